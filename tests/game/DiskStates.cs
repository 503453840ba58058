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
internal sealed record Saved(string Json)
{
    private readonly Dictionary<string, JsonElement> values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(Json)!;

    public static string File => Path.Combine(Application.DataFolder, "preferences.json");

    public static Saved OnDisk() => new(System.IO.File.Exists(File) ? System.IO.File.ReadAllText(File) : "{}");

    public int Int(string key) => values.TryGetValue(key, out var value) ? value.GetInt32() : 0;

    public string Text(string key) => values.TryGetValue(key, out var value) ? value.ToString() : "";

    /// <summary>The keys' values, each as it is written, joined by "|".</summary>
    public string Of(params string[] keys) => string.Join('|', keys.Select(Text));

    /// <summary>The record of one level, if the save has one.</summary>
    public LevelData? Level(int index) =>
        Text(GameData.KEY_LEVEL_DATA) is { Length: > 0 } record ? Engine.Json.Read<PlayerLevelData>(record).List_Data.Find(level => level.Key == index) : null;

    /// <summary>Makes this the save of the next start, as a kill at its moment would.</summary>
    public void Leave(string folder) => System.IO.File.WriteAllText(Path.Combine(folder, "preferences.json"), Json);
}
