namespace Linchpin.Game.Core;

/// <summary>A row of a fixed table. The table is built on first use and kept for the run.</summary>
/// <param name="key">Names the row; its segments are joined by ':'.</param>
public abstract record TableRow<TRow>(string key)
    where TRow : TableRow<TRow>, ITable<TRow>
{
    private static OrderedDictionary<string, TRow>? msData;

    /// <summary>Every row by its key, in table order.</summary>
    public static IReadOnlyDictionary<string, TRow> Dic() =>
        msData ??= new(TRow.BuildRows().Select(row => KeyValuePair.Create(row.key, row)));

    /// <summary>The row whose key is made of these segments, or null.</summary>
    public static TRow? Tem(params object[] keys) => Dic().GetValueOrDefault(string.Join(':', keys));

    /// <summary>The rows whose key begins with these whole segments.</summary>
    public static List<TRow> Lis(params object[] keys)
    {
        string prefix = string.Concat(keys.Select(segment => $"{segment}:"));
        return [.. Dic().Values.Where(row => $"{row.key}:".StartsWith(prefix, StringComparison.Ordinal))];
    }

    /// <summary>The row of a key that the caller knows to exist.</summary>
    public static TRow Require(string key) =>
        Tem(key) ?? throw new KeyNotFoundException($"{typeof(TRow).Name} has no row \"{key}\".");
}
