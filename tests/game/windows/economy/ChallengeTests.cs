/*
 * Plays the challenge screens from the card list to the result and back, checking fees, rewards
 * and retries. Start prepares progress and coins, the test taps its way into a level, and Finish
 * wins or loses it and returns the result window. Money is compared as multiples of the level's
 * own fee, so the expectations follow the configuration. The waits matter, because cards slide
 * into place and the result window counts down by itself.
 */
using static Linchpin.Game.Tests.Shopper;
using static Linchpin.Game.Windows.PartChallengeItem;

namespace Linchpin.Game.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// The number of cleared levels at which the first card opens: 9 leaves it locked and 10
    /// unlocks it.
    /// </summary>
    private const int FirstChapter = 10;

    private static LevelConfig First => LevelSetting.Instance.Chapters[0].BonusLevel!;

    /// <summary>
    /// Searches for the window at each use, so it still works after the screen has been left and
    /// opened again.
    /// </summary>
    private static PartChallengeItem Centred => SceneObject.FindComponent<UIChanllenge>()!.m_SelectItem!;

    /// <summary>
    /// The reachable buttons without the two fixed ones, which leaves what the centred card offers.
    /// Except works on sets, so a name that occurs twice is listed once.
    /// </summary>
    private static IEnumerable<string> Choices => Pointer.ReachableButtons().Select(button => button.Name).Except(["Back", "Daily"]);

    /// <summary>
    /// A card opens for each ten levels, so 45 centres the fourth and 100 the tenth. Below 10 the
    /// first card is centred but locked, and offers no button.
    /// </summary>
    [Theory]
    [InlineData(0, "Challenge_1", EState.Lock)]
    [InlineData(9, "Challenge_1", EState.Lock)]
    [InlineData(10, "Challenge_1", EState.Unlock)]
    [InlineData(45, "Challenge_4", EState.Unlock)]
    [InlineData(100, "Challenge_10", EState.Unlock)]
    public void The_list_opens_centred_on_the_latest_open_card(int levelsCleared, string card, EState state) => Isolated.Run(() =>
    {
        using var game = Start(levelsCleared, coins: 0).Visit("Challenges");
        game.Run(2);

        Assert.Equal((card, state), (Centred.m_Config.Name, Centred.m_State));
        Assert.Equal(Screen.Width / 2f, Centred.Transform.Position.X, 1f);
        Assert.Equal(state == EState.Lock ? [] : ["Play"], Choices);
    });

    [Fact]
    public void A_swipe_brings_the_next_card_to_the_middle_and_none_beyond_the_ends() => Isolated.Run(() =>
    {
        using var game = Start(FirstChapter, coins: 0).Visit("Challenges");
        var onCards = new Vector2(540, 1100);
        // Drags across the cards, waits for them to settle, checks that one stands exactly in the
        // middle and returns its name.
        string Swipe(float distance)
        {
            game.Host.Drag(onCards, onCards + new Vector2(distance, 0));
            game.Run(2);
            Assert.Equal(Screen.Width / 2f, Centred.Transform.Position.X, 1f);
            return Centred.m_Config.Name;
        }

        // The swipes run from left to right and each starts where the last one ended. Pulling
        // right on the first card stays there, 30 is too short to turn, and 150 moves one card on.
        Assert.Equal(["Challenge_1", "Challenge_1", "Challenge_2"], [Swipe(500), Swipe(-30), Swipe(-150)]);
        Assert.Equal("Level 20", game.Window<UIChanllenge>().Label_UnlockLevel.Text);
        // Even 400 moves on by a single card, from the second to the third, and a swipe the other
        // way returns to the second.
        Assert.Equal(["Challenge_3", "Challenge_2"], [Swipe(-400), Swipe(150)]);
    });

    [Fact]
    public void A_won_challenge_costs_its_fee_once_and_pays_double_once() => Isolated.Run(() =>
    {
        using var game = Start(FirstChapter, coins: 0).Visit("Challenges");
        // One coin short of the fee, so Play must be refused without starting the level.
        GameData.SetCoin(First.Money - 1);
        game.Tap("Play");
        Assert.True(App.Says(TooPoor));

        // This adds to the coins already held and brings the balance to twice the fee. One fee
        // leaves exactly one over, while a double charge would leave nothing.
        GameData.SetCoin(First.Money + 1);
        game.DoubleClick(ButtonIn("Play"));
        Finish(game, wins: true);
        Assert.Equal(First.Money, GameData.GetCoin());

        game.DoubleClick(ButtonIn("Claim"));
        game.Tap("Challenges");
        game.Settle();

        // The reward is twice the fee on top of the one fee left, hence three. A reward paid twice
        // by the double click would give five.
        Assert.Equal((3 * First.Money, EState.Clear), (GameData.GetCoin(), Centred.m_State));
        Assert.Empty(Choices);
        // Two clicks are recorded, the refused one and the paid one, but only one start, so the
        // second half of the double click left no trace.
        Assert.Equal(["challengeClick|2001|2", "challengeClick|2001|1", "challengeStart|2001|1"], game.Events("challengeClick", "challengeStart"));
        // The doubled braces come out as {2}, which asks for two digits each followed by a
        // semicolon. The last field is the step allowance less the two pins that Finish taps to
        // win.
        Assert.Matches($@"^challengeEnd\|2001\|[\d.]+\|1\|(\d;){{2}}\|{First.BonusLevelStep - 2}$", game.Events("challengeEnd").Single());
    });

    [Fact]
    public void A_lost_challenge_is_tried_again_for_a_video_and_never_for_a_second_fee() => Isolated.Run(() =>
    {
        using var game = Start(FirstChapter, coins: 1000);
        // Opens the offer in place of the main menu, so this run enters the challenge without
        // going through the card list.
        UIManager.Instance.ReturnMainMenu(() => UIManager.Instance.OpenWindow<UIChallengePop>(EUIName.ChallengePop, offer => offer.Open(First)));
        game.Tap("Play");
        var result = Finish(game, wins: false);

        game.Tap("Continue");
        var left = result.countDownTime;
        game.Run(1.5f);
        // The countdown must stand still while the video sheet is open and move again once it is
        // closed early. It may lose at most half a second by the time it is read.
        Assert.Equal(left, result.countDownTime);
        game.CloseSheet();
        Assert.InRange(result.countDownTime, left - 0.5f, left - 0.01f);

        game.Tap("Continue");
        game.WatchVideo();
        Finish(game, wins: false);
        // With no answer to the second loss, the countdown runs out and leads to the menu.
        game.RunUntil(() => game.Shows("MainMenu"), seconds: 11);

        game.Tap("Challenges");
        game.Settle();
        // The card now offers Replay instead of Play, as the fee was paid for the first attempt.
        // The final balance confirms that three starts cost one fee.
        Assert.Equal(["Replay"], Choices);
        game.Tap("Replay");
        game.WatchVideo();
        Finish(game, wins: false);
        game.Tap("NoThanks");

        Assert.True(game.Shows("MainMenu"));
        Assert.Equal(1000 - First.Money, GameData.GetCoin());
        Assert.Equal(["challengeStart|2001|4", "challengeStart|2001|3", "challengeStart|2001|2"], game.Events("challengeStart"));
    });

    [Fact]
    public void The_countdown_runs_on_when_there_is_no_video() => Isolated.Run(() =>
    {
        using var game = App.PowerOn(NoVideos);
        game.Stage("ChallengeOver.Loss");

        game.Tap("Continue");
        // Continue has no video to show, so it must not hold the countdown, which then ends on the
        // menu within 10.5 seconds.
        game.Run(10.5f);

        Assert.True(game.Shows("MainMenu"));
    });

    [Fact]
    public void The_daily_level_is_free_and_pays_once_a_day() => Isolated.Run(() =>
    {
        using var game = Start(levelsCleared: 0, coins: 0).Visit("Challenges");

        game.Tap("Daily");
        game.Settle();
        game.Tap("DailyPlay");
        Finish(game, wins: true);
        game.Tap("Claim");
        game.Tap("Challenges");
        game.Tap("Daily");
        game.Settle();

        // The balance began at zero and no level was cleared, so the daily level needs neither,
        // and the whole balance is its doubled reward. When it is opened again, only the close
        // button is left.
        Assert.Equal(2 * LevelSetting.Instance.DailyLevel[0].Money, GameData.GetCoin());
        Assert.Equal(["DailyClose"], Choices);
    });

    /// <summary>
    /// Sets progress and coins before any window is opened, so the windows find them when they
    /// appear. The coin amount is added to the new game's balance.
    /// </summary>
    private static GameDriver Start(int levelsCleared, int coins)
    {
        var game = App.Start();
        GameData.SetLevelIndex(levelsCleared);
        GameData.SetCoin(coins);
        game.Practise(First);
        game.Practise(LevelSetting.Instance.DailyLevel[0]);
        return game;
    }

    /// <summary>
    /// Expects a level to be loading or running. It taps First and then Last to win, or Trap to
    /// lose, waits for the result window and checks that it shows the intended outcome, so a wrong
    /// result fails here and not in a later assertion.
    /// </summary>
    private static UIChallengeOver Finish(GameDriver game, bool wins)
    {
        game.Settle();
        Array.ForEach<string>(wins ? ["First", "Last"] : ["Trap"], game.TapPin);
        game.RunUntil(() => game.Shows("ChallengeOver"));
        game.Settle();
        Assert.Equal(wins, game.Window<UIChallengeOver>().Root_Win.Active);
        return game.Window<UIChallengeOver>();
    }
}
