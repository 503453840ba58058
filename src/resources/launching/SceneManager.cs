namespace Linchpin.Resources;

/// <summary>Loads a scene that may live in a bundle.</summary>
public static class SceneManager
{
    /// <summary>Waits for the scene's bundles, where the settings enable them, then for the scene.</summary>
    public static IEnumerator<Wait> LoadSceneAsync(
        string sceneName,
        SceneMode mode = SceneMode.Single,
        Action<float>? onUpdate = null,
        IReadOnlyList<string>? extraDependencies = null)
    {
        if (Utils.Settings.isLoadFromAssetBundle)
        {
            yield return new WaitUntilSceneIsReady(sceneName, onUpdate, extraDependencies);
        }

        yield return Wait.Frame;
        yield return Wait.For(LoadOnFreshFrame(sceneName, mode));
    }

    /// <summary>The load is costly, so it is not begun in a frame whose time is used up.</summary>
    internal static IEnumerator<Wait> LoadOnFreshFrame(string sceneName, SceneMode mode)
    {
        if (AssetBundleManager.Instance is { Updater.Busy: true })
        {
            yield return Wait.Frame;
        }

        var load = Scenes.LoadAsync(sceneName, mode);
        yield return Wait.Until(() => load.IsDone);
    }
}
