/*
 * Feeds the game messages in the store's own text form and checks ownership, callbacks and prices.
 * A message is a code followed by fields split by ##@##; code 12110 reports one result with its
 * product, and code 12100 lists products split by |||. Prices come first from the game's own table
 * and are then replaced by a catalogue file, which is read when a 12100 message arrives.
 */
namespace Linchpin.Game.Tests;

public sealed class PurchaseTests
{
    private const string NoAds = "vq20200616qlmnoads";
    private const string Gold = "vq20220512qlmgold499";

    [Fact]
    public void AnOwnedProductIsSavedAtOnceAndBadMessagesAreSkipped() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Each message is broken in its own way: empty, without a result, without a product, with
        // a result that is no number, with an unknown product, and with an unknown code. None may
        // grant NoAds or stop the next from being handled.
        game.TellStore("", "12110", "12110##@##0", $"12110##@##soon##@##{NoAds}", "12110##@##0##@##unknown", $"777##@##0##@##{NoAds}");
        Assert.False(IapManager.IsSkuPuchased(NoAds));

        // The unknown product comes first in the list, so the ones after it must still be handled.
        // Gold is listed too but doesn't count as owned.
        game.TellStore($"12100##@##unknown|||{Gold}|||{NoAds}");
        Assert.Equal((true, false), (IapManager.IsSkuPuchased(NoAds), IapManager.IsSkuPuchased(Gold)));
        // The file is read while the game still runs, so the purchase can't have waited for a save
        // at exit.
        Assert.Contains($"iap_{NoAds}", File.ReadAllText(Path.Combine(Application.DataFolder, "preferences.json")), StringComparison.Ordinal);
    });

    [Fact]
    public void WhileRestoringResultsGoToTheRestoreCallback() => Isolated.Run(() =>
    {
        using var game = App.Start();
        List<string> heard = [];
        IapManager.purchaseFinishDelegate = (_, result) => heard.Add($"purchase {result}");
        IapManager.restoreFinishDelegate = (_, result) => heard.Add($"restore {result}");
        IapManager.InAppRestore();
        // Result 1 is heard by neither callback, 300 becomes RepeatedPurchase and 0 becomes
        // Success. The later purchase goes to its own callback again, so restoring has ended by
        // then.
        game.TellStore($"12110##@##1##@##{NoAds}", $"12110##@##300##@##{NoAds}", $"12110##@##0##@##{NoAds}");
        IapManager.InAppPurchase(Gold);
        game.Choose("Cancel");

        Assert.Equal(["restore RepeatedPurchase", "restore Success", "purchase UserCancelled"], heard);
    });

    [Fact]
    public void TheStoresCatalogueOverridesPricesAndItsBadEntriesAreSkipped() => Isolated.Run(() =>
    {
        using var game = App.Start("""{ "online": false }""");
        // Without a catalogue the table's price is used, and its number is the text without the
        // leading currency sign: "$4.99" gives "4.99". A product that isn't found yields the
        // default tuple and fails the comparison.
        Assert.All(StoreTemplate.Lis(), row => Assert.Equal(
            (row.productPrice, row.productPrice[1..], "USD", row.Consumables),
            IapManager.GetSkuInfo(row.IapId) is { } sku ? (sku.fullPrice, sku.numericPrice, sku.currency, sku.skuType == IapManager.SkuType.Consumable) : default));

        // Two of the three entries are bad: one is no dictionary, and Gold has no price. Each logs
        // an error, Gold keeps its $4.99 and stays invalid, and NoAds after them is still read.
        File.WriteAllText(NBNative.Instance.GetCachesFolderPath("store") + "productInfo.plist", $"""
            <plist version="1.0"><array>
              <string>not an entry</string>
              <dict><key>productID</key><string>{Gold}</string></dict>
              <dict>
                <key>productID</key><string>{NoAds}</string><key>productPriceNumber</key><real>18.5</real>
                <key>productCurrencyCode</key><string>CNY</string><key>productPrice</key><string>￥18.50</string>
              </dict>
            </array></plist>
            """);
        game.TellStore("12100##@##NoEntitlement");

        Assert.Equal(("￥18.50", "$4.99"), (ShopManager.PriceOf("NoAds"), ShopManager.PriceOf("Gold499")));
        Assert.Equal((18.5m, true, false), (IapManager.GetSkuInfo(NoAds)!.Price, IapManager.GetSkuInfo(NoAds)!.valid, IapManager.GetSkuInfo(Gold)!.valid));
        Assert.Equal(2, game.Host.Logged(LogLevel.Error).Count);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStoresCatalogueThatIsNoFileOrTooLargeIsNotRead(bool fifo) => Isolated.Run(() =>
    {
        using var game = App.Start("""{ "online": false }""");
        var before = ShopManager.PriceOf("NoAds");
        var catalogue = NBNative.Instance.GetCachesFolderPath("store") + "productInfo.plist";
        if (fifo)
        {
            // Opening a named pipe for reading blocks until someone writes to it, so a game that
            // tried would hang here instead of failing.
            Fifo.Make(catalogue);
        }
        else
        {
            // Sound in itself, so that only its size can stop it.
            File.WriteAllText(catalogue, $"""
                <plist version="1.0"><array><dict>
                  <key>productID</key><string>{NoAds}</string><key>productPriceNumber</key><real>18.5</real>
                  <key>productCurrencyCode</key><string>CNY</string><key>productPrice</key><string>￥18.50</string>
                </dict></array></plist>
                """.PadRight(DataFile.ReadLimit + 1));
        }

        Fifo.NotWaitedOn(() => game.TellStore("12100##@##NoEntitlement"));

        Assert.Equal(before, ShopManager.PriceOf("NoAds"));
        // A refused catalogue leaves the old price and a single error that names the file.
        Assert.Contains("productInfo.plist", Assert.Single(game.Host.Logged(LogLevel.Error)), StringComparison.Ordinal);
    });
}
