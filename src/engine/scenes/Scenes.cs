namespace Linchpin.Engine;

/// <summary>The loaded scene. A load, synchronous or not, replaces it at the end of a frame.</summary>
public static class Scenes
{
    private const string Folder = "Scenes/";

    private static SceneLoad? pending;

    /// <summary>The old objects are gone and the new ones not yet made. Carries the old scene's name.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The new objects' creation hooks have run, their start hooks not yet.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    internal static List<Transform> Roots { get; } = [];

    internal static bool IsUnloading { get; private set; }

    /// <summary>The scene of that name, in whichever folder under "Scenes/" it lies.</summary>
    public static Template? Find(string name) => Assets.Library.FindByName<Template>(Folder, name);

    public static void Load(string name) => LoadAsync(name).Hurry();

    /// <summary>Asks for a scene and lets the caller watch or hold the load. A later request replaces an earlier one.</summary>
    public static SceneLoad LoadAsync(string name) =>
        LoadAsync(Find(name) ?? throw new ContentException($"There is no scene \"{name}\"."));

    public static SceneLoad LoadAsync(Template scene)
    {
        pending?.Finish();
        return pending = new SceneLoad(scene);
    }

    internal static void RunPendingLoad()
    {
        if (pending is not { } load || !load.Advance())
        {
            return;
        }

        pending = null;
        Unload();
        Time.RestartSteps();
        ActiveName = load.Scene.Name;
        Guard.Run(() => load.Scene.Instantiate());
        Guard.Raise(Loaded, ActiveName);
        load.Finish();
        Hooks.RunStarts();
    }

    private static void Unload()
    {
        IsUnloading = true;
        while (Roots.Find(root => !root.Object.IsKept) is { } leaving)
        {
            leaving.Object.DestroyNow();
        }

        IsUnloading = false;
        if (ActiveName != "")
        {
            Guard.Raise(Unloaded, ActiveName);
        }
    }
}
