/*
 * Follows purchases from the request to the goods the player holds, and through a restore on empty
 * preferences. Tests call ShopManager.RequestPurchase, answer the store's sheet with game.Choose
 * or send raw answers with game.TellStore, and then compare the text of Belongings with the
 * expected goods. Goods picks the saved values that must change together with a product's restore
 * switch, and DiskStates checks them in the saved states. The journal of game events shows what
 * was reported for each step.
 */
namespace Linchpin.Game.Tests;

public sealed class ShopTests
{
    /// <summary>
    /// Shared by four products that differ only in type and price, so a change to the bundle's
    /// goods has to hold for all of them.
    /// </summary>
    private const string AllInOne = "15000 coins, 0 tickets, no ads, bundle, skin2 skin13 skin17 tourist1 tourist7 tourist14";
    private const string Ultra =
        "30000 coins, 10 tickets, no ads, skin2 skin6 skin18 skin19 skin20 E_5romeA E_6castleA E_7MoonbaseA E_9MilitaryBaseA E_10CenterA";

    private const string Nothing = "0 coins, 0 tickets";

    /// <summary>
    /// The type number reappears as the last field of the iap events, and the price is in cents.
    /// LootBox grants nothing by itself but still counts as purchased.
    /// </summary>
    [Theory]
    [InlineData("NoAds", 1, 299, "0 coins, 0 tickets, no ads")]
    [InlineData("Bundle299", 3, 299, AllInOne)]
    [InlineData("Bundle499", 2, 499, AllInOne)]
    [InlineData("AllinOneBundle699", 4, 699, AllInOne)]
    [InlineData("AllinOneBundle499", 5, 499, AllInOne)]
    [InlineData("Coupons299", 6, 299, "10000 coins, 20 tickets")]
    [InlineData("Coupons499", 7, 499, "20000 coins, 40 tickets")]
    [InlineData("Coupons999", 8, 999, "50000 coins, 90 tickets, no ads")]
    [InlineData("Coupon1999", 9, 1999, "200000 coins, 200 tickets, no ads, wears skin18, skin18")]
    [InlineData("LootBox", 10, 299, Nothing)]
    [InlineData("UltraBundle299", 11, 299, Ultra)]
    [InlineData("UltraBundle699", 12, 699, Ultra)]
    [InlineData("Gold099", 13, 99, "1500 coins, 1 tickets")]
    [InlineData("Gold499", 14, 499, "8250 coins, 1 tickets")]
    [InlineData("Gold999", 15, 999, "16500 coins, 1 tickets")]
    [InlineData("Gold1999", 16, 1999, "42000 coins, 1 tickets")]
    [InlineData("Gold4999", 17, 4999, "120000 coins, 1 tickets")]
    public void AProductIsGrantedWhenBoughtAndRestoredOnceOnNewPreferences(string key, int type, int cents, string goods) => App.AcrossRestarts(
        folder =>
        {
            using var game = App.Start(folder: folder);
            // Opened before the purchase, so that the saves made while the goods are granted can
            // be checked.
            using var states = new DiskStates(game);
            List<string> onSuccess = [];
            // Records the goods at the moment of the callback and not afterwards, which shows that
            // the grant is complete before the caller hears of it. A second call would add a
            // second entry and fail.
            ShopManager.RequestPurchase(key, EIAPSource.Shop, () => onSuccess.Add(Belongings()));
            game.Choose("Buy");

            states.AssertEachWhole(Goods(key));
            Assert.Equal([goods], onSuccess);
            Assert.Equal([$"iap|1|2|{type}", $"iap|2|2|{type}", $"pay|2|{key}|{cents}.USD"], game.Events("iap", "pay"));
            // Cents become a decimal amount: 299 is reported as 2.99.
            Assert.Contains(new("p7nm5c", cents / 100.0, "USD"), AttributionKit.Journal.Entries);
            // A restore straight after the purchase finds the product already granted, so the
            // goods must not double.
            ShopManager.CheckIapRestoreAll();
            Assert.Equal(goods, Belongings());
            // Removes the goods and the restore switches, so that the second run can only get them
            // back from the store.
            Preferences.Erase();
        },
        folder =>
        {
            using var game = App.Start(folder: folder);
            using var states = new DiskStates(game);
            // Keys that begin with "Gold" are used up when bought and are not restored. The other
            // products last.
            bool lasts = !key.StartsWith("Gold", StringComparison.Ordinal);
            ShopManager.CheckIapRestoreAll();
            // For a lasting product this is a second restore in a row and must add nothing. For a
            // Gold product an unknown id is sent instead, which must grant nothing.
            ShopManager.OnIapRestore(lasts ? StoreTemplate.Require(key).IapId : "unknown");

            if (lasts)
            {
                states.AssertEachWhole(Goods(key));
            }

            Assert.Equal(lasts ? goods : Nothing, Belongings());
            Assert.Equal(lasts, ShopManager.CheckIapPuchased(key));
        });

    [Fact]
    public void ACancelledPurchaseGrantsNothing() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // The source is given as a number that ends up as 3 in the events, where the shop's own
        // source gives 2.
        ShopManager.RequestPurchase("Coupons299", (EIAPSource)10003, () => Assert.Fail("Nothing was bought."));
        game.Choose("Cancel");
        // A failure sent by the native side after the cancellation. Its text, "No store", becomes
        // the last field of an event of its own, and still nothing is granted.
        Messages.Post("_NBLibraryEngine_", "Native_Callback", "0#$#No store#$#129");
        game.Host.Step();

        Assert.Equal(Nothing, Belongings());
        Assert.False(ShopManager.CheckIapPuchased("Coupons299"));
        Assert.Equal(["iap|1|3|6", "iap|3|3|6|1", "iap|3|3|6|No store"], game.Events("iap", "pay"));
    });

    [Fact]
    public void AResultIsGrantedAsTheProductItNames() => Isolated.Run(() =>
    {
        using var game = App.Start();
        List<string> bought = [];
        ShopManager.RequestPurchase("Gold099", EIAPSource.Shop, () => bought.Add("small"));
        // Both requests are open before either is answered, so an answer has to be matched by
        // product and not by the latest request.
        ShopManager.RequestPurchase("Gold4999", EIAPSource.Shop, () => bought.Add("large"));
        game.Choose("Buy");
        Assert.Equal(("small", 1500), (Assert.Single(bought), GameData.GetCoin()));

        // The later request still gets its own answer, and only once.
        string answer = $"12110##@##0##@##{StoreTemplate.Require("Gold4999").IapId}";
        // The same answer arrives twice but counts once: 1500 + 120000 = 121500. A second grant
        // would make it 241500.
        game.TellStore(answer, answer);
        Assert.Equal(["small", "large"], bought);
        Assert.Equal(121500, GameData.GetCoin());
    });

    [Fact]
    public void APaidProductIsGrantedEvenWithoutAReadablePrice() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // The price cannot be parsed as a number. Only the pay event depends on it, so that event
        // is left out while the 8250 coins are granted.
        IapManager.GetSkuInfo(StoreTemplate.Require("Gold499").IapId)!.numericPrice = "4,99 or so";
        ShopManager.RequestPurchase("Gold499", EIAPSource.Shop);
        game.Choose("Buy");

        Assert.Equal(8250, GameData.GetCoin());
        Assert.Empty(game.Events("pay"));
    });

    [Fact]
    public void TablesAreSearchedByWholeKeySegments() => Isolated.Run(() =>
    {
        // A prefix matches only up to a colon. "Gold" finds none of the five Gold products, since
        // Gold099 is a single segment, while "Common" finds entries such as Common:bg.
        Assert.Equal((17, 0, 69), (StoreTemplate.Lis().Count, StoreTemplate.Lis("Gold").Count, SoundTemplate.Lis("Common").Count));
        Assert.Equal("Common:bg", SoundTemplate.Tem("Common", "bg")?.key);
    });

    [Fact]
    public void AKeyThatTheStoreLacksIsLoggedAndBuysNothing() => Isolated.Run(() =>
    {
        using var game = App.Start();
        ShopManager.RequestPurchase("Platinum", EIAPSource.Shop, () => Assert.Fail("Nothing was bought."));
        game.Run(1);

        // An unknown key must stop before the store's sheet opens, and no event is sent either.
        Assert.Null(SceneObject.FindComponent<Sheet>());
        Assert.Null(ShopManager.PriceOf("Platinum"));
        Assert.Empty(game.Events("iap", "pay"));
        Assert.Contains(game.Host.Logged(LogLevel.Error), line => line.Contains("\"Platinum\"", StringComparison.Ordinal));
    });

    /// <summary>The saved goods of every product, with the switch that says that this one was granted.</summary>
    private static Func<Saved, string> Goods(string key) => saved =>
        saved.Of("Coin", "VideoTicket", "NoAds", "isRemovedAds", "BuyBundle", "PlayerSkinData", "PlayerMuseumData", "_IapRestore_" + key);

    /// <summary>Looks the goods up through the catalogues, so a granted key that no catalogue has is missed.</summary>
    private static string Belongings()
    {
        MuseumSetting museum = MuseumSetting.Instance;
        // The order is part of the result: skins, then tourists, then exhibits, each in catalogue
        // order, and the expected texts follow it. The first skin and the default exhibits are
        // left out. "no ads" needs both GameData and NBNative to agree, so a grant that reaches
        // only one of them is noticed.
        string?[] parts =
        [
            $"{GameData.GetCoin()} coins, {GameData.GetVideoTicket()} tickets",
            GameData.GetNoAds() && NBNative.Instance.IsAdsRemoved() ? "no ads" : null,
            GameData.GetBuyBundle() ? "bundle" : null,
            SkinManager.Instance.UseSkin == "skin1" ? null : $"wears {SkinManager.Instance.UseSkin}",
            string.Join(' ', SkinSetting.Instance.Skins.Skip(1).Select(skin => skin.Key).Where(SkinManager.Instance.CheckSkinOwn)
                .Concat(museum.TouristConfigs.Select(tourist => tourist.Key).Where(MuseumDataManager.Instance.CheckTourist))
                .Concat(museum.Exhibits.Except(museum.DefaultConfigs).Select(exhibit => exhibit.Key).Where(MuseumDataManager.Instance.CheckOwn))),
        ];
        // Parts that do not apply are null, and the joined list is empty when no item is owned.
        // Dropping both leaves no stray commas, so a new player reads as "0 coins, 0 tickets".
        return string.Join(", ", parts.Where(part => !string.IsNullOrEmpty(part)));
    }
}
