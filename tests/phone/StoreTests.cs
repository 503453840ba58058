namespace Linchpin.Phone.Tests;

public sealed class StoreTests
{
    private const string NoAds = "vq20200616qlmnoads";
    private const string Coins = "vq20220512qlmgold299";

    [Fact]
    public void WhatIsBoughtForGoodIsOwnedAfterARestart() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var billing = Connect();
        Assert.Equal("12100##@##NoEntitlement", rig.HeardAfter());
        Assert.Contains("<string>2.99</string>", File.ReadAllText(Rig.PathOf("store/productInfo.plist")));

        billing.Call("purchaseItem", NoAds);
        billing.Call("purchaseItem", NoAds);
        Assert.Matches(@"(?s)No Ads.*\$2\.99.*No money is taken", Rig.ShownText);
        rig.Tap("Buy");
        Assert.Equal(($"12110##@##0##@##{NoAds}", null), (rig.HeardAfter(), Rig.Sheet));
        billing.Call("finishTransaction", NoAds);

        Preferences.DeleteAll();
        rig.Restart();
        Connect().Call("purchaseItem", NoAds);
        rig.Tap("OK");
        Assert.Equal($"12100##@##{NoAds} 12110##@##1##@##{NoAds}", rig.HeardAfter());
    });

    [Theory]
    [InlineData(Damage.Cut)]
    [InlineData(Damage.Missing)]
    public void A_damaged_catalogue_is_a_damaged_file_of_the_game(Damage damage) => Isolated.Run(() =>
    {
        const string Catalogue = "StreamingAssets/store/productInfo.plist";
        using var content = new ContentCopy().Damage(Catalogue, damage);
        using var host = new HeadlessHost([typeof(StandInPhone).Assembly], host => host with { ContentFolder = content.Folder });

        Assert.Equal(Catalogue, Assert.Throws<ContentException>(() => new StandInPhone()).File);
    });

    [Theory]
    [InlineData("{}", Coins, "Buy", 0)]
    [InlineData("{}", NoAds, "Cancel", 100)]
    [InlineData("{}", "no such thing", "OK", 400)]
    [InlineData("""{ "online": false }""", NoAds, "OK", 400)]
    public void OtherOutcomesAreReportedAndLeaveNoReceipt(string settings, string product, string button, int result) => Isolated.Run(() =>
    {
        using var rig = new Rig(settings);
        Connect().Call("purchaseItem", product);
        rig.HeardAfter();
        rig.Tap(button);
        Assert.Equal($"12110##@##{result}##@##{product}", rig.HeardAfter());

        Connect();
        Assert.Equal("12100##@##NoEntitlement", rig.HeardAfter());
    });

    [Fact]
    public void APurchaseWhoseReceiptCannotBeKeptFails() => Isolated.Run(() =>
    {
        using var rig = new Rig(language: Language.ChineseSimplified);
        Connect().Call("purchaseItem", NoAds);
        Assert.Matches("(?s)去除广告.*购买", Rig.ShownText);
        using (Planting.Unwritable(Application.DataFolder))
        {
            rig.Tap("Buy");
            Assert.EndsWith($"12110##@##400##@##{NoAds}", rig.HeardAfter());
        }
    });

    [Fact]
    public void DamagedReceiptsAreSetAside() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        File.WriteAllText(Rig.PathOf("receipts.json"), "[\"half");
        rig.Restart();
        Assert.Equal("[\"half", File.ReadAllText(Rig.PathOf("receipts.json.damaged-1")));
        Assert.Contains("receipts.json", Assert.Single(rig.Host.Logged(LogLevel.Report)));
    });

    [Fact]
    public void TheCatalogueIsNeverWrittenThroughALinkedFolder() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var elsewhere = Directory.CreateDirectory(Rig.PathOf("elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "productInfo.plist"), "theirs");
        File.WriteAllText(Path.Combine(elsewhere, "productInfo.plist.new"), "theirs too");
        if (Directory.Exists(Rig.PathOf("store")))
        {
            Directory.Delete(Rig.PathOf("store"), recursive: true);
        }

        Directory.CreateSymbolicLink(Rig.PathOf("store"), elsewhere);
        Connect();
        rig.HeardAfter();

        Assert.Equal(["theirs", "theirs too"], new[] { "productInfo.plist", "productInfo.plist.new" }.Select(name => File.ReadAllText(Path.Combine(elsewhere, name))));
        Assert.Null(new DirectoryInfo(Rig.PathOf("store")).LinkTarget);
        Assert.Contains("<string>2.99</string>", File.ReadAllText(Rig.PathOf("store/productInfo.plist")));
        Assert.Equal(elsewhere, new DirectoryInfo(Rig.PathOf("store.aside-1")).LinkTarget);
    });

    private static AndroidObject Connect() => Android.Activity!.Call<AndroidObject>("getIabHelper")!;
}
