using System.Globalization;

namespace Linchpin.Engine;

/// <summary>Numbers as content writes them.</summary>
public static class Numbers
{
    public static float One(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>Reads numbers joined by commas.</summary>
    public static float[] Parse(string text) => Array.ConvertAll(text.Split(','), One);
}
