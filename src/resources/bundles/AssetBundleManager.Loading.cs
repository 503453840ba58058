namespace Linchpin.Resources;

public partial class AssetBundleManager
{
    /// <summary>An asset by its full path, from the first bundle that lists it and loads. It never waits for a download.</summary>
    public T? LoadAsset<T>(string assetPath, bool logError = true)
        where T : Asset
    {
        try
        {
            return isReady && FindAllAssetBundleNameByAsset(assetPath.ToLowerInvariant()) is ({ } rows, { } key)
                ? FirstThatLoads(rows, logError)?.Load<T>(key)
                : null;
        }
        catch (Exception failure)
        {
            Logger.LogError(ErrorCode.ExceptionError, failure.Message);
            return null;
        }
    }

    /// <summary>As <see cref="LoadAsset"/>, but bundles that do not load are fetched in the background for a later call.</summary>
    public T? TryLoadAsset<T>(string assetPath)
        where T : Asset
    {
        if (FindAllAssetBundleNameByAsset(assetPath.ToLowerInvariant()) is not ({ } rows, { } key))
        {
            return null;
        }

        var bundle = FirstThatLoads(rows, logError: true);
        if (bundle is null)
        {
            StartRoutine(AssetBundleDownloadHelper.PreloadGivenAssetBundlesRoutine(rows));
        }

        return bundle?.Load<T>(key);
    }

    public (List<AssetBundleInfo>? Bundles, string? Key) FindAllAssetBundleNameByAsset(string asset) =>
        ResourcesManifest.GetAllAssetBundleInfo(asset);

    /// <summary>Loads a bundle after its direct dependencies; null when it, or one that the enabled variants need, does not load.</summary>
    public AssetBundle? LoadAssetBundleAndDependencies(AssetBundleInfo? assetBundleInfo, bool logError = true)
    {
        if (assetBundleInfo is null or { assetBundleName: "" })
        {
            Logger.LogError("assetbundlename is null!");
            return null;
        }

        foreach (var dependency in ResourcesManifest.GetAllDependencyInfos(assetBundleInfo))
        {
            if (AssetBundleHelper.LoadAssetBundle(dependency) is null && ResourcesManifest.CheckValid(dependency))
            {
                if (logError)
                {
                    Logger.LogError("{0}'s Dependency AssetBundle can't find. Name is {1}!", assetBundleInfo.assetBundleName, dependency);
                }

                return null;
            }
        }

        return AssetBundleHelper.LoadAssetBundle(assetBundleInfo);
    }

    /// <summary>Whether a scene's bundles load without a download; false for a scene that the manifest does not list.</summary>
    public bool CheckIsSceneReady(string sceneName, IEnumerable<string>? extraDeps = null) =>
        FindSceneBundle(sceneName, extraDeps) is { } row && LoadAssetBundleAndDependencies(row, logError: false) is not null;

    internal AssetBundleInfo? FindSceneBundle(string sceneName, IEnumerable<string>? extraDeps)
    {
        var scene = ResourcesManifest.GetSceneInfoBySceneName(sceneName);
        scene?.SetExtraDependencies(extraDeps);
        return ResourcesManifest.FindAssetBundleByScene(scene) is { assetBundleName: not "" } row ? row : null;
    }

    private AssetBundle? FirstThatLoads(List<AssetBundleInfo> rows, bool logError) =>
        rows.Select(row => LoadAssetBundleAndDependencies(row, logError)).FirstOrDefault(bundle => bundle is not null);
}
