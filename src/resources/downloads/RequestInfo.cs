namespace Linchpin.Resources;

/// <summary>What a bundle request fetches, from where and into which file. The address also tells requests apart.</summary>
public sealed record RequestInfo(AssetBundleInfo assetBundleInfo, string savePath, string url);
