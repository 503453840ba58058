using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Colour filters, kept so that painting a tinted picture allocates nothing.</summary>
internal static class Tints
{
    private const int Capacity = 2048;
    private const int GraySteps = 32;

    private static readonly Vector3 Luminance = new(0.299f, 0.587f, 0.114f);
    private static readonly Dictionary<uint, SKColorFilter> Multiplying = [];
    private static readonly SKColorFilter?[] Graying = new SKColorFilter?[GraySteps + 1];

    /// <summary>The filter that multiplies by a colour, whose alpha is ignored; null for white.</summary>
    public static SKColorFilter? Multiply(SKColor color)
    {
        color = color.WithAlpha(byte.MaxValue);
        if (color == SKColors.White)
        {
            return null;
        }

        if (!Multiplying.TryGetValue((uint)color, out var filter))
        {
            if (Multiplying.Count == Capacity)
            {
                Multiplying.Clear();
            }

            Multiplying[(uint)color] = filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        }

        return filter;
    }

    /// <summary>The filter that drains colour, from none at 0 to all at 1.</summary>
    public static SKColorFilter Gray(float amount)
    {
        var step = (int)MathF.Round(Maths.Clamp01(amount) * GraySteps);
        var gray = Luminance * step / GraySteps;
        var kept = 1 - ((float)step / GraySteps);
        return Graying[step] ??= SKColorFilter.CreateColorMatrix(
        [
            gray.X + kept, gray.Y, gray.Z, 0, 0,
            gray.X, gray.Y + kept, gray.Z, 0, 0,
            gray.X, gray.Y, gray.Z + kept, 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }
}
