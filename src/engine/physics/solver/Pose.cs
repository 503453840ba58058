namespace Linchpin.Engine.Physics;

/// <summary>A place and a turn in the world's plane, without scale. The angle is in radians.</summary>
internal readonly record struct Pose(Vector2 Position, float Angle)
{
    private const float Tolerance = 1e-3f;

    public static Pose Of(Transform transform) => new(transform.Position2D, float.DegreesToRadians(transform.WorldAngle));

    /// <summary>The same but for rounding.</summary>
    public static bool AreAlike(Matrix3x2 first, Matrix3x2 second)
    {
        var gap = first - second;
        return Math.Abs(gap.M11) + Math.Abs(gap.M12) + Math.Abs(gap.M21) + Math.Abs(gap.M22) + gap.Translation.Length() < Tolerance;
    }

    /// <summary>The shorter turn that leads from this pose to another.</summary>
    public float TurnTo(Pose other) => MathF.IEEERemainder(other.Angle - Angle, MathF.Tau);

    public bool IsLike(Pose other) => Vector2.Distance(Position, other.Position) + Math.Abs(TurnTo(other)) < Tolerance;

    /// <summary>Maps a transform's own space into the space of this pose.</summary>
    public Matrix3x2 SpaceOf(Transform transform) =>
        transform.LocalToWorld2D * Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(-Angle);
}
