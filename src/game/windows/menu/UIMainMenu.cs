/*
 * Serves as the hub between levels: its buttons close the menu and open another window, load the
 * museum scene or start a level. OnStart resets the start type, names the level that would be
 * resumed, and sets the shop buttons and red points from the saved purchases and coins. A purchase
 * made here runs ShowOffers again, while the red points are worked out only at the start.
 */
namespace Linchpin.Game.Windows;

/// <summary>The main menu: it names the next level, starts it, and leads to everything around the levels.</summary>
public sealed class UIMainMenu : UIWindowBase
{
    private const int ShopShown = 0;

    public required Transform Root_PlayerInfo;
    public required Label Label_LevelNum;
    public required Button Btn_Museum;
    public required Button Btn_Debug;
    public required Button Btn_Bundle;
    public required Button Btn_Shop;
    public required Button Btn_NoAds;
    public required Button Btn_Challenge;
    public required SceneObject RedPoint_Skin;
    public required SceneObject RedPoint_Museum;
    public SceneObject? RedPoint_Challenge;
    public Button? Btn_OppoMore;

    /// <summary>The menu made last.</summary>
    public static UIMainMenu? Instance { get; private set; }

    public void ActivePlayerInfo(bool active) => Root_PlayerInfo.Object.Active = active;

    public void ButtonEvent_StartGame()
    {
        Close();
        // Null makes the curtain call SavedProgress.Resume, as the label in OnStart does, so the
        // level that starts is the one the menu names.
        UIPreloading.StartLevel(ETWLevelStartType.MainMenuStart, null);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Level()
    {
        Close();
        UIManager.Instance.OpenWindow(EUIName.Level);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Museum()
    {
        ClickFeedback.Play();
        // The windows are closed first because LoadScene opens the curtain, which would otherwise
        // be closed with them.
        UIManager.Instance.CloseAllWindow();
        UIPreloading.LoadScene(SceneNames.Museum);
    }

    public void ButtonEvent_Skin()
    {
        ClickFeedback.Play();
        ShowOnly(EUIName.Skin);
    }

    public void ButtonEvent_Shop()
    {
        Close();
        UIManager.Instance.OpenWindow(EUIName.Shop);
        TidewellHelper.Track("iap", ShopShown, (int)EIAPSource.Shop);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Challenge()
    {
        ShowOnly(EUIName.Challenge);
        ClickFeedback.Play();
    }

    public void ButtonEvent_Setting()
    {
        ShowOnly(EUIName.Setting);
        ClickFeedback.Play();
    }

    public void ButtonEvent_NoAds()
    {
        // The purchase may finish after the menu has closed. The thanks are given either way, but
        // the buttons are touched only while the menu still exists.
        ShopManager.RequestPurchase("NoAds", EIAPSource.MainUI, () =>
        {
            StoreWidgets.ThankForPurchase();
            if (this.Exists())
            {
                ShowOffers();
            }
        });
        ClickFeedback.Play();
    }

    public void ButtonEvent_Share()
    {
        ClickFeedback.Play();
        UIManager.GameShare();
    }

    /// <summary>The games service is local, so its leaderboard is the player's own best.</summary>
    public void ButtonEvent_GameCenter()
    {
        ClickFeedback.Play();
        UIManager.Instance.ShowTip("menu.best", GameServices.BestScore(GameData.LevelLeaderboard));
    }

    public void ButtonEvent_OppoMore()
    {
        Log.Info("Oppo More Button Clicked.");
        NBNative.Instance.CallAction_Void(NativeAction.MoreGames, "");
        ClickFeedback.Play();
    }

    public void ButtonEvent_Debug() => ShowOnly(EUIName.Test);

    public void ButtonEvent_GM_ClearData()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        // A window that reopens the menu as it closes can do so just before a scene load closes the menu again.
        if (IsClosing)
        {
            return;
        }

        // Drops a type left by a start that was never reported, so that it cannot pass to a later
        // start that sets none.
        UIGamePlay.LevelStartType = ETWLevelStartType.None;
        // Resume does more than read: it clamps the saved index to the number of levels and stores
        // the level last played. A level with index 4 is shown as 5; once all are cleared, the one
        // last played is named.
        Label_LevelNum.Text = LocalizationSetting.Text("2006", SavedProgress.Resume().Index + 1);
        Btn_Debug.Object.Active = GameSetting.Test_ShowGMTools;
        Btn_OppoMore?.Object.Active = false;
        ShowOffers();
        UIManager.CreatPlayerInfoItem(Root_PlayerInfo);
        UIManager.ShowCrossAds();
        UINetWarning.OpenIfOffline();
        // One affordable item is enough to light a point.
        RedPoint_Skin.Active = SkinSetting.Instance.Skins.Any(CanBuy);
        RedPoint_Museum.Active = MuseumSetting.Instance.SlotMachineConfigs.Concat(MuseumSetting.Instance.NormalConfigs).Any(CanBuy);
    }

    /// <summary>
    /// Ends the cross ads that OnStart shows.
    /// </summary>
    protected override void OnClosed() => UIManager.CancleCrossAds();

    /// <summary>
    /// A price equal to the balance counts: at 500 coins a skin for 500 lights the point. Skins
    /// earned by video are left out, as coins do not buy them.
    /// </summary>
    private static bool CanBuy(SkinConfig skin) =>
        !skin.IsVideoGet && !SkinManager.Instance.CheckSkinOwn(skin.Key) && skin.Price <= GameData.GetCoin();

    private static bool CanBuy(MuseumConfig exhibit) => exhibit.IsOnOffer && exhibit.Price <= GameData.GetCoin();

    /// <summary>
    /// The order matters, since closing after opening would take the new window down as well.
    /// </summary>
    private static void ShowOnly(EUIName window)
    {
        UIManager.Instance.CloseAllWindow();
        UIManager.Instance.OpenWindow(window);
    }

    /// <summary>
    /// Outside the international platform nothing is sold and all three buttons are hidden. Within
    /// it the bundle and the ad removal disappear once bought, while the shop stays. It reads the
    /// saved purchases afresh, so it can be called again after each change.
    /// </summary>
    private void ShowOffers()
    {
        var sells = GameSetting.AppPlatform == PlatformVersion.International;
        Btn_Shop.Object.Active = sells;
        Btn_Bundle.Object.Active = sells && !GameData.GetBuyBundle();
        Btn_NoAds.Object.Active = sells && !GameData.GetNoAds();
    }
}
