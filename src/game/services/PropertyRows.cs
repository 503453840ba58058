using System.Globalization;

namespace Linchpin.Game.Services;

/// <summary>Reads the rows of a property list whose root is an array of dictionaries.</summary>
internal static class PropertyRows
{
    /// <summary>The rows of a list that ships with the game. As any file of the game's own, it is damaged when it is missing or unreadable.</summary>
    public static IEnumerable<Dictionary<string, string>> ReadShipped(string path, params string[] required)
    {
        var file = $"{Assets.StreamingFolderName}/{path}";
        return Read(FileHelper.ReadStreamingAssetsPlistArray(path) ?? throw new ContentException($"{file}:1: is no property list with an array at its root", file), path, required);
    }

    /// <summary>The rows that have all the required entries, with their values as text. Any other row is logged and skipped.</summary>
    public static IEnumerable<Dictionary<string, string>> Read(object? root, string source, params string[] required)
    {
        if (root is not List<object> rows)
        {
            Log.Error($"{source} is not a property list with an array at its root.");
            yield break;
        }

        foreach ((int position, object row) in rows.Index())
        {
            Dictionary<string, string> texts = (row as Dictionary<string, object> ?? [])
                .Where(entry => entry.Value is IConvertible)
                .ToDictionary(entry => entry.Key, entry => ((IConvertible)entry.Value).ToString(CultureInfo.InvariantCulture));
            if (Array.Find(required, key => !texts.ContainsKey(key)) is { } missing)
            {
                Log.Error($"Entry {position + 1} of {source} has no \"{missing}\" and is skipped.");
            }
            else
            {
                yield return texts;
            }
        }
    }
}
