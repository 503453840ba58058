namespace Linchpin.Game.Level;

/// <summary>Records the velocity of a heavy body, which kills when it comes fast.</summary>
public sealed class DeadObjectSpeedUnit : Component, IVelocityBeforeCollision
{
    private Body m_Rigidbody = null!;

    public Vector2 VelocityBeforeCollision { get; private set; }

    protected override void OnStart() => m_Rigidbody = Require<Body>();

    protected override void OnPhysicsStep() => VelocityBeforeCollision = m_Rigidbody.Velocity;
}
