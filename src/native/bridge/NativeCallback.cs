/*
 * Names the numbers that mark messages from the native layer, the opposite direction to
 * NativeAction. The two sets are numbered apart: 16 is BackKey as a request and QuitConfirmed as a
 * message, so a code can be read only together with its direction.
 */
namespace Linchpin.Native;

/// <summary>The codes of what the native layer tells the game.</summary>
public static class NativeCallback
{
    public const int Purchased = 11;
    public const int QuitConfirmed = 16;
    public const int VideoRewarded = 53;
    public const int VideoStarted = 54;
    public const int VideoClosed = 55;
    public const int Broadcast = 56;
    public const int MoreGamesShown = 68;
    public const int MoreGamesClosed = 69;
    public const int MoreGamesSelected = 70;
    public const int Ignored = 74;
    public const int Silence = 94;
    public const int RestoreSound = 95;
    public const int GiftCodeAccepted = 109;
    public const int InterstitialStarted = 119;
    public const int InterstitialClosed = 120;
    public const int InterstitialFailed = 121;
    public const int AdClicked = 122;
    public const int Subscription = 127;
    public const int PurchaseFailed = 129;
    public const int ShowConsentDialog = 131;
    public const int FeedListShown = 141;
    public const int FeedListHidden = 142;
    public const int BannerShown = 153;
    public const int BannerHidden = 154;
    public const int BannerLoaded = 180;
    public const int BannerLoadFailed = 181;
    public const int InterstitialLoaded = 182;
    /// <summary>
    /// Separate from InterstitialFailed, 121, so a handler that matches one of the two codes does
    /// not see the other.
    /// </summary>
    public const int InterstitialLoadFailed = 183;
    public const int VideoLoaded = 184;
    public const int VideoLoadFailed = 185;
    public const int FeedListLoaded = 186;
    public const int FeedListLoadFailed = 187;
    public const int RealNameVerified = 8002;
    public const int RealNameClosed = 8003;
}
