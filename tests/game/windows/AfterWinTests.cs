/*
 * Checks what the player meets after a win: an offer on top of the result window, the step after a
 * chapter's last level, or a barred way without a network. Each test starts its own game inside
 * Isolated.Run, puts a practice level in the place of a shipped one and plays it to the result
 * window with Finish. Practise empties the level's offer and cut scenes, so a test sets those
 * fields after that call and before Finish.
 */
namespace Linchpin.Game.Tests;

public class AfterWinTests
{
    [Theory]
    [InlineData(ELevelPopWin.UltimateBundle, "", "SaleBundle")]
    [InlineData(ELevelPopWin.UltimateBundle, "UltraBundle699", "GameOver")]
    [InlineData(ELevelPopWin.SaleBundle, "AllinOneBundle699", "GameOver")]
    [InlineData(ELevelPopWin.TicketBudnle999, "Coupons299", "TicketBundle")]
    [InlineData(ELevelPopWin.TicketBudnle999, "Coupons999", "GameOver")]
    [InlineData(ELevelPopWin.BonusLevel, "", "GameOver")]
    public void A_first_clear_brings_its_offer_unless_that_has_nothing_to_sell(
        ELevelPopWin offer, string bought, string onTop) => Isolated.Run(() =>
    {
        using var game = App.Start();
        if (bought != "")
        {
            ShopManager.RequestPurchase(bought, EIAPSource.Shop, null);
            game.Tap("Buy");
            game.Settle();
        }

        var level = game.Practise(0);
        level.PopWinType = offer;
        game.Finish(level, win: true);
        // The offer comes some time after the result window, so two seconds pass before the
        // topmost window is read.
        game.Run(2);
        Assert.Equal(onTop, game.OpenWindows[^1]);
    });

    [Theory]
    [InlineData(9, false, "ChallengePop")]
    [InlineData(9, true, "GamePlay")]
    [InlineData(99, false, "ChallengePop")]
    [InlineData(99, true, "MainMenu")]
    public void After_a_chapters_ending_comes_its_unplayed_challenge_the_next_level_or_the_menu(
        int index, bool played, string next) => Isolated.Run(() =>
    {
        using var game = App.Start();
        var level = game.Practise(index);
        // The following level gets a practice scene too, as Continue may lead there; for the last
        // level the remainder turns the index to 0.
        game.Practise((index + 1) % LevelSetting.Instance.Levels.Count);
        level.AnimeEndingName = GameSetting.CutSceneOpening;
        if (played)
        {
            LevelDataManager.Instance.AddBonusLevelPlayed(LevelSetting.Instance.GetLevelChapter(level)!.BonusLevel!.Name);
        }

        game.Finish(level, win: true);
        game.Tap("Continue");
        game.Tap("Skip");
        game.Settle();
        Assert.Equal([next], game.OpenWindows);
    });

    [Fact]
    public void Offline_the_way_on_is_barred_from_the_third_level() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Finish(game.Practise(1), win: true);
        // The network goes only after the win at index 1, so it is Continue to index 2, the third
        // level, that meets the bar.
        WiretappedPhone.Attach(game.Phone).Reachability = Reachability.None;
        game.Tap("Continue");
        game.Settle();
        Assert.Equal(["GameOver", "NetWarning"], game.OpenWindows);
    });
}
