namespace Linchpin.Engine.Physics;

/// <summary>Joins the colliders on and below its object into one thing that moves and gets their contacts.</summary>
public sealed class Body : Component
{
    private BodyKind kind;
    private Vector2 initialVelocity;

    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
            {
                return;
            }

            kind = value;
            if (IsRunning)
            {
                Leave();
                Enter();
            }
        }
    }

    /// <summary>Read when the body's colliders change, so set it in content.</summary>
    public float Mass { get; set; } = 1;

    public float GravityScale
    {
        get;
        set
        {
            field = value;
            Motion?.Wake();
        }
    } = 1;

    /// <summary>The share of its speed that the body loses in a second. Read when it starts to move freely.</summary>
    public float Drag { get; set; }

    /// <summary>The same as <see cref="Drag"/>, for its spin.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Contacts never turn it. Read when it starts to move freely.</summary>
    public bool FixedRotation { get; set; }

    /// <summary>Units a second; zero while the body is kinematic.</summary>
    public Vector2 Velocity
    {
        get => Motion?.Velocity ?? initialVelocity;
        set
        {
            if (Motion is not null)
            {
                Motion.Velocity = value;
            }
            else if (kind == BodyKind.Dynamic)
            {
                initialVelocity = value;
            }
        }
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Motion?.Native.AngularVelocity ?? 0);
        set => Motion?.Native.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Present exactly while the body is running and dynamic.</summary>
    internal FreeMotion? Motion { get; private set; }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>Pushes the body during the next step.</summary>
    public void AddForce(Vector2 force) => Motion?.Push(force);

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    public void AddAngularImpulse(float impulse)
    {
        // The inertia comes from the colliders, which a new object has not built yet.
        PhysicsWorld.Running?.BuildPending();
        Motion?.Native.ApplyAngularImpulse(impulse);
    }

    /// <summary>Stops the body until something disturbs it.</summary>
    public void Sleep() => Motion?.Native.Awake = false;

    /// <summary>Lets a body that the solver has put to sleep fall and be pushed again.</summary>
    public void Wake() => Motion?.Wake();

    protected override void OnEnable() => Enter();

    protected override void OnDisable() => Leave();

    private void Enter()
    {
        if (kind == BodyKind.Dynamic)
        {
            Motion = PhysicsWorld.Open().AddMotion(this);
            Motion.Velocity = initialVelocity;
        }

        initialVelocity = default;

        foreach (var collider in GetAllInChildren<Collider>())
        {
            collider.Reshape();
        }
    }

    private void Leave()
    {
        while (Colliders.Count > 0)
        {
            Colliders[^1].Reshape();
        }

        if (Motion is not null)
        {
            PhysicsWorld.Running?.Remove(Motion);
            Motion = null;
            PhysicsWorld.CloseIfEmpty();
        }
    }
}
