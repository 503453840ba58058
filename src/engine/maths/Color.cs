/*
 * An immutable colour made from floats or hex text, tinted by multiplying and blended by
 * interpolating; no channel is clamped to its range.
 */
namespace Linchpin.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// The default value bypasses the parameter's A = 1, so alpha is 0 too.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits])
        {
            throw new FormatException("a colour is #rrggbb or #rrggbbaa");
        }

        var bytes = Convert.FromHexString(digits);
        // Two digits make one byte: "#ff800040" gives R 1, G 128/255 and A 64/255, while six
        // digits leave no fourth byte and alpha becomes 1.
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }
}
