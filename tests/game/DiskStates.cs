using System.Text.Json;

namespace Linchpin.Game.Tests;

/// <summary>
/// Every version of the save that reaches the disk while it watches, beginning with the one on the disk when it began. Each is
/// what a kill at that moment would leave to the next start.
/// </summary>
internal sealed class DiskStates : IDisposable
{
    private readonly HeadlessHost host;
    private readonly List<Saved> versions;

    public DiskStates(GameDriver game)
    {
        Preferences.Save();
        host = game.Host;
        versions = [Saved.OnDisk()];
        host.Saved += Add;
    }

    public IReadOnlyList<Saved> Versions => versions;

    /// <summary>
    /// Asserts that the change happened, and that each version, seen through <paramref name="view"/>, is the state before it or the
    /// state after it and nothing in between.
    /// </summary>
    public void AssertEachWhole(Func<Saved, string> view)
    {
        var (before, after) = (view(versions[0]), view(versions[^1]));
        Assert.NotEqual(before, after);
        Assert.All(versions, version => Assert.Contains(view(version), new[] { before, after }));
    }

    public void Dispose() => host.Saved -= Add;

    private void Add() => versions.Add(Saved.OnDisk());
}

/// <summary>A version of the save as the next start would read it.</summary>
internal sealed record Saved(IReadOnlyDictionary<string, JsonElement> Values)
{
    public static string File => Path.Combine(Application.DataFolder, "preferences.json");

    public static Saved OnDisk() => new(System.IO.File.Exists(File)
        ? JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(System.IO.File.ReadAllText(File))!
        : []);

    public int Int(string key) => Values.TryGetValue(key, out var value) ? value.GetInt32() : 0;

    public string Text(string key) => Values.TryGetValue(key, out var value) ? value.ToString() : "";

    /// <summary>The keys' values, each as it is written, joined by "|".</summary>
    public string Of(params string[] keys) => string.Join('|', keys.Select(Text));

    /// <summary>Makes this the save of the next start, as a kill at its moment would.</summary>
    public void Leave(string folder) =>
        System.IO.File.WriteAllText(Path.Combine(folder, "preferences.json"), JsonSerializer.Serialize(Values));
}
