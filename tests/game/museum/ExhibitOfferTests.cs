/*
 * Checks the two windows that offer an exhibit after a level, from the offer to the reveal in the
 * museum. The tests set levels and ownership through MuseumVisit, tap the window's buttons, then
 * compare the saved record, the reported events and what stands in the rooms. Others cover
 * declining, where the reel stops, and when ownership starts to count.
 */
using static Linchpin.Game.Tests.MuseumVisit;

namespace Linchpin.Game.Tests;

public class ExhibitOfferTests
{
    [Theory]
    [InlineData(ELevelPopWin.SlotMachine, "getExhibit|E_2cityC|2")]
    [InlineData(ELevelPopWin.MuseumRandom, "getUpgradeitem|E_2cityC|3")]
    public void A_video_wins_an_unlocked_missing_exhibit_that_is_then_revealed_in_the_museum(ELevelPopWin offer, string told) => Isolated.Run(() =>
    {
        using var game = Player(14);
        GameData.SetNoAds(true);
        // With these three owned, both offers are expected to give the same key, E_2cityC.
        Own("E_1desertB", "E_1desertC", "E_2cityB");
        game.Clear(14, offer);
        game.Tap("Accept");
        game.RunUntil(() => game.Shows("NewAward"));
        Assert.Equal([told], game.Events("getExhibit", "getUpgradeitem"));
        Assert.Equal(("E_2cityC", "E_2cityC"), (Gained[^1], game.Window<UINewAward>().Im_IconNormal.Sprite!.Name));

        game.RunUntil(() => game.Shows("Museum"));
        // The exhibit is already in the saved record here, yet it stays hidden until NextLevel is
        // tapped.
        Assert.DoesNotContain("E_2cityC", OnShow);
        game.Tap("NextLevel");
        Assert.Contains("E_2cityC", OnShow);
        game.AwaitLevel(15);
    });

    [Theory]
    [InlineData(EUIName.SlotMachine, 20, "11")]
    [InlineData(EUIName.MuseumRandom, 20, "10")]
    [InlineData(EUIName.SlotMachine, 0, null)]
    [InlineData(EUIName.MuseumRandom, 0, null)]
    public void An_offer_that_is_declined_or_has_nothing_to_give_runs_its_chain(
        EUIName offer, int levelsCleared, string? interstitial) => Isolated.Run(() =>
    {
        using var game = Player(levelsCleared);
        var chainRuns = 0;
        // Counts the runs, so a chain that is dropped or started twice fails alike.
        UIManager.Instance.OpenWindow<UIWindowBase>(offer, window => window.OnCloseOpen = () => chainRuns++);
        // With no level cleared there is nothing to give, and the window must close by itself.
        if (levelsCleared > 0)
        {
            game.Tap("NoThanks");
        }

        game.Run(1);
        Assert.Equal((1, 0, 0), (chainRuns, game.OpenWindows.Count, Gained.Count));
        // Without an interstitial event the whole expression is null, which the last two rows
        // expect.
        Assert.Equal(interstitial, game.Events("interstitial").FirstOrDefault()?.Split('|')[2]);
    });

    [Theory]
    [InlineData(5, "1", 20)]
    [InlineData(5, "0:4 1:0", 20)]
    [InlineData(5, "9", 100)]
    [InlineData(7, "0:1 1:-1", 5)]
    public void The_reel_comes_to_rest_on_the_award_whatever_its_curve(float speed, string curve, int levelsCleared) => Isolated.Run(() =>
    {
        using var game = Player(levelsCleared);
        GameManager.CurrentLevel = LevelSetting.Instance.Levels[0];
        UIManager.Instance.OpenWindow<UISlotMachine>(EUIName.SlotMachine, machine => (machine.MoveSpeed, machine.SpeedCurve) = (speed, Curve.Parse(curve)));
        game.Tap("Accept");
        game.RunUntil(() => Gained.Count > 0);
        // Exactly one item may lie at height 0, so a reel that stops between two items fails.
        var resting = Assert.Single(game.Window<UISlotMachine>().RootItem.Children, item => item.At.Y == 0);
        Assert.Equal([resting.Object.Require<Image>().Sprite!.Name], Gained);
    });

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Ownership_keeps_an_exhibit_off_the_offers_only_once_the_museum_record_is_kept(bool launched, bool onOffer) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        if (launched)
        {
            game.Launch();
        }

        MuseumConfig ownedFromTheStart = MuseumSetting.Instance.DefaultConfigs[0];
        // The level is set past the unlock point, so only ownership can keep the exhibit off the
        // offers.
        GameData.SetLevelIndex(ownedFromTheStart.UnlockLevel.Index + 1);
        Assert.Equal(onOffer, ownedFromTheStart.IsOnOffer);
    });
}
