/*
 * Maps colours, points, rectangles and matrices between the engine and SkiaSharp without keeping
 * state. No conversion flips Y, so a rectangle's smaller Y becomes Skia's Top.
 */
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Conversions between the engine's values and the drawing library's.</summary>
internal static class Skia
{
    public static SKImageInfo Format(int width, int height) => new(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    public static SKColor ToSkia(this Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public static Color ToColor(this SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static Rect ToRect(this SKRect rect) => new(rect.Left, rect.Top, rect.Width, rect.Height);

    /// <summary>
    /// Matrix3x2 multiplies row vectors and SKMatrix column vectors, so the terms go in transposed,
    /// with the translation M31 and M32 ending each row.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The path through the points.</summary>
    public static SKPath Path(IEnumerable<Vector2> points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(ToSkia).ToArray(), close);
        return builder.Detach();
    }

    /// <summary>
    /// Clamping first keeps the cast in range; adding a half rounds to nearest, so 0.5 gives 128
    /// and 1 gives 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)((Maths.Clamp01(channel) * byte.MaxValue) + 0.5f);
}
