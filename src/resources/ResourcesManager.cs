namespace Linchpin.Resources;

/// <summary>Loads an asset by its path from the bundles, where the settings enable them, or from the content folder.</summary>
public static class ResourcesManager
{
    private static string? _BasePath;

    /// <summary>What precedes a resource path inside the bundles, in lower case and with a closing "/". Fixed at its first use.</summary>
    public static string BASE_PATH =>
        _BasePath ??= Normalize(AssetBundleManager.Instance?.ResourcesManifest.assetBundleLocateBasePath ?? "");

    /// <summary>The manager if bundles are on and it has started. The first question makes it.</summary>
    private static AssetBundleManager? ReadyManager =>
        Utils.Settings.isLoadFromAssetBundle && AssetBundleManager.Instance is { isReady: true } manager ? manager : null;

    /// <summary>Asks the bundles first, then the content folder.</summary>
    public static T? Load<T>(string path, bool logError = true)
        where T : Asset
    {
        path = path.ToLowerInvariant();
        return ReadyManager?.LoadAsset<T>(path.Contains(BASE_PATH) ? path : BASE_PATH + path, logError) ?? Assets.Load<T>(path);
    }

    /// <summary>Asks the content folder first, then the bundles. A bundle that is not here yet is fetched for a later call.</summary>
    public static T? TryLoad<T>(string path)
        where T : Asset
    {
        path = path.ToLowerInvariant();
        return Assets.Load<T>(path) ?? ReadyManager?.TryLoadAsset<T>(BASE_PATH + path);
    }

    /// <summary>Only an editor has assets outside the content folder and the bundles; the built game finds none.</summary>
    public static T? LoadInEditor<T>(string path)
        where T : Asset => null;

    /// <summary>As <see cref="Load"/>, but waits for a bundle that must be fetched. It settles on the main thread.</summary>
    public static Task<T> LoadPromise<T>(string? path, Action<Action<bool>>? onRetry = null, int retryCount = 0)
        where T : Asset
    {
        var promise = new TaskCompletionSource<T>();
        promise.Attempt(() =>
        {
            if (string.IsNullOrEmpty(path))
            {
                throw new BundleException("asset path is NullOrEmpty");
            }

            if (Load<T>(path, logError: false) is { } asset)
            {
                promise.SetResult(asset);
                return;
            }

            // A manager that is still starting has no manifest yet, and must not fix the base path for the run.
            var manager = AssetBundleManager.Instance ?? throw AssetBundleManager.NotReady<T>();
            manager.LoadAssetPromise<T>(manager.isReady ? BASE_PATH + path : path, onRetry, retryCount)
                .Then(promise, promise.SetResult, promise.SetException);
        });
        return promise.Task;
    }

    /// <summary>The assets in the order of their paths. The first load that fails rejects it, without waiting for the others.</summary>
    public static Task<T[]> LoadAllPromise<T>(params string[] paths)
        where T : Asset
    {
        var all = new TaskCompletionSource<T[]>();
        var loads = Array.ConvertAll(paths, path => LoadPromise<T>(path));
        all.Attempt(ResolveWhenComplete);
        Array.ForEach(loads, load => load.Then(all, _ => ResolveWhenComplete(), all.SetException));
        return all.Task;

        void ResolveWhenComplete()
        {
            if (loads.All(load => load.IsCompletedSuccessfully))
            {
                all.SetResult(Array.ConvertAll(loads, load => load.Result));
            }
        }
    }

    private static string Normalize(string basePath)
    {
        string path = basePath.ToLowerInvariant().Replace('\\', '/').Replace("//", "/");
        if (!path.StartsWith("assets", StringComparison.Ordinal))
        {
            Log.Error("根路径设置错误，资源不能加载！：" + path);
        }

        return path.EndsWith('/') ? path : path + "/";
    }
}
