namespace Linchpin.Game.Core;

/// <summary>The skin catalogue.</summary>
public sealed class SkinSetting : DataAsset, IContentCheck
{
    public const string AssetName = "Skin Setting";

    /// <summary>The skin that every player owns.</summary>
    public required SkinConfig DefaultSkin;

    public SkinConfig[] Skins = [];

    public static SkinSetting Instance => field ??= Assets.Require<SkinSetting>(AssetName);

    public SkinConfig? GetSkinData(string key) => Array.Find(Skins, skin => skin.Key == key);

    /// <summary>The skin's position, or 0 for an unknown key.</summary>
    public int GetSkinIndex(string key) => Math.Max(0, Array.FindIndex(Skins, skin => skin.Key == key));

    public IEnumerable<string> Faults() => ProductRewards.Skins.Union(LootLadder.Everything.Skins)
        .Where(key => GetSkinData(key) is null)
        .Select(key => $"a purchase or the loot box grants {key}, which is not listed.");
}
