namespace Linchpin.Game.Services;

/// <summary>The one way to show ads: applies their rules, asks the phone, and reports every step.</summary>
public sealed partial class AdsManager : Component
{
    private const int BannerOrigin = 1;

    /// <summary>Runs once, after the next scene load.</summary>
    public static Action? OnSceneLoadAds;

    /// <summary>The name of a value is the name of its tracker event.</summary>
    public enum EAdsType
    {
        interstitial,
        rewardedVideo,
        banner,
        native,
    }

    public enum EActionType
    {
        Play = 1,
        Finish,
        Fail,
        Click,
    }

    /// <summary>Where a native ad stands.</summary>
    public enum KestoAdsSource
    {
        WinOver = 1,
        FailOver,
        Pause,
    }

    /// <summary>The phone's codes for the kind of ad that was clicked.</summary>
    private enum ClickedAd
    {
        Banner = 1,
        Interstitial = 2,
        RewardedVideo = 3,
        Native = 6,
    }

    public static KestoAdsSource m_KestoAdsSource { get; set; }

    /// <summary>Shows the icon ad where this rectangle of a window stands.</summary>
    public static void ShowIconButton(Transform rect)
    {
        Vector2 point = UIManager.Instance.ViewportPointOf(rect);
        NBNative.Instance.CallAction_Void(NativeAction.ShowIconAd, FormattableString.Invariant($"{point.X:F2}|||{point.Y:F2}"));
    }

    public static void HideIconButton() => NBNative.Instance.CallAction_Void(NativeAction.HideIconAd, "");

    protected override void OnCreate()
    {
        Scenes.Loaded += _ => OneShot.Take(ref OnSceneLoadAds)?.Invoke();
        NBNative phone = NBNative.Instance;
        phone.OnInterstitialStart += _ => OnInterstitialStart();
        phone.OnInterstitialClose += _ => OnInterstitialClose();
        phone.OnRewardedVideoStart += (_, _, network) => OnRewardedVideoStart(network);
        phone.OnRewardedVideoClose += (lockKey, _, network) => OnRewardedVideoClose(lockKey, network);
        phone.OnRewardedVideoLoaded += network => RewardedVideoAdNetwork = network;
        phone.OnRewardedVideoLoadFail += error => VeskAnalyticsHelper.Instance.TrackRewardedVideoLoadFail(error);
        phone.OnAdsClick += OnAdsClick;
    }

    private static void OnAdsClick(int action, string network)
    {
        switch ((ClickedAd)action)
        {
            case ClickedAd.Banner:
                Track(EAdsType.banner, EActionType.Click, BannerOrigin);
                break;
            case ClickedAd.Interstitial:
                TrackInterstitial(EActionType.Click);
                break;
            case ClickedAd.RewardedVideo:
                TrackVideo(EActionType.Click);
                GameData.Track_AF_ClickVideoTimes();
                VeskAnalyticsHelper.Instance.TrackRewardedVideoClick(RewardVideoType, network);
                break;
            case ClickedAd.Native:
                Track(EAdsType.native, EActionType.Click, (int)m_KestoAdsSource);
                break;
        }
    }

    private static void Track(EAdsType ad, EActionType action, int origin, TidewellHelper.ADS_FAILED failure = default) =>
        TidewellHelper.TrackADS(ad.ToString(), (int)action, origin, failure);
}
