namespace Linchpin.Native.Tests;

public sealed class RequestTests
{
    [Fact]
    public void RequestsAreSentInTheNativeLayersFormats() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var bridge = NBNative.Instance;
        bridge.Start();
        bridge.ShowBanner("", '5', -2, -1);
        bridge.OpenURL("https://a", openInApp: false);
        bridge.OpenURL("https://a", openInApp: true);
        bridge.SharePhoto("file", "words", "id");
        bridge.FirstTimeRating("title", "message", "address");
        bridge.AddLocalNotification("Hello", 86400, false, "ding.mp3");
        bridge.SetGDPRAdsConsent(true);

        Assert.Equal(
            ["137:", "12:5,-2,-1,0,0,,0,0", "1:https://a", "1:https://a|||1", "8:id|file|words", "124:title,message,address", "50:Hello|86400|0|ding.mp3", "132:1"],
            rig.Calls);
    });

    [Fact]
    public void ABannerBeforeTheStartQuits() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        NBNative.Instance.ShowBanner("", '5', -2, -2);
        Assert.True(Application.IsQuitting);
        Assert.Empty(rig.Calls);
    });

    [Fact]
    public void TheFirstRunLastsUntilTheSecondStart() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(_ =>
        {
            NBNative.Instance.Start();
            return NBNative.Instance.IsFirstRunAfterInstall();
        }).ToList());
    });

    [Fact]
    public void AnswersAreReadAndAbsentOnesCountAsNo() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var bridge = NBNative.Instance;
        Assert.Equal((false, Vector2.Zero, GDPRConsentStatus.HAS_USER_CONSENT), (bridge.IsBannerVisible(), bridge.GetBannerRealSize('5'), bridge.GetGDPRAdsConsent()));

        (rig.Answers[102], rig.Answers[105], rig.Answers[112], rig.Answers[138]) = ("(320,50)", "", "spare", "01");
        Assert.Equal((new Vector2(320, 50), "spare", GDPRConsentStatus.SDK_NOT_INITIALIZED), (bridge.GetBannerRealSize('5'), bridge.GetDeviceUID(), bridge.GetGDPRAdsConsent()));

        (rig.Answers[105], rig.Answers[138]) = ("own", "10");
        Assert.Equal(("own", GDPRConsentStatus.NO_USER_CONSENT), (bridge.GetDeviceUID(), bridge.GetGDPRAdsConsent()));
    });

    [Theory]
    [InlineData("GOOGLE_PLAY", Reachability.None, "1", 1)]
    [InlineData("GOOGLE_PLAY", Reachability.MobileData, "0", 2)]
    [InlineData("GOOGLE_PLAY", Reachability.MobileData, "1", 0)]
    [InlineData("AUDIT", Reachability.None, "0", 0)]
    public void AVideoThatCannotPlayGivesItsReason(string channel, Reachability network, string ready, int expected) => Isolated.Run(() =>
    {
        using var rig = new Rig { Reachability = network, Answers = { [126] = channel, [52] = ready } };
        var reason = 0;
        NBNative.Instance.OnRewardedVideoNotReady = given => reason = given;
        NBNative.Instance.ShowRewardedVideo("key", true);
        Assert.Equal((expected, expected == 0), (reason, rig.Calls.Contains("51:key")));
    });

    [Theory]
    [InlineData(3, "a19 b33 b81 b129 c63 c111 c159")]
    [InlineData(6, "a24 b54 b102 b150 c84 c132 c180")]
    [InlineData(22, "a24 b38 b86 b134 c68 c116 c164")]
    [InlineData(23, "a23 b37 b85 b133 c67 c115 c163")]
    public void SevenRemindersFallOnFixedHours(int hour, string textsAndHours) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Host.Clock.Origin = new DateTimeOffset(2030, 3, 30, hour, 0, 0, TimeSpan.FromHours(8));
        NBNative.Instance.AddCommonLocalNotifications("a", "b|||b", "c");
        Assert.Equal(textsAndHours.Split(' ').Select(entry => $"50:{entry[0]}|{int.Parse(entry[1..]) * 3600}|0|notifi.mp3"), rig.Calls);
    });

    [Fact]
    public void WritableFoldersAreMadeBelowTheDataFolder() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Assert.Equal(Application.DataFolder + "/", NBNative.Instance.GetCachesFolderPath(""));
        Assert.False(NBNative.Instance.IsPathExist("a/b", false));
        Assert.Equal(Application.DataFolder + "/a/b/", NBNative.Instance.GetCachesFolderPath("a/b"));
        Assert.True(NBNative.Instance.IsPathExist("a//b", false));
    });

    [Theory]
    [InlineData("made/here", true)]
    [InlineData("there", true)]
    [InlineData("file/below", false)]
    public void CreatePathAnswersWhetherTheFolderIsThere(string path, bool made) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        File.WriteAllText(Path.Combine(Application.DataFolder, "file"), "in the way");
        Directory.CreateDirectory(Path.Combine(Application.DataFolder, "there"));
        string full = $"{Application.DataFolder}/{path}";

        Assert.Equal(made, NBNative.Instance.CreatePath(full, false));
        Assert.Equal(made, Directory.Exists(full));
    });

    [Fact]
    public void TheOtherBackEndsAnswerWithoutAPhone() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var ios = new NBNative_IOS();
        ios.Start();
        Assert.Equal(("APP_STORE", new Vector2(728, 90)), (ios.GetChannelName(), ios.GetBannerRealSize('4')));
        Assert.Equal("ABC_H5", new WebPortal().GetChannelName());
        Assert.Equal(Guid.Parse(new WebPortal().GetDeviceUID()).ToString(), new WebPortal().GetDeviceUID());
        Assert.Empty(rig.Calls);
    });

    private sealed class WebPortal : NBNative_H5
    {
        public override string CallAction_Retstr(int actiontype, string param) => "Abc";
    }
}
