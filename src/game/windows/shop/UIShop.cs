using System.Globalization;

namespace Linchpin.Game.Windows;

/// <summary>Sells coins, bundles and the removal of ads, and gives free coins every four hours.</summary>
public sealed class UIShop : UIWindowBase
{
    private const int FreeCoins = 250;
    private const int CoolingSeconds = 4 * 60 * 60;
    private const int WithdrawnBundle = 2;

    public required PartShopBundleItem[] BundlItems;
    public required PartShopBundleItem BundleIOS;
    public required PartShopBundleItem BundleGP;
    public required PartShopBundleItem[] TicketItems;
    public required SceneObject TicketTitle;

    /// <summary>The free-coin button.</summary>
    public required SceneObject FreeCoinVideo;

    public required Label Label_FreeTime;

    /// <summary>Shown while the free coins are cooling down, when a video makes them ready.</summary>
    public required SceneObject RootFree_Video;

    public required SceneObject RootFree_NoVideo;

    /// <summary>The card that sells the removal of ads.</summary>
    public required SceneObject Root_NoAds;

    public required Label Label_NoAdsPrice;

    private DateTime lastFreeTime;
    private long shownSeconds;

    public static UIShop Instance { get; private set; } = null!;

    private TimeSpan timeSpan => Calendar.UtcNow - lastFreeTime;

    private bool IsCooling => timeSpan.TotalSeconds < CoolingSeconds;

    public void CheckTicketBundleActive()
    {
        foreach (var card in TicketItems)
        {
            card.CheckActive();
        }

        TicketTitle.Active = TicketItems.Any(card => card.Object.Active);
    }

    public void ButtonEvent_Close()
    {
        Close();
        ClickFeedback.Play();
    }

    public void ButtonEvent_NoAds()
    {
        ShopManager.RequestPurchase("NoAds", EIAPSource.Shop, StoreWidgets.ThankForPurchase);
        ClickFeedback.Play();
    }

    public void ButtonEvent_FreeCoin()
    {
        if (IsCooling)
        {
            AdsManager.WatchVideo(AdsManager.ERewardVideoType.ShopFreeCoin, () => StoreFreeTime(DateTime.UnixEpoch));
        }
        else
        {
            using (Preferences.Change())
            {
                StoreFreeTime(Calendar.UtcNow);
                GameData.SetCoin(FreeCoins, FreeCoinVideo.Transform.Position);
            }
        }

        ClickFeedback.Play();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        UIManager.CreatPlayerInfoItem(Transform);
        lastFreeTime = ReadFreeTime();
        Label_NoAdsPrice.ShowPrice("NoAds");
        BundleIOS.Object.Active = false;
        BundleGP.Object.Active = true;
        BundlItems[WithdrawnBundle].Object.Active = false;

        // Coupons are sold only by the offers after a level.
        Array.ForEach(TicketItems, card => card.Object.Active = false);
        CheckTicketBundleActive();
    }

    protected override void OnUpdate()
    {
        // Bundles remove the ads too, and nobody should pay for that twice.
        Root_NoAds.Active = !GameData.GetNoAds();

        var isCooling = IsCooling;
        RootFree_NoVideo.Active = !isCooling;
        RootFree_Video.Active = isCooling;
        Label_FreeTime.Holder().Active = isCooling;
        if (isCooling)
        {
            // In 64 bits, as a claim time that the clock has not reached yet may be further ahead than 32 bits of seconds.
            ShowCountdown(CoolingSeconds - (long)timeSpan.TotalSeconds);
        }
    }

    protected override void OnClosed() => UIManager.Instance.OpenWindow(EUIName.MainMenu);

    /// <summary>What is no number of seconds, or none that a date can hold, counts as no claim yet.</summary>
    private static DateTime ReadFreeTime() => SavedValue.ReadTimestamp(GameData.KEY_FREECOINTIME) is var seconds
        && seconds >= DateTimeOffset.MinValue.ToUnixTimeSeconds() && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? TidewellHelper.ConvertFromUnixTimestamp(seconds)
            : DateTime.UnixEpoch;

    private void StoreFreeTime(DateTime time)
    {
        lastFreeTime = time;
        GameData.SetFreeCoinTime(TidewellHelper.ConvertToUnixTimestamp(time).ToString(CultureInfo.InvariantCulture));
    }

    private void ShowCountdown(long seconds)
    {
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Label_FreeTime.Text = TUtility.GetTimeLED_Hour(seconds);
        }
    }
}
