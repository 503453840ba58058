namespace Linchpin.Base;

public static partial class EngineHelper
{
    private const int FullTurn = 360;
    private const int QuarterTurn = 90;
    private const int HueSector = 60;
    private const float ClampTolerance = 0.001f;

    // Half of a float's bits, taken from this, are a first guess at its inverse square root.
    private const int InverseRootBits = 0x5F375A86;

    private static readonly float[] s_sin_values =
        [.. Enumerable.Range(0, FullTurn).Select(degrees => (float)Math.Round(Math.Sin(double.DegreesToRadians(degrees)), 5))];

    /// <summary>
    /// An elastic clamp: a value may pass a bound by up to <paramref name="bufferFactor"/> of the range, ever more slowly.
    /// </summary>
    public static float Clamp(float value, float min, float max, float bufferFactor, float damping)
    {
        float clamped = value < min ? min : Math.Min(value, max);
        float over = value - clamped;
        if (Math.Abs(over) <= ClampTolerance)
        {
            return clamped;
        }

        float range = Math.Abs(max - min);
        float shift = Math.Abs(bufferFactor) * range * MathF.Sin(Math.Min(1, Math.Abs(over) / range / damping) * MathF.PI / 2);
        return over > 0 ? clamped + shift : clamped - shift;
    }

    /// <summary>From a table of whole degrees and five decimals.</summary>
    public static float HighPerformanceSin(float angle)
    {
        int degrees = (int)angle % FullTurn;
        return degrees >= 0 ? s_sin_values[degrees] : -s_sin_values[-degrees];
    }

    public static float HighPerformanceCos(float angle) => HighPerformanceSin(angle + QuarterTurn);

    /// <summary>Within 0.2 % of the root; not a number for a negative one.</summary>
    public static float Sqrt(float number)
    {
        if (number <= 0)
        {
            return number == 0 ? 0 : float.NaN;
        }

        float guess = BitConverter.Int32BitsToSingle(InverseRootBits - (BitConverter.SingleToInt32Bits(number) >> 1));
        return (1.5f + (number * -0.5f * guess * guess)) * guess * number;
    }

    /// <summary>The pure colour of a hue. A negative hue counts by its absolute value.</summary>
    public static Color Hue2RGB(int hue, float alpha)
    {
        var (sector, rest) = Math.DivRem(Math.Abs(hue % FullTurn), HueSector);
        float rising = (float)rest / HueSector;
        return sector switch
        {
            0 => new Color(1, rising, 0, alpha),
            1 => new Color(1 - rising, 1, 0, alpha),
            2 => new Color(0, 1, rising, alpha),
            3 => new Color(0, 1 - rising, 1, alpha),
            4 => new Color(rising, 0, 1, alpha),
            _ => new Color(1, 0, 1 - rising, alpha),
        };
    }

    /// <summary>The hue, from 0 to below 360; 0 for a grey.</summary>
    public static float RGB2Hue(Color color)
    {
        var (r, g, b, _) = color;
        float max = Math.Max(r, Math.Max(g, b));
        float spread = max - Math.Min(r, Math.Min(g, b));
        if (spread == 0)
        {
            return 0;
        }

        var (lean, centre) = r == max ? (g - b, g < b ? FullTurn : 0) : g == max ? (b - r, 2 * HueSector) : (r - g, 4 * HueSector);
        return ((lean * HueSector / spread) + centre) % FullTurn;
    }
}
