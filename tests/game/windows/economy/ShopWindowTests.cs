/*
 * Checks the shop from the player's side: paid packs and bundles, free coins with their waiting
 * time, prices, the first-visit guide and coins for videos. Purchases go through a sheet that the
 * tests accept or cancel, and the results are read from GameData and from the cards still on show.
 * Time is controlled by moving the host clock's origin, so waits of hours take one step. Stored
 * preferences and the product catalogue are changed before the shop opens, since it is opened to
 * show their effect.
 */
using System.Globalization;
using static Linchpin.Game.Tests.Shopper;

namespace Linchpin.Game.Tests;

public sealed class ShopWindowTests
{
    /// <summary>
    /// Searches the scene at each use, so it reflects cards removed by a purchase.
    /// </summary>
    private static IEnumerable<string> BundlesOnSale => SceneObject.FindComponents<PartShopBundleItem>().Select(card => card.storeKey);

    [Fact]
    public void A_coin_pack_is_paid_once_and_only_when_the_sheet_is_accepted() => Isolated.Run(() =>
    {
        using var game = App.Start().VisitShop();
        var pack = ButtonIn("Gold499");

        var onPack = game.ScrollTo(pack);
        // A drag that begins on the pack must not count as a tap on it, so no payment sheet may
        // appear.
        game.Host.Drag(onPack, onPack + new Vector2(0, 60));
        game.Run(1);
        Assert.Null(SceneObject.FindComponent<Sheet>());

        game.Host.Tap(pack);
        game.Choose("Cancel");
        Assert.Equal(0, GameData.GetCoin());

        game.DoubleClick(pack);
        game.Choose("Buy");
        Assert.True(App.Says(Thanks));
        // Leaves time for a second sheet or payment from the double click to turn up. Neither may,
        // so the pack's 8250 coins arrive once.
        game.Run(2);
        Assert.Equal(8250, GameData.GetCoin());
        Assert.Null(SceneObject.FindComponent<Sheet>());

        game.Tap("Back");
        Assert.Equal("MainMenu", game.OpenWindows[^1]);
    });

    [Fact]
    public void A_bought_bundle_leaves_the_shop_and_is_restored_on_a_new_install() => App.AcrossRestarts(
        folder =>
        {
            using var game = App.Start(folder: folder).VisitShop();
            Assert.Equal(["UltraBundle699", "AllinOneBundle699"], BundlesOnSale);

            game.Host.Tap(ButtonIn("AllInOne"));
            game.Choose("Buy");

            Assert.Equal(["UltraBundle699"], BundlesOnSale);
            Assert.False(game.Window<UIShop>().Root_NoAds.Active || game.Window<UIShop>().TicketTitle.Active);
            // Wipes the preferences to imitate a new install. The second run must then recover the
            // coins, the removed ads and the missing card from what else is kept in the folder.
            Preferences.Erase();
        },
        folder =>
        {
            using var game = App.Start(folder: folder).VisitShop();

            Assert.Equal(["UltraBundle699"], BundlesOnSale);
            Assert.Equal((15000, true), (GameData.GetCoin(), GameData.GetNoAds()));
        });

    [Fact]
    public void Ads_are_removed_from_their_card() => Isolated.Run(() =>
    {
        using var game = App.Start().VisitShop();

        game.Host.Tap(game.ScrollTo(ButtonIn("NoAdsCard")));
        game.Choose("Buy");

        Assert.True(GameData.GetNoAds() && App.Says(Thanks));
    });

    [Fact]
    public void Free_coins_cool_for_four_hours_or_until_a_video_is_watched_to_its_end() => Isolated.Run(() =>
    {
        using var game = App.Start().VisitShop();
        var shop = game.Window<UIShop>();

        // The first tap pays 250 and starts the four hours, and the second asks for a video.
        // Closing that sheet early pays nothing and leaves the wait in force.
        game.DoubleClick(ButtonIn("FreeCoins"));
        Assert.Equal("04:00:00", shop.Label_FreeTime.Text);
        game.CloseSheet();
        Assert.Equal((250, true), (GameData.GetCoin(), shop.RootFree_Video.Active));

        game.Host.Clock.Origin += TimeSpan.FromHours(3);
        game.Host.Step();
        // One hour less the few seconds already played is left, so the text is just under
        // 01:00:00. Moving the clock by the last hour makes the coins free again.
        Assert.StartsWith("00:59:5", shop.Label_FreeTime.Text);
        game.Host.Clock.Origin += TimeSpan.FromHours(1);
        game.Tap("FreeCoins");
        Assert.Equal(500, GameData.GetCoin());

        game.Tap("Back");
        game.Tap("Shop");
        game.Tap("FreeCoins");
        game.WatchVideo();
        // A watched video clears the waiting time to 0 and does not pay by itself, so the balance
        // stays at 500 until the next claim.
        Assert.Equal((500, "0", true), (GameData.GetCoin(), GameData.GetFreeCoinTime(), game.Window<UIShop>().RootFree_NoVideo.Active));
    });

    /// <summary>
    /// Blank text, a word and numbers out of range. The last is one second past the latest moment
    /// that DateTimeOffset can hold as Unix seconds.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    [InlineData("99999999999999999")]
    [InlineData("253402300800")]
    public void An_unreadable_claim_time_counts_as_absent(string stored) => Isolated.Run(() =>
    {
        using var game = App.Start();
        GameData.SetFreeCoinTime(stored);

        game.VisitShop().Tap("FreeCoins");

        Assert.Equal(250, GameData.GetCoin());
    });

    /// <summary>
    /// The stored value is the claim time in Unix seconds, and four hours are added to it. In the
    /// first case the claim lies 693438:28 ahead of the clock, so 693442:28 is shown. In the third
    /// it was made 30 seconds earlier, which leaves 03:59.
    /// </summary>
    [Theory]
    [InlineData("4294967295", "2026-12-30T00:00:00Z", "693442:28:")]
    [InlineData("4323326414", "2026-12-30T00:00:00Z", "701320:00:")]
    [InlineData("4323326414", "2107-01-01T12:00:44Z", "03:59:")]
    public void A_claim_time_beyond_32_bits_cools_the_free_coins_down(string stored, string now, string countdown) => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Moves the clock before the shop opens. The invariant culture keeps the machine's
        // regional settings out of the parsing.
        game.Host.Clock.Origin = DateTimeOffset.Parse(now, CultureInfo.InvariantCulture);
        GameData.SetFreeCoinTime(stored);

        game.VisitShop().Tap("FreeCoins");

        Assert.Equal(0, GameData.GetCoin());
        Assert.StartsWith(countdown, game.Window<UIShop>().Label_FreeTime.Text, StringComparison.Ordinal);
    });

    [Fact]
    public void Prices_come_from_the_catalogue_and_a_product_it_lacks_keeps_its_label() => Isolated.Run(() =>
    {
        using var content = new ContentCopy();
        var catalogue = content.PathOf("StreamingAssets/store/productInfo.plist");
        // The trailing bracket limits the match to an identifier that ends there. That product
        // vanishes from the catalogue, and the changed currency sign shows which prices were read
        // from it.
        File.WriteAllText(catalogue, File.ReadAllText(catalogue).Replace("qlmgold499<", "gone<").Replace("$", "€"));
        using var game = new GameDriver(host => host with { ContentFolder = content.Folder }).Idle().VisitShop();

        var labels = SceneObject.FindComponents<PartShopCoinItem>().Select(card => card.Label_Price.Text);
        // Only the missing product still shows dollars, from its own label. Tapping it leads to a
        // message and not to a sale.
        Assert.Equal(["€0.99", "$4.99", "€9.99", "€19.99", "€49.99"], labels);

        game.Host.Tap(game.ScrollTo(ButtonIn("Gold499")));
        game.Choose("OK");
        game.Tap("Back");
        Assert.Equal((0, true), (GameData.GetCoin(), game.Shows("MainMenu")));
    });

    [Fact]
    public void The_first_visit_points_at_the_free_coins_and_lets_only_them_be_tapped() => Isolated.Run(() =>
    {
        using var game = App.Start().Visit("Shop");
        // Nothing can be tapped at first, and a second later only the free coins can. Once they
        // have been claimed, a new visit shows no mask.
        Assert.Empty(Pointer.ReachableButtons());

        game.Run(1);
        Assert.Equal(["FreeCoins"], Pointer.ReachableButtons().Select(button => button.Name));

        game.Tap("FreeCoins");
        game.Tap("Back");
        game.Tap("Shop");
        game.Host.Step();
        Assert.Null(SceneObject.FindComponent<GuideMask>());
    });

    /// <summary>
    /// Only a video watched to its end pays. Leaving early and having no video both pay nothing.
    /// </summary>
    [Theory]
    [InlineData("{}", true, 200)]
    [InlineData("{}", false, 0)]
    [InlineData(NoVideos, false, 0)]
    public void Video_coins_are_paid_for_a_whole_video_only(string phone, bool watches, int coins) => Isolated.Run(() =>
    {
        using var game = App.PowerOn(phone);
        game.Stage("VideoCoin");
        var before = GameData.GetCoin();
        game.Settle();

        game.DoubleClick(ButtonIn("Claim"));
        // Eight seconds let the video finish, while one second cuts it short. The sheet may
        // already be gone or may never have opened, so it is dismissed only if found.
        game.Run(watches ? 8 : 1);
        SceneObject.FindComponent<Sheet>()?.Dismiss();
        game.Settle();
        game.Tap("Close");

        Assert.Equal((coins, false), (GameData.GetCoin() - before, game.Shows("VideoCoin")));
    });
}
