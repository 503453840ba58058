namespace Linchpin.Phone.Tests;

public sealed class AdTests
{
    private static NBNative Bridge => NBNative.Instance;

    [Fact]
    public void AVideoWatchedToItsEndEarnsTheRewardEvenWhileTheGameStandsStill() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Time.Scale = 0;
        Bridge.ShowRewardedVideo("hint", true);
        Assert.Equal("", rig.HeardAfter(0));
        Assert.Equal("54", rig.HeardAfter(2.9f));
        Assert.False(Bridge.IsRewardedVideoReady(false, ""));

        Assert.Equal("53 55 184", rig.HeardAfter());
        Assert.Equal((true, true, null), (Bridge.IsRewardItemUnlocked("hint"), Bridge.IsRewardedVideoReady(false, ""), Rig.Sheet));
    });

    [Theory]
    [InlineData(51, "54 122 55 184", 3)]
    [InlineData(31, "119 122 120 182", 2)]
    public void AnAdThatIsClickedAndClosedEarlyEarnsNothing(int action, string callbacks, int kind) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var clicked = 0;
        Bridge.OnAdsClick += (given, _) => clicked = given;
        Bridge.CallAction_Void(action, "");
        var firstTip = Rig.ShownText;
        rig.Tap("Tip");
        Assert.NotEqual(firstTip, Rig.ShownText);

        rig.Tap("Close");
        Assert.Equal((callbacks, kind), (rig.HeardAfter(4), clicked));
    });

    [Fact]
    public void ASheetTakesThePointerFromTheGameAndOutlivesItsScene() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Host.AddContent("Scenes/Menu.xml", """<Scene><Rect name="Play"><Canvas order="900" /><Image /><Button /></Rect></Scene>""");
        Bridge.CallAction_Void(NativeAction.ShowInterstitial, "");
        rig.Host.Load("Menu");
        var presses = 0;
        SceneObject.Find("Play")!.Require<Button>().OnClick += () => presses++;

        rig.Host.Tap(new Vector2(20, 20));
        Assert.Equal(("119 120 182", 0), (rig.HeardAfter(3.3f), presses));
        rig.Host.Tap(new Vector2(20, 20));
        Assert.Equal(1, presses);
    });

    [Theory]
    [InlineData("{}", "181 182 184", true)]
    [InlineData("""{ "ads": { "banner": true, "rewarded": false } }""", "180 182 185", false)]
    [InlineData("""{ "online": false, "ads": { "banner": true } }""", "181 183 185", false)]
    public void TheSettingsDecideWhichAdsLoad(string settings, string callbacks, bool hasVideo) => Isolated.Run(() =>
    {
        using var rig = new Rig(settings);
        Bridge.StartBanner();
        Assert.Equal((callbacks, hasVideo), (rig.HeardAfter(), Bridge.IsRewardedVideoReady(false, "")));
    });

    [Fact]
    public void AnAdWithoutFillStillGetsAnAnswer() => Isolated.Run(() =>
    {
        using var rig = new Rig("""{ "online": false }""");
        Bridge.ShowRewardedVideo("hint", true);
        Bridge.CallAction_Void(NativeAction.ShowInterstitial, "");
        Assert.Equal(("55 121", false, null), (rig.HeardAfter(), Bridge.IsNetworkAvailable(), Rig.Sheet));
    });

    [Fact]
    public void TheBannerAndThePromotionStandWhereTheGameAsks() => Isolated.Run(() =>
    {
        using var rig = new Rig("""{ "ads": { "banner": true, "crossPromo": true } }""");
        Bridge.ShowBanner("", '5', -2, -1);
        Assert.True(Bridge.IsBannerReallyVisible());
        Assert.Equal(Screen.Height - (Bridge.GetBannerRealSize('5').Y / 2), SceneObject.FindComponent<Tile>()!.Face.Position2D.Y);
        rig.Tap("Face");
        Bridge.HideBanner();
        Assert.Equal(("153 122 154", false), (rig.HeardAfter(), Bridge.IsBannerVisible()));

        var view = Android.New("com.nimbra.utils.AppLovinCrossPromo");
        Assert.True(view.Call<bool>("isReady"));
        view.Call("showCrossPromo", 0.25f, 0.5f, 200f, 200f, 0f);
        Assert.Equal(new Vector2(270, 960), Assert.Single(SceneObject.FindComponents<Tile>()).Face.Position2D);
        view.Call("hideCrossPromo");
        rig.Host.Step();
        Assert.Null(SceneObject.FindComponent<Tile>());
    });
}
