/*
 * Checks when ads may show and what they report: interstitials, rewarded videos, cross promotion
 * and the icon ad, and also the sharing call to the phone. The tests set level, settings and
 * consent, ask for an ad, then let game time pass or close the sheet, since an ad ends in one of
 * these two ways. Results are read from the return value, the callbacks, the game's events, the
 * AnalyticsKit journal and the requests made to the phone.
 */
using static Linchpin.Game.Services.AdsManager;

namespace Linchpin.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// The last field of an ad event while the network is up.
    /// </summary>
    private const string Online = "ReachableViaLocalAreaNetwork";

    [Fact]
    public void InterstitialsStartAtLevelSixAndKeepThreeMinutesApart() => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameData.SetLevelIndex(4);
        // Three full minutes, so the refusal can only come from the level; it must not be reported
        // either.
        game.Run(180);
        Assert.False(ShowInsertAds(EInserType.LevelWin));
        Assert.Empty(game.Events("interstitial"));

        GameData.SetLevelIndex(5);
        List<string> heard = [];
        Assert.True(ShowInsertAds(EInserType.LevelWin, () => heard.Add("start"), () => heard.Add("close")));
        game.CloseSheet();
        Assert.Equal(["start", "close"], heard);

        // 175 seconds fall short of the 180 required, and the 5 below complete them.
        game.Run(175);
        Assert.False(ShowInsertAds(EInserType.LevelReplay));
        game.Run(5);
        Assert.True(ShowInsertAds(EInserType.LevelReplay));
        // The third field tells the occasion, 1 for LevelWin and 3 for LevelReplay. The second
        // interstitial has only just been asked for, so it has no entry yet.
        Assert.Equal([$"interstitial|1|1||{Online}", $"interstitial|2|1||{Online}", $"interstitial|3|3|Cooldown|{Online}"], game.Events("interstitial"));
    });

    [Fact]
    public void AVideoRestartsTheCooldownWhichHoldsOnlyWithFullConsent() => Isolated.Run(() =>
    {
        using var game = App.Start("""{ "remoteConfig": { "interstitial_timer": 5, "min_level_interstitial": 0 } }""");
        // Uses up the 5-second cooldown from the start, so the refusal below is due to the video.
        game.Run(5);
        ShowRewardAds(ERewardVideoType.LevelHint);
        game.Run(4);
        Assert.False(ShowInsertAds(EInserType.LevelWin));

        GameData.SetGDPR_Analytics(false);
        // No time has passed since the refusal: without this consent the cooldown no longer holds.
        Assert.True(ShowInsertAds(EInserType.LevelWin));
    });

    [Theory]
    [InlineData(true, "rewardedVideo|2|21|", "Load Show Start Collect End")]
    [InlineData(false, "rewardedVideo|3|21|UserCancel", "Load Show Start End")]
    public void AVideoEarnsOnlyWhenWatchedToItsEndAlsoWithAdsRemoved(bool watches, string outcome, string funnel) => Isolated.Run(() =>
    {
        using var game = App.Start();
        ShopManager.OnBuyAds();
        GameData.SetLevelIndex(20);
        // Removing ads stops interstitials but not videos the player asks for. No event may tell
        // of this refusal, as the check below includes interstitials.
        Assert.False(ShowInsertAds(EInserType.LevelWin));

        List<bool> closes = [];
        Assert.True(ShowRewardAds(ERewardVideoType.ShopFreeCoin, onRewardClose: (earned, _) => closes.Add(earned)));
        if (!watches)
        {
            game.CloseSheet();
        }

        // Long enough for an unclosed video to play to its end.
        game.Run(4);
        Assert.Equal([watches], closes);
        Assert.Equal([$"rewardedVideo|1|21||{Online}", $"{outcome}|{Online}"], game.Events("rewardedVideo", "interstitial"));
        // Each step is reported for two placements, so a watched video gives 10 reports and a
        // cancelled one 8, without Collect.
        Assert.Equal(
            funnel.Split(' ').SelectMany(step => new[] { $"{step} currency", $"{step} currency_ShopFreeCoin" }),
            AnalyticsKit.Journal.Entries.OfType<AnalyticsKit.Video>().Select(report => $"{report.Step} {report.Placement}"));
    });

    [Theory]
    [InlineData("""{ "online": false }""", "1030", "NetworkNotReachable|NotReachable", AdError.Offline)]
    [InlineData("""{ "ads": { "rewarded": false, "interstitial": false } }""", "1032", $"NotReady|{Online}", AdError.NoFill)]
    public void ARefusedVideoShowsATipAndARefusedInterstitialDoesNot(string settings, string tip, string reason, AdError error) => Isolated.Run(() =>
    {
        using var game = App.Start(settings);
        // Keeps the level limit and the cooldown from refusing first, so the reason reported is
        // the network or the missing ad.
        Init(0, 0);
        Assert.False(ShowInsertAds(EInserType.LevelWin));
        // Has to be checked before the video is asked for, because that puts up a tip.
        Assert.False(game.Shows("FloatingTips"));

        Assert.False(WatchVideo(ERewardVideoType.LevelHint, () => Assert.Fail("There was no video.")));
        Assert.True(App.Says(LocalizationSetting.Text(tip)));
        Assert.Equal([$"interstitial|3|1|{reason}", $"rewardedVideo|3|1|{reason}"], game.Events("interstitial", "rewardedVideo"));
        Assert.Contains(new AnalyticsKit.Video(AnalyticsKit.VideoStep.ShowFail, "hint", "unknown", error), AnalyticsKit.Journal.Entries);
    });

    [Fact]
    public void ClicksAreReportedByTheirKind() => Isolated.Run(() =>
    {
        using var game = App.Start();
        foreach (int kind in new[] { 1, 3, 5, 6 })
        {
            NBNative.Instance.Native_Callback($"0#$#{kind}|net#$#122");
        }

        Assert.Equal(
            [$"banner|4|1||{Online}", $"rewardedVideo|4|0||{Online}", $"native|4|0||{Online}"],
            game.Events("banner", "interstitial", "rewardedVideo", "native"));
        // Four clicks came in, but only one counts as a click on a video.
        Assert.Equal(1, Preferences.GetInt("ClickVideoTimes"));
    });

    [Fact]
    public void CrossPromotionShowsAtItsAnchorUntilItIsStopped() => Isolated.Run(() =>
    {
        using var game = App.Start("""{ "ads": { "crossPromo": true } }""");
        UIManager.ShowCrossAds();
        // The second call must not need a second stop: one cancel below removes the tile.
        UIManager.ShowCrossAds();
        game.Run(1.1f);
        Assert.True(Vector2.Distance(UIManager.Instance.m_CrossPromoView.Position2D, SceneObject.FindComponent<Tile>()!.Face.Position2D) < 1);

        UIManager.CancleCrossAds();
        game.Run(3);
        Assert.Null(SceneObject.FindComponent<Tile>());

        ShopManager.OnBuyAds();
        UIManager.ShowCrossAds();
        game.Run(3);
        Assert.Null(SceneObject.FindComponent<Tile>());
    });

    [Fact]
    public void CrossPromotionDoesNotFollowThePlayerIntoALevel() => Isolated.Run(() =>
    {
        // An offer starts it as it closes, and so does the network warning in the museum.
        using var game = App.Start("""{ "ads": { "crossPromo": true } }""");
        UIManager.Instance.OpenWindow(EUIName.ChestBundle);
        game.Open(game.Practise(0));
        // Longer than the 1.1 seconds in which the tile appears in the test above.
        game.Run(2);
        Assert.Null(SceneObject.FindComponent<Tile>());
    });

    [Fact]
    public void TheIconAdIsPlacedByItsShareOfTheScreen() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var phone = WiretappedPhone.Attach(game.Phone);
        var place = new SceneObject("Place").Transform;
        place.Position2D = new Vector2(270, 1440);
        AdsManager.ShowIconButton(place);
        // On a screen of 1080 by 1920, 270 is a quarter of the width and 1440 three quarters of
        // the height.
        Assert.Equal(["0.25|||0.75"], phone.Asked(NativeAction.ShowIconAd));
    });

    [Fact]
    public void SharingHandsOverTheIconAndTheStorePage() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var phone = WiretappedPhone.Attach(game.Phone);
        UIManager.GameShare();

        string[] shared = Assert.Single(phone.Asked(NativeAction.SharePhoto)).Split('|');
        // An opaque pixel inside the picture shows that the file holds a real image, not just an
        // empty one.
        Assert.Equal(1, Texture.Decode(File.ReadAllBytes(shared[1]))![256, 256].A);
        Assert.Equal($"{LocalizationSetting.Text("1005")}\n{Common.THIS_APP_STORE_URL_LONG}", shared[2]);
    });
}
