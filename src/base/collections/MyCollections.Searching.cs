using System.Diagnostics.CodeAnalysis;

namespace Linchpin.Base;

/// <summary>
/// General helpers over arrays, lists, sequences and maps. Those that share a name with a LINQ operator but behave differently
/// (<c>MaxBy</c>, <c>MinBy</c>, <c>Shuffle</c>) are not extension methods, so nobody gets one in place of the other.
/// </summary>
public static partial class MyCollections
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null || !source.Any();

    public static bool NotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? source) => !source.IsNullOrEmpty();

    /// <summary>The position of the first element that satisfies the predicate, or -1.</summary>
    public static int FirstIndex<T>(this IEnumerable<T> source, Predicate<T> predicate)
    {
        foreach (var (index, item) in source.Index())
        {
            if (predicate(item))
            {
                return index;
            }
        }

        return -1;
    }

    /// <summary>The position of the last element that satisfies the predicate, or -1.</summary>
    public static int LastIndex<T>(this IList<T> list, Predicate<T> predicate)
    {
        int index = list.Count - 1;
        while (index >= 0 && !predicate(list[index]))
        {
            index--;
        }

        return index;
    }

    public static int IndexOfItem<T>(this IEnumerable<T>? source, T item)
    {
        if (source is null)
        {
            Log.Error("IndexOfItem Caused: source collection is null");
            return -1;
        }

        return source.FirstIndex(element => Equals(element, item));
    }

    /// <summary>A position wrapped into the array's range: -1 is its last.</summary>
    public static int NextIndexInCircle<T>(this T[]? array, int desiredPosition)
    {
        if (array.IsNullOrEmpty())
        {
            Log.Error("NextIndexInCircle Caused: source array is null or empty");
            return -1;
        }

        return ((desiredPosition % array.Length) + array.Length) % array.Length;
    }

    /// <summary>The element with the greatest key; the last of equals.</summary>
    public static T? MaxBy<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector) => Extreme(source, selector, 1, nameof(MaxBy));

    /// <summary>The element with the least key; the last of equals.</summary>
    public static T? MinBy<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector) => Extreme(source, selector, -1, nameof(MinBy));

    /// <summary>Equal counts, and every element of the first occurs in the second. One way only: [a, a] matches [a, b].</summary>
    public static bool ContentsMatch<T>(this IEnumerable<T>? first, IEnumerable<T>? second)
    {
        T[] firstItems = [.. first ?? []];
        T[] secondItems = [.. second ?? []];
        return firstItems.Length == secondItems.Length && firstItems.All(secondItems.Contains);
    }

    public static bool ContentsMatchKeys<TKey, TValue>(this IDictionary<TKey, TValue>? map, IEnumerable<TKey>? check) =>
        ContentsMatch(map?.Keys, check);

    public static bool ContentsMatchValues<TKey, TValue>(this IDictionary<TKey, TValue>? map, IEnumerable<TValue>? check) =>
        ContentsMatch(map?.Values, check);

    private static T? Extreme<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector, int direction, string operation)
    {
        if (source.IsNullOrEmpty())
        {
            Log.Error(operation + " Caused: source collection is null or empty");
            return default;
        }

        return source.Aggregate((best, next) =>
            Math.Sign(Comparer<TKey>.Default.Compare(selector(best), selector(next))) == direction ? best : next);
    }
}
