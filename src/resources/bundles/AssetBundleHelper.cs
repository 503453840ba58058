namespace Linchpin.Resources;

/// <summary>Loads bundles from files or bytes and keeps the loaded ones.</summary>
public static class AssetBundleHelper
{
    private static readonly OrderedDictionary<string, AssetBundle> cachedAssetBundleDic = [];
    private static readonly Dictionary<int, AssetBundle> cachedAssetBundleHashDic = [];

    /// <summary>The cached bundle of a row, or else the first that holds the asset. It may have been unloaded since: test it.</summary>
    public static AssetBundle? GetCachedAssetBundle(AssetBundleInfo assetBundleInfo, string? assetName = null)
    {
        if (cachedAssetBundleHashDic.TryGetValue(assetBundleInfo.hashCode, out var bundle))
        {
            if (bundle.Exists())
            {
                return bundle;
            }

            cachedAssetBundleHashDic.Remove(assetBundleInfo.hashCode);
        }

        if (cachedAssetBundleDic.TryGetValue(assetBundleInfo.assetBundleName, out bundle))
        {
            assetBundleInfo.hashCode = bundle.Id;
            return cachedAssetBundleHashDic[bundle.Id] = bundle;
        }

        return string.IsNullOrEmpty(assetName) ? null : cachedAssetBundleDic.Values.FirstOrDefault(cached => cached.Contains(assetName));
    }

    /// <summary>
    /// A row's bundle from the cache or its local file. A missing file is first copied from the shipped ones, which stalls the
    /// frame.
    /// </summary>
    public static AssetBundle? LoadAssetBundle(AssetBundleInfo assetBundleInfo, string? assetName = null)
    {
        if (assetBundleInfo.assetBundleName == "")
        {
            return null;
        }

        if (Live(assetBundleInfo, assetName) is { } cached)
        {
            return cached;
        }

        if (!Utils.Admits(assetBundleInfo))
        {
            return null;
        }

        string file = Utils.GetFileFullName(assetBundleInfo.fileName);
        if (!File.Exists(file))
        {
            FileHelper.SyncCopyStreamingAssetsToFile(Utils.GetInitialFileFullName(assetBundleInfo.fileName), file);
        }

        return CreateFromFile(assetBundleInfo, file);
    }

    public static AssetBundle? GetFromCacheOrFromFile(AssetBundleInfo assetBundleInfo) => LoadAssetBundle(assetBundleInfo);

    /// <summary>Loads a file that has at least the row's size; a shorter one is an unfinished download.</summary>
    public static AssetBundle? CreateFromFile(AssetBundleInfo assetBundleInfo, string file)
    {
        long length = FileHelper.GetFileSize(file);
        if (!File.Exists(file) || length < assetBundleInfo.size)
        {
            return null;
        }

        if (length > assetBundleInfo.size)
        {
            Logger.LogError(ErrorCode.NotDefined, "Download size larger than should be! : " + assetBundleInfo.assetBundleName);
        }

        return Adopt(AssetBundle.FromFile(file), assetBundleInfo);
    }

    /// <summary>The row's cached bundle, or one loaded from bytes that must have the row's CRC.</summary>
    public static AssetBundle? CreateFromMemory(AssetBundleInfo assetBundleInfo, byte[] bytes) =>
        Live(assetBundleInfo) ?? Adopt(AssetBundle.FromBytes(bytes, assetBundleInfo.crc), assetBundleInfo);

    /// <summary>The same by name. The manifest's CRC is the one that counts, not <paramref name="crc"/>.</summary>
    public static AssetBundle? CreateFromMemory(string assetBundleName, byte[] bytes, uint crc) =>
        RowOf(assetBundleName) is { } row ? CreateFromMemory(row, bytes) : null;

    public static void CacheAssetBundle(AssetBundle? ab, string assetBundleName)
    {
        if (ab.Exists())
        {
            cachedAssetBundleDic[assetBundleName] = ab;
        }
    }

    public static void DisposeAssetBundle(AssetBundle assetBundle, bool unloadAllAssets)
    {
        cachedAssetBundleDic.Remove(assetBundle.Name);
        RowOf(assetBundle.Name)?.hashCode = 0;
        assetBundle.Unload(unloadAllAssets);
    }

    public static void DisposeAssetBundle(AssetBundleInfo assetBundleInfo, bool unloadAllAssets)
    {
        if (Live(assetBundleInfo) is { } bundle)
        {
            DisposeAssetBundle(bundle, unloadAllAssets);
            assetBundleInfo.hashCode = 0;
            cachedAssetBundleDic.Remove(assetBundleInfo.assetBundleName);
        }
    }

    /// <summary>Names a freshly loaded bundle after its row and caches it.</summary>
    internal static AssetBundle? Adopt(AssetBundle? bundle, AssetBundleInfo row)
    {
        bundle?.Name = row.assetBundleName;
        CacheAssetBundle(bundle, row.assetBundleName);
        return bundle;
    }

    internal static AssetBundle? Live(AssetBundleInfo row, string? assetName = null) =>
        GetCachedAssetBundle(row, assetName) is var bundle && bundle.Exists() ? bundle : null;

    private static AssetBundleInfo? RowOf(string name) => AssetBundleManager.Instance?.ResourcesManifest.GetAssetBundleInfo(name);
}
