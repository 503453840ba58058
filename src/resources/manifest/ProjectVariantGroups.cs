namespace Linchpin.Resources;

/// <summary>All variant groups of a manifest.</summary>
public sealed class ProjectVariantGroups
{
    public VariantGroup[] data { get; set => field = [.. (value ?? []).OfType<VariantGroup>()]; } = [];

    private IEnumerable<VariantInfo> AllVariants => data.SelectMany(group => group.variants);

    public bool IsNotEmpty() => data.IsNotEmpty();

    public bool IsEmpty() => data.IsEmpty();

    /// <summary>The first group that has a variant of that name.</summary>
    public VariantGroup? GetGroup(string variantName) => Array.Find(data, group => group.Contains(variantName));

    public void EnableGroupVariant(string variantName)
    {
        foreach (var group in data.Where(group => group.Contains(variantName)))
        {
            group.EnableVariant(variantName);
        }
    }

    public bool IsEnabledVariant(string variantName) => GetGroup(variantName)?.GetEnabledVariant()?.variantName == variantName;

    /// <summary>Whether an enabled variant lists the bundle.</summary>
    public bool CheckAssetBundleEnabled(AssetBundleInfo info) =>
        AllVariants.Any(variant => variant.isEnable && variant.assetBundleNames.Contains(info.assetBundleName));

    /// <summary>Appends an asset to every variant that lists the bundle <paramref name="name"/>.</summary>
    public void FillAsset(string name, string asset)
    {
        foreach (var variant in AllVariants.Where(variant => variant.assetBundleNames.Contains(name)))
        {
            variant.assets.Add(asset);
        }
    }

    /// <summary>Each listed path with its group; the last group where several list it.</summary>
    public OrderedDictionary<string, VariantGroup> ToAssetVariantDictionary()
    {
        var groupOf = new OrderedDictionary<string, VariantGroup>();
        foreach (var group in data)
        {
            var paths = group.variants.SelectMany(variant => variant.assets).Concat(group.defaultAssets);
            foreach (string path in paths.Where(path => !string.IsNullOrEmpty(path)))
            {
                groupOf[path] = group;
            }
        }

        return groupOf;
    }
}
