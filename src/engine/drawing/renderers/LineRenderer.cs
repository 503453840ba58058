namespace Linchpin.Engine.Drawing;

/// <summary>A glowing beam through points of the world: a halo in its colour around a white core.</summary>
public sealed class LineRenderer : Renderer
{
    private const float HaloWidth = 2.6f;
    private const float HaloAlpha = 0.25f;
    private const float CoreWidth = 0.4f;
    private const float Shimmer = 0.15f;
    private const float ShimmerSpeed = 40;

    /// <summary>In world coordinates, wherever the object stands.</summary>
    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 0.12f;

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        var width = Width * (1 + (Shimmer * MathF.Sin(Time.Now * ShimmerSpeed)));
        painter.Place(Matrix3x2.Identity);
        Stroke(painter, Color with { A = Color.A * HaloAlpha }, width * HaloWidth);
        Stroke(painter, Color, width);
        Stroke(painter, Color.White with { A = Color.A }, width * CoreWidth);
    }

    private void Stroke(Painter painter, Color color, float width)
    {
        var pen = painter.Pen(color, width);
        for (var i = 1; i < Points.Count; i++)
        {
            painter.Canvas.DrawLine(Points[i - 1].ToSkia(), Points[i].ToSkia(), pen);
        }
    }
}
