namespace Linchpin.Phone.Tests;

public sealed class DeviceTests
{
    private static NBNative Bridge => NBNative.Instance;

    [Theory]
    [InlineData("Quit", true)]
    [InlineData("Stay", false)]
    public void TheBackKeyAsksBeforeItQuits(string button, bool quits) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Bridge.CallAction_Void(NativeAction.BackKey, "");
        rig.Tap(button);
        Assert.Equal((quits ? "16" : "", quits, null), (rig.HeardAfter(), Application.IsQuitting, Rig.Sheet));
    });

    [Fact]
    public void TheBackKeyClosesASheetThatIsUp() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Bridge.ShowRewardedVideo("hint", true);
        Bridge.CallAction_Void(NativeAction.BackKey, "");
        Assert.Equal(("54 55 184", null), (rig.HeardAfter(), Rig.Sheet));
    });

    [Theory]
    [InlineData("https://example.org/a?b=c", "open https://example.org/a?b=c")]
    [InlineData("mailto:help@example.org", "open mailto:help@example.org")]
    [InlineData("file:///etc/passwd", "")]
    [InlineData("/usr/bin/env", "")]
    [InlineData("market://details?id=x", "")]
    [InlineData("--help; reboot", "")]
    public void OnlyWebAndMailAddressesAreOpened(string address, string expected) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Bridge.OpenURL(address, openInApp: true);
        Assert.Equal(expected, rig.HeardAfter());
    });

    [Fact]
    public void SharingCopiesTheWordsAndSaysSo() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Bridge.SharePhoto("icon.png", "Play | with me", "");
        Assert.Equal("copy Play | with me", rig.HeardAfter());
        Assert.Contains("clipboard", Rig.ShownText);
    });

    [Fact]
    public void EveryActionOfTheBridgeIsKnown() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        foreach (var action in typeof(NativeAction).GetFields().Select(field => (int)field.GetValue(null)!))
        {
            Bridge.CallAction_Void(action, "");
            Bridge.CallAction_Retstr(action, "");

            // It is an order or a question, so just one of the two calls is unknown.
            Assert.Single(rig.Host.Logged(), $"The phone does not know action {action}.");
        }

        rig.Host.Step();
    });

    [Fact]
    public void TheDeviceIdAndTheConsentAreKept() => Isolated.Run(() =>
    {
        const string Settings = """{ "needsConsent": true, "channel": "AUDIT", "tracker": { "signingKey": "key" } }""";
        using var rig = new Rig(Settings);
        var id = Guid.Parse(Bridge.GetDeviceUID());
        Assert.Equal(GDPRConsentStatus.NO_USER_CONSENT, Bridge.GetGDPRAdsConsent());
        Bridge.SetGDPRAdsConsent(true);

        rig.Restart(Settings);
        Assert.Equal(($"{id}", GDPRConsentStatus.HAS_USER_CONSENT, "AUDIT"), (Bridge.GetDeviceUID(), Bridge.GetGDPRAdsConsent(), Bridge.GetChannelName()));
        Assert.Equal(["key", ""], new[] { "signingKey", "eventHost" }.Select(Bridge.GetSetting));
    });

    [Fact]
    public void TheConsentIsNotWrittenThroughALinkPlantedInTheDataFolder() => Isolated.Run(() =>
    {
        const string Settings = """{ "needsConsent": true }""";
        using var rig = new Rig(Settings);
        var elsewhere = Path.Combine(Directory.CreateDirectory(Rig.PathOf("elsewhere")).FullName, "target");
        File.WriteAllText(elsewhere, "");
        File.CreateSymbolicLink(Rig.PathOf("phone.json.new"), elsewhere);
        Bridge.SetGDPRAdsConsent(true);

        rig.Restart(Settings);
        Assert.Equal((GDPRConsentStatus.HAS_USER_CONSENT, ""), (Bridge.GetGDPRAdsConsent(), File.ReadAllText(elsewhere)));
    });

    [Fact]
    public void RemoteValuesFollowTheSettingsAndTheFetchIsAlwaysMarked() => Isolated.Run(() =>
    {
        using var rig = new Rig("""{ "remoteConfig": { "timer": 30, "version": "1401" } }""");
        Assert.Equal(("30", "1401"), (Preferences.GetString("rmtcfg_timer"), Preferences.GetString("rmtcfg_version")));

        Preferences.Delete("rmtcfg_inited");
        rig.Restart("""{ "online": false }""");
        Assert.Equal(("30", 1), (Preferences.GetString("rmtcfg_timer"), Preferences.GetInt("rmtcfg_inited")));

        rig.Restart();
        Assert.False(Preferences.Has("rmtcfg_timer"));

        File.WriteAllText(Rig.PathOf("phone.json"), """{ "RemoteKeys": null }""");
        rig.Restart("""{ "remoteConfig": { "timer": 5 } }""");
        Assert.Equal("5", Preferences.GetString("rmtcfg_timer"));
    });

    [Theory]
    [InlineData("{ \"online\": false,\n\"onlien\": true }", ":2: $.onlien")]
    [InlineData("""{ "online": false, "ads": { "banner": "yes" } }""", ":1: $.ads.banner")]
    [InlineData("""{ "online": false, "tracker": null }""", ":1: $.tracker")]
    [InlineData("""{ "online": false, "tracker": { "signingKey": f00dfeed } }""", ":1: $.tracker.signingKey")]
    [InlineData("", ":1: $")]
    [InlineData("""{ "online": false, "remoteConfig": { "timer": [30] } }""", ":1: $.remoteConfig.timer")]
    [InlineData("""{ "online": false, "remoteConfig": { "timer": { "s": 30 } } }""", ":1: $.remoteConfig.timer")]
    [InlineData("""{ "online": false, "remoteConfig": { "timer": true } }""", ":1: $.remoteConfig.timer")]
    [InlineData("""{ "online": false, "remoteConfig": { "timer": null } }""", ":1: $.remoteConfig.timer")]
    [InlineData("""{ "online": false, "tracker": { "eventHost": "file:///tmp" } }""", ":1: $.tracker.eventHost")]
    [InlineData("""{ "online": false, "tracker": { "eventHost": "ftp://127.0.0.1:21" } }""", ":1: $.tracker.eventHost")]
    [InlineData("""{ "online": false, "tracker": { "eventHost": "javascript:alert(1)" } }""", ":1: $.tracker.eventHost")]
    [InlineData("""{ "online": false, "tracker": { "eventHost": "127.0.0.1:8080" } }""", ":1: $.tracker.eventHost")]
    [InlineData("""{ "online": false, "tracker": { "eventHost": "http://127.0.0.1:8080/some/path?x=1#frag" } }""", ":1: $.tracker.eventHost")]
    [InlineData("""{ "online": false, "tracker": { "installHost": "https://me:f00dfeed@example.org" } }""", ":1: $.tracker.installHost")]
    [InlineData("""{ "online": false, "tracker": { "installHost": "https://example.org?x" } }""", ":1: $.tracker.installHost")]
    [InlineData("""{ "online": false, "tracker": { "installHost": "https://example.org:99999" } }""", ":1: $.tracker.installHost")]
    [InlineData("""{ "online": false, "tracker": { "installHost": "https://example.org\n" } }""", ":1: $.tracker.installHost")]
    [InlineData($$"""{ "online": false, "tracker": { "signingKey": "{{LongText}}" } }""", ":1: $.tracker.signingKey")]
    [InlineData($$"""{ "online": false, "channel": "{{LongText}}" }""", ":1: $.channel")]
    [InlineData($$"""{ "online": false, "remoteConfig": { "timer": "{{LongText}}" } }""", ":1: $.remoteConfig.timer")]
    [InlineData("""{ "online": false, "channel": "GP&country=US#cut" }""", ":1: $.channel")]
    [InlineData("""{ "online": false, "channel": "GOOGLE PLAY" }""", ":1: $.channel")]
    [InlineData("""{ "online": false, "channel": "GOOGLE_PLAY\n" }""", ":1: $.channel")]
    [InlineData("""{ "online": false, "channel": "Магазин" }""", ":1: $.channel")]
    public void AFaultInTheSettingsGivesOneLineAndTheDefaults(string settings, string place) => Isolated.Run(() =>
    {
        // Far longer than any real text, but well within the size of a file that is read.
        using var rig = new Rig(settings.Replace(LongText, new string('f', 1 << 17), StringComparison.Ordinal));
        var line = Assert.Single(rig.Host.Logged(LogLevel.Report));
        Assert.Contains($"settings.json{place} ", line);
        Assert.DoesNotContain("f00dfeed", line);
        Assert.True(Bridge.IsNetworkAvailable());
        Assert.Equal(["", ""], new[] { "eventHost", "installHost" }.Select(Bridge.GetSetting));
        Assert.Equal("GOOGLE_PLAY", Bridge.GetChannelName());
    });

    [Theory]
    [InlineData("abc&country=US&osName=ios")]
    [InlineData(" 0f8fad5b-d9cb-469f-a165-70867728950e")]
    [InlineData("{0f8fad5b-d9cb-469f-a165-70867728950e}")]
    [InlineData("0f8fad5bd9cb469fa16570867728950e")]
    [InlineData("0f8fad5b-d9cb-469f-a165-70867728950e\n")]
    public void ADeviceIdThatThePhoneDidNotMakeIsAFaultOfItsFile(string id) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var phoneFile = $$"""{ "DeviceId": {{Json.Write(id)}}, "AdsConsent": true }""";
        File.WriteAllText(Rig.PathOf("phone.json"), phoneFile);
        rig.Restart();

        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", Bridge.GetDeviceUID());
        Assert.Equal(phoneFile, File.ReadAllText(Rig.PathOf("phone.json.damaged-1")));
        Assert.Contains("phone.json is damaged", Assert.Single(rig.Host.Logged(LogLevel.Report)));
    });

    private const string LongText = "a text over the bound";
    private const string AFifo = "a FIFO";
    private const string TooLarge = "a file over the bound";

    [Theory]
    [InlineData("settings.json", AFifo, "settings.json cannot be read; the default settings are used.")]
    [InlineData("settings.json", TooLarge, "settings.json cannot be read; the default settings are used.")]
    [InlineData("phone.json", AFifo, "phone.json is damaged and is kept as phone.json.damaged-1.")]
    [InlineData("phone.json", TooLarge, "phone.json is damaged and is kept as phone.json.damaged-1.")]
    [InlineData("receipts.json", AFifo, "receipts.json is damaged and is kept as receipts.json.damaged-1.")]
    [InlineData("receipts.json", TooLarge, "receipts.json is damaged and is kept as receipts.json.damaged-1.")]
    public void AFileOfThePhoneThatIsNoFileOrTooLargeCountsAsOneThatCannotBeRead(string name, string damage, string line) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var path = Rig.PathOf(name);
        File.Delete(path);
        if (damage == AFifo)
        {
            Fifo.Make(path);
        }
        else
        {
            // Sound in itself, so that only its size can stop it.
            File.WriteAllText(path, (name == "receipts.json" ? "[]" : "{}").PadRight(DataFile.ReadLimit + 1));
        }

        Fifo.NotWaitedOn(() => Android.Attach(new StandInPhone()));
        Assert.EndsWith(line, Assert.Single(rig.Host.Logged(LogLevel.Report)), StringComparison.Ordinal);
    });

    [Fact]
    public void SettingsThatAreAFolderGiveOneLineAndTheDefaults() => Isolated.Run(() =>
    {
        using var rig = new Rig("""{ "online": false }""");
        File.Delete(Rig.PathOf("settings.json"));
        Directory.CreateDirectory(Rig.PathOf("settings.json"));
        Android.Attach(new StandInPhone());

        var line = Assert.Single(rig.Host.Logged(LogLevel.Report));
        Assert.Contains("settings.json cannot be read", line);
        Assert.True(Bridge.IsNetworkAvailable());
    });

    [Theory]
    [InlineData("http://127.0.0.1:8080")]
    [InlineData("https://tracker.example.org/")]
    [InlineData("HTTP://[::1]:9")]
    public void AHostIsASchemeANameAndAPort(string host) => Isolated.Run(() =>
    {
        using var rig = new Rig($$"""{ "tracker": { "eventHost": "{{host}}", "installHost": "{{host}}" } }""");
        Assert.Empty(rig.Host.Logged(LogLevel.Report));
        Assert.Equal([host, host], new[] { "eventHost", "installHost" }.Select(Bridge.GetSetting));
    });
}
