namespace Linchpin.Game.Windows;

/// <summary>The loot box: one purchase that pays more for every chest collected in the levels.</summary>
public sealed partial class UIChestBundle : OfferWindow
{
    private const string StoreKey = "LootBox";
    private const int HalfBar = 5;
    private const int FullBar = 10;

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public required SceneObject Root_Buy;
    public required SceneObject Root_Get;
    public required Image[] Im_Chest;

    /// <summary>The chests' looks below half the bar, from half the bar, and at the full bar.</summary>
    public required Sprite[] Sp_Chest;

    public required Slider Slider_Chest;
    public required Button Btn_Buy;
    public required Label Label_Buy_Get;
    public required Label Label_Buy_Price;
    public required Label Label_Slider;
    public required Label Label_Award_Coin;
    public required Label Label_Award_Video;
    public required Label Label_Award_Skin;
    public required Label Label_Award_Museum;

    private int chestNum;

    /// <summary>Opens the offer by itself, once at exactly half the bar and once at the full bar.</summary>
    public static void CheckPop()
    {
        if (ChestCount is HalfBar or FullBar && OneTime.Claim($"ChestBundlePop_{ChestCount}"))
        {
            UIManager.Instance.OpenWindow(EUIName.ChestBundle);
        }
    }

    /// <summary>Buys the loot box, whose purchase pays the ladder shown; its coins fly from the ladder's coins.</summary>
    public void ButtonEvent_Buy()
    {
        ShopManager.RequestPurchase(StoreKey, EIAPSource.Shop, OnBought, Label_Award_Coin.Transform.Position);
        ClickFeedback.Play();
    }

    /// <summary>Reports the ladder that the purchase paid.</summary>
    public void OnGetAward() => TidewellHelper.Track("lootBox", chestNum);

    protected override void OnStart()
    {
        base.OnStart();
        UIManager.CreatPlayerInfoItem(Transform);
        Root_Buy.Active = true;
        Root_Get.Active = false;
        chestNum = ChestCount;
        ShowChests();
        ShowBuyButton();

        var (coins, tickets, skins, exhibits) = LootLadder.SumFor(chestNum);
        ShowAward(Label_Award_Coin, "loot.amount", coins);
        ShowAward(Label_Award_Video, "loot.amount", tickets);
        ShowAward(Label_Award_Skin, "loot.skins", skins.Count);
        ShowAward(Label_Award_Museum, "loot.exhibits", exhibits.Count);
    }

    private static void ShowAward(Label label, string textKey, int amount)
    {
        label.Text = LocalizationSetting.Text(textKey, amount);
        label.Holder().Active = amount > 0;
    }

    private void ShowChests()
    {
        Slider_Chest.Value = (float)chestNum / FullBar;
        Label_Slider.ShowNumber(chestNum);
        foreach (var (index, chest) in Im_Chest.Index())
        {
            chest.Sprite = Sp_Chest[Math.Clamp(chestNum, 0, FullBar) / HalfBar];
            chest.Object.Active = index < chestNum;
        }
    }

    private void ShowBuyButton()
    {
        Label_Buy_Price.ShowPrice(StoreKey);
        if (chestNum < HalfBar)
        {
            Btn_Buy.Interactable = false;
            Btn_Buy.Get<ClipPlayer>()?.Stop();
            Label_Buy_Get.Color = Label_Buy_Price.Color = Grey;
        }
    }

    private void OnBought()
    {
        StoreWidgets.ThankForPurchase();
        Root_Buy.Active = false;
        Root_Get.Active = true;
        OnGetAward();
        UIManager.Instance.GetOpenWindow<UIGameOver>(EUIName.GameOver)?.SliderChest.Object.Active = false;
    }
}
