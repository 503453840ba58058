namespace Linchpin.Resources;

public sealed partial class ResourcesManifest
{
    private const int MostBuildFrames = 30;
    private const string NoMatch = "";

    // Query to matched key, or to NoMatch. Shared by the asset lookup and the variant remap, and never cleared.
    private readonly Dictionary<string, string> _greedyDict = [];
    private OrderedDictionary<string, List<AssetBundleInfo>> _assetDict = [];
    private Dictionary<string, AssetBundleInfo> _sceneDict = [];

    /// <summary>Builds the lookup tables, in slices so that a large manifest does not stall a frame.</summary>
    public IEnumerator<Wait> Build()
    {
        _assetDict = [];
        _sceneDict = [];
        _assetVariantDict = variantGroups.ToAssetVariantDictionary();
        int step = (assetBundleInfos.Count + MostBuildFrames - 1) / MostBuildFrames;
        for (int i = 0; i < assetBundleInfos.Count; i++)
        {
            var row = assetBundleInfos[i];
            row.assets.ForEach(path => _assetDict.GetOrAdd(path, _ => []).Add(row));
            row.scenes.ForEach(path => _sceneDict.TryAdd(path, row));
            if (i % step == 0)
            {
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>The bundles that hold an asset and the exact path under which they hold it; both null when nothing matches.</summary>
    public (List<AssetBundleInfo>? Bundles, string? Key) GetAllAssetBundleInfo(string asset)
    {
        if (_assetDict.IsEmpty())
        {
            Log.Error("ResourceManifest AssetTable is null, can not load:" + asset);
            return default;
        }

        string query = RemapEnableVariantAssetPath(asset);
        if (_assetDict.TryGetValue(query, out var bundles))
        {
            return (bundles, query);
        }

        if (!isGreedyMode)
        {
            _greedyDict[query] = NoMatch;
            return default;
        }

        if (!_greedyDict.TryGetValue(query, out string? key) || (key != NoMatch && !_assetDict.ContainsKey(key)))
        {
            key = _greedyDict[query] = GreedyMatch(_assetDict.Keys, query) ?? NoMatch;
        }

        return key == NoMatch ? default : (_assetDict[key], key);
    }

    private static string? GreedyMatch(IEnumerable<string> keys, string query) =>
        keys.FirstOrDefault(key => key.Contains(query) || query.Contains(key));
}
