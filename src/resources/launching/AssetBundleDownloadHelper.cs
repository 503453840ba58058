namespace Linchpin.Resources;

/// <summary>Routines that make bundles local and loaded before they are needed. One that is so already costs no frame.</summary>
public static class AssetBundleDownloadHelper
{
    private const int Retries = 2;

    private static AssetBundleManager Manager => AssetBundleManager.Instance ?? throw new BundleException("The bundle manager is gone.");

    /// <summary>
    /// One bundle from the cache, its local file or an address. The result is null when the file arrives but does not load.
    /// </summary>
    public static IEnumerator<Wait> PreloadAssetBundleRoutine(
        AssetBundleInfo info,
        string url,
        Action<AssetBundle?>? onResult = null,
        Action<AssetBundleInfo, float>? onProgress = null,
        Action<Exception>? onError = null,
        int retryCount = Retries)
    {
        if (!Utils.IsOnline || !Utils.Admits(info))
        {
            onError?.Invoke(new BundleException((Utils.IsOnline ? "Refused : " : "NetworkReachability.NotReachable : ") + info));
            yield break;
        }

        if (AssetBundleHelper.GetFromCacheOrFromFile(info) is { } local)
        {
            onProgress?.Invoke(info, 1);
            onResult?.Invoke(local);
            yield break;
        }

        var request = BaseDownloader.DownloadAsync(url, Utils.GetFileFullName(info.fileName), null, info);
        request.updated += running => onProgress?.Invoke(info, float.IsFinite(running.progress) ? running.progress : 0);
        yield return request;
        yield return Wait.Frame;
        if (request.status == RequestStatus.Success)
        {
            var fetched = AssetBundleHelper.GetFromCacheOrFromFile(info);
            onResult?.Invoke(fetched);
        }
        else if (retryCount > 0)
        {
            yield return Wait.For(PreloadAssetBundleRoutine(info, url, onResult, onProgress, onError, retryCount - 1));
        }
        else
        {
            onError?.Invoke(new BundleException(request.error));
        }
    }

    /// <summary>
    /// The rows one after another, up to the first error. The result holds null for a row of a disabled variant, and nothing for
    /// a bundle that did not load or that, as a preload, was only brought to disk.
    /// </summary>
    public static IEnumerator<Wait> PreloadGivenAssetBundlesRoutine(
        IReadOnlyList<AssetBundleInfo> infos,
        Action<float>? onProgress = null,
        Action<AssetBundle?[]>? onResult = null,
        Action<Exception>? onError = null,
        bool isPreload = false)
    {
        Dictionary<AssetBundleInfo, float> progressOf = [];
        List<AssetBundle?> bundles = [];
        foreach (var row in infos)
        {
            bool isLocalCached = AssetBundleDelegates.IsAssetBundleShouldBeCached?.Invoke(row.assetBundleName) ?? true;
            if (!Manager.ResourcesManifest.CheckValid(row))
            {
                bundles.Add(null);
                continue;
            }

            AssetBundle? bundle = null;
            Exception? error = null;
            yield return Wait.For(
                PreloadAssetBundleRoutine(row, AddressOf(row), loaded => bundle = loaded, Report, failure => error = failure));
            if (error is not null)
            {
                onError?.Invoke(error);
                yield break;
            }

            if (bundle is not null && isPreload && isLocalCached)
            {
                AssetBundleHelper.DisposeAssetBundle(bundle, unloadAllAssets: false);
            }
            else if (bundle is not null)
            {
                bundles.Add(bundle);
            }
        }

        onResult?.Invoke([.. bundles]);

        void Report(AssetBundleInfo row, float progress)
        {
            progressOf[row] = progress;
            onProgress?.Invoke(progressOf.Values.Sum() / infos.Count);
        }
    }

    /// <summary>The enabled variant of a bundle, after its direct dependencies. The progress follows the dependencies only.</summary>
    public static IEnumerator<Wait> PreloadAssetBundleWithDependenciesRoutine(
        AssetBundleInfo info, Action<AssetBundle?>? onResult = null, Action<Exception>? onError = null, Action<float>? onProgress = null)
    {
        var row = Manager.ResourcesManifest.RemapAssetBundleInfo(info) ?? info;
        var dependencies = Manager.ResourcesManifest.GetAllDependencyInfos(row);
        int downloaded = 0;
        Exception? error = null;
        yield return Wait.For(
            PreloadGivenAssetBundlesRoutine(dependencies, onProgress, all => downloaded = all.Length, failure => error = failure));
        if (downloaded == dependencies.Count)
        {
            yield return Wait.For(PreloadAssetBundleRoutine(row, AddressOf(row), onResult, null, onError));
        }
        else
        {
            onError?.Invoke(error ?? new BundleException($"Download failed:\nDownloaded: {downloaded}\nAll: {dependencies.Count}"));
        }
    }

    /// <summary>
    /// A scene's bundles. <paramref name="onFinished"/> is called also after a failed fetch, but not for a scene without a
    /// bundle.
    /// </summary>
    public static IEnumerator<Wait> PreloadSceneAssetBundles(
        string sceneName, Action<float>? onProgress = null, Action? onFinished = null, IEnumerable<string>? extraDependencies = null)
    {
        // Before its start-up has ended the manager knows no scene.
        yield return Wait.Until(Manager.WaitForLaunch);
        if (Manager.FindSceneBundle(sceneName, extraDependencies) is { } row)
        {
            yield return Wait.For(
                PreloadGivenAssetBundlesRoutine([.. Manager.ResourcesManifest.GetAllDependencyInfos(row), row], onProgress));
            onFinished?.Invoke();
        }

        yield return Wait.Frame;
    }

    /// <summary>
    /// The named bundles with their dependencies. A failure does not stop the others, but the result comes only when all have
    /// loaded.
    /// </summary>
    public static IEnumerator<Wait> PreloadGivenAssetBundlesWithDependencies(
        IReadOnlyList<string> names, Action<List<AssetBundle>>? onResult = null, Action<Exception>? onError = null)
    {
        List<AssetBundle?> results = [];
        foreach (var row in names.Select(Manager.ResourcesManifest.GetAssetBundleInfo).OfType<AssetBundleInfo>())
        {
            yield return Wait.For(PreloadAssetBundleWithDependenciesRoutine(row, results.Add, onError));
        }

        List<AssetBundle> bundles = [.. results.OfType<AssetBundle>()];
        if (bundles.Count == names.Count)
        {
            onResult?.Invoke(bundles);
        }
    }

    /// <summary>
    /// Runs <see cref="PreloadGivenAssetBundlesWithDependencies"/> on the manager. <paramref name="isPreload"/> decides nothing.
    /// </summary>
    public static void StartPreloadGivenAssetBundlesWithDependencies(
        IReadOnlyList<string> names,
        Action<List<AssetBundle>>? onResult = null,
        Action<Exception>? onError = null,
        bool isPreload = false) =>
        Manager.StartRoutine(PreloadGivenAssetBundlesWithDependencies(names, onResult, onError));

    // A server is asked at the settings' base address: the HTTP downloader could never fetch a path on this device.
    private static string AddressOf(AssetBundleInfo row) => Utils.Settings.ResLoadFrom == SettingAsset.WebResLoadFrom.LocalStreamingAssets
        ? Manager.ResRoot + row.fileName
        : Utils.Settings.GetBaseUrl() + row.fileName;
}
