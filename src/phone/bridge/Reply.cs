namespace Linchpin.Phone;

/// <summary>The callback codes that the phone sends.</summary>
internal enum Reply
{
    QuitConfirmed = 16,
    VideoRewarded = 53,
    VideoStarted = 54,
    VideoClosed = 55,
    MoreGamesShown = 68,
    MoreGamesClosed = 69,
    InterstitialStarted = 119,
    InterstitialClosed = 120,
    InterstitialFailed = 121,
    AdClicked = 122,
    BannerShown = 153,
    BannerHidden = 154,
    BannerLoaded = 180,
    BannerLoadFailed = 181,
    InterstitialLoaded = 182,
    InterstitialLoadFailed = 183,
    VideoLoaded = 184,
    VideoLoadFailed = 185,
}
