using SkiaSharp;

namespace Linchpin.Engine.Drawing;

public sealed partial class Painter
{
    // Rasters are made at powers of two of the screen's scale, so a bouncing button does not make one for each frame.
    private const int SmallestOctave = -2;
    private const int LargestOctave = 3;
    private const float AllowedEnlargement = 1.2f;

    // Small pictures are seldom aligned to whole pixels, and stay sharp only when drawn from a finer raster.
    private const float SmallPictureArea = 300 * 300;
    private const float SmallPictureEnlargement = 0.85f;

    // A large picture seen unturned at its raster's size is copied to whole pixels, which is sharper and far quicker.
    private const long SmallestCopiedBytes = 4 * 150 * 150;
    private const float CopyTolerance = 0.75f;

    /// <summary>Stretches a picture over an area.</summary>
    public void Draw(Picture picture, Rect area, Color tint)
    {
        if (Prepare(picture, area, area.Size, tint) is not { } raster)
        {
            return;
        }

        var placed = RasterToOutput(raster.Size, area);
        if (IsOneToOne(placed, raster))
        {
            Canvas.ResetMatrix();
            Canvas.DrawImage(raster.Image, MathF.Round(placed.M31), MathF.Round(placed.M32), Raster.Exact, paint);
        }
        else
        {
            Canvas.SetMatrix(placed.ToSkia());
            Canvas.DrawImage(raster.Image, 0, 0, Raster.Smooth, paint);
        }

        Canvas.SetMatrix(local.ToSkia());
    }

    /// <summary>Stretches a sprite's middle over an area; its borders keep their size of <paramref name="unitsPerPixel"/>.</summary>
    public void DrawSliced(Sprite sprite, Rect area, Color tint, float unitsPerPixel = 1)
    {
        if (sprite.Border == Vector4.Zero)
        {
            Draw(sprite, area, tint);
        }
        else if (Prepare(sprite, area, sprite.Size * unitsPerPixel, tint) is { } raster)
        {
            var scale = raster.Size / sprite.Size;
            var near = Vector2.Min(Vector2.Round(new Vector2(sprite.Border.X, sprite.Border.Y) * scale), raster.Size - Vector2.One);
            var far = Vector2.Max(raster.Size - Vector2.Round(new Vector2(sprite.Border.Z, sprite.Border.W) * scale), near + Vector2.One);
            var size = area.Size / unitsPerPixel * scale;
            Canvas.SetMatrix(RasterToOutput(size, area).ToSkia());
            var middle = new SKRectI((int)near.X, (int)near.Y, (int)far.X, (int)far.Y);
            Canvas.DrawImageNinePatch(raster.Image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, paint);
            Canvas.SetMatrix(local.ToSkia());
        }
    }

    /// <summary>Repeats a picture over an area, from its bottom left.</summary>
    public void DrawTiled(Picture picture, Rect area, Color tint, float unitsPerPixel = 1)
    {
        var tiles = area.Size / (picture.Size * unitsPerPixel);
        DrawPart(picture, area, new Rect(0, 0, tiles.X, tiles.Y), tint);
    }

    /// <summary>Stretches a part of a picture over an area. The whole is (0,0) to (1,1), y up; beyond that it repeats.</summary>
    public void DrawPart(Picture picture, Rect area, Rect part, Color tint)
    {
        if (part.Width <= 0 || part.Height <= 0 || Prepare(picture, area, area.Size / part.Size, tint) is not { } raster)
        {
            return;
        }

        var size = part.Size * raster.Size;
        var topLeft = new Vector2(part.Min.X, 1 - part.Max.Y) * raster.Size;
        Canvas.SetMatrix((Matrix3x2.CreateTranslation(-topLeft) * RasterToOutput(size, area)).ToSkia());
        paint.Shader = raster.Repeating;
        Canvas.DrawRect(topLeft.X, topLeft.Y, size.X, size.Y, paint);
        Canvas.SetMatrix(local.ToSkia());
    }

    private static bool IsOneToOne(Matrix3x2 placed, Raster raster) =>
        raster.Bytes >= SmallestCopiedBytes && placed.M12 == 0 && placed.M21 == 0
        && MathF.Abs(placed.M11 - 1) * raster.Size.X < CopyTolerance && MathF.Abs(placed.M22 - 1) * raster.Size.Y < CopyTolerance;

    private Matrix3x2 RasterToOutput(Vector2 pixels, Rect area) =>
        new Matrix3x2(area.Width / pixels.X, 0, 0, -area.Height / pixels.Y, area.Min.X, area.Max.Y) * local;

    /// <summary>Readies the paint and finds the raster for a picture whose whole takes <paramref name="size"/>; null if nothing would show.</summary>
    private Raster? Prepare(Picture picture, Rect area, Vector2 size, Color tint)
    {
        var stretch = new Vector2(new Vector2(local.M11, local.M12).Length(), new Vector2(local.M21, local.M22).Length());
        var wanted = stretch * size / picture.Size;
        if (tint.A * Alpha <= 0 || area.Width <= 0 || area.Height <= 0 || !(wanted.X * wanted.Y > 0) || !CanSee(area))
        {
            return null;
        }

        Brush(tint).ColorFilter = Tints.Multiply(tint.ToSkia());

        // Sprites have clear margins, and smoothed edges would show as seams between slices and tiles.
        paint.IsAntialias = false;
        var allowed = picture.Size.X * picture.Size.Y <= SmallPictureArea ? SmallPictureEnlargement : AllowedEnlargement;
        var octave = MathF.Ceiling(MathF.Log2(MathF.Max(wanted.X, wanted.Y) / ScreenScale / allowed));
        return picture.RasterAt(MathF.ScaleB(ScreenScale, (int)Math.Clamp(octave, SmallestOctave, LargestOctave)));
    }
}
