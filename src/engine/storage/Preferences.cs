using System.Globalization;

namespace Linchpin.Engine;

/// <summary>
/// The player's key-value store. Changes reach the disk with <see cref="Save"/>; those of a <see cref="Change"/> reach it together.
/// </summary>
public static class Preferences
{
    private static readonly HashSet<string> ReportedKeys = [];

    private static SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    private static PreferencesFile? file;
    private static bool changed;
    private static int openChanges;

    /// <summary>Raised after each save that reached the disk.</summary>
    internal static event Action? Written;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether the key holds a text. Unlike <see cref="GetString"/>, it reports nothing.</summary>
    public static bool HasString(string key) => values.GetValueOrDefault(key) is string;

    public static int GetInt(string key, int fallback = 0) =>
        Get(key, value => value is double number && double.IsInteger(number) && number is >= int.MinValue and <= int.MaxValue) is double whole
            ? (int)whole
            : fallback;

    public static float GetFloat(string key, float fallback = 0) => Get(key, value => value is double) is double number ? (float)number : fallback;

    public static string GetString(string key, string fallback = "") => Get(key, value => value is string) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    /// <summary>Stores the shortest decimal that reads back as the value; what is no finite number is stored as 0.</summary>
    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) : 0);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => changed |= values.Remove(key);

    /// <summary>Moves what the key holds, of whatever kind, to another key.</summary>
    public static void Rename(string key, string newKey)
    {
        if (values.Remove(key, out var value))
        {
            values[newKey] = value;
            changed = true;
        }
    }

    public static void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Deletes everything, also from the disk, and writes nothing more in this run.</summary>
    public static void Erase()
    {
        DeleteAll();
        file?.Erase();
        file = null;
    }

    /// <summary>
    /// Writes the store, if it has changed. A failure is reported and the next save tries again. Inside a <see cref="Change"/> the
    /// write waits for its end.
    /// </summary>
    public static void Save()
    {
        if (openChanges > 0 || !changed)
        {
            return;
        }

        changed = file?.TryWrite(values) == false;
        if (!changed && file is not null)
        {
            Written?.Invoke();
        }
    }

    /// <summary>
    /// Begins a change of several keys, such as a price and what it buys, which reaches the disk whole: the saves made in it wait
    /// until it ends, and those of a change inside another until the outermost ends. A change lasts no longer than the call that
    /// opens it: <c>using (Preferences.Change()) { ... }</c>.
    /// </summary>
    public static ChangeScope Change()
    {
        openChanges++;
        return default;
    }

    internal static void Open(string folder)
    {
        file = new PreferencesFile(folder);
        values = new SortedDictionary<string, object>(file.Read(), StringComparer.Ordinal);
    }

    private static object? Get(string key, Predicate<object> fits)
    {
        if (!values.TryGetValue(key, out var value) || fits(value))
        {
            return value;
        }

        if (ReportedKeys.Add(key))
        {
            Log.Report($"The preference \"{key}\" holds the wrong kind of value; its default is used.");
        }

        return null;
    }

    private static void EndChange()
    {
        if (--openChanges == 0)
        {
            Save();
        }
    }

    private static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>An open <see cref="Change"/>; its end saves.</summary>
    public readonly struct ChangeScope : IDisposable
    {
        public void Dispose() => EndChange();
    }
}
