/*
 * Keeps award lists as plain data in one asset, which callers reach through Instance; the weights
 * lie in each AwardConfig, and no drawing happens here.
 */
namespace Linchpin.Game.Core;

/// <summary>The pools of weighted awards.</summary>
public sealed class AwardSetting : DataAsset
{
    public const string AssetName = "Award Setting";

    public AwardConfig[] Turntable_Coin = [];
    public AwardConfig[] Turntable_Skin = [];
    public AwardConfig[] LoginAward = [];
    public AwardConfig? LoginSkinReplace;
    public AwardConfig[] Key_Coin = [];
    public AwardConfig[] Key_Diamond = [];
    public AwardConfig[] Key_Equip = [];
    public AwardConfig[] BonusGacha_Coin = [];
    public AwardConfig[] BonusGacha_Diamond = [];
    public AwardConfig[] BonusGacha_Equip = [];
    public AwardConfig? BonusGacha_First;
    public AwardConfig[] BonusBuy_Buy = [];
    public AwardConfig[] BonusBuy_Video = [];
    public AwardConfig[] Shop_GachaFree = [];
    public AwardConfig[] Shop_GachaDiamond = [];

    /// <summary>
    /// Loaded by name on first use, then kept, so later reads share one object.
    /// </summary>
    public static AwardSetting Instance => field ??= Assets.Require<AwardSetting>(AssetName);

    /// <summary>
    /// Searches only Turntable_Skin and returns the first match, or null; an award without a Skin
    /// is passed over for any non-null key.
    /// </summary>
    public AwardConfig? FindAwardSkin(string key) => Array.Find(Turntable_Skin, award => award.Skin?.Key == key);
}
