namespace Linchpin.Engine.Physics;

/// <summary>The meeting of two solid colliders, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Point">Where they touch; none when they part.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before the solver answered the contact.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector2? Point, Vector2 RelativeVelocity)
{
    /// <summary>The other collider's body; none for a fixed collider.</summary>
    public Body? Body => Other.Body;

    /// <summary>The other body's object, or the other collider's when it has no body.</summary>
    public SceneObject OtherObject => Body?.Object ?? Other.Object;
}
