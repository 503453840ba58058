using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>
/// A band of scenery that stays on the screen wherever the camera goes and however it zooms. It repeats sideways and
/// slides by more slowly than the world does.
/// </summary>
public sealed class BackdropLayer : Renderer
{
    /// <summary>One of its pixels is one pixel of the screen.</summary>
    public required Sprite Sprite;

    /// <summary>The screen height of its lower edge.</summary>
    public float Bottom;

    /// <summary>The share of the sideways movement between the camera and its object that it follows: 0 is as far away as the sky.</summary>
    public float Parallax;

    /// <summary>Pixels a second that it moves to the right by itself.</summary>
    public float Drift;

    private Tinted? tinted;

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        var picture = InColor();
        var width = Sprite.Size.X;
        var travelled = (Camera.Main?.Transform.Position.X ?? 0) - Transform.Position.X;
        var shift = (Drift * Time.Now) - (Parallax * Picture.PixelsPerUnit * travelled);
        painter.Save();
        painter.LookAtScreen();
        for (var left = shift - (MathF.Ceiling(shift / width) * width); left < Screen.Width; left += width)
        {
            // On whole output pixels, so that no seam shows between two copies.
            var from = MathF.Round(left * painter.ScreenScale) / painter.ScreenScale;
            var to = MathF.Round((left + width) * painter.ScreenScale) / painter.ScreenScale;
            painter.Draw(picture, new Rect(from, Bottom, to - from, Sprite.Size.Y), Color.White with { A = Color.A });
        }
    }

    protected override void OnDestroy() => Forget();

    /// <summary>The sprite in the layer's colour, which is then copied to the screen rather than tinted pixel by pixel.</summary>
    private Picture InColor()
    {
        var color = Color with { A = 1 };
        if (color == Color.White)
        {
            Forget();
            return Sprite;
        }

        if (tinted is not { } known || known.Color != color || known.Sprite != Sprite)
        {
            Forget();
            tinted = new Tinted(Sprite, color);
        }

        return tinted;
    }

    private void Forget()
    {
        if (tinted is not null)
        {
            RasterCache.Shared.Forget(tinted);
            tinted = null;
        }
    }

    private sealed class Tinted(Sprite sprite, Color color) : VectorArt
    {
        public Sprite Sprite => sprite;

        public Color Color => color;

        public override Vector2 Size => sprite.Size;

        internal override void Trace(SKCanvas canvas)
        {
            using var paint = new SKPaint { ColorFilter = Tints.Multiply(color.ToSkia()) };
            canvas.SaveLayer(paint);
            sprite.Trace(canvas);
            canvas.Restore();
        }
    }
}
