using System.Globalization;
using System.Text.Json;

namespace Linchpin.Game.Core;

/// <summary>Reads records and dates from the preferences. What cannot be read is set aside and reported, never lost.</summary>
public static class SavedValue
{
    /// <summary>Appended to a key to name the place where its unreadable text is kept.</summary>
    public const string UnreadableSuffix = "_Unreadable";

    private const string DateFormat = "yyyy-M-d";

    /// <summary>The record under <paramref name="key"/>, or a new one.</summary>
    public static T ReadRecord<T>(string key)
        where T : class, ISavedRecord, new()
    {
        string? text = TextOf(key, "");
        if (text?.Length == 0)
        {
            return new T();
        }

        if (text is not null && Parse<T>(text) is { } record && record.IsWhole())
        {
            return record;
        }

        SetAside(key);
        return new T();
    }

    /// <summary>The date under <paramref name="key"/> at midnight, or the first day of 1970.</summary>
    public static DateTime ReadDate(string key)
    {
        string? text = TextOf(key, "");
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date))
        {
            return date;
        }

        if (Preferences.Has(key))
        {
            SetAside(key);
        }

        return new DateTime(1970, 1, 1);
    }

    /// <summary>The whole seconds since 1970 that are stored as text under <paramref name="key"/>, or 0.</summary>
    public static long ReadTimestamp(string key)
    {
        if (!long.TryParse(TextOf(key, "0"), CultureInfo.InvariantCulture, out long seconds))
        {
            SetAside(key);
        }

        return seconds;
    }

    public static void WriteDate(string key, DateTime date) =>
        GameTool.SetConfig(key, date.ToString(DateFormat, CultureInfo.InvariantCulture));

    private static T? Parse<T>(string text)
        where T : class, new()
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The text under the key; the fallback if there is none, and null if a number stands there.</summary>
    private static string? TextOf(string key, string absent) =>
        !Preferences.Has(key) ? absent : Preferences.HasString(key) ? Preferences.GetString(key) : null;

    /// <summary>Keeps what stands under the key, a number too, as it stands.</summary>
    private static void SetAside(string key)
    {
        Preferences.Rename(key, key + UnreadableSuffix);
        Preferences.Save();
        Log.Report($"The saved \"{key}\" cannot be read. It is kept as \"{key}{UnreadableSuffix}\" and starts anew.");
    }
}
