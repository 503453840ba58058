namespace Linchpin.Engine.Physics;

/// <summary>A 3D collider in the shape of a mesh. Rays meet its triangles from either side.</summary>
public sealed class MeshSolid : Solid
{
    public Mesh? Mesh { get; set; }

    protected internal override float? Intersect(Ray local) => Mesh is { Vertices: var at } mesh
        ? mesh.Triangles.Chunk(3).Min(corners => Intersect(local, at[corners[0]], at[corners[1]], at[corners[2]]))
        : null;

    private static float? Intersect(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        // For a ray along the triangle's plane the distance is not finite, and fails the tests below.
        var normal = Vector3.Cross(b - a, c - a);
        var distance = Vector3.Dot(a - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        var point = ray.At(distance);
        return float.IsFinite(distance) && distance >= 0 && IsInward(a, b) && IsInward(b, c) && IsInward(c, a) ? distance : null;

        bool IsInward(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
