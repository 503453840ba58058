namespace Linchpin.Resources;

/// <summary>Fetches a scene's bundles and holds a routine until they load, or until the fetch has ended without them.</summary>
public sealed class WaitUntilSceneIsReady : WaitObject
{
    private readonly string sceneName;
    private readonly IReadOnlyList<string>? extraDependencies;
    private readonly Routine? fetch;

    public WaitUntilSceneIsReady(string? sceneName, Action<float>? onUpdate = null, IReadOnlyList<string>? extraDependencies = null)
    {
        this.sceneName = sceneName ?? "";
        this.extraDependencies = extraDependencies;
        isJumpped = this.sceneName == "" || IsSceneReady;
        fetch = AssetBundleManager.Instance?.StartRoutine(
            AssetBundleDownloadHelper.PreloadSceneAssetBundles(this.sceneName, onUpdate, null, extraDependencies));
    }

    /// <summary>The wait was over from the start.</summary>
    public bool isJumpped { get; }

    public override bool keepWaiting => !isJumpped && fetch is { IsDone: false } && !IsSceneReady;

    private bool IsSceneReady => AssetBundleManager.Instance?.CheckIsSceneReady(sceneName, extraDependencies) == true;
}
