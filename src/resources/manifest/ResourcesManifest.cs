using System.Diagnostics.CodeAnalysis;

namespace Linchpin.Resources;

/// <summary>
/// The table of contents of the asset bundles. Its paths are in lower case with "/" as separator, and the order of its rows
/// counts.
/// </summary>
public sealed partial class ResourcesManifest : DataAsset
{
    private const string ByteOrderMark = "\uFEFF";

    private static ResourcesManifest? _instance;

    /// <summary>The shared manifest; an empty one until another is set.</summary>
    [AllowNull]
    public static ResourcesManifest Instance
    {
        get => _instance.Exists() ? _instance : _instance = new ResourcesManifest();
        set => _instance = value;
    }

    public string version { get; set; } = "";

    /// <summary>The folder under which all bundled assets lie. It begins with "assets".</summary>
    public string assetBundleLocateBasePath { get; set => field = value ?? ""; } = "";

    /// <summary>Whether a path that is no key matches the first key that contains it or is contained in it.</summary>
    public bool isGreedyMode { get; set; }

    /// <summary>Whether downloaded bytes are handed to the host, which keeps them.</summary>
    public bool isUsingLRU { get; set; }

    public ProjectVariantGroups variantGroups { get; set => field = value ?? new(); } = new();

    /// <summary>The bundles that belong to a variant, each named as in "ui.hd".</summary>
    public List<string> assetBundlesWithVariant { get; set => field = value ?? []; } = [];

    public List<AssetBundleInfo> assetBundleInfos { get; set => field = value ?? []; } = [];

    public List<SceneInfo> sceneInfos { get; set => field = value ?? []; } = [];

    /// <summary>
    /// Fills the shared manifest from a JSON file, if that exists. A file that cannot be read as a manifest is logged and
    /// changes nothing. The tables are not built.
    /// </summary>
    public static ResourcesManifest Load(string filePath)
    {
        if (System.IO.File.Exists(filePath))
        {
            try
            {
                // Read once on trial, so that a malformed file fails before the good rows are cleared.
                string json = System.IO.File.ReadAllText(filePath);
                Json.Read<ResourcesManifest>(json);
                Instance.Reset();
                Json.Overwrite(json, Instance);
            }
            catch (Exception failure) when (failure is System.Text.Json.JsonException or IOException or UnauthorizedAccessException)
            {
                Log.Error($"ResourcesManifest - Load: {filePath}\n{failure.Message}");
            }
        }

        return Instance;
    }

    /// <summary>A version text made of the local date and time.</summary>
    public static string GetResVersion() => Calendar.Now.GetNimbraDateString();

    /// <summary>Drops the bundle and scene rows and their tables.</summary>
    public void Reset()
    {
        assetBundleInfos.Clear();
        sceneInfos.Clear();
        _assetDict.Clear();
        _sceneDict.Clear();
    }

    /// <summary>The shipped asset is read-only, so there is nothing to save; see <see cref="SaveJson"/>.</summary>
    public bool Save() => true;

    public bool SaveJson(string filePath)
    {
        FileHelper.WriteTextToFile(filePath, ByteOrderMark + Json.Write(this));
        return true;
    }

    /// <summary>The first row with that bundle name or file name.</summary>
    public AssetBundleInfo? GetAssetBundleInfo(string assetbundleName) =>
        assetBundleInfos.Find(row => row.assetBundleName == assetbundleName || row.fileName == assetbundleName);

    /// <summary>The rows of a bundle's direct dependencies, less the names that have none.</summary>
    public List<AssetBundleInfo> GetAllDependencyInfos(string assetBundleName) =>
        [.. (GetAllDependencies(assetBundleName) ?? []).Select(GetAssetBundleInfo).OfType<AssetBundleInfo>()];

    public List<AssetBundleInfo> GetAllDependencyInfos(AssetBundleInfo assetBundleInfo) =>
        GetAllDependencyInfos(assetBundleInfo.assetBundleName);

    /// <summary>The row's own list, not a copy.</summary>
    public List<string>? GetAllDependencies(string assetBundleName) => GetAssetBundleInfo(assetBundleName)?.dependencies;

    /// <summary>The CRC of a row of this manifest, or else of the row that the fallback finds, or 0.</summary>
    public uint GetAssetBundleCRC(string assetbundleName, Func<string, AssetBundleInfo?>? getAssetBundleInfo = null) =>
        (GetAssetBundleInfo(assetbundleName) ?? getAssetBundleInfo?.Invoke(assetbundleName))?.crc ?? 0;

    public List<AssetBundleInfo> GetAllPreloadAssetBundleInfos() => assetBundleInfos.FindAll(row => row.isPreload);

    public SceneInfo? GetSceneInfoBySceneName(string sceneName) => sceneInfos.Find(scene => scene.sceneLevelName == sceneName);

    /// <summary>The row of a scene's bundle, which from now on also depends on the scene's extra dependencies.</summary>
    public AssetBundleInfo? FindAssetBundleByScene(SceneInfo? sceneInfo)
    {
        if (sceneInfo is null || !_sceneDict.TryGetValue(sceneInfo.scenePath, out var row))
        {
            return null;
        }

        row.dependencies.AddRange([.. sceneInfo.extraDependencies.Except(row.dependencies)]);
        return row;
    }

    public AssetBundleInfo? FindAssetBundleByScene(string sceneName) => FindAssetBundleByScene(GetSceneInfoBySceneName(sceneName));
}
