/*
 * Turns the steps of a rewarded video, from load to reward, into Video events for the analytics
 * kit. The public Track methods each fix a step and pass through ReportVideo, which maps the
 * game's video type to a placement and reports twice; a failed load has no video type and goes to
 * Report directly. Report, in the other half of the class, drops everything until
 * VeskAnalyticsEnabled is set.
 */
using System.Globalization;
using static Linchpin.Game.Services.AdsManager;
using static Linchpin.Game.Services.AnalyticsKit;

namespace Linchpin.Game.Services;

// The rewarded-video funnel.
public sealed partial class VeskAnalyticsHelper
{
    private const string UnknownNetwork = "unknown";

    /// <summary>The analytics kit's placements; they are sent by name.</summary>
    public enum VeskRVPlacment
    {
        /// <summary>
        /// The fallback for a video type that the mapping below does not list.
        /// </summary>
        unknown,
        currency_multiplier,
        currency,
        stats,
        level_reward,
        shop_unlock,
        gacha,
        revive,
        skip,
        power_up,
        boost,
        premium_level,
        daily_reward,
        energy,
        hint,
        meta,
        retry,
        premium_choice,
    }

    /// <summary>
    /// Several types can share a placement: VideoCoin and ShopFreeCoin both give "currency". A type
    /// without an arm gives "unknown" instead of throwing, so a new ERewardVideoType needs its own
    /// arm to be told apart. The result is the member's name, so renaming a placement changes the
    /// text that is sent.
    /// </summary>
    public static string ToVeskRewardedVideoPlacement(ERewardVideoType rvType) => (rvType switch
    {
        ERewardVideoType.LevelHint or ERewardVideoType.GameOverFailHint => VeskRVPlacment.hint,
        ERewardVideoType.GameOverMoreCoin or ERewardVideoType.VideoCoin or ERewardVideoType.BonusLevelOverMoreCoin
            or ERewardVideoType.MuseumFreeCoin or ERewardVideoType.ShopFreeCoin => VeskRVPlacment.currency,
        ERewardVideoType.VideoGetSkin => VeskRVPlacment.shop_unlock,
        ERewardVideoType.SkinUnlock or ERewardVideoType.MuseumRandomItem or ERewardVideoType.MuseumInterview
            or ERewardVideoType.MuseumTourist => VeskRVPlacment.level_reward,
        ERewardVideoType.SlotMachine => VeskRVPlacment.gacha,
        ERewardVideoType.MuseumItemUnlcok => VeskRVPlacment.meta,
        ERewardVideoType.BonusLevelSelect or ERewardVideoType.BonusLevelOverNext => VeskRVPlacment.premium_level,
        ERewardVideoType.GamePlaySkip or ERewardVideoType.GameOverSkip => VeskRVPlacment.skip,
        ERewardVideoType.ChallengeReplay or ERewardVideoType.ChallengeKeepPlaying => VeskRVPlacment.retry,
        ERewardVideoType.GameOverMultiCoin => VeskRVPlacment.currency_multiplier,
        _ => VeskRVPlacment.unknown,
    }).ToString();

    /// <summary>Translates the error code of the phone's ad layer.</summary>
    public static AdError ToAdErrorType(string error) => (int.TryParse(error, CultureInfo.InvariantCulture, out int code) ? code : 0) switch
    {
        -1000 or -1001 or -1009 => AdError.Offline,
        204 => AdError.NoFill,
        -5209 => AdError.Internal,
        _ => AdError.Unknown,
    };

    public void TrackRewardedVideoLoaded(ERewardVideoType rvType, string? adNetwork) => ReportVideo(VideoStep.Load, rvType, adNetwork);

    public void TrackRewardedVideoShow(ERewardVideoType rvType, string? adNetwork) => ReportVideo(VideoStep.Show, rvType, adNetwork);

    /// <summary>
    /// No network is passed in for a failed show, so the fixed text stands in for it.
    /// </summary>
    public void TrackRewardedVideoShowFail(ERewardVideoType rvType, AdError errorType) =>
        ReportVideo(VideoStep.ShowFail, rvType, UnknownNetwork, errorType);

    public void TrackRewardedVideoStart(ERewardVideoType rvType, string adNetwork) => ReportVideo(VideoStep.Start, rvType, adNetwork);

    public void TrackRewardedVideoRewardUser(ERewardVideoType rvType) => ReportVideo(VideoStep.Collect, rvType, null);

    public void TrackRewardedVidoeStop(ERewardVideoType rvType, string adNetwork) => ReportVideo(VideoStep.End, rvType, adNetwork);

    public void TrackRewardedVideoClick(ERewardVideoType rvType, string adNetwork) => ReportVideo(VideoStep.Click, rvType, adNetwork);

    /// <summary>
    /// Sends one event, not two, since no video type is known here. The code arrives as text: "204"
    /// becomes NoFill, while text that is not a number counts as 0 and becomes Unknown.
    /// </summary>
    public void TrackRewardedVideoLoadFail(string adError) =>
        Report(new Video(VideoStep.LoadFail, "no_placement", UnknownNetwork, ToAdErrorType(adError)));

    /// <summary>Reported twice: under the kit's broad placement, and under the game's exact one.</summary>
    private void ReportVideo(VideoStep step, ERewardVideoType rvType, string? network, AdError? error = null)
    {
        string placement = ToVeskRewardedVideoPlacement(rvType);
        Report(new Video(step, placement, network, error));
        // For LevelHint the first event carries "hint" and this one "hint_LevelHint". Adding up
        // events over all placements therefore counts each step twice.
        Report(new Video(step, $"{placement}_{rvType}", network, error));
    }
}
