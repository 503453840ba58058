using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Linchpin.Engine.Physics;

/// <summary>A collider as the solver holds it: a fixture for each convex piece, on some body of the solver's.</summary>
internal abstract class Placement
{
    private readonly Matrix3x2 space;

    protected Placement(Simulation simulation, Collider collider, AetherBody native, Pose pose)
    {
        (Simulation, Collider, Native, IsTrigger) = (simulation, collider, native, collider.IsTrigger);
        space = pose.SpaceOf(collider.Transform);
        var layer = collider.Object.Layer;
        foreach (var shape in collider.ShapesIn(space).Shapes)
        {
            shape.Density = IsTrigger ? 0 : 1;
            var fixture = new Fixture(shape) { Tag = this, Friction = collider.Friction, Restitution = collider.Bounce };
            native.Add(fixture);
            fixture.CollisionCategories = (Category)(1 << layer.Index);
            fixture.CollidesWith = (Category)layer.Meets.Bits;
            Fixtures.Add(fixture);
        }

        WakeSurroundings();
    }

    public Collider Collider { get; }

    public AetherBody Native { get; }

    public List<Fixture> Fixtures { get; } = [];

    public bool IsTrigger { get; }

    protected Simulation Simulation { get; }

    // Unchecked, because the solver asks this twice for every contact in every step.
    public static Placement Of(Fixture fixture) => Unsafe.As<Placement>(fixture.Tag);

    public bool Covers(Vector2 point)
    {
        var spot = point.ToAether();
        foreach (var fixture in Fixtures)
        {
            if (fixture.TestPoint(ref spot))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes over what the game has changed since the last step. False when it must be built anew.</summary>
    public abstract bool Follow();

    public virtual void Remove() => WakeSurroundings();

    /// <summary>The collider's size and its place on a body with that pose are what they were when it was built.</summary>
    protected bool StillFits(Pose pose) => Pose.AreAlike(space, pose.SpaceOf(Collider.Transform));

    /// <summary>The solver doesn't look at sleeping bodies, so they would miss a change beside them.</summary>
    protected virtual void WakeSurroundings()
    {
        if (!Collider.Object.IsLeavingWithScene)
        {
            foreach (var fixture in Fixtures)
            {
                Simulation.Queries.WakeAround(fixture);
            }
        }
    }
}
