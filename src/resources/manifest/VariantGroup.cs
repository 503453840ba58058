namespace Linchpin.Resources;

/// <summary>Alternatives of the same assets, of which one is in use.</summary>
public sealed class VariantGroup
{
    public string groupName { get; set; } = "";

    public List<VariantInfo> variants { get; set => field = value ?? []; } = [];

    /// <summary>Paths that belong to the group without belonging to one variant.</summary>
    public List<string> defaultAssets { get; set => field = value ?? []; } = [];

    public bool Contains(string variantName) => GetVariant(variantName) is not null;

    /// <summary>Enables the variants of that name and disables all others.</summary>
    public void EnableVariant(string variantName) => variants.ForEach(variant => variant.isEnable = variant.variantName == variantName);

    public VariantInfo? GetEnabledVariant() => variants.Find(variant => variant.isEnable);

    public VariantInfo? GetVariant(string variantName) => variants.Find(variant => variant.variantName == variantName);

    /// <summary>Lists a bundle under the first variant of that name that lacks it, or else under a new variant.</summary>
    public void AddAssetBundleVariant(string assetbundle, string variant)
    {
        if (variants.Find(known => known.variantName == variant && !known.assetBundleNames.Contains(assetbundle)) is { } lacking)
        {
            lacking.assetBundleNames.Add(assetbundle);
        }
        else
        {
            variants.Add(new VariantInfo { variantName = variant, assetBundleNames = [assetbundle] });
        }
    }

    public override string ToString() => "VariantGroup : " + groupName;
}
