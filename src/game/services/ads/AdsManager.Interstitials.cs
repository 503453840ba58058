/*
 * Decides whether an interstitial may be shown, then follows it through the phone's start and
 * close events. ShowInsertAds keeps the type and the callbacks in static fields, because those
 * events arrive later and carry neither. The cooldown clock is shared with the rewarded videos,
 * which restart it when they close.
 */
using static Linchpin.Game.Services.TidewellHelper;

namespace Linchpin.Game.Services;

// Interstitials: from a certain level on, and not too often.
public sealed partial class AdsManager
{
    private static float ADS_CD_INSERT = 22f;
    private static int ADS_START_LEVEL_INSERT;

    /// <summary>When the player last saw a full-screen ad, in real seconds since the start.</summary>
    private static float Time_Last_InsertAds;

    private static EInserType m_InsertType;
    private static Action? InsertStartHandle;
    private static Action? InsertCloseHandle;

    /// <summary>The moments at which an interstitial is asked for.</summary>
    public enum EInserType
    {
        /// <summary>
        /// The tracker receives these values as numbers, so a new moment belongs at the end:
        /// inserting one would renumber those after it.
        /// </summary>
        LevelWin = 1,
        LevelLose,
        LevelReplay,
        OverCountDown,
        OverNoThanks,
        OverReturnMain,
        LevelWinClickReplay,
        LevelWinClickContinue,
        OverNewSkinNoThanks,
        OverNewMuseumRandomNoThanks,
        OverNewMuseumSlotNoThanks,
        MuseumInterviewNoThanks,
        MuseumTouristNoThanks,
        SaleBundleNoThanks,
    }

    /// <summary>Sets the cooldown in seconds and the lowest saved level index with interstitials.</summary>
    public static void Init(float insertCD, int insertLevel)
    {
        ADS_CD_INSERT = insertCD;
        ADS_START_LEVEL_INSERT = insertLevel;
    }

    /// <summary>Asks for an interstitial, and tells whether the phone will show one.</summary>
    public static bool ShowInsertAds(EInserType type, Action? onInsertStart = null, Action? onInsertClose = null)
    {
        // Returns before anything is stored or tracked, so such a request leaves no failure in the
        // tracker. Neither callback runs for it, and the caller has to carry on by itself.
        if (GameData.GetNoAds() || GameData.GetLevelIndex() < ADS_START_LEVEL_INSERT)
        {
            return false;
        }

        m_InsertType = type;
        InsertStartHandle = onInsertStart;
        InsertCloseHandle = onInsertClose;
        if (FindInterstitialObstacle() is { } obstacle)
        {
            TrackInterstitial(EActionType.Fail, obstacle);
            return false;
        }

        Common.ShowInterstitial();
        return true;
    }

    private static ADS_FAILED? FindInterstitialObstacle()
    {
        // With 22 seconds, an ad closed at 100 blocks requests until 122. The clock begins at
        // zero, so the first 22 seconds after the start are blocked as well. Without full consent
        // the cooldown does not apply.
        if (Time.RealSinceStart - Time_Last_InsertAds < ADS_CD_INSERT && GameData.HasFullConsent)
        {
            return ADS_FAILED.Cooldown;
        }

        if (!NBNative.Instance.IsNetworkAvailable())
        {
            return ADS_FAILED.NetworkNotReachable;
        }

        Log.Info($"Interstitial asked for: {m_InsertType}");
        return NBNative.Instance.IsInterstitialReady() ? null : ADS_FAILED.NotReady;
    }

    private static void OnInterstitialStart()
    {
        TrackInterstitial(EActionType.Play);
        GameData.Track_AF_WatchInterTimes();
        VeskAnalyticsHelper.Instance.TrackAdjustCustomEventByName("watch_interstitial");
        OneShot.Take(ref InsertStartHandle)?.Invoke();
        RestartCooldown();
    }

    private static void OnInterstitialClose()
    {
        TrackInterstitial(EActionType.Finish);
        OneShot.Take(ref InsertCloseHandle)?.Invoke();
        // Restarted here as well as at the start, so that the time spent watching does not use up
        // the cooldown.
        RestartCooldown();
    }

    private static void RestartCooldown() => Time_Last_InsertAds = Time.RealSinceStart;

    private static void TrackInterstitial(EActionType action, ADS_FAILED failure = ADS_FAILED.None) =>
        Track(EAdsType.interstitial, action, (int)m_InsertType, failure);
}
