using System.Runtime.InteropServices;
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Colours a liquid by how far each point lies below its surface.</summary>
internal sealed class DepthShading(LiquidStyle style)
{
    private const int Shades = 64;

    // What is left of the depth one cell outside the liquid. It keeps thin streams light and the underside of a pool dark.
    private const float KeptOutside = 0.8f;

    private readonly SKColor[] shades = [.. Enumerable.Range(0, Shades).Select(i => Ramp.At(style.Colors, i / (Shades - 1f)).ToSkia())];
    private float[] depths = [];
    private SKColor[] pixels = [];

    /// <summary>An image with one pixel for each point of the field, the lowest row first.</summary>
    public SKImage Shade(DensityField field)
    {
        var (width, height) = (field.Width, field.Height);
        if (pixels.Length < width * height)
        {
            pixels = new SKColor[2 * width * height];
            depths = new float[pixels.Length];
        }

        Array.Clear(depths, 0, width * height);
        Array.Fill(pixels, shades[0], 0, width * height);
        for (var y = height - 2; y >= 0; y--)
        {
            for (var x = 1; x < width - 1; x++)
            {
                var at = (y * width) + x;
                var above = depths[at + width];
                var beside = MathF.Max(depths[at + width - 1], above * KeptOutside) + MathF.Max(depths[at + width + 1], above * KeptOutside);
                depths[at] = field.IsInside(x, y) ? ((above + beside) / 3) + DensityField.Cell : above > DensityField.Cell ? above * KeptOutside : 0;
                pixels[at] = shades[Math.Min(Shades - 1, (int)(depths[at] / style.Depth * Shades))];
            }
        }

        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        return SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(pixels.AsSpan(0, width * height)));
    }
}
