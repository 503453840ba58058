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

    /// <summary>Replaces the pixels by a picture that is stretched over them, through a material if one is given.</summary>
    public void Stretch(Picture picture, Material? material = null) => Paint(painter =>
    {
        painter.LookAtScreen();
        painter.Place((material?.Apply(painter) ?? Matrix3x2.Identity) * Matrix3x2.CreateTranslation(Screen.Size / 2));
        painter.Draw(picture, new Rect(-Screen.Size / 2, Screen.Size), Color.White);
    });
}
