using static Linchpin.Game.Services.TidewellHelper;

namespace Linchpin.Game.Services;

// Rewarded videos: always the player's own choice, so removing the ads does not remove them.
public sealed partial class AdsManager
{
    private const string OfflineTipKey = "1030";
    private const string NoVideoTipKey = "1032";

    private static ERewardVideoType RewardVideoType;
    private static string? RewardedVideoAdNetwork;
    private static Action? RewardedVideoStartHandle;
    private static Action<bool, bool>? RewardedVideoCloseHandle;

    /// <summary>The places at which a rewarded video is offered.</summary>
    public enum ERewardVideoType
    {
        LevelHint = 1,
        GameOverMoreCoin,
        GameOverFailHint,
        VideoGetSkin,
        VideoCoin,
        SkinUnlock,
        SlotMachine,
        MuseumRandomItem,
        MuseumInterview,
        MuseumItemUnlcok,
        MuseumTourist,
        BonusLevelSelect,
        BonusLevelOverNext,
        BonusLevelOverMoreCoin,
        GamePlaySkip,
        GameOverSkip,
        ChallengeReplay,
        ChallengeKeepPlaying,
        GameOverMultiCoin,
        MuseumFreeCoin,
        ShopFreeCoin,
    }

    /// <summary>For callers that care only about a video watched to its end.</summary>
    public static bool WatchVideo(ERewardVideoType type, Action onEarned) => ShowRewardAds(type, onRewardClose: (earned, _) =>
    {
        if (earned)
        {
            onEarned();
        }
    });

    /// <summary>Asks for a rewarded video, and tells whether the phone will show one. If not, a tip says why.</summary>
    /// <param name="type">Where it was offered.</param>
    /// <param name="onRewardStart">Runs when the video starts.</param>
    /// <param name="onRewardClose">Runs when it closes, with whether the reward was earned; its second flag is always false.</param>
    /// <param name="onOpenMsg">Runs before the tip, when no video can be shown.</param>
    public static bool ShowRewardAds(
        ERewardVideoType type, Action? onRewardStart = null, Action<bool, bool>? onRewardClose = null, Action? onOpenMsg = null)
    {
        RewardVideoType = type;
        RewardedVideoStartHandle = onRewardStart;
        RewardedVideoCloseHandle = onRewardClose;

        bool isOnline = NBNative.Instance.IsNetworkAvailable();
        if (isOnline && NBNative.Instance.IsRewardedVideoReady(false, ""))
        {
            NBNative.Instance.ShowRewardedVideo(VeskAnalyticsHelper.ToVeskRewardedVideoPlacement(type), true);
            VeskAnalyticsHelper.Instance.TrackRewardedVideoLoaded(type, RewardedVideoAdNetwork);
            VeskAnalyticsHelper.Instance.TrackRewardedVideoShow(type, RewardedVideoAdNetwork);
            return true;
        }

        onOpenMsg?.Invoke();
        UIManager.Instance.ShowTip(isOnline ? NoVideoTipKey : OfflineTipKey);
        TrackVideo(EActionType.Fail, isOnline ? ADS_FAILED.NotReady : ADS_FAILED.NetworkNotReachable);
        VeskAnalyticsHelper.Instance.TrackRewardedVideoShowFail(type, isOnline ? AdError.NoFill : AdError.Offline);
        return false;
    }

    private static void OnRewardedVideoStart(string network)
    {
        TrackVideo(EActionType.Play);
        VeskAnalyticsHelper.Instance.TrackRewardedVideoStart(RewardVideoType, network);
        GameData.Track_AF_WatchVideoTimes();
        OneShot.Take(ref RewardedVideoStartHandle)?.Invoke();
    }

    private static void OnRewardedVideoClose(string lockKey, string network)
    {
        bool earned = NBNative.Instance.IsRewardItemUnlocked(lockKey);
        if (earned)
        {
            TrackVideo(EActionType.Finish);
            VeskAnalyticsHelper.Instance.TrackRewardedVideoRewardUser(RewardVideoType);
            GameData.Track_AF_VideoGetAwardTimes();
        }
        else
        {
            TrackVideo(EActionType.Fail, ADS_FAILED.UserCancel);
        }

        RestartCooldown();
        VeskAnalyticsHelper.Instance.TrackRewardedVidoeStop(RewardVideoType, network);
        OneShot.Take(ref RewardedVideoCloseHandle)?.Invoke(earned, false);
    }

    private static void TrackVideo(EActionType action, ADS_FAILED failure = ADS_FAILED.None) =>
        Track(EAdsType.rewardedVideo, action, (int)RewardVideoType, failure);
}
