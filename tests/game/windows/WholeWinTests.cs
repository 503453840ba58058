/*
 * Checks that a win and its pay can't come apart in the save, wherever the game ends. Prepare sets
 * up one of five paths and returns the action that plays it, with a view that turns a save into a
 * text of win and pay side by side. One test records the saves written during play through
 * DiskStates and checks each with that view. The other takes the same saves, starts the game from
 * every one of them and checks that what is owed gets paid exactly once.
 */
using Linchpin.Game.Tests.Level;

namespace Linchpin.Game.Tests;

/// <summary>Whenever the game ends while a win is being paid, the save holds the win with its pay, paid or owed, or neither.</summary>
public sealed class WholeWinTests
{
    private const string LevelWon = "a level won";
    private const string LevelSkipped = "a level skipped";
    private const string ChallengeWon = "a challenge won and claimed";
    private const string TicketTaken = "a ticket picked up";
    private const string ChestTaken = "a chest picked up";

    /// <summary>
    /// A property, so that the catalogue is asked only at the time of use, when a game has been
    /// started.
    /// </summary>
    private static LevelConfig Challenge => LevelSetting.Instance.Chapters[0].BonusLevel!;

    [Theory]
    [InlineData(LevelWon)]
    [InlineData(LevelSkipped)]
    [InlineData(ChallengeWon)]
    [InlineData(TicketTaken)]
    [InlineData(ChestTaken)]
    public void Every_save_of_a_win_holds_its_pay_paid_or_owed(string path) => Isolated.Run(() =>
    {
        using var game = App.Start();
        var (play, view) = Prepare(game, path);
        // Made after Prepare, so that the saves written by the setup don't count as states of the
        // win.
        using var states = new DiskStates(game);

        play();

        states.AssertEachWhole(view);
    });

    [Theory]
    [InlineData(LevelWon)]
    [InlineData(ChallengeWon)]
    public void A_win_is_paid_once_at_the_next_start_when_the_game_ended_before_its_window_paid(string path)
    {
        // Filled inside the isolated run but used after it, because each save is then tried in
        // restarts of its own.
        List<string> versions = [];
        Isolated.Run(() =>
        {
            using var game = App.Start();
            var (play, _) = Prepare(game, path);
            using var states = new DiskStates(game);
            play();
            versions.AddRange(states.Versions.Select(version => version.Json));
        });

        // Guards the loop below: with only a save or two it might never meet the state between the
        // win and its pay.
        Assert.True(versions.Count > 2, "The win and its pay were saved apart.");
        foreach (var version in versions)
        {
            App.AcrossRestarts(
                folder => new Saved(version).Leave(folder),
                folder => AssertPaid(folder, version),
                folder => AssertPaid(folder, version));
        }
    }

    private static void AssertPaid(string folder, string left)
    {
        using var game = App.Start(folder: folder);
        var saved = new Saved(left);
        // Starting turns the debt into coins: a save with 500 coins and 40 owed must give 540 and
        // 0, and still 540 at the start after that.
        Assert.Equal((saved.Int(GameData.KEY_COIN) + saved.Int(GameData.KEY_OWED_COIN), 0), (GameData.GetCoin(), GameData.GetOwedCoin()));
    }

    /// <summary>Sets the path up, and gives it with the view of the save in which a win and its pay are seen together.</summary>
    private static (Action Play, Func<Saved, string> View) Prepare(GameDriver game, string path)
    {
        GameData.SetCoin(500);
        // Adds what is paid to what is owed, so moving a sum from one to the other leaves the view
        // unchanged, while a win saved without either shows up.
        string Pay(Saved saved) => $"{saved.Int(GameData.KEY_COIN) + saved.Int(GameData.KEY_OWED_COIN)}";
        switch (path)
        {
            case LevelWon or LevelSkipped:
                var level = game.Practise(2);
                (level.AddSkinProgress, level.MuseumAward) = (30, path == LevelWon ? MuseumSetting.Instance.NormalConfigs[0] : null);
                GameData.SetLevelIndex(2);
                game.Open(level);
                return (
                    () =>
                    {
                        if (path == LevelWon)
                        {
                            Array.ForEach(["First", "Last"], game.TapPin);
                        }
                        else
                        {
                            UIGameOver.SkipLevel();
                        }

                        game.RunUntil(() => game.Shows("GameOver"));
                        // The result window goes on saving after it has opened, so the play runs
                        // on for two seconds to catch those saves too.
                        game.Run(2);
                    },
                    saved => $"{saved.Of(GameData.KEY_LEVEL_INDEX, "PlayerMuseumData", SkinManager.DATE_KEY)}|{Pay(saved)}");
            case ChallengeWon:
                GameData.SetLevelIndex(10);
                game.Practise(Challenge);
                game.Open(Challenge);
                return (
                    () =>
                    {
                        Array.ForEach(["First", "Last"], game.TapPin);
                        game.RunUntil(() => game.Shows("ChallengeOver"));
                        game.Settle();
                        // The claim is part of the path, so the saves it causes are recorded along
                        // with the win's.
                        game.Tap("Claim");
                        game.Run(2);
                    },
                    saved => $"{saved.Level(Challenge.Index)?.IsClear}|{Pay(saved)}");
            // Takes both pickups. Here the view pairs the level's mark that the thing was taken
            // with the count of such things, which have to change in the same save.
            default:
                var pickups = path == TicketTaken ? game.Fixture("Exit", "Pieces/Chest", "Pieces/Ticket") : game.Fixture("Exit");
                game.Open(pickups);
                // Noted while the level is in play, so that the view reads this level's record
                // whatever is current later.
                var index = GameManager.CurrentLevel!.Index;
                return (
                    () => game.Solve(),
                    path == TicketTaken
                        ? saved => $"{saved.Level(index)?.IsGetVideoTicket}|{saved.Int(GameData.KEY_VIDEITICKET)}"
                        : saved => $"{saved.Level(index)?.IsGetBundleChest}|{saved.Int(UIChestBundle.KEY_CHEST_COUNT)}");
        }
    }
}
