namespace Linchpin.Engine.Physics;

/// <summary>Triangles in 3D: each three entries of <paramref name="Triangles"/> index the corners of one.</summary>
public sealed record Mesh(IReadOnlyList<Vector3> Vertices, IReadOnlyList<int> Triangles)
{
    public Box3 Bounds => Box3.Around(Vertices);

    /// <summary>One mesh of all the parts, each moved to its place.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Place)> parts)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        foreach (var (mesh, place) in parts)
        {
            triangles.AddRange(mesh.Triangles.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices.Select(vertex => Vector3.Transform(vertex, place)));
        }

        return new Mesh(vertices, triangles);
    }
}
