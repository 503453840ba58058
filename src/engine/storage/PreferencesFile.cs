using System.Buffers;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Linchpin.Engine;

/// <summary>preferences.json with its last good copy. Whenever the program is killed, the file is the old or the new one, whole.</summary>
internal sealed partial class PreferencesFile(string folder)
{
    /// <summary>The longest text that is read back, far above any real value: the longest, the level record, takes kilobytes.</summary>
    internal const int TextLimit = 1 << 20;

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string goodCopy = Path.Combine(folder, "preferences.good.json");
    private readonly string draft = Path.Combine(folder, "preferences.new.json");

    // Files that could not be read. No save is made before they are set aside, so that none of them is overwritten.
    private readonly Queue<string> damaged = new();

    // Reused by every save, so that saving as the game plays makes no garbage.
    private readonly ArrayBufferWriter<byte> text = new();
    private Utf8JsonWriter? writer;
    private bool failing;

    public Dictionary<string, object> Read()
    {
        if (Parse(path) is { } values)
        {
            return values;
        }

        var rescued = Parse(goodCopy);
        if (Path.Exists(path))
        {
            damaged.Enqueue(path);
        }

        if (rescued is null && Path.Exists(goodCopy))
        {
            damaged.Enqueue(goodCopy);
        }

        if (rescued is null && damaged.Count == 0)
        {
            return [];
        }

        var outcome = rescued is null ? "the game starts afresh" : "its last good copy is used";
        var first = damaged.TryPeek(out var head) && head == path ? TrySetAside() : $"{path} is missing";
        Log.Report($"{first}; {outcome}.");
        if (damaged.TryPeek(out head) && head == goodCopy)
        {
            Log.Report($"{TrySetAside()}.");
        }

        return rescued ?? [];
    }

    public bool TryWrite(IDictionary<string, object> values) => Attempt(() =>
    {
        while (damaged.Count > 0)
        {
            Log.Report($"{SetAside()}.");
        }

        // Not forced to the disk: the game saves in mid-frame, and after a power cut the good copy steps in.
        text.ResetWrittenCount();
        writer ??= Json.IndentedWriter(text);
        writer.Reset(text);
        Json.Write(writer, values);
        writer.Flush();
        DataFile.Write(path, text.WrittenSpan, draft, backup: goodCopy);
    });

    public void Erase() => Attempt(() =>
    {
        damaged.Clear();
        foreach (var file in Directory.EnumerateFiles(folder, "preferences*.json").Where(file => OwnName().IsMatch(Path.GetFileName(file))))
        {
            File.Delete(file);
        }
    });

    private static Dictionary<string, object>? Parse(string file)
    {
        try
        {
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in Json.Read<Dictionary<string, JsonElement>>(DataFile.ReadText(file)))
            {
                switch (ValueOf(value))
                {
                    case ({ } known, null):
                        values[key] = known;
                        break;
                    case (_, var fault):
                        Log.Report($"The preference \"{key}\" in {file} {fault}, and is dropped.");
                        break;
                }
            }

            return values;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The value, or what is wrong with it.</summary>
    private static (object? Value, string? Fault) ValueOf(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number => value.TryGetDouble(out var number) && double.IsFinite(number) ? (number, null) : (null, "is out of range"),
        JsonValueKind.String when value.GetString() is { Length: <= TextLimit } text => (text, null),
        JsonValueKind.String => (null, $"is a text of more than {TextLimit} characters"),
        _ => (null, "is neither a number nor a text"),
    };

    /// <summary>Sets the first damaged file aside, and tells what was done.</summary>
    private string TrySetAside()
    {
        try
        {
            return SetAside();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return $"{damaged.Peek()} is damaged and stays as it is until it can be set aside: {fault.Message}";
        }
    }

    private string SetAside()
    {
        var file = damaged.Peek();
        var aside = DataFile.SetAside(file, n => Path.Combine(folder, $"preferences.damaged-{n}.json"));
        damaged.Dequeue();
        return $"{file} is damaged and is kept as {Path.GetFileName(aside)}";
    }

    private bool Attempt(Action change)
    {
        try
        {
            change();
            failing = false;
        }
        catch (Exception fault)
        {
            // Whatever went wrong, play goes on: the next save tries again.
            if (!failing)
            {
                Log.ReportFailure($"Progress cannot be saved in {folder}: {fault.Message}");
            }

            failing = true;
        }

        return !failing;
    }

    // The save, its good copy, its draft and its damaged copies, as named above and by SetAside; no other file of the player's.
    [GeneratedRegex(@"^preferences(\.good|\.new|\.damaged-[1-9][0-9]*)?\.json\z")]
    private static partial Regex OwnName();
}
