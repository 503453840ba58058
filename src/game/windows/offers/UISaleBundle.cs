/*
 * Presents one of two discounted bundles and sends the purchase to the shop. OnStart fills the
 * texts of both bundles, so it does not depend on the type; Open only picks which root is visible.
 * Both buy buttons go through Buy, which differs only in the store key, and a completed purchase
 * ends in the main menu. Declining with the close button is the only path here that asks for an
 * interstitial.
 */
namespace Linchpin.Game.Windows;

/// <summary>Offers one of the shop's two bundles at a reduced price, once.</summary>
public sealed class UISaleBundle : OfferWindow
{
    private const string AllOneSale = "AllinOneBundle499";
    private const string UltimateSale = "UltraBundle299";
    private const int OfferShown = 0;

    public required SceneObject Root_AllOne;
    public required SceneObject Root_Ultimate;
    public required Label Label_PriceDefault;
    public required Label Label_PriceSale;
    public required Label Label_InfoPrice;
    public required Label Label_SaleOffAllOne;
    public required Label Label_UltimatePriceDefault;
    public required Label Label_UltimatePriceSale;
    public required Label Label_UltimateInfoPrice;

    public enum EType
    {
        AllOne,
        Ultimate,
    }

    public void Open(EType type)
    {
        Root_AllOne.Active = type == EType.AllOne;
        Root_Ultimate.Active = type == EType.Ultimate;
    }

    public void ButtonEvent_Buy() => Buy(AllOneSale);

    public void ButtonEvent_BuyUltimate() => Buy(UltimateSale);

    public override void ButtonEvent_Close()
    {
        base.ButtonEvent_Close();
        AdsManager.ShowInsertAds(AdsManager.EInserType.SaleBundleNoThanks);
    }

    protected override void OnStart()
    {
        base.OnStart();
        TidewellHelper.Track("iap", OfferShown, (int)EIAPSource.SaleBundle);

        Label_PriceDefault.ShowPrice("AllinOneBundle699");
        Label_PriceSale.ShowPrice(AllOneSale);
        // Reads the text that ShowPrice has just put in the label, so the price must be shown
        // first. The same order holds for the ultimate bundle below.
        Label_InfoPrice.Text = LocalizationSetting.Text("sale.once", Label_PriceDefault.Text);
        Label_SaleOffAllOne.Text = LocalizationSetting.Text("sale.allOneOff");

        Label_UltimatePriceDefault.ShowPrice("UltraBundle699");
        Label_UltimatePriceSale.ShowPrice(UltimateSale);
        Label_UltimateInfoPrice.Text = LocalizationSetting.Text("sale.once", Label_UltimatePriceDefault.Text);
    }

    private static void Buy(string storeKey)
    {
        // The work is nested so that the thanks come last: the shop calls back after the purchase,
        // ReturnMainMenu then runs the inner callback, and only there are the menu and the thanks
        // opened.
        ShopManager.RequestPurchase(storeKey, EIAPSource.SaleBundle, () => UIManager.Instance.ReturnMainMenu(() =>
        {
            UIManager.Instance.OpenWindow(EUIName.MainMenu);
            StoreWidgets.ThankForPurchase();
        }));
        ClickFeedback.Play();
    }
}
