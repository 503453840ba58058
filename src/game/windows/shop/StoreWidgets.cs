namespace Linchpin.Game.Windows;

/// <summary>What the windows that sell something have in common.</summary>
public static class StoreWidgets
{
    private const string PurchaseDoneKey = "1058";

    /// <summary>Shows the store's price of a product. If the catalogue lacks it, the label keeps its template's text.</summary>
    public static void ShowPrice(this Label label, string storeKey) => label.Text = ShopManager.PriceOf(storeKey) ?? label.Text;

    public static void ThankForPurchase() => UIManager.Instance.ShowTip(PurchaseDoneKey);
}
