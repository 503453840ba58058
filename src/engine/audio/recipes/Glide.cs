namespace Linchpin.Engine.Audio;

/// <summary>Reads a list of values as a path that passes them at even intervals.</summary>
internal static class Glide
{
    public static float At(List<float> values, float fraction)
    {
        var (from, to, blend) = Locate(values.Count, fraction);
        return float.Lerp(values[from], values[to], blend);
    }

    /// <summary>Moves by equal ratios instead of equal differences, as the ear hears frequencies.</summary>
    public static float FrequencyAt(List<float> values, float fraction)
    {
        var (from, to, blend) = Locate(values.Count, fraction);
        return values[from] * MathF.Pow(values[to] / values[from], blend);
    }

    public static (int From, int To, float Blend) Locate(int count, float fraction)
    {
        var place = Maths.Clamp01(fraction) * (count - 1);
        var from = (int)place;
        return (from, Math.Min(from + 1, count - 1), place - from);
    }
}
