namespace Linchpin.Engine;

/// <summary>The loaded scene. A load, synchronous or not, replaces it at the end of a frame.</summary>
public static class Scenes
{
    private const string Folder = "Scenes/";

    private static readonly Queue<SceneLoad> Additions = [];
    private static SceneLoad? pending;

    /// <summary>The old objects are gone and the new ones not yet made. Carries the old scene's name.</summary>
    public static event Action<string>? Unloaded;

    /// <summary>The new objects' creation hooks have run, their start hooks not yet.</summary>
    public static event Action<string>? Loaded;

    public static string ActiveName { get; private set; } = "";

    /// <summary>The objects without a parent, those kept across scenes included.</summary>
    public static IReadOnlyList<Transform> RootTransforms => Roots;

    internal static List<Transform> Roots { get; } = [];

    internal static bool IsUnloading { get; private set; }

    /// <summary>The scene of that name, in whichever folder under "Scenes/" it lies. One in a loaded bundle comes first.</summary>
    public static Template? Find(string name) => AssetBundle.FindScene(name) ?? Assets.Library.FindByName<Template>(Folder, name);

    public static void Load(string name) => LoadAsync(name).Hurry();

    /// <summary>Asks for a scene and lets the caller watch or hold the load. A later request replaces an earlier one.</summary>
    public static SceneLoad LoadAsync(string name, SceneMode mode = SceneMode.Single) =>
        LoadAsync(Find(name) ?? throw new ContentException($"There is no scene \"{name}\".", Folder + name), mode);

    public static SceneLoad LoadAsync(Template scene, SceneMode mode = SceneMode.Single)
    {
        var load = new SceneLoad(scene);
        if (mode == SceneMode.Additive)
        {
            Additions.Enqueue(load);
            return load;
        }

        pending?.Finish();
        return pending = load;
    }

    internal static void RunPendingLoad()
    {
        if (Additions.TryPeek(out var addition) && addition.Advance())
        {
            Open(Additions.Dequeue());
        }

        if (pending is not { } load || !load.Advance())
        {
            return;
        }

        pending = null;
        Unload();
        NativeHeap.Release();
        Time.RestartSteps();
        ActiveName = load.Scene.Name;
        Open(load);
    }

    private static void Open(SceneLoad load)
    {
        Guard.Run(() => load.Scene.Instantiate());
        Guard.Raise(Loaded, load.Scene.Name);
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
