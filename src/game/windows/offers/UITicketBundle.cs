/*
 * Sells one of four coupon books and celebrates before it closes. Open shows the root of one book
 * and prices all four; the pressed button supplies the store key. After a purchase OnBought sets
 * isBuy and delays the close, and OnClosed reads that flag to decide whether to return to the main
 * menu.
 */
namespace Linchpin.Game.Windows;

/// <summary>Offers one of the four books of coupons.</summary>
public sealed class UITicketBundle : OfferWindow
{
    private const float CelebrationSeconds = 3;

    public required SceneObject Root_299;
    public required SceneObject Root_499;
    public required SceneObject Root_999;
    public required SceneObject Root_1999;
    public required Button[] Btn_Buy;
    public required Label Label_Price299;
    public required Label Label_Price499;
    public required Label Label_Price999;
    public required Label Label_Price1999;

    /// <summary>Celebrates the purchase.</summary>
    public required SceneObject Effect;

    private bool isBuy;

    public enum EType
    {
        T299,
        T499,
        T999,
        T1999,
    }

    public void Open(EType type)
    {
        Root_299.Active = type == EType.T299;
        Root_499.Active = type == EType.T499;
        Root_999.Active = type == EType.T999;
        Root_1999.Active = type == EType.T1999;
        Label_Price299.ShowPrice("Coupons299");
        Label_Price499.ShowPrice("Coupons499");
        Label_Price999.ShowPrice("Coupons999");
        // This key has no "s" after "Coupon", unlike the other three. UIGameOver checks ownership
        // under the same spelling, so the two must change together.
        Label_Price1999.ShowPrice("Coupon1999");
    }

    public void ButtonEvent_Buy(string storeKey)
    {
        ShopManager.RequestPurchase(storeKey, EIAPSource.SaleBundle, OnBought);
        ClickFeedback.Play();
    }

    protected override void OnClosed()
    {
        base.OnClosed();
        if (isBuy)
        {
            UIManager.Instance.ReturnMainMenu();
        }
    }

    private void OnBought()
    {
        StoreWidgets.ThankForPurchase();
        Effect.Active = true;
        // With the buttons hidden, no second purchase can be started from them during the three
        // seconds of celebration.
        Array.ForEach(Btn_Buy, button => button.Object.Active = false);
        isBuy = true;
        Delay(CelebrationSeconds, Close);
    }
}
