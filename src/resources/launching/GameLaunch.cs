namespace Linchpin.Resources;

/// <summary>
/// For a launch scene: waits for the bundle manager, fetches the flagged bundles and those of the first scene, and opens that.
/// It goes on without what it could not get, as the content folder may well hold it.
/// </summary>
public sealed class GameLaunch : Component
{
    public string firstSceneName = "";

    /// <summary>The share of the progress that the flagged bundles get.</summary>
    public float preloadRatio = 0.6f;

    /// <summary>Told the progress, from 0 to 1.</summary>
    public Action<float>? OnUpdateProgress;

    protected override void OnStart() => StartRoutine(Launch());

    private IEnumerator<Wait> Launch()
    {
        yield return Wait.While(() => AssetBundleManager.Instance?.WaitForLaunch() == false);
        if (AssetBundleManager.Instance is { isReady: true } manager)
        {
            yield return Wait.For(Preload(manager.ResourcesManifest.GetAllPreloadAssetBundleInfos()));
        }

        yield return Wait.Frame;
        yield return new WaitUntilSceneIsReady(firstSceneName, progress => OnUpdateProgress?.Invoke(float.Lerp(preloadRatio, 1, progress)));
        yield return Wait.For(SceneManager.LoadOnFreshFrame(firstSceneName, SceneMode.Single));
    }

    private IEnumerator<Wait> Preload(List<AssetBundleInfo> rows)
    {
        var preloads = rows.ConvertAll(row => StartRoutine(AssetBundleDownloadHelper.PreloadAssetBundleWithDependenciesRoutine(row)));
        while (!preloads.TrueForAll(preload => preload.IsDone))
        {
            yield return Wait.Frame;
            OnUpdateProgress?.Invoke(preloadRatio * preloads.Count(preload => preload.IsDone) / preloads.Count);
        }
    }
}
