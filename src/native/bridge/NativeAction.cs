/*
 * Gives the action numbers taken by CallAction_Void, CallAction_Retstr and
 * CallAction_Void_Callback of NBNative. The Android back-end passes them on unchanged, so a number
 * altered here reaches the native layer as a different request. The number does not say whether an
 * answer is wanted; the method does: Send returns nothing, while Ask returns the text.
 */
namespace Linchpin.Native;

/// <summary>The codes of what the game asks of the native layer.</summary>
public static class NativeAction
{
    public const int OpenUrl = 1;
    public const int MessageBox = 7;
    /// <summary>
    /// NBNative sends the id, the file name and the description as one text, in that order, joined
    /// by '|'.
    /// </summary>
    public const int SharePhoto = 8;
    public const int ShowBanner = 12;
    public const int HideBanner = 13;
    public const int BackKey = 16;
    public const int ShowInterstitial = 31;
    public const int RemoveBanner = 35;
    public const int IsBannerVisible = 36;
    public const int ClearNotifications = 49;
    public const int AddNotification = 50;
    public const int ShowRewardedVideo = 51;
    public const int IsRewardedVideoReady = 52;
    public const int IsBannerReallyVisible = 57;
    public const int PackageName = 73;
    public const int BannerSize = 102;
    public const int DeviceId = 105;
    public const int SystemName = 106;
    public const int DeviceType = 107;
    public const int FallbackDeviceId = 112;
    public const int IsInterstitialReady = 118;
    public const int RegisterNotification = 123;
    public const int FirstTimeRating = 124;
    public const int ChannelName = 126;
    public const int SetAdsConsent = 132;
    public const int ImpactFeedback = 133;
    public const int AnnounceVersion = 136;
    public const int FinishPurchases = 137;
    public const int AdsConsent = 138;
    public const int WebPlatform = 3000;
    public const int MoreGames = 7000;
    public const int StartBanner = 7010;
    public const int ShowIconAd = 7021;
    public const int HideIconAd = 7022;
    public const int Setting = 9000;
}
