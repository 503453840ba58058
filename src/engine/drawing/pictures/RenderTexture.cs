namespace Linchpin.Engine.Drawing;

/// <summary>A texture that a camera, or the whole frame, is drawn into.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    /// <summary>Replaces the pixels by what <paramref name="draw"/> paints; the game's screen is stretched over them.</summary>
    public void Paint(Action<Painter> draw) => Repaint(canvas =>
    {
        using var painter = new Painter();
        painter.Begin(canvas, new Rect(0, 0, Width, Height));
        draw(painter);
        painter.End();
    });
}
