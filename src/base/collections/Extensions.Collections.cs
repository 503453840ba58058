using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Linchpin.Base;

/// <summary>Small helpers around collections, textures, scene objects, rectangles and folders.</summary>
public static partial class Extensions
{
    public static bool IsEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count <= 0;

    public static bool IsNotEmpty<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection) => !collection.IsEmpty();

    public static T[] SubArray<T>(this T[] array, int offset, int length) => array.AsSpan(offset, length).ToArray();

    /// <summary>Lazily, the first element of each key. Not an extension method, as LINQ has one of this name.</summary>
    public static IEnumerable<T> DistinctBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> keySelector) => source.DistinctBy(keySelector);

    public static float[] ToFloatArray(this string text, char delimiter) =>
        [.. text.Split(delimiter).Select(piece => float.Parse(piece, NumberStyles.Float, CultureInfo.InvariantCulture))];

    /// <summary>Splits at the first character of the delimiter.</summary>
    public static float[] ToFloatArray(this string text, string delimiter) => text.ToFloatArray(delimiter[0]);

    public static int[] ToIntArray(this string text, char delimiter) => Array.ConvertAll(text.Split(delimiter), piece =>
    {
        Log.Info($"===>{piece}    with {delimiter}");
        return int.Parse(piece, CultureInfo.InvariantCulture);
    });

    /// <summary>Splits at the first character of the delimiter.</summary>
    public static int[] ToIntArray(this string text, string delimiter) => text.ToIntArray(delimiter[0]);
}
