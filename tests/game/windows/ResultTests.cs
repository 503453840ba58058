/*
 * Checks the result window: score, coins and their multiplier, skin bar, offers, chest,
 * interstitial and the replay after a loss. The two rules that are plain functions are called
 * directly; the other tests play a practice level to its end and then follow the window through
 * time. The order of events matters in most of them, since the bar, the offers and the buttons
 * wait for one another.
 */
namespace Linchpin.Game.Tests;

public class ResultTests
{
    /// <summary>
    /// Both results lose points with time, but a slow win still keeps 70 where a loss just as slow
    /// ends at 0.
    /// </summary>
    [Theory]
    [InlineData(true, 10.5f, 99)]
    [InlineData(true, 14.5f, 91)]
    [InlineData(true, 40, 70)]
    [InlineData(false, 3.2f, 63)]
    [InlineData(false, 40, 0)]
    public void The_score_falls_with_the_time_taken(bool win, float seconds, int score) =>
        Assert.Equal(score, UIGameOver.Score(win, seconds));

    /// <summary>
    /// The first two cases stand on either side of a band's edge: 5.3 degrees one way still pays
    /// five times, 5.31 the other way only four. The sign tells the side and doesn't change the
    /// pay.
    /// </summary>
    [Theory]
    [InlineData(-5.3f, 5)]
    [InlineData(5.31f, 4)]
    [InlineData(-22.4f, 3)]
    [InlineData(90, 2)]
    public void The_needle_multiplies_by_its_band(float degrees, int times) =>
        Assert.Equal(times, GameOverDoubleCoin.MultiplierAt(degrees));

    [Fact]
    public void The_multiplier_pays_what_the_stopped_needle_shows_and_swings_on_without_a_video() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var phone = WiretappedPhone.Attach(game.Phone);
        var level = game.Practise(0);
        var needle = game.Finish(level, win: true).DoubelCoin;

        phone.Reachability = Reachability.None;
        game.Tap("Multiply");
        // Without a network the tap is refused before the needle is stopped; with one, the needle
        // stops for the video and swings on if the video is closed early.
        Assert.True(needle.animation.IsPlaying);

        phone.Reachability = Reachability.LocalNetwork;
        game.Tap("Multiply");
        Assert.False(needle.animation.IsPlaying);
        game.CloseSheet();
        Assert.True(needle.animation.IsPlaying);

        // Waits for the needle to come within 2 degrees of the middle, well inside the band that
        // pays five times, so the tap can't land across its edge.
        game.RunUntil(() => MathF.Abs(needle.animation.Transform.Angle) < 2);
        game.Tap("Multiply");
        game.WatchVideo();
        Assert.Equal($"{5 * level.Money}", needle.Label_Target.Text);
        // The win itself has paid the money once and the multiplier adds five times as much, which
        // makes six.
        Assert.Equal(6 * level.Money, GameData.GetCoin());
        Assert.False(PracticeLevels.CanTap("Multiply"));
    });

    [Fact]
    public void A_full_skin_bar_brings_the_skin_offer_and_then_the_levels_offer_before_any_button() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var level = game.Practise(0);
        (level.AddSkinProgress, level.PopWinType) = (30, ELevelPopWin.SaleBundle);
        // With 80 in the bar the level's 30 would make 110. The bar stops at 100%, and the saved
        // progress starts again from 0, not from the 10 left over.
        SkinManager.Instance.AddProgress(80);
        var result = game.Finish(level, win: true);
        Assert.Equal("80%", result.Label_SkinProgress.Text);

        // Stops at whichever comes first, the skin window or a button within reach. A button that
        // came too early would leave only GameOver in the list and fail the next check.
        game.RunUntil(() => game.Shows("SkinUnlock") || Pointer.ReachableButtons().Count > 0);
        Assert.Equal(["GameOver", "SkinUnlock"], game.OpenWindows);
        game.Settle();
        Assert.Equal(("100%", true), (result.Label_SkinProgress.Text, result.Im_SliderFullIcon.IsRunning));
        Assert.Equal((0, 2), (SkinManager.Instance.CurrentProgressValue, SkinManager.Instance.ShowIndexValue));

        game.Window<UISkinUnlock>().Close();
        game.Settle();
        Assert.Equal(["GameOver", "SaleBundle"], game.OpenWindows);
    });

    [Fact]
    public void A_repeated_win_pays_coins_but_no_skin_progress_offer_or_second_exhibit() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var level = game.Practise(0);
        level.MuseumAward = MuseumSetting.Instance.NormalConfigs[0];
        game.Finish(level, win: true);
        game.Run(2);
        // The offer is set between the two wins: the first can't show it, and the second must not,
        // because the level is already cleared.
        level.PopWinType = ELevelPopWin.SaleBundle;
        game.Finish(level, win: true);
        game.Run(2);

        Assert.Equal(["GameOver"], game.OpenWindows);
        Assert.Equal((2 * level.Money, level.AddSkinProgress), (GameData.GetCoin(), SkinManager.Instance.CurrentProgressValue));
        Assert.Equal([$"getExhibit|{level.MuseumAward.Key}|1"], game.Events("getExhibit"));
    });

    [Fact]
    public void A_found_chest_flies_into_the_chest_bar() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Open(game.Practise(0));
        game.Level.AddGetChestNum();
        UIChestBundle.AddChest();
        // Skipping reaches the result window without pulling a pin. Progress still moves on by
        // one, but no levelEnd is logged.
        UIGameOver.SkipLevel();
        var result = game.Window<UIGameOver>();
        game.Run(1);
        Assert.Equal((true, 0.1f, "1"), (result.Root_AniChest.Object.Active, result.SliderChest.Value, result.Label_SliderChest.Text));

        game.RunUntil(() => !result.Root_AniChest.Object.Active, 2);
        Assert.Equal(SceneObject.Find("Chest")!.Transform.Position, result.Root_AniChest.Position);
        Assert.Equal(1, GameData.GetLevelIndex());
        Assert.Empty(game.Events("levelEnd"));
    });

    [Fact]
    public void An_interstitial_holds_the_time_and_with_it_the_offer() => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameData.SetLevelIndex(20);
        // Progress and playing time are both built up before the win, so that an interstitial is
        // due when the level ends.
        game.Run(200);
        var level = game.Practise(20);
        level.PopWinType = ELevelPopWin.SaleBundle;
        game.Finish(level, win: true);
        game.Run(2);
        // The offer's delay runs on game time, so at scale 0 it can't come up, however long the
        // video stands.
        Assert.Equal((0, false), (Time.Scale, game.Shows("SaleBundle")));

        game.WatchVideo();
        game.RunUntil(() => game.Shows("SaleBundle"), 1.1f);
    });

    [Fact]
    public void A_loss_replays_itself_after_ten_seconds_not_counting_a_video() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var result = game.Finish(game.Practise(0), win: false);
        game.Run(4.5f);
        game.Tap("ShowMe");
        game.Run(1.5f);
        // Of the ten seconds 4.5 have run and 5.5 are left, shown as 6; the 1.5 spent in the video
        // don't count.
        Assert.Equal("6", result.Label_HintProgress.Text);

        game.CloseSheet();
        // This brings the count to 9 seconds, so the window still stands; the second after it
        // completes the ten and starts the level again.
        game.Run(4.5f);
        Assert.True(game.Shows("GameOver"));
        game.Run(1);
        Assert.StartsWith("levelStart|9|", game.Events("levelStart")[^1]);
        Assert.Equal(0, GameData.GetLevelIndex());
    });

    [Fact]
    public void A_loss_without_a_hint_waits_for_the_player() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Takes the hint steps out of the practice level. With nothing to show, no replay may
        // start, so "TryAgain" can still be tapped after 12 seconds.
        game.Finish(game.Practise(0, PracticeLevels.Plain.Replace("#First #Last", "")), win: false);
        game.Run(12);
        game.Tap("TryAgain");
        Assert.StartsWith("levelStart|5|", game.Events("levelStart")[^1]);
    });
}
