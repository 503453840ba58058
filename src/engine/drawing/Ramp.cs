/*
 * Blends linearly between the two neighbouring array colours around a clamped position.
 */
namespace Linchpin.Engine.Drawing;

/// <summary>Colours spread evenly from 0 to 1.</summary>
internal static class Ramp
{
    public static Color At(Color[] colors, float t)
    {
        var position = Maths.Clamp01(t) * (colors.Length - 1);
        var index = (int)position;
        // At 1 the index is already the last, so the neighbour is capped to stay in range.
        return Color.Lerp(colors[index], colors[Math.Min(index + 1, colors.Length - 1)], position - index);
    }
}
