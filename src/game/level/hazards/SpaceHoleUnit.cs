/*
 * While the hole is open, OnLateUpdate pulls at the targets. The first listed target to enter the
 * trigger closes it for good, and OnLateUpdate then eases that body onto the hole instead.
 */
namespace Linchpin.Game.Level;

/// <summary>A hole in the hull. It pulls at its targets until the first of them plugs it.</summary>
public sealed class SpaceHoleUnit : Component, ITriggerEnter
{
    public Body[] m_Targets = [];
    public float Force = 5;

    private Collider m_Collider = null!;
    private Body? blockObject;

    public bool b_IsOpen { get; private set; } = true;

    public void OnTriggerEnter(Collider other)
    {
        if (!b_IsOpen || other.Body is not { } plug || !m_Targets.Contains(plug))
        {
            return;
        }

        b_IsOpen = m_Collider.Enabled = false;
        blockObject = plug;
        // False means the plug is neither hero nor enemy; such a body is not killed but loses the
        // collider that touched the hole.
        if (!Harm.Kill(plug, PlayerController.EFinishType.Stone, EnemyController.EDeadType.Normal))
        {
            other.Enabled = false;
        }

        Suction.Release(m_Targets);
        GetInChildren<ParticleEmitter>()?.Object.Active = false;
    }

    protected override void OnCreate() => m_Collider = Require<Collider>();

    protected override void OnLateUpdate()
    {
        if (b_IsOpen)
        {
            Suction.Pull(m_Targets, Transform, Force);
        }
        else if (blockObject.Exists())
        {
            // Cleared in each late update, so that leftover motion does not carry the plug away
            // from the easing below.
            blockObject.Velocity = Vector2.Zero;
            blockObject.AngularVelocity = 0;
            blockObject.Transform.Position = Maths.Lerp(blockObject.Transform.Position2D, Transform.Position2D, Time.Delta * Force).WithZ();
        }
    }
}
