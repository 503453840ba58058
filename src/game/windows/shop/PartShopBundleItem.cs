namespace Linchpin.Game.Windows;

/// <summary>The shop's card for something that is bought once: a bundle or a book of coupons.</summary>
public sealed class PartShopBundleItem : Component
{
    public required string storeKey;
    public required Label Label_Price;

    /// <summary>A second product whose purchase also retires this card: the same goods at a sale price.</summary>
    public string linkStoreKey = "";

    /// <summary>Hides the card if its goods are owned, and tells whether it stays.</summary>
    public bool CheckActive()
    {
        var isOwned = ShopManager.CheckIapPuchased(storeKey) || ShopManager.CheckIapPuchased(linkStoreKey);
        if (isOwned)
        {
            Object.Active = false;
        }

        return !isOwned;
    }

    public void ButtonEvent_Buy()
    {
        ShopManager.RequestPurchase(storeKey, EIAPSource.Shop, () =>
        {
            StoreWidgets.ThankForPurchase();
            Object.Active = false;
            UIShop.Instance.CheckTicketBundleActive();
        });
        ClickFeedback.Play();
    }

    protected override void OnStart()
    {
        Label_Price.ShowPrice(storeKey);
        CheckActive();
    }
}
