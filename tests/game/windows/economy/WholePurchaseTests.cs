/*
 * Way turns the name of a purchase into three parts: a start that brings the game to the moment
 * before it, the purchase itself, and the saved keys that must change together. The first test
 * watches the disk through DiskStates while the purchase runs and compares just those keys. The
 * second takes one of the recorded versions, puts it back as the save and starts the game on it
 * twice more. DiskStates has to be made after the start and before the purchase, so that the setup
 * is over when the watching begins.
 */
using static Linchpin.Game.Tests.MuseumVisit;
using static Linchpin.Game.Tests.Shopper;

namespace Linchpin.Game.Tests;

/// <summary>A kill at any moment leaves a price with all that it buys, or neither.</summary>
public sealed class WholePurchaseTests
{
    private const string Skins = "PlayerSkinData";
    private const string Exhibits = "PlayerMuseumData";
    /// <summary>
    /// This is the same key that the restart test builds from its product name: "_IapRestore_"
    /// followed by "UltraBundle699".
    /// </summary>
    private const string UltraSwitch = "_IapRestore_UltraBundle699";

    [Theory]
    [InlineData("the Ultra Bundle in the shop")]
    [InlineData("the sale bundle")]
    [InlineData("the loot box")]
    [InlineData("the free coins")]
    [InlineData("a skin for coins")]
    [InlineData("a skin for a video")]
    [InlineData("the skin offer")]
    [InlineData("an exhibit from the shelf")]
    [InlineData("an exhibit from the black market")]
    [InlineData("a tourist let in")]
    [InlineData("the restore walk of a product paid for and not given")]
    public void Each_version_on_the_disk_holds_the_price_with_its_goods_or_neither(string path) => Isolated.Run(() =>
    {
        var (start, buy, keys) = Way(path);
        using var game = start();
        using var states = new DiskStates(game);

        buy(game);

        // Only the keys of this path are compared, so anything else that the purchase saves may
        // reach the disk at another moment.
        states.AssertEachWhole(saved => saved.Of(keys));
    });

    /// <summary>
    /// Three runs share one data folder: the first buys and leaves a save from before the goods,
    /// the second must give them from the receipt, and the third must not give them again.
    /// </summary>
    [Theory]
    [InlineData("the Ultra Bundle in the shop", "UltraBundle699", 30000, 10, "skin20", "E_10CenterA")]
    [InlineData("the loot box", "LootBox", 8000, 2, "skin7", "E_2cityC")]
    public void A_purchase_killed_before_its_switch_is_given_whole_at_the_next_start_and_only_then(
        string path, string product, int coins, int tickets, string skin, string exhibit) => App.AcrossRestarts(
        folder =>
        {
            // Of all the ways only the shop bundle and the loot box hand the folder to App.Start.
            // Another path would ignore it, and its purchase would not be there for the next run.
            var (start, buy, _) = Way(path, folder);
            using var game = start();
            using var states = new DiskStates(game);
            buy(game);

            // The switch comes with the goods; a kill before them leaves the receipt and a save without the switch.
            Assert.Equal(coins, states.Versions.First(saved => saved.Int($"_IapRestore_{product}") == 1).Int("Coin"));
            // Last picks the latest version without the switch, so whatever was saved ahead of the
            // goods is on the disk when the next run begins.
            states.Versions.Last(saved => saved.Int($"_IapRestore_{product}") == 0).Leave(folder);
        },
        folder =>
        {
            using var game = App.Start(folder: folder);
            // Starting the game gives nothing by itself; the goods arrive with the visit to the
            // shop.
            Assert.Equal(0, GameData.GetCoin());
            game.Visit("Shop");

            Assert.Equal((coins, tickets), (GameData.GetCoin(), GameData.GetVideoTicket()));
            Assert.True(SkinManager.Instance.CheckSkinOwn(skin) && MuseumDataManager.Instance.CheckOwn(exhibit));
        },
        folder =>
        {
            // The shop is visited again because that is where the goods were given; equal amounts
            // show that the switch now holds a second gift back.
            using var game = App.Start(folder: folder).Visit("Shop");

            Assert.Equal((coins, tickets), (GameData.GetCoin(), GameData.GetVideoTicket()));
        });

    /// <param name="folder">The data folder of the store purchases, which outlives the run.</param>
    private static (Func<GameDriver> Start, Action<GameDriver> Buy, string[] Keys) Way(string path, string? folder = null) => path switch
    {
        "the Ultra Bundle in the shop" => (
            () => App.Start(folder: folder).VisitShop(),
            game =>
            {
                game.Host.Tap(ButtonIn("Ultimate"));
                game.Choose("Buy");
            },
            ["Coin", "VideoTicket", "NoAds", "isRemovedAds", Skins, Exhibits, UltraSwitch]),
        "the sale bundle" => (
            () => Staged("SaleBundle"),
            game =>
            {
                game.Choose("$4.99");
                game.Choose("Buy");
            },
            ["Coin", "NoAds", "isRemovedAds", "BuyBundle", Skins, Exhibits, "_IapRestore_AllinOneBundle499"]),
        "the loot box" => (
            () =>
            {
                var game = App.Start(folder: folder);
                // The count is stored before the window opens, so the window already finds it
                // there.
                Preferences.SetInt(UIChestBundle.KEY_CHEST_COUNT, 7);
                UIManager.Instance.OpenWindow(EUIName.ChestBundle);
                game.Settle();
                return game;
            },
            game =>
            {
                game.Host.Tap(game.Window<UIChestBundle>().Btn_Buy);
                game.Choose("Buy");
            },
            ["Coin", "VideoTicket", Skins, Exhibits, "_IapRestore_LootBox"]),
        "the free coins" => (
            () => App.Start().VisitShop(),
            game => game.Tap("FreeCoins"),
            ["Coin", GameData.KEY_FREECOINTIME]),
        "a skin for coins" => (
            () => Rich(App.Start()).Visit("Wardrobe"),
            game => game.DoubleClick(SceneObject.FindComponents<PartSkinItem>().Last(card => !card.m_Config.IsVideoGet)),
            ["Coin", Skins]),
        "a skin for a video" => (
            () => App.Start().Visit("Wardrobe"),
            game =>
            {
                // No coins change hands for a video, so the skin data is the only key to compare.
                game.Host.Tap(SceneObject.FindComponents<PartSkinItem>().First(card => card.m_Config.IsVideoGet));
                game.WatchVideo();
            },
            [Skins]),
        "the skin offer" => (
            () => Staged("SkinUnlock"),
            game =>
            {
                game.Tap("VideoGet");
                game.WatchVideo();
            },
            [Skins]),
        "an exhibit from the shelf" => (
            () =>
            {
                var game = Player(20, coins: 400);
                game.GoToMuseum();
                return game;
            },
            game =>
            {
                game.TapCard(1);
                // The game runs on after the tap so that saves made later than the tap itself are
                // watched too.
                game.Run(3);
            },
            ["Coin", Exhibits]),
        "an exhibit from the black market" => (
            () =>
            {
                var game = Player(29, coins: 1400);
                game.GoToMuseum();
                return game;
            },
            game =>
            {
                game.Host.Tap(SceneObject.FindComponents<PartMuseumButtonUnlock>()[0]);
                game.Run(3);
            },
            ["Coin", Exhibits]),
        "a tourist let in" => (
            () =>
            {
                var game = Player(8);
                // The opening has to be marked as played before the loading window's close event,
                // so that the event already finds it seen and the way leads on to the tourist.
                CutSceneManager.SetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening);
                UILaunchLoading.DoCloseEvent();
                game.Reach("MuseumTourist");
                return game;
            },
            game =>
            {
                game.Tap("Accept");
                // Accepting is followed through until the museum shows, so the saves made on the
                // way there are watched as well.
                game.Reach("Museum");
            },
            ["Coin", Exhibits]),
        "the restore walk of a product paid for and not given" => (
            () =>
            {
                var game = App.Start();
                // This sets the mark of a paid product under its store id, while its
                // "_IapRestore_" switch stays unset. That gap is what the walk below looks for,
                // and it needs no tap, so the game argument goes unused.
                GameTool.SetSwitch("iap_" + StoreTemplate.Require("UltraBundle699").IapId, true);
                return game;
            },
            _ => ShopManager.CheckIapRestoreAll(),
            ["Coin", "VideoTicket", "NoAds", "isRemovedAds", Skins, Exhibits, UltraSwitch]),
        _ => throw new ArgumentException($"No path is called \"{path}\".", nameof(path)),
    };

    /// <summary>
    /// Adds the coins before the wardrobe opens and hands the game back, so that the call fits into
    /// the chain that leads to Visit.
    /// </summary>
    private static GameDriver Rich(GameDriver game)
    {
        GameData.SetCoin(100000);
        return game;
    }

    /// <summary>
    /// Opens a window directly after power-on, without a walk through the menus. It takes no
    /// folder, so the ways built on it cannot serve the restart test.
    /// </summary>
    private static GameDriver Staged(string window)
    {
        var game = App.PowerOn();
        game.Stage(window);
        return game;
    }
}
