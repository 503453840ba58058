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
        Directory.CreateDirectory(Rig.PathOf("receipts.json"));
        Connect().Call("purchaseItem", NoAds);
        Assert.Matches("(?s)去除广告.*购买", Rig.ShownText);
        rig.Tap("Buy");
        Assert.EndsWith($"12110##@##400##@##{NoAds}", rig.HeardAfter());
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

    private static AndroidObject Connect() => Android.Activity!.Call<AndroidObject>("getIabHelper")!;
}
