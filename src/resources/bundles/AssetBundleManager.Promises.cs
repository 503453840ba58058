namespace Linchpin.Resources;

public partial class AssetBundleManager
{
    /// <summary>
    /// An asset by its full path, its bundle fetched if need be. After a failed fetch the retry hook decides; the first
    /// <paramref name="onRetry"/> ever given becomes that hook. <paramref name="retryCount"/> decides nothing.
    /// </summary>
    public Task<T> LoadAssetPromise<T>(string assetPath, Action<Action<bool>>? onRetry = null, int retryCount = 0)
        where T : Asset
    {
        AssetBundleDelegates.OnClickRetry ??= onRetry;
        var promise = new TaskCompletionSource<T>();
        promise.Attempt(() => Resolve(assetPath.ToLowerInvariant(), promise));
        return promise.Task;
    }

    /// <summary>A bundle, fetched after its dependencies; null when the file arrived but does not load.</summary>
    public Task<AssetBundle?> LoadAssetBundleFromWebPromise(AssetBundleInfo assetBundleInfo)
    {
        var promise = new TaskCompletionSource<AssetBundle?>();
        StartRoutine(
            AssetBundleDownloadHelper.PreloadAssetBundleWithDependenciesRoutine(assetBundleInfo, promise.SetResult, promise.SetException));
        return promise.Task;
    }

    private void Resolve<T>(string path, TaskCompletionSource<T> promise)
        where T : Asset
    {
        if (!isReady)
        {
            throw NotReady<T>();
        }

        if (FindAllAssetBundleNameByAsset(path) is not ({ } rows, { } key))
        {
            throw new BundleException("can NOT find asset's assetbundles:" + path);
        }

        if (FirstThatLoads(rows, logError: true) is { } local)
        {
            Deliver(local.Load<T>(path) ?? local.Load<T>(key));
        }
        else
        {
            LoadAssetBundleFromWebPromise(rows[0]).Then(promise, fetched => Deliver(fetched?.Load<T>(key)), OfferRetry);
        }

        void Deliver(T? asset) => promise.SetResult(asset ?? throw new BundleException("Failed load asset from assetbundle:" + path));

        void OfferRetry(Exception failure)
        {
            var ask = AssetBundleDelegates.OnClickRetry ?? (decide => decide(false));
            ask(retry => promise.Attempt(retry ? () => Resolve(key, promise) : () => promise.SetException(failure)));
        }
    }

    internal static BundleException NotReady<T>() => new(typeof(T).Name + " is NOT ready");
}
