using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherPose = nkast.Aether.Physics2D.Common.Transform;
using Vector2 = System.Numerics.Vector2;

namespace Linchpin.Engine.Physics;

/// <summary>The convex pieces of a collider, carried from its own space into another.</summary>
internal sealed class ShapeSet(Matrix3x2 space)
{
    /// <summary>The solver cannot work with pieces that have shrunk to next to nothing.</summary>
    private const float SmallestArea = 1e-4f;

    public List<Shape> Shapes { get; } = [];

    public Rect Bounds
    {
        get
        {
            var identity = AetherPose.Identity;
            AABB? all = null;
            foreach (var shape in Shapes)
            {
                shape.ComputeAABB(out var box, ref identity, 0);
                var sum = all ?? box;
                sum.Combine(ref box);
                all = sum;
            }

            return all is { } found ? Rect.Between(found.LowerBound.ToNumerics(), found.UpperBound.ToNumerics()) : Rect.Around(space.Translation);
        }
    }

    public void AddCircle(Vector2 centre, float radius)
    {
        radius *= Math.Max(new Vector2(space.M11, space.M12).Length(), new Vector2(space.M21, space.M22).Length());
        if (MathF.PI * radius * radius > SmallestArea)
        {
            Shapes.Add(new CircleShape(radius, 1) { Position = Vector2.Transform(centre, space).ToAether() });
        }
    }

    public void AddBar(Vector2 from, Vector2 to, float thickness)
    {
        var along = Vector2.Normalize(to - from);
        var side = new Vector2(-along.Y, along.X) * thickness / 2;
        AddPolygon([from - side, to - side, to + side, from + side]);
    }

    public void AddPolygon(ReadOnlySpan<Vector2> points)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
        {
            vertices.Add(Vector2.Transform(point, space).ToAether());
        }

        // A bar of no length has corners that are not numbers; those fail this test too.
        if (vertices.GetArea() > SmallestArea)
        {
            vertices.ForceCounterClockWise();
            Shapes.Add(new PolygonShape(vertices, 1));
        }
    }
}
