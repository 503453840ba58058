namespace Linchpin.Base;

/// <summary>
/// Reads objects from JSON. Empty text or a missing file quietly gives nothing; a failure is logged and gives nothing too.
/// </summary>
public static class SimpleJsonReader
{
    public static T? ReadFromString<T>(string? str)
    {
        T? data = default;
        ReadFromString(ref data, str);
        return data;
    }

    public static T? ReadFromFile<T>(string? file_name) => ReadFromString<T>(TextOf(file_name));

    /// <summary>Replaces <paramref name="data"/> only on success.</summary>
    public static bool ReadFromString<T>(ref T? data, string? str)
    {
        var (isRead, read) = string.IsNullOrEmpty(str) ? default : Attempt.Read(() => (true, Json.Read<T>(str)));
        data = isRead ? read : data;
        return isRead;
    }

    /// <inheritdoc cref="ReadFromString{T}(ref T, string)"/>
    public static bool ReadFromFile<T>(ref T? data, string? file_name) => ReadFromString(ref data, TextOf(file_name));

    private static string? TextOf(string? file) => File.Exists(file) ? Attempt.Read(() => File.ReadAllText(file)) : null;
}
