namespace Linchpin.Game.Level;

/// <summary>Slows the fall of the animator's body for as long as its state lasts.</summary>
public sealed class ParachuteDescent : StateScript
{
    public float Speed = 2.5f;

    public override void OnUpdate(Animator animator)
    {
        if (animator.GetInParents<Body>() is { } body && body.Velocity.Y < -Speed)
        {
            body.Velocity = body.Velocity with { Y = -Speed };
        }
    }
}
