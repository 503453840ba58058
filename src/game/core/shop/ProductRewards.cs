namespace Linchpin.Game.Core;

/// <summary>What each product of the store gives.</summary>
internal static class ProductRewards
{
    private const int AllInOneCoins = 15000;
    private const string CouponSkin = "skin18";

    public static readonly string[] AllInOneTourists = ["tourist14", "tourist7", "tourist1"];
    public static readonly string[] UltraExhibits = ["E_6castleA", "E_7MoonbaseA", "E_5romeA", "E_10CenterA", "E_9MilitaryBaseA"];

    private static readonly string[] AllInOneSkins = ["skin2", "skin13", "skin17"];
    private static readonly string[] UltraSkins = ["skin2", "skin6", "skin18", "skin19", "skin20"];

    /// <summary>Every skin that some product gives.</summary>
    public static string[] Skins => [.. AllInOneSkins, .. UltraSkins, CouponSkin];

    public static void Grant(StoreTemplate row, bool isRepeatedRestore, Vector3? coinPos)
    {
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

    // The loot box has no case: its window pays by the chests collected.
    private static void GrantBundle(StoreTemplate row, Vector3? coinPos)
    {
        switch (row.key)
        {
            case "Bundle299" or "Bundle499" or "AllinOneBundle699" or "AllinOneBundle499":
                GameData.SetBuyBundle();
                ShopManager.OnBuyAds();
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

    private static void Pay(StoreTemplate row, int tickets, Vector3? coinPos)
    {
        GameData.SetCoin(row.GetCoin, coinPos);
        GameData.SetVideoTicket(tickets, coinPos);
    }
}
