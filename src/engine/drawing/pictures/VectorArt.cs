using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>A picture made of shapes. Shapes are slow to draw, so it is rasterised once for each scale it is seen at.</summary>
public abstract class VectorArt : Picture
{
    internal const float LongestSide = 4096;

    /// <summary>Draws the shapes in natural pixels, from the top left, y down.</summary>
    internal abstract void Trace(SKCanvas canvas);

    internal sealed override Raster RasterAt(float scale) => RasterCache.Shared.Get(this, scale);

    internal Raster Rasterise(float scale)
    {
        var pixels = Vector2.Round(Size * MathF.Min(scale, LongestSide / MathF.Max(Size.X, Size.Y)));
        pixels = Vector2.Max(pixels, Vector2.One);
        using var surface = SKSurface.Create(Skia.Format((int)pixels.X, (int)pixels.Y));
        surface.Canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
        Trace(surface.Canvas);
        return new Raster(surface.Snapshot());
    }
}
