/*
 * Checks the window shown during play together with what a play leaves in the save: progress,
 * stage dots, hints, the step count of a challenge, and the pause. Each test starts a game in
 * Isolated.Run, opens a level, mostly a practice one, and pulls pins by name with TapPin, which
 * waits until the pin can be reached. Results are read from the window's parts, from the static
 * save classes and from the logged events.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Game.Tests;

public class HudTests
{
    /// <summary>
    /// Progress is the index of the next uncleared level. Winning 5 at progress 5 gives 6; winning
    /// 5 again at progress 9 keeps 9, yet the last played level still becomes 6. After index 99
    /// progress goes on to 100, while the last played level wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true, 6, 6)]
    [InlineData(5, 9, false, 9, 6)]
    [InlineData(99, 99, true, 100, 0)]
    public void A_win_moves_the_saved_progress_on_but_never_back(
        int level, int before, bool first, int after, int lastPlayed) => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameData.SetLevelIndex(before);
        var result = game.Finish(game.Practise(level), win: true);

        Assert.Equal((first, after, lastPlayed), (result.Is_UpdateLevelIndex, GameData.GetLevelIndex(), GameData.GetLevelLastPlay()));
        Assert.True(LevelDataManager.Instance.GetLevelClear(level));
    });

    [Fact]
    public void The_next_stage_gives_back_the_pins_and_the_replay_button_and_moves_the_dot() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Open(game.Practise(2, PracticeLevels.TwoStages));
        var hud = game.Window<UIGamePlay>();
        // Gives one character for each active dot, a star where the dot's first child is active,
        // so "*o" means the first of two stages.
        string Dots() => string.Concat(hud.LevelPoint.Where(dot => dot.Active).Select(dot => dot.Transform.Children[0].Object.Active ? '*' : 'o'));
        Assert.Equal(("*o", false), (Dots(), PracticeLevels.CanTap("Replay")));

        game.TapPin("First");
        game.RunUntil(() => hud.Mask.Active);
        Assert.False(PracticeLevels.CanTap("Replay"));

        game.RunUntil(() => game.Level.NowLevelIndex == 1);
        // The stage index changes first; the dots and the mask are read one step later.
        game.Host.Step();
        Assert.Equal(("o*", false), (Dots(), hud.Mask.Active));
        game.Tap("Replay");
        // Replaying from the second stage starts the whole level over at stage 0, and the play
        // left behind logs exactly one levelEnd.
        game.AwaitLevel(2);
        Assert.Equal(0, game.Level.NowLevelIndex);
        Assert.EndsWith("|3|0;|0", Assert.Single(game.Events("levelEnd")));
    });

    [Fact]
    public void Only_a_whole_video_pays_for_a_hint() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Open(game.Practise(0));
        // Kept to prove that closing the video early starts no new play: the very same level
        // object must still be there afterwards.
        var firstPlay = game.Level;
        game.Tap("Hint");
        game.CloseSheet();
        Assert.Same(firstPlay, game.Level);

        game.Tap("Hint");
        game.WatchVideo();
        game.RunUntil(() => SceneObject.Find("HintHand").Exists());
        var hud = game.Window<UIGamePlay>();
        Assert.True(hud.Im_HintFill is { IsRunning: true, Fill: > 0.9f });
        Assert.False(hud.Btn_Hint.Object.Active);
        // Looks up what lies under the hand on the screen and climbs to its pin. It is "Last"
        // because the hint has already pulled "First" by itself.
        Assert.Equal("Last", Pointer.ObjectAt(Camera.Main!.WorldToScreen(SceneObject.Find("HintHand")!.Transform.Position))!.GetInParents<PlugUnit>()!.Name);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_level_shows_one_hand_with_or_without_a_hint(bool hint) => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameManager.IsShowHint = hint;
        game.Open("Level_1_1");
        game.Run(1);
        // Counts only running hands, so a second one playing over the first would fail the test.
        Assert.Single(SceneObject.FindComponents<ClipPlayer>(), hand => hand.Name == "HintHand" && hand.IsRunning);
    });

    [Fact]
    public void A_challenge_counts_its_steps_down_and_leaves_the_progress_alone() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var challenge = game.Practise(LevelSetting.Instance.Chapters[0].BonusLevel!);
        UIPreloading.StartLevel(ETWLevelStartType.ChallengeLevelPop, challenge);
        game.TapPin("First");
        Assert.True(App.Says($"Moves left: {challenge.BonusLevelStep - 1}"));
        Assert.Empty(Pointer.ReachableButtons());

        game.TapPin("Last");
        game.RunUntil(() => game.Shows("ChallengeOver"));
        // Both event names are asked for and only challengeStart comes back, so a challenge logs
        // no levelStart.
        Assert.Equal(["challengeStart|2001|4"], game.Events("challengeStart", "levelStart"));
        Assert.True(LevelDataManager.Instance.GetLevelClear(challenge.Index) && LevelDataManager.Instance.GetBonusLevelPlayed(challenge.Name));
        Assert.Equal(0, GameData.GetLevelIndex());
    });

    [Theory]
    [InlineData("Resume")]
    [InlineData("Latest")]
    public void The_pause_window_stops_the_time_until_it_is_left(string exit) => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Open(game.Practise(0));
        // Effects start muted so that tapping "Off" has something to change: the flag must turn
        // false while the time stands still.
        TQSound2D.MuteSoundEffect = true;
        UIManager.Instance.List_Window.Add(Assets.Require<Template>("UI/GamePause").Instantiate<UIGamePause>(UIManager.Instance.m_RootWindow));
        game.Tap("Off");
        Assert.Equal((0, false), (Time.Scale, TQSound2D.MuteSoundEffect));

        game.Tap(exit);
        game.Settle();
        Assert.Equal(1, Time.Scale);
        Assert.Equal(["GamePlay"], game.OpenWindows);
    });
}
