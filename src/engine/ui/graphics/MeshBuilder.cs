using Linchpin.Engine.Drawing;
using SkiaSharp;

namespace Linchpin.Engine.UI;

/// <summary>Collects the triangles of a <see cref="MeshGraphic"/>, in its own coordinates.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector2> vertices = [];
    private readonly List<int> corners = [];

    public void AddVertices(params ReadOnlySpan<Vector2> points) => vertices.AddRange(points);

    /// <summary>Adds the triangle between three vertices, counted in the order they were added.</summary>
    public void AddTriangle(int a, int b, int c) => corners.AddRange([a, b, c]);

    internal SKVertices? Build() =>
        corners.Count == 0 ? null : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners.Select(i => vertices[i].ToSkia())], null);
}
