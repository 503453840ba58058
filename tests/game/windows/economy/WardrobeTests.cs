/*
 * Drives the wardrobe window and the skin offer in a running game and checks the coins, the
 * selected skin, the logged events and the skin on the hero. Each test starts its own game inside
 * Isolated.Run, and the two wardrobe tests then read the live cards through Cards and Selected, so
 * those helpers are of use only while that window is open. The offer test stages its window
 * directly and asks SkinManager for the result instead.
 */
using Linchpin.Engine.Animation;
using static Linchpin.Game.Tests.Shopper;

namespace Linchpin.Game.Tests;

public sealed class WardrobeTests
{
    private static List<PartSkinItem> Cards => SceneObject.FindComponents<PartSkinItem>();

    /// <summary>
    /// Single throws unless exactly one card is selected, so every read also checks that putting
    /// one skin on takes the other off.
    /// </summary>
    private static string Selected => Cards.Single(card => card.IsSelect).m_Config.Key;

    [Fact]
    public void A_skin_is_bought_for_exactly_its_price_and_worn_in_a_level() => Isolated.Run(() =>
    {
        using var game = App.Start().Visit("Wardrobe");
        Assert.Equal(SkinSetting.Instance.Skins.OrderBy(skin => skin.IndexUI), Cards.Select(card => card.m_Config));
        Assert.Equal([3, 3, 3, 3, 3, 3, 2], UISkin.Instance.m_Scroll.Content.Children.Select(row => row.Children.Count));
        var card = Cards.Last(card => !card.m_Config.IsVideoGet);
        var (key, price) = (card.m_Config.Key, card.m_Config.Price);

        GameData.SetCoin(price - 1);
        game.Host.Tap(game.ScrollTo(card));
        Assert.Equal((price - 1, "skin1", true), (GameData.GetCoin(), Selected, App.Says(TooPoor)));

        // SetCoin adds to the balance: price - 1 plus 1 is exactly the price, so one purchase
        // leaves 0. The single event below shows that the second click does not buy again.
        GameData.SetCoin(1);
        game.DoubleClick(card);
        Assert.Equal((0, key, false), (GameData.GetCoin(), Selected, card.Root_Price.Active));
        Assert.Equal([$"getSkin|{key}|1"], game.Events("getSkin"));
        Assert.Equal(key, UISkin.Instance.m_Spine.Require<Skeleton>().CurrentSkin.Name);

        game.Tap("Back");
        Assert.True(game.Shows("MainMenu"));
        game.Open("Level_1_1");
        Assert.Equal(key, game.Hero.GetInChildren<Skeleton>()!.CurrentSkin.Name);
    });

    [Fact]
    public void A_video_skin_needs_the_whole_video_and_an_owned_one_is_put_on_for_nothing() => Isolated.Run(() =>
    {
        using var game = App.Start().Visit("Wardrobe");
        var card = Cards.First(card => card.m_Config.IsVideoGet);

        // Closing the sheet before the video is over must leave the skin locked and its video mark
        // on the card.
        game.Host.Tap(card);
        game.CloseSheet();
        Assert.Equal(("skin1", true), (Selected, card.Root_Video.Active));

        game.Host.Tap(card);
        game.WatchVideo();
        Assert.Equal((card.m_Config.Key, false), (Selected, card.Root_Video.Active));

        game.Host.Tap(Cards[0]);
        Assert.Equal(("skin1", "skin1"), (Selected, SkinManager.Instance.UseSkin));
        Assert.Equal([$"getSkin|{card.m_Config.Key}|3"], game.Events("getSkin"));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_follows_the_skin_offer_runs_once_after_the_award_if_there_is_one(bool accepts) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Stage("SkinUnlock");
        var offer = game.Window<UISkinUnlock>();
        var followed = 0;
        offer.OnCloseOpen = () => followed++;

        // Both cases first abandon a video, which must leave the offer open, or the next tap would
        // find no button.
        game.Tap("VideoGet");
        game.CloseSheet();
        if (accepts)
        {
            game.Tap("VideoGet");
            game.WatchVideo();
        }
        else
        {
            game.Tap("NoThanks");
        }

        // An accepted offer shows its award first and holds the callback back, so followed is
        // still 0 here and 1 only after the longer run. A refused one has already called it.
        game.Run(1);
        Assert.Equal((accepts, accepts ? 0 : 1), (game.Shows("NewAward"), followed));
        game.Run(3);
        Assert.Equal((accepts ? offer.m_Config.Key : "skin1", 1), (SkinManager.Instance.UseSkin, followed));
        Assert.Equal(accepts ? [$"getSkin|{offer.m_Config.Key}|2"] : [], game.Events("getSkin"));
    });
}
