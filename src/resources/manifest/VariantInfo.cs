namespace Linchpin.Resources;

/// <summary>One alternative of a <see cref="VariantGroup"/>, such as "hd".</summary>
public sealed class VariantInfo
{
    public string variantName { get; set; } = "";

    public bool isEnable { get; set; }

    public List<string> assets { get; set => field = value ?? []; } = [];

    public List<string> assetBundleNames { get; set => field = value ?? []; } = [];

    public override string ToString() => $"Variant : {variantName}    isEnable : {isEnable}";
}
