namespace Linchpin.Engine.Physics;

/// <summary>A shape that touches others. It belongs to the nearest body on or above its object, if there is one.</summary>
public abstract class Collider : Component
{
    private Body? body;

    /// <summary>None for a fixed collider.</summary>
    public Body? Body => Placement is null && IsRunning ? FindBody() : body;

    /// <summary>A trigger stops nothing and reports the solid colliders that enter it.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Two colliders rub with the geometric mean of theirs.</summary>
    public float Friction { get; set => Change(ref field, value); } = 0.4f;

    /// <summary>The share of its speed that a body keeps on rebounding; the larger of two counts.</summary>
    public float Bounce { get; set => Change(ref field, value); }

    /// <summary>The upright rectangle around the shape, in the world.</summary>
    public Rect Bounds => ShapesIn(Transform.LocalToWorld2D).Bounds;

    /// <summary>Its stand-in in the solver; none until the step or query after a change.</summary>
    internal Placement? Placement { get; private set; }

    /// <summary>The pairs in which it takes part.</summary>
    internal List<TouchingPair> Pairs { get; } = [];

    /// <summary>Tells the colliders of a scene apart.</summary>
    internal int Id { get; set; }

    internal ShapeSet ShapesIn(Matrix3x2 space)
    {
        var shapes = new ShapeSet(Matrix3x2.CreateTranslation(Offset) * space);
        Describe(shapes);
        return shapes;
    }

    internal void Build(Simulation simulation)
    {
        if (Placement is null && IsRunning)
        {
            body = FindBody();
            body?.Colliders.Add(this);
            Placement = body?.Motion is { } motion ? new RidingPlacement(simulation, this, body, motion) : new DrivenPlacement(simulation, this, body);
        }
    }

    /// <summary>Has the collider built anew. What it touches before and after gets neither an exit nor an enter.</summary>
    internal void Reshape()
    {
        Unbuild();
        if (IsRunning)
        {
            PhysicsWorld.Running?.BuildLater(this);
        }
    }

    internal override void OnRearranged() => Reshape();

    private protected abstract void Describe(ShapeSet shapes);

    private protected void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Reshape();
        }
    }

    protected override void OnEnable() => PhysicsWorld.Open().Add(this);

    protected override void OnDisable()
    {
        Unbuild();
        PhysicsWorld.Running?.Remove(this);
        PhysicsWorld.CloseIfEmpty();
    }

    private Body? FindBody()
    {
        for (var transform = Transform; transform is not null; transform = transform.Parent)
        {
            if (transform.Object.Get<Body>() is { IsRunning: true } found)
            {
                return found;
            }
        }

        return null;
    }

    private void Unbuild()
    {
        if (Placement is not null)
        {
            Placement.Remove();
            Placement = null;
            body?.Colliders.Remove(this);
        }
    }
}
