using System.Text.Json;

namespace Linchpin.Game.Tests;

/// <summary>Starts the application on a phone of a test's choice, and watches what it tells the outside.</summary>
internal static class App
{
    private const string EventLine = "TW event: ";

    /// <summary>The engine and the phone, before the first scene.</summary>
    /// <param name="settings">The text of settings.json.</param>
    /// <param name="folder">A data folder that outlives the run.</param>
    /// <param name="language">The system's language.</param>
    public static GameDriver PowerOn(string settings = "{}", string? folder = null, Language language = Language.English) => new(host =>
    {
        folder ??= host.DataFolder;
        File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        return host with { DataFolder = folder, Language = language };
    });

    /// <summary>The started application with no window open: the launch window is closed before it leads anywhere.</summary>
    public static GameDriver Start(string settings = "{}", string? folder = null, Language language = Language.English) =>
        PowerOn(settings, folder, language).Idle();

    public static GameDriver Idle(this GameDriver game)
    {
        game.Launch();
        UIManager.Instance.CloseAllWindow();
        game.Run(0.5f);
        return game;
    }

    /// <summary>Runs each body as a start of its own on the same data folder.</summary>
    public static void AcrossRestarts(params Action<string>[] runs)
    {
        string folder = Directory.CreateTempSubdirectory("linchpin-").FullName;
        try
        {
            Array.ForEach(runs, run => Isolated.Run(run, folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The documents that the tracker has sent so far.</summary>
    public static IEnumerable<string> Documents(this GameDriver game) =>
        game.Host.Logged().Where(line => line.StartsWith(EventLine, StringComparison.Ordinal)).Select(line => line[EventLine.Length..]);

    /// <summary>The tracker's events of these names, or all, each as its name and values joined by "|".</summary>
    public static List<string> Events(this GameDriver game, params string[] names) =>
        [.. game.Documents().Select(Describe).Where(told => names.Length == 0 || names.Contains(told.Split('|')[0]))];

    public static string Describe(string document) => string.Join('|', JsonSerializer.Deserialize<JsonElement>(document)
        .GetProperty("events")[0].EnumerateObject().Where(member => member.Name is not ("level" or "time")).Select(member => member.Value.GetString()));

    /// <summary>The milestones that the attribution kit was told, by name.</summary>
    public static List<string> Milestones() =>
        [.. AttributionKit.Journal.Entries.SelectMany(told => ServiceSetting.Instance.Milestones.Where(known => known.Token == told.Token)).Select(known => known.Event)];

    /// <summary>Whether a label on the screen says this.</summary>
    public static bool Says(string text) => SceneObject.FindComponents<Label>().Any(label => label.Object.IsActiveInScene && label.Text == text);

    /// <summary>Waits for the button with this caption to be in reach, taps it and lets its effect settle.</summary>
    public static void Choose(this GameDriver game, string caption)
    {
        Button? Find() => Pointer.ReachableButtons().FirstOrDefault(button => button.GetAllInChildren<Label>().Exists(label => label.Text == caption));
        game.Run(0.5f);
        game.RunUntil(() => Find() is not null, what: $"a button says \"{caption}\"");
        game.Host.Tap(Find()!);
        game.Run(0.5f);
    }

    /// <summary>Closes the phone's ad card at once.</summary>
    public static void CloseSheet(this GameDriver game)
    {
        game.Run(0.5f);
        SceneObject.FindComponent<Sheet>()!.Dismiss();
        game.Run(0.5f);
    }

    /// <summary>Delivers messages as if they came from the phone's billing layer.</summary>
    public static void TellStore(this GameDriver game, params string[] messages)
    {
        Array.ForEach(messages, message => Messages.Post("__IAP_MANAGER__", "Iap_Native_Callback", message));
        game.Host.Step();
    }
}
