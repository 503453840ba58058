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

    /// <summary>The bone that carries the whole figure, which tips it over when it falls.</summary>
    private Bone? Root => field ??= m_Skeleton.FindBone("root");

    /// <summary>How far a figure that has fallen flat lies to either side of where it stood.</summary>
    private const float LyingHalfLength = 1.1f;

    /// <summary>How fast, in units a second, the picture of a figure that is falling over moves clear.</summary>
    private const float LyingShiftSpeed = 4f;

    /// <summary>A figure tipped further than 30 degrees lies rather than stands.</summary>
    private const float LyingSine = 0.5f;

    /// <summary>The height above the soles at which a fallen figure looks for walls beside it.</summary>
    private const float LyingHeight = 0.4f;

    protected override void OnCreate()
    {
        m_Animator = GetInChildren<Animator>() ?? Require<Animator>();
        m_Skeleton = GetInChildren<Skeleton>() ?? Require<Skeleton>();
        m_Rigidbody = Require<Body>();
        m_Collider = Require<Collider>();
    }

    protected override void OnPhysicsStep() => VelocityBeforeCollision = m_Rigidbody.Velocity;

    /// <summary>A figure that falls over lies across more room than its upright body takes, so its picture moves clear of the walls beside it.</summary>
    protected override void OnLateUpdate()
    {
        if (!b_IsFinish || Root is not { Angle: var tilt })
        {
            return;
        }

        var centre = Transform.Position2D + (Transform.Up * LyingHeight);
        var isLying = MathF.Abs(MathF.Sin(float.DegreesToRadians(tilt))) > LyingSine;
        var clear = isLying ? Overlap(centre, -Vector2.UnitX) - Overlap(centre, Vector2.UnitX) : 0;
        var look = m_Skeleton.Transform;
        look.LocalPosition = look.LocalPosition with { X = Maths.MoveTowards(look.LocalPosition.X, clear, LyingShiftSpeed * Time.Delta) };
    }

    // Skeletons are drawn facing left.
    protected void Face(Transform target) => m_Skeleton.FlipX = target.Position.X > Transform.Position.X;

    /// <summary>Speeds up in the direction it faces.</summary>
    protected void Drive()
    {
        var velocity = m_Rigidbody.Velocity;
        var push = m_Skeleton.FlipX ? GameSetting.PlayerMoveForce : -GameSetting.PlayerMoveForce;
        m_Rigidbody.Velocity = velocity with { X = Math.Clamp(velocity.X + push, -GameSetting.PlayerMaxSpeed, GameSetting.PlayerMaxSpeed) };
    }

    private static float Overlap(Vector2 centre, Vector2 direction) =>
        PhysicsWorld.Raycast(centre, direction, LyingHalfLength, LevelLayers.Scenery) is { } wall ? LyingHalfLength - Vector2.Distance(centre, wall.Point) : 0;

    /// <summary>Takes it out of play: from now on it only meets the scenery.</summary>
    protected void Retire()
    {
        b_IsFinish = true;
        Object.Layer = LevelLayers.OnlyDefault;
    }
}
