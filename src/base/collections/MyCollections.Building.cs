namespace Linchpin.Base;

public static partial class MyCollections
{
    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value) =>
        map.GetOrAdd(key, static (_, given) => given, value);

    public static TValue GetOrAdd<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TKey, TValue> valueFactory) =>
        map.GetOrAdd(key, static (missing, make) => make(missing), valueFactory);

    public static TValue GetOrAdd<TKey, TValue, TArgument>(
        this IDictionary<TKey, TValue> map, TKey key, Func<TKey, TArgument, TValue> valueFactory, TArgument factoryArgument) =>
        map.TryGetValue(key, out var value) ? value : map[key] = valueFactory(key, factoryArgument);

    /// <summary>Acts on each element and its position at once, and answers the same sequence.</summary>
    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T, int> action)
    {
        foreach (var (index, item) in source.Index())
        {
            action(item, index);
        }

        return source;
    }

    public static IEnumerable<T> ForEach<T>(this IEnumerable<T> source, Action<T> action) => source.ForEach((item, _) => action(item));

    public static IEnumerable<T> ForEach<T, TResult>(this IEnumerable<T> source, Func<T, TResult> function) =>
        source.ForEach((item, _) => { function(item); });

    public static IEnumerable<T> ForEach<T, TResult>(this IEnumerable<T> source, Func<T, int, TResult> function) =>
        source.ForEach((item, index) => { function(item, index); });

    public static IEnumerable<T> SingleToEnumerable<T>(this T value) => [value];

    /// <summary>Sets each position, in order, to what the factory makes of its index.</summary>
    public static IList<T> FillBy<T>(this IList<T> list, Func<int, T> valueFactory)
    {
        for (int i = 0; i < list.Count; i++)
        {
            list[i] = valueFactory(i);
        }

        return list;
    }

    /// <inheritdoc cref="FillBy{T}(IList{T}, Func{int, T})"/>
    public static T[] FillBy<T>(this T[] array, Func<int, T> valueFactory) => (T[])FillBy((IList<T>)array, valueFactory);

    /// <summary>A copy with an empty element at the index; the same array when the index is out of range.</summary>
    public static T?[] InsertAt<T>(this T[] array, int index) =>
        IsWithin(index, array.Length) ? [.. array.AsSpan(..index), default, .. array.AsSpan(index..)] : (T?[])array;

    /// <summary>A copy without the element at the index; the same array when the index is out of range.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) =>
        IsWithin(index, array.Length - 1) ? [.. array.AsSpan(..index), .. array.AsSpan((index + 1)..)] : array;

    private static bool IsWithin(int index, int last)
    {
        if (index >= 0 && index <= last)
        {
            return true;
        }

        Log.Error(index < 0 ? "Index is less than zero. Array is not modified" : "Index exceeds array length. Array is not modified");
        return false;
    }
}
