using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>The dark back wall behind a puzzle, in the scene's style and shaded towards its edges.</summary>
public sealed class RoomRenderer : BakedRenderer
{
    private const float ShadeWidth = 1.1f;
    private const float ShadeBlur = 0.3f;

    private static readonly SKColor ShadeColor = new(0x12, 0x08, 0x1c, 0x70);

    /// <summary>Its corners, usually on the middle lines of the walls around it.</summary>
    public Vector2[] Path = [Vector2.Zero];

    private protected override Rect Measure() => Rect.Around(Path);

    private protected override void Trace(SKCanvas canvas)
    {
        var (style, area) = (Scenery.OfScene.Rooms, Measure());
        using var outline = Skia.Path(Path, close: true);
        canvas.ClipPath(outline, antialias: true);

        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Max.Y), new SKPoint(0, area.Min.Y), [style.Top.ToSkia(), style.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { Shader = gradient };
        canvas.DrawPaint(fill);

        var tile = style.Pattern.Area.Size;
        for (var row = MathF.Floor(area.Min.Y / tile.Y); row * tile.Y < area.Max.Y; row++)
        {
            for (var column = MathF.Floor(area.Min.X / tile.X); column * tile.X < area.Max.X; column++)
            {
                Trace(canvas, style.Pattern, new Rect(new Vector2(column, row) * tile, tile));
            }
        }

        Shade(canvas, outline);
    }

    /// <summary>Darkens the room along its walls. The shade is soft, so it is blurred at a fraction of the size and stretched.</summary>
    private static void Shade(SKCanvas canvas, SKPath outline)
    {
        const int Reduction = 4;
        var room = canvas.DeviceClipBounds;
        using var small = SKSurface.Create(Skia.Format((room.Width / Reduction) + 2, (room.Height / Reduction) + 2));
        small.Canvas.SetMatrix(SKMatrix.CreateScale(1f / Reduction, 1f / Reduction)
            .PreConcat(SKMatrix.CreateTranslation(-room.Left, -room.Top))
            .PreConcat(canvas.TotalMatrix));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadeBlur);
        using var shade = new SKPaint { Color = ShadeColor, IsStroke = true, StrokeWidth = ShadeWidth, MaskFilter = blur };
        small.Canvas.DrawPath(outline, shade);

        using var shadow = small.Snapshot();
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(shadow, SKRect.Create(room.Left, room.Top, shadow.Width * Reduction, shadow.Height * Reduction), new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }
}
