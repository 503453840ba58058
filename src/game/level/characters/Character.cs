namespace Linchpin.Game.Level;

/// <summary>What the hero, the girl and the enemies share: a body that walks the way its skeleton faces.</summary>
public abstract class Character : Component, IVelocityBeforeCollision
{
    protected const string MoveSpeed = "moveSpeed";
    protected const string Attack = "attack";

    public Vector2 VelocityBeforeCollision { get; private set; }

    /// <summary>It has ended, or is out of its own control.</summary>
    public bool b_IsFinish { get; protected set; }

    protected Animator m_Animator { get; private set; } = null!;

    protected Skeleton m_Skeleton { get; private set; } = null!;

    protected Body m_Rigidbody { get; private set; } = null!;

    protected Collider m_Collider { get; private set; } = null!;

    protected override void OnCreate()
    {
        m_Animator = GetInChildren<Animator>() ?? Require<Animator>();
        m_Skeleton = GetInChildren<Skeleton>() ?? Require<Skeleton>();
        m_Rigidbody = Require<Body>();
        m_Collider = Require<Collider>();
    }

    protected override void OnPhysicsStep() => VelocityBeforeCollision = m_Rigidbody.Velocity;

    // Skeletons are drawn facing left.
    protected void Face(Transform target) => m_Skeleton.FlipX = target.Position.X > Transform.Position.X;

    /// <summary>Speeds up in the direction it faces.</summary>
    protected void Drive()
    {
        var velocity = m_Rigidbody.Velocity;
        var push = m_Skeleton.FlipX ? GameSetting.PlayerMoveForce : -GameSetting.PlayerMoveForce;
        m_Rigidbody.Velocity = velocity with { X = Math.Clamp(velocity.X + push, -GameSetting.PlayerMaxSpeed, GameSetting.PlayerMaxSpeed) };
    }

    /// <summary>Takes it out of play: from now on it only meets the scenery.</summary>
    protected void Retire()
    {
        b_IsFinish = true;
        Object.Layer = LevelLayers.OnlyDefault;
    }
}
