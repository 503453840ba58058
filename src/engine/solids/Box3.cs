namespace Linchpin.Engine.Physics;

/// <summary>An axis-aligned box in 3D.</summary>
/// <param name="Center">Its middle.</param>
/// <param name="Extents">Half its size.</param>
public readonly record struct Box3(Vector3 Center, Vector3 Extents)
{
    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public Vector3[] Corners =>
    [
        Min, Min with { X = Max.X }, Min with { Y = Max.Y }, Min with { Z = Max.Z },
        Max, Max with { X = Min.X }, Max with { Y = Min.Y }, Max with { Z = Min.Z },
    ];

    /// <summary>The smallest box that holds all the points; the empty box at the origin for none.</summary>
    public static Box3 Around(IReadOnlyList<Vector3> points)
    {
        var (min, max) = points.Count == 0 ? default : (points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        return new Box3((min + max) / 2, (max - min) / 2);
    }

    /// <summary>Where a ray enters the box; none when it misses or starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            // Parallel to these two faces the quotients are infinite, which is right: always or never between them.
            var low = (Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var high = (Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        return enter >= 0 && enter <= leave ? enter : null;
    }
}
