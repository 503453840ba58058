using System.Text.Json;

namespace Linchpin.Engine;

/// <summary>preferences.json with its last good copy. Whenever the program is killed, the file is the old or the new one, whole.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string goodCopy = Path.Combine(folder, "preferences.good.json");
    private readonly string draft = Path.Combine(folder, "preferences.new.json");
    private bool failing;

    // A file that could be neither read nor set aside must not be overwritten.
    private bool untouchable;

    public Dictionary<string, object> Read()
    {
        if (!File.Exists(path))
        {
            return [];
        }

        if (Parse(path) is { } values)
        {
            return values;
        }

        var rescued = Parse(goodCopy);
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => Path.Combine(folder, $"preferences.damaged-{n}.json")).First(name => !File.Exists(name));
        Log.Report($"{path} is damaged and is kept as {Path.GetFileName(aside)}; {(rescued is null ? "the game starts afresh" : "its last good copy is used")}.");
        untouchable = !Attempt(() =>
        {
            File.Copy(path, aside);
            WriteDraft(rescued ?? []);
            File.Move(draft, path, overwrite: true);
        });
        return rescued ?? [];
    }

    public bool TryWrite(IDictionary<string, object> values) => !untouchable && Attempt(() =>
    {
        WriteDraft(values);
        if (File.Exists(path))
        {
            File.Replace(draft, path, goodCopy);
        }
        else
        {
            File.Move(draft, path);
        }
    });

    public void Erase() => Attempt(() => Array.ForEach(Directory.GetFiles(folder, "preferences*.json"), File.Delete));

    private static Dictionary<string, object>? Parse(string file)
    {
        try
        {
            return Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(file)).ToDictionary(pair => pair.Key, pair => ValueOf(pair.Value));
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static object ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String => value.GetString()!,
        _ => throw new JsonException("A preference is a number or a text."),
    };

    // Not forced to the disk: the game saves in mid-frame, and after a power cut the good copy steps in.
    private void WriteDraft(IDictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(draft, Json.Write(values, indented: true));
    }

    private bool Attempt(Action change)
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
                Log.Report($"Progress cannot be saved in {folder}: {fault.Message}");
            }

            failing = true;
        }

        return !failing;
    }
}
