using System.Text.Json;

namespace Linchpin.Phone;

/// <summary>The phone's own files in the data folder. They lie apart from the game's preferences, and outlive those.</summary>
internal static class PhoneFiles
{
    private static readonly JsonSerializerOptions NoNulls = new() { RespectNullableAnnotations = true };

    // A folder that cannot be written is worth one line, not one for each file and try.
    private static bool failing;

    /// <summary>The record in a file; a new one when there is no file or it is damaged, in which case the file is set aside.</summary>
    public static T Read<T>(string name)
        where T : new()
    {
        var path = PathOf(name);
        try
        {
            return Path.Exists(path) ? JsonSerializer.Deserialize<T>(DataFile.ReadText(path), NoNulls) ?? throw new JsonException() : new();
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            try
            {
                Log.Report($"{path} is damaged and is kept as {Path.GetFileName(DataFile.SetAside(path, n => $"{path}.damaged-{n}"))}.");
            }
            catch (Exception unmoved) when (unmoved is IOException or UnauthorizedAccessException)
            {
                Log.Report($"{path} is damaged and cannot be set aside: {unmoved.Message}");
            }

            return new();
        }
    }

    /// <summary>Replaces a file all at once. A failure is reported and gives false.</summary>
    public static bool Write(string name, string text)
    {
        var path = PathOf(name);
        return Attempt(path, () => DataFile.Write(path, text, $"{path}.new"));
    }

    private static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    private static bool Attempt(string path, Action change)
    {
        try
        {
            change();
            failing = false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                Log.Report($"{path} cannot be written: {fault.Message}");
            }

            failing = true;
        }

        return !failing;
    }
}
