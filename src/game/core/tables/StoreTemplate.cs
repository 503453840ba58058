namespace Linchpin.Game.Core;

/// <summary>A product of the store.</summary>
/// <param name="key">The store key, by which the windows know it.</param>
/// <param name="Icon">Its display text.</param>
/// <param name="IapId">Its id in the app store.</param>
/// <param name="productPrice">Its list price; the store's own price is in the purchase catalogue.</param>
/// <param name="GetCoin">The coins it grants.</param>
/// <param name="Consumables">Whether it can be bought again and again.</param>
public sealed record StoreTemplate(string key, string Icon, string IapId, string productPrice, int GetCoin, bool Consumables)
    : TableRow<StoreTemplate>(key), ITable<StoreTemplate>
{
    // The ids are fixed by the store, also where they do not match their key or price.
    public static IEnumerable<StoreTemplate> BuildRows() =>
    [
        new("NoAds", "No Ads", "vq20200616qlmnoads", "$2.99", 0, false),
        new("Bundle299", "All in One Bundle", "vq20200924qlmbundle299", "$2.99", 0, false),
        new("Bundle499", "All in One Bundle", "vq20200924qlmbundle499", "$4.99", 0, false),
        new("AllinOneBundle699", "All in One Bundle", "vq20201013qlmallinonebundle699", "$6.99", 0, false),
        new("AllinOneBundle499", "All in One Bundle", "vq20201014qlmallinonebundle499", "$4.99", 0, false),
        new("Coupons299", "20 Coupons Bundle", "vq20220512qlmcoupons299", "$2.99", 10000, false),
        new("Coupons499", "40 Coupons Bundle", "vq20220512qlmcoupons499", "$4.99", 20000, false),
        new("Coupons999", "90 Coupons Bundle", "vq20220512qlmcoupons999", "$9.99", 50000, false),
        new("Coupon1999", "200 Coupons Bundle", "vq20220512qlmcoupons1999", "$19.99", 200000, false),
        new("LootBox", "Loot Box Reward", "vq20220512qlmlootbox299", "$2.99", 0, false),
        new("UltraBundle299", "Ultra Bundle", "vq20220512qlmultrabundle299", "$2.99", 30000, false),
        new("UltraBundle699", "Ultra Bundle", "vq20220512qlmultrabundle699", "$6.99", 30000, false),
        new("Gold099", "1500 Coins", "vq20220512qlmgold299", "$0.99", 1500, true),
        new("Gold499", "8250 Coins", "vq20220512qlmgold499", "$4.99", 8250, true),
        new("Gold999", "16500 Coins", "vq20220512qlmgold999", "$9.99", 16500, true),
        new("Gold1999", "42k Coins", "vq20220512qlmgold1999", "$19.99", 42000, true),
        new("Gold4999", "120k Coins", "vq20220512qlmgold4999", "$49.99", 120000, true),
    ];
}
