using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Linchpin.Engine.Physics;

/// <summary>Keeps a dynamic body's transform and its stand-in in the solver together, whichever of them moves.</summary>
internal sealed class FreeMotion
{
    /// <summary>The most speed that a body keeps from a collider that the game drives into it.</summary>
    private const float ShoveSpeed = 2.5f;

    private readonly Body body;
    private readonly Transform transform;
    private Pose previous;
    private Pose current;
    private Pose shown;
    private int shownVersion;

    public FreeMotion(Body body, World world)
    {
        this.body = body;
        transform = body.Transform;
        previous = current = shown = Pose.Of(transform);
        shownVersion = transform.Version;
        Native = world.CreateBody(current.Position.ToAether(), current.Angle, BodyType.Dynamic);
        Native.LinearDamping = body.Drag;
        Native.AngularDamping = body.AngularDrag;
        Native.FixedRotation = body.FixedRotation;
    }

    public AetherBody Native { get; }

    /// <summary>Grows whenever the game, and not the solver, changes the transform.</summary>
    public int Disturbances { get; private set; }

    public bool IsShoved { get; set; }

    public Vector2 Velocity
    {
        get => Native.LinearVelocity.ToNumerics();
        set => Native.LinearVelocity = Limit(value, PhysicsWorld.SpeedLimit).ToAether();
    }

    public void Wake() => Native.Awake = true;

    /// <summary>Pushes at the centre of mass; at the origin, where the solver would push, the body would start to turn.</summary>
    public void Push(Vector2 force) => Native.ApplyForce(force.ToAether(), Native.WorldCenter);

    /// <summary>Gives the stand-in the body's mass, spread over its present shapes.</summary>
    public void Weigh()
    {
        Native.ResetMassData();
        var inertia = Native.Inertia * body.Mass / Native.Mass;
        Native.Mass = body.Mass;
        Native.Inertia = inertia;
    }

    /// <summary>Moves the stand-in to where the game has put the transform, if it has.</summary>
    public void FollowTransform()
    {
        if (transform.Version == shownVersion)
        {
            return;
        }

        shownVersion = transform.Version;
        Disturbances++;
        var pose = Pose.Of(transform);
        if (!pose.IsLike(shown))
        {
            previous = current = shown = pose;
            Native.SetTransform(pose.Position.ToAether(), pose.Angle);
            Wake();
        }
    }

    public void BeforeStep()
    {
        FollowTransform();
        if (body.GravityScale != 1 && Native.Awake)
        {
            Push(PhysicsWorld.Gravity * ((body.GravityScale - 1) * Native.Mass));
        }
    }

    public void AfterStep()
    {
        previous = current;
        current = new Pose(Native.Position.ToNumerics(), Native.Rotation);
        var limit = IsShoved ? ShoveSpeed : PhysicsWorld.SpeedLimit;
        IsShoved = false;
        if (Velocity.LengthSquared() > limit * limit)
        {
            Velocity = Limit(Velocity, limit);
        }
    }

    public void Show(float share)
    {
        FollowTransform();
        var pose = new Pose(previous.Position + ((current.Position - previous.Position) * share), previous.Angle + ((current.Angle - previous.Angle) * share));
        if (pose.Position != shown.Position)
        {
            transform.Position2D = pose.Position;
        }

        if (pose.Angle != shown.Angle)
        {
            transform.WorldAngle = float.RadiansToDegrees(pose.Angle);
        }

        shown = pose;
        shownVersion = transform.Version;
    }

    private static Vector2 Limit(Vector2 velocity, float speed) =>
        velocity.LengthSquared() > speed * speed ? Vector2.Normalize(velocity) * speed : velocity;
}
