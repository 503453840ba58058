/*
 * Turns a store row into goods by handing coins and tickets to GameData, skins to SkinManager and
 * exhibits or tourists to MuseumDataManager. Grant picks the branch, and GrantBundle then chooses
 * by store key. ShopManager calls it inside one preferences change, after marking the product as
 * granted.
 */
namespace Linchpin.Game.Core;

/// <summary>What each product of the store gives.</summary>
internal static class ProductRewards
{
    private const int AllInOneCoins = 15000;
    private const string CouponSkin = "skin18";

    public static readonly string[] AllInOneTourists = ["tourist14", "tourist7", "tourist1"];
    public static readonly string[] UltraExhibits = ["E_6castleA", "E_7MoonbaseA", "E_5romeA", "E_10CenterA", "E_9MilitaryBaseA"];

    private static readonly string[] AllInOneSkins = ["skin2", "skin13", "skin17"];
    /// <summary>
    /// Bundles overlap: skin2 and skin18 are each given by two products. AddSkin ignores a skin
    /// already owned, so buying both adds it once.
    /// </summary>
    private static readonly string[] UltraSkins = ["skin2", "skin6", "skin18", "skin19", "skin20"];

    /// <summary>Every skin that some product gives.</summary>
    public static string[] Skins => [.. AllInOneSkins, .. UltraSkins, CouponSkin];

    public static void Grant(StoreTemplate row, bool isRepeatedRestore, Vector3? coinPos)
    {
        // The order matters: ad removal is applied on every restore, and only the bundles in the
        // last branch are held back when a restore repeats.
        if (row.key == "NoAds")
        {
            ShopManager.OnBuyAds();
        }
        else if (row.Consumables)
        {
            Pay(row, tickets: 1, coinPos);
        }
        else if (!isRepeatedRestore)
        {
            GrantBundle(row, coinPos);
        }
    }

    private static void GrantBundle(StoreTemplate row, Vector3? coinPos)
    {
        // A key without a case grants nothing, so a new bundle needs one here.
        switch (row.key)
        {
            case "LootBox":
                PayLadder(coinPos);
                break;
            case "Bundle299" or "Bundle499" or "AllinOneBundle699" or "AllinOneBundle499":
                GameData.SetBuyBundle();
                ShopManager.OnBuyAds();
                // The amount is fixed here rather than read from the row, and no coin position is
                // passed on.
                GameData.SetCoin(AllInOneCoins);
                Array.ForEach(AllInOneSkins, SkinManager.Instance.AddSkin);
                Array.ForEach(AllInOneTourists, MuseumDataManager.Instance.AddTourist);
                break;
            case "Coupons299":
                Pay(row, tickets: 20, coinPos);
                break;
            case "Coupons499":
                Pay(row, tickets: 40, coinPos);
                break;
            case "Coupons999":
                Pay(row, tickets: 90, coinPos);
                ShopManager.OnBuyAds();
                break;
            case "Coupon1999":
                Pay(row, tickets: 200, coinPos);
                ShopManager.OnBuyAds();
                SkinManager.Instance.AddSkin(CouponSkin);
                // Worn only after it has been added, so the skin in use is an owned one. The Ultra
                // bundles add their skins without changing the one worn.
                SkinManager.Instance.SetUseSkin(CouponSkin);
                break;
            case "UltraBundle299" or "UltraBundle699":
                ShopManager.OnBuyAds();
                Pay(row, tickets: 10, coinPos);
                Array.ForEach(UltraSkins, SkinManager.Instance.AddSkin);
                Array.ForEach(UltraExhibits, MuseumDataManager.Instance.AddItem);
                break;
        }
    }

    // The loot box pays more for every chest collected. It is paid here, with the purchase, so that a purchase that the game
    // ended before paying is paid by the restore at the next start, as any other is.
    private static void PayLadder(Vector3? coinPos)
    {
        // The sum depends on the chest count at the moment of granting, not on the store row. An
        // amount of zero is skipped below.
        var (coins, tickets, skins, exhibits) = LootLadder.SumFor(UIChestBundle.ChestCount);
        if (coins > 0)
        {
            GameData.SetCoin(coins, coinPos);
        }

        if (tickets > 0)
        {
            GameData.SetVideoTicket(tickets, coinPos);
        }

        foreach (var skin in skins)
        {
            SkinManager.Instance.AddSkin(skin);
            // Each skin replaces the one before, so with several the last in the list stays on.
            SkinManager.Instance.SetUseSkin(skin);
        }

        exhibits.ForEach(MuseumDataManager.Instance.AddItem);
    }

    /// <summary>
    /// Coins come from the store row but tickets from the caller: Coupons499 pays its row's coins
    /// and 40 tickets.
    /// </summary>
    private static void Pay(StoreTemplate row, int tickets, Vector3? coinPos)
    {
        GameData.SetCoin(row.GetCoin, coinPos);
        GameData.SetVideoTicket(tickets, coinPos);
    }
}
