using System.Globalization;

namespace Linchpin.Base;

public static partial class Extensions
{
    /// <summary>Year to second as one run of digits.</summary>
    public static string GetNimbraDateString(this DateTime time) => time.Year + time.ToString("MMddHHmmss", CultureInfo.InvariantCulture);

    /// <summary>True for 2, 4, 8 and so on; not for 1.</summary>
    public static bool IsPowerOfTwo(this int value) => value > 1 && int.IsPow2(value);

    /// <summary>Despite the name, true for every positive multiple of 4.</summary>
    public static bool IsPowerOfFour(this int value) => value > 0 && value % 4 == 0;

    /// <summary>The overlap. Rectangles that lie apart give a negative width or height.</summary>
    public static Rect IntersectionWith(this Rect rect, Rect other)
    {
        var min = Vector2.Max(rect.Min, other.Min);
        return new Rect(min, Vector2.Min(rect.Max, other.Max) - min);
    }
}
