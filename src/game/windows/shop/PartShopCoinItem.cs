/*
 * Sells a pack of coins: the price and the purchase both go by storeKey, and the card is not
 * hidden after buying, unlike that of a one-time bundle.
 */
namespace Linchpin.Game.Windows;

/// <summary>The shop's card for a pack of coins.</summary>
public sealed class PartShopCoinItem : Component
{
    public required string storeKey;
    public required Label Label_Price;
    public SceneObject? Root_Video;

    public void ButtonEvent_Buy()
    {
        ShopManager.RequestPurchase(storeKey, EIAPSource.Shop, StoreWidgets.ThankForPurchase, Transform.Position);
        ClickFeedback.Play();
    }

    protected override void OnStart()
    {
        Label_Price.ShowPrice(storeKey);
        Root_Video?.Active = false;
    }
}
