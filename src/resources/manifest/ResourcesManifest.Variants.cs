namespace Linchpin.Resources;

public sealed partial class ResourcesManifest
{
    private OrderedDictionary<string, VariantGroup>? _assetVariantDict;

    /// <summary>The group of each path that one lists; null before the first <see cref="Build"/>.</summary>
    public IReadOnlyDictionary<string, VariantGroup>? AssetVariantDict => _assetVariantDict;

    public bool IsActiveVariant(string variantName) => variantGroups.IsEnabledVariant(variantName);

    /// <summary>False for a bundle of a disabled variant, which nobody needs to load.</summary>
    public bool CheckValid(AssetBundleInfo info) =>
        !assetBundlesWithVariant.Contains(info.fileName) || variantGroups.CheckAssetBundleEnabled(info);

    /// <summary>The path of an asset in the enabled variant: ui/icon.png becomes ui/hd/icon.png where that is listed.</summary>
    public string RemapEnableVariantAssetPath(string asset)
    {
        if (variantGroups.IsEmpty() || _assetVariantDict is not { } groups || VariantKeyOf(asset, groups) is not { } path)
        {
            return asset;
        }

        string? variant = groups[path].GetEnabledVariant()?.variantName;
        string last = path[(path.LastIndexOf('/') + 1)..];
        if (string.IsNullOrEmpty(variant) || path.Contains(variant) || last == "")
        {
            return path;
        }

        string candidate = path.Replace(last, $"{variant}/{last}");
        return groups.ContainsKey(candidate) ? candidate : path;
    }

    /// <summary>The name of a bundle in the enabled variant: ui.sd becomes ui.hd.</summary>
    public string RemapVariantName(string assetBundleName)
    {
        if (assetBundleName.Split('.') is not [var stem, var variant, ..] || IsActiveVariant(variant))
        {
            return assetBundleName;
        }

        return assetBundlesWithVariant.Find(IsActiveSibling) ?? assetBundleName;

        bool IsActiveSibling(string name) => name.Split('.') is [var first, var second, ..] && first == stem && IsActiveVariant(second);
    }

    public AssetBundleInfo? RemapAssetBundleInfo(AssetBundleInfo assetBundleInfo)
    {
        string name = RemapVariantName(assetBundleInfo.assetBundleName);
        return name == assetBundleInfo.assetBundleName ? assetBundleInfo : GetAssetBundleInfo(name);
    }

    private string? VariantKeyOf(string asset, OrderedDictionary<string, VariantGroup> groups)
    {
        if (groups.ContainsKey(asset))
        {
            return asset;
        }

        if (!isGreedyMode)
        {
            return null;
        }

        if (_greedyDict.TryGetValue(asset, out string? known))
        {
            return groups.ContainsKey(known) ? known : null;
        }

        // A miss is not remembered: the asset lookup, which shares the memo, may still find the path.
        return GreedyMatch(groups.Keys, asset) is { } match ? _greedyDict[asset] = match : null;
    }
}
