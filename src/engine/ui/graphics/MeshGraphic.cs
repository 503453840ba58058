using Linchpin.Engine.Drawing;
using SkiaSharp;

namespace Linchpin.Engine.UI;

/// <summary>A graphic that fills triangles of its own making with its colour.</summary>
public abstract class MeshGraphic : Graphic
{
    private SKVertices? triangles;
    private Rect? builtFor;

    /// <summary>Has the mesh built again before it is next drawn. A change of the rectangle does that by itself.</summary>
    protected void SetMeshDirty() => builtFor = null;

    /// <summary>Builds the mesh; unless overridden, the whole rectangle.</summary>
    protected virtual void OnPopulateMesh(MeshBuilder mesh)
    {
        mesh.AddVertices(Rect.Min, new(Rect.Min.X, Rect.Max.Y), Rect.Max, new(Rect.Max.X, Rect.Min.Y));
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(2, 3, 0);
    }

    protected override void OnDestroy() => triangles?.Dispose();

    protected sealed override void Draw(Painter painter, Matrix3x2 pose)
    {
        if (builtFor != Rect)
        {
            var mesh = new MeshBuilder();
            OnPopulateMesh(mesh);
            triangles?.Dispose();
            (triangles, builtFor) = (mesh.Build(), Rect);
        }

        if (triangles is not null)
        {
            painter.Canvas.DrawVertices(triangles, SKBlendMode.Modulate, painter.Brush(Color));
        }
    }
}
