/*
 * Checks which milestones reach the attribution kit and when: counted ads and levels, retention
 * days, minutes played, and the token without which nothing starts. The tests call the game's
 * tracking methods directly or shift the host's clock, then read the sent names back in order
 * through App.Milestones. The last test covers the journal that the kits write to, which keeps a
 * limited number of entries.
 */
namespace Linchpin.Game.Tests;

public sealed class MilestoneTests
{
    [Fact]
    public void CountersSendEachMilestoneOnceAndInOrder() => Isolated.Run(() =>
    {
        using var game = App.Start();
        static void Times(int count, Action step) => Enumerable.Repeat(step, count).ToList().ForEach(each => each());
        // Eighteen interstitials pass the mark at 10 but not the one at 25. The next seven make 25
        // in total, which shows that the count carries on between calls.
        Times(18, GameData.Track_AF_WatchInterTimes);
        Assert.Equal(["watch_inter_10"], App.Milestones());

        Times(7, GameData.Track_AF_WatchInterTimes);
        Times(8, GameData.Track_AF_VideoGetAwardTimes);
        Times(16, GameData.Track_AF_WatchVideoTimes);
        Times(16, GameData.Track_AF_ClickVideoTimes);
        // Index 30 passes the marks from 5 to 25 in one jump, and each is sent in turn. Index 99
        // sends level_achieved_100, so levels are counted from one, and it also completes the
        // game.
        GameData.SetLevelIndex(30);
        GameData.SetLevelIndex(99);
        Assert.Equal(
            "watch_inter_10 adrev0.5 adrev0.6 watch_inter_25 adrev0.7 adrev0.8 adrev1 "
            + "watch_rewarded_1 watch_rewarded_2 watch_rewarded_3 watch_rewarded_5 watch_rewarded_15 click_reward_5 click_reward_15 "
            + "level_achieved_5 level_achieved_10 level_achieved_15 level_achieved_20 level_achieved_25 "
            + "level_achieved_50 level_achieved_100 completed_all_levels",
            string.Join(' ', App.Milestones()));
    });

    [Theory]
    [InlineData("GOOGLE_PLAY", 3, "d3_retained")]
    [InlineData("GOOGLE_PLAY", 4, "")]
    [InlineData("APP_STORE", 14, "d14_retained")]
    [InlineData("KS_TOUTIAO", 3, "")]
    public void RetentionCountsOnItsExactDayWhereTheSocialKitRuns(string channel, int days, string sent) => Isolated.Run(() =>
    {
        using var game = App.Start($$"""{ "channel": "{{channel}}" }""");
        // Moving the clock's origin ages the install without running any frames. Two logins on the
        // same day must still send one milestone.
        game.Host.Clock.Origin += TimeSpan.FromDays(days);
        UIManager.Instance.LoginEventTrack();
        UIManager.Instance.LoginEventTrack();
        game.Run(1);
        Assert.Equal(sent, string.Join(' ', App.Milestones()));
    });

    [Theory]
    [InlineData(23, "5_mins_usage 10_mins_usage")]
    [InlineData(24, "")]
    public void PlayTimeCountsOnlyOnTheFirstDay(int hours, string sent) => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Host.Clock.Origin += TimeSpan.FromHours(hours);
        // Starting at 597 seconds, four more cross 600, so the marks at five and ten minutes are
        // both sent, the smaller first. After 24 hours the same time sends nothing, and in both
        // cases the counter removes itself.
        AdjustTimePlayEvent.AddTimeTotal(597);
        var counter = new SceneObject("Counter").Add<AdjustTimePlayEvent>();
        game.Run(4);

        Assert.Equal(sent, string.Join(' ', App.Milestones()));
        Assert.False(counter.Exists());
    });

    [Theory]
    [InlineData("e7hq5xfa2uld", true)]
    [InlineData("ADJUST_ANDROID_APP_TOKEN", false)]
    public void TheAttributionKitStartsWithTheGamesTokenAndNotWithThePlaceholder(string token, bool starts) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        Assert.Equal("e7hq5xfa2uld", ServiceSetting.Instance.AppToken);
        // The token has to be exchanged between power-on and launch, because the kit reads it when
        // it starts.
        ServiceSetting.Instance.AppToken = token;
        game.Idle();
        GameData.Track_AF_WatchVideoTimes();

        // The player's id is handed over even when the kit doesn't start. With the placeholder
        // there is no configuration, and the watched video sends nothing.
        Assert.Equal(Device.Id, AttributionKit.SessionParameters["palvu_uid"]);
        Assert.Equal(starts ? new AttributionKit.Configuration(token, true, true, true) : null, AttributionKit.StartedWith);
        Assert.Equal(starts ? ["watch_rewarded_1"] : [], App.Milestones());
        Assert.Equal("q6tn1h", VeskAnalyticsHelper.GetAdjustToken("watch_rewarded_1"));
    });

    [Fact]
    public void TheKitsKeepOnlyTheirLatestEntries() => Isolated.Run(() =>
    {
        using var game = App.Start();
        foreach (int level in Enumerable.Range(1, 1000))
        {
            VeskAnalyticsHelper.Instance.LevelStart(level, 1, 0);
        }

        // A thousand entries exceed the capacity, so the journal is exactly full, and its last
        // entry being level 1000 shows that the oldest ones made room.
        Assert.Equal(KitJournal<AnalyticsKit.Event>.Capacity, AnalyticsKit.Journal.Entries.Count);
        Assert.Equal(new AnalyticsKit.LevelProgress(AnalyticsKit.LevelStep.Start, 1000, 1, 0), AnalyticsKit.Journal.Entries.Last());
    });
}
