namespace Linchpin.Engine.Physics;

/// <summary>The physics of the loaded scene: gravity, and questions about what is where.</summary>
public static class PhysicsWorld
{
    /// <summary>
    /// No body moves faster. A step is then shorter than a drop and a pin are thick together, so nothing can pass
    /// through anything, and the solver needs no continuous collision, which is slow and allocates.
    /// </summary>
    public const float SpeedLimit = 10;

    public static Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>None while the scene has neither bodies nor colliders.</summary>
    internal static Simulation? Running { get; private set; }

    /// <summary>The nearest solid collider on the ray, leaving out any in which the ray starts.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        if (length <= 0 || direction == Vector2.Zero)
        {
            return null;
        }

        Running?.BuildPending();
        return Running?.Queries.Raycast(origin, origin + (Vector2.Normalize(direction) * length), mask);
    }

    /// <summary>The colliders that cover a point, triggers included. Pass a list to have it refilled.</summary>
    public static List<Collider> CollidersAt(Vector2 point, List<Collider>? into = null)
    {
        into ??= [];
        into.Clear();
        Running?.BuildPending();
        Running?.Queries.CollidersAt(point, into);
        return into;
    }

    /// <summary>Solves one step and delivers its contacts.</summary>
    internal static void Step() => Running?.Step();

    /// <summary>Shows every body at a share of the way from its last pose but one to its last.</summary>
    internal static void Interpolate(float share) => Running?.Interpolate(share);

    internal static Simulation Open() => Running ??= new Simulation();

    /// <summary>The solver's results depend on its history, so every scene starts with a new one.</summary>
    internal static void CloseIfEmpty()
    {
        if (Running is { IsEmpty: true })
        {
            Running = null;
        }
    }
}
