/*
 * Follows exhibits from a price to their place in the rooms, by coins on the shelf, by a video,
 * and by the black market's buttons. The tests choose levels, coins and owned keys so that the
 * shelf's content is known, tap a card or tag, let the reveal run, then compare balance, events
 * and rooms. A purchase has to be over before the next can begin, which is why game time is run
 * between taps.
 */
using static Linchpin.Game.Tests.MuseumVisit;

namespace Linchpin.Game.Tests;

public class ShelfTests
{
    [Fact]
    public void An_exhibit_bought_from_the_shelf_is_revealed_and_is_still_there_after_a_restart() => App.AcrossRestarts(
        folder =>
        {
            // The tapped card costs all 400 coins, so the balance must end at exactly 0.
            using var game = Player(20, coins: 400, folder);
            game.GoToMuseum();
            Assert.Equal("E_1desertB E_1desertC E_2cityB", Shelf);
            game.TapCard(1);
            Assert.Equal((0, "getUpgradeitem|E_1desertC|1"), (GameData.GetCoin(), Assert.Single(game.Events("getUpgradeitem"))));

            // No second purchase while the first is being shown.
            GameData.SetCoin(1000);
            game.TapCard(0);
            game.Run(1.5f);
            Assert.True(UIMuseum.Instance.Btn_In.Object.Active);
            game.Run(2);
            Assert.True(UIMuseum.Instance.Btn_Out.Object.Active);
            // The bought key has left the shelf, the later one moved up and E_2cityC fills the
            // last place. The 1000 coins show that the second tap bought nothing.
            Assert.Equal(("E_1desertB E_2cityB E_2cityC", 1000), (Shelf, GameData.GetCoin()));
            // The cards must also be in list order from left to right once they have moved.
            Assert.Equal([-480, 0, 480], UIMuseum.Instance.Cards.Select(card => card.Transform.At.X));
            Assert.Equal(["E_1desertA", "E_1desertC"], OnShow);
        },
        folder =>
        {
            // Levels and ownership are not set again, so what is seen here comes from the folder.
            using var game = App.Start(folder: folder);
            game.GoToMuseum();
            Assert.Equal(["E_1desertA", "E_1desertC"], OnShow);
            Assert.DoesNotContain(UIMuseum.Instance.Cards, card => card.IsVideo);
        });

    [Theory]
    [InlineData(0, "Not enough coins!", true)]
    [InlineData(1, "Clear level 95 to unlock it.", false)]
    [InlineData(2, null, false)]
    public void A_dear_locked_or_empty_card_gives_nothing(int position, string? tip, bool isGray) => Isolated.Run(() =>
    {
        using var game = Player(94, coins: 699);
        // Leaves two exhibits unowned, so the three cards are one too dear, one locked and one
        // stay-tuned.
        Own([.. MuseumSetting.Instance.NormalConfigs.SkipLast(2).Select(exhibit => exhibit.Key)]);
        game.GoToMuseum();
        game.TapCard(position);
        Assert.Equal(("E_10CenterB E_10CenterC -", 699), (Shelf, GameData.GetCoin()));
        Assert.Equal(isGray, UIMuseum.Instance.Cards[position].Im_GrayBG.Object.Active);
        Assert.True(tip is null ? !game.Shows("FloatingTips") : App.Says(tip));
    });

    [Fact]
    public void After_the_first_purchase_one_card_is_always_had_for_a_whole_video() => Isolated.Run(() =>
    {
        using var game = Player(100, coins: 250);
        game.GoToMuseum();
        game.TapCard(0);
        HashSet<int> places = [];
        // Goes on until the video offer has been in all three places, however many purchases that
        // takes.
        while (places.Count < 3)
        {
            game.Run(3.5f);
            var card = Assert.Single(UIMuseum.Instance.Cards, card => card.IsVideo);
            Assert.Same(card, UIMuseum.Instance.Cards[UIMuseum.VideoItemIndex!.Value]);
            places.Add(UIMuseum.VideoItemIndex.Value);

            // Kept before the tap, because the card may hold another exhibit after the purchase.
            var spot = card.m_Unit!;
            game.Host.Tap(card);
            // Closing the video early must give nothing and leave the offer open for the second
            // tap.
            game.CloseSheet();
            Assert.False(spot.IsOwned);
            game.Host.Tap(card);
            game.WatchVideo();
            game.RunUntil(() => spot.Object.Active && !House.IsMove);
            // The last field is 2 for a video, against 1 for coins. Two chapters share a camera
            // point through whole-number division: 2 and 3 both give 1.
            Assert.Equal(($"getUpgradeitem|{spot.m_Config.Key}|2", CameraPoint(spot.ChapterIndex / 2)), (game.Events("getUpgradeitem")[^1], View));
        }

        game.GoToMenu();
        game.GoToMuseum();
        Assert.True(UIMuseum.Instance.Cards[UIMuseum.VideoItemIndex!.Value].IsVideo);
    });

    [Fact]
    public void The_black_market_sells_unlocked_showpieces_from_buttons_that_follow_their_spots() => Isolated.Run(() =>
    {
        using var game = Player(29, coins: 1400);
        game.GoToMuseum();
        var tags = SceneObject.FindComponents<PartMuseumButtonUnlock>();
        Assert.Equal(["E_2cityA", "E_3harbourA"], tags.Select(tag => tag.m_Unit.m_Config.Key));

        game.Pan(-900);
        // The button must stay within a pixel of its spot on the screen after the rooms have
        // moved.
        Assert.True(Vector2.Distance(Camera.Main!.WorldToScreen(tags[1].m_Unit.ShowButtonRoot!.Position), tags[1].Transform.Position2D) < 1);
        game.Host.Tap(tags[1]);
        game.Run(3);
        Assert.Equal(["getExhibit|E_3harbourA|3"], game.Events("getExhibit"));
        // The purchase takes all 1400 coins: its own tag goes, and the other one turns gray
        // because it can no longer be paid.
        Assert.Equal((0, false, "ButtonGray"), (GameData.GetCoin(), tags[1].Exists(), tags[0].Im_Button.Sprite!.Name));

        game.Pan(900);
        game.Host.Tap(tags[0]);
        Assert.True(App.Says("Not enough coins!"));
        Assert.Equal(["E_1desertA", "E_3harbourA"], OnShow);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_starts_on_a_price_moves_the_rooms_and_buys_nothing(bool onShelf) => Isolated.Run(() =>
    {
        using var game = Player(29, coins: 5000);
        game.GoToMuseum();
        Component price = onShelf ? UIMuseum.Instance.Cards[1] : SceneObject.FindComponents<PartMuseumButtonUnlock>()[0];
        // The press has to land on the price itself, or the drag would prove nothing about
        // purchases.
        var start = Pointer.PointOn(price.Object)!.Value;

        game.Host.Drag(start, start - new Vector2(160, 0));
        game.Run(3);

        Assert.Equal((5000, true), (GameData.GetCoin(), View.X > CameraPoint(0).X));
        Assert.Equal(["E_1desertA"], OnShow);
        Assert.Empty(game.Events("getUpgradeitem", "getExhibit"));
    });
}
