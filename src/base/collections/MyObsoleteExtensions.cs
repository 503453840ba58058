namespace Linchpin.Base;

/// <summary>Older names of <c>GetOrAdd</c>. Despite the name, a missing key gets the default stored.</summary>
public static class MyObsoleteExtensions
{
    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue customDefault) =>
        map.GetOrAdd(key, customDefault);

    /// <summary>Calls the generator every time, also when the key exists.</summary>
    public static TValue GetOrDefault<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, Func<TValue> customDefaultGenerator) =>
        map.GetOrAdd(key, customDefaultGenerator());
}
