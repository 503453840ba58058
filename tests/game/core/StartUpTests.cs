/*
 * Covers the way from power-on to a running game: the order of the services, the wait for remote
 * configuration and consent, the choice of the test group, reminders, damaged settings and the
 * banner. App.PowerOn stops short of the launch, so a test can change preferences, content or
 * native answers before the start-up code meets them, while App.Start goes all the way.
 * WiretappedPhone records the native calls and can answer them with prepared values. It sees only
 * calls made after it is attached, which makes the place of Attach part of each test.
 */
namespace Linchpin.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheServicesStartInTheirOrderAndTheLaunchWindowOpens() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // Attached between power-on and launch, so that the very first native calls are recorded.
        var phone = WiretappedPhone.Attach(game.Phone);
        game.Launch();

        // The bridge starts before it is told its version, and the banner waits for the consent state.
        int[] steps = [NativeAction.FinishPurchases, NativeAction.AnnounceVersion, NativeAction.AdsConsent, NativeAction.StartBanner];
        // Only the four steps are kept, and Distinct keeps the first call of each. Repeated calls,
        // such as asking for the consent again, therefore do not disturb the comparison.
        Assert.Equal(steps, phone.Actions.Where(steps.Contains).Distinct());
        // Compares the types of the live components in the order in which they are found. The
        // filter admits two namespaces and two window types by name, so a new service in those
        // namespaces has to be added to this list at its place.
        Assert.Equal(
            [
                nameof(ApplicationScene), nameof(AdsManager), nameof(LevelDataManager), nameof(SkinManager), nameof(MuseumDataManager),
                nameof(TidewellHelper), nameof(TWBrokenNetworkLog), nameof(FacebookEventHelper), nameof(VeskAnalyticsHelper), nameof(IapManager),
                nameof(CrossPromoView), nameof(UIManager), nameof(UILaunchLoading), nameof(AntiAddictSystem),
            ],
            SceneObject.FindComponents<Component>().Select(part => part.GetType())
                .Where(type => type.Namespace is "Linchpin.Game.Core" or "Linchpin.Game.Services" || type == typeof(UIManager) || type == typeof(UILaunchLoading))
                .Where(type => type != typeof(LocalizationText))
                .Select(type => type.Name));
        Assert.False(Log.Enabled);
        Assert.True(ApplicationScene.GetGDPRFinish && ApplicationScene.GDPRChecked);
        Assert.Equal(1, GameData.GetLoginDays());
        Assert.Empty(game.Host.Logged(LogLevel.Warning, LogLevel.Error, LogLevel.Report));
    });

    [Fact]
    public void TheStoresAndTheTrackerWaitForTheRemoteConfiguration() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // Without this preference the start-up has to wait. The scene is loaded directly, since
        // the launch is not expected to finish.
        Preferences.Delete("rmtcfg_inited");
        game.Host.Load(SceneNames.Application);
        game.Run(10);
        Assert.False(TidewellHelper.IsInited || LevelDataManager.Instance.Exists());
        Assert.True(game.Shows("LaunchLoading"));

        // Closing the loading window during the wait must not break off the start-up: one step
        // after the preference is set, both services exist.
        UIManager.Instance.CloseAllWindow();
        game.Run(1);
        Preferences.SetInt("rmtcfg_inited", 1);
        game.Host.Step();
        Assert.True(TidewellHelper.IsInited && LevelDataManager.Instance.Exists());
    });

    /// <summary>
    /// With no number, or none at all, the version is 1400, and 1401 is taken as it is. For 1399
    /// the last version decides: 1401 is kept, while 7 leads to 1402.
    /// </summary>
    [Theory]
    [InlineData("", "1400")]
    [InlineData(""" "confversion": 1401 """, "1401")]
    [InlineData(""" "confversion": 1399, "lastconfversion": 1401 """, "1401")]
    [InlineData(""" "confversion": 1399, "lastconfversion": 7 """, "1402")]
    [InlineData(""" "confversion": "soon" """, "1400")]
    public void TheRemoteVersionChoosesTheGroup(string remote, string version) => Isolated.Run(() =>
    {
        // With two dollar signs only doubled braces mark a value to insert, so the single ones
        // remain as JSON.
        using var game = App.Start($$"""{ "remoteConfig": { {{remote}} } }""");
        Assert.Equal(version, TidewellHelper.GetConfVersion());
    });

    /// <summary>
    /// Ids that differ only in their last digit fall into different groups, and an id that cannot
    /// be read gets 1400. An old install gets 1402, even with the id that otherwise gives 1401.
    /// </summary>
    [Theory]
    [InlineData("ffffff-00000b", false, "1401")]
    [InlineData("ffffff-00000c", false, "1400")]
    [InlineData("no digits", false, "1400")]
    [InlineData("ffffff-00000b", true, "1402")]
    public void AnUnforcedGroupFollowsTheDeviceIdUnlessTheInstallIsOld(string id, bool isOld, string version) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        // The id has to be in place before InitABType runs, because the group is worked out there.
        WiretappedPhone.Attach(game.Phone).Answers[NativeAction.DeviceId] = id;
        GameData.SetUserABTest(true);
        Preferences.SetInt("_TW_INSTALL", isOld ? 1 : 0);
        GameData.InitABType();
        Assert.Equal(version, GameData.Version_ABTest);
    });

    [Fact]
    public void AnAdLayerThatNeverKnowsTheConsentIsAskedThirteenTimes() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        var phone = WiretappedPhone.Attach(game.Phone);
        phone.Answers[NativeAction.AdsConsent] = "00";
        // Five seconds are not enough to use up the tries, so neither the consent nor the banner
        // is settled yet. One more second ends the wait.
        game.Idle().Run(5);
        Assert.False(ApplicationScene.GetGDPRFinish);
        Assert.Empty(phone.Asked(NativeAction.StartBanner));

        game.Run(1);
        Assert.Equal(13, phone.Asked(NativeAction.AdsConsent).Count);
        // After the last try the start-up goes on without an answer: the banner starts once, and
        // the player is not treated as an EU user.
        Assert.Single(phone.Asked(NativeAction.StartBanner));
        Assert.False(GameData.GetGDPR_EUUser());
    });

    [Fact]
    public void LosingFocusSchedulesTheRemindersAnew() => Isolated.Run(() =>
    {
        using var game = App.Start();
        // Attached after the start, so only the calls caused by the two focus changes are counted.
        var phone = WiretappedPhone.Attach(game.Phone);
        GameLoop.SetFocus(false);
        GameLoop.SetFocus(true);

        // Leaving and coming back clear the reminders twice in all but add only seven. Without the
        // clearing, each loss of focus would pile up another set.
        Assert.Equal(2, phone.Asked(NativeAction.ClearNotifications).Count);
        Assert.Equal(7, phone.Asked(NativeAction.AddNotification).Count);
        Assert.StartsWith("🔥A new day!", phone.Asked(NativeAction.AddNotification)[0], StringComparison.Ordinal);
    });

    /// <summary>
    /// The rows are a file with the wrong root, a setting without a required value, a level list
    /// that is empty and another wrong root. Only the second can name a line of the file, because
    /// its element was recognised.
    /// </summary>
    [Theory]
    [InlineData("Game Setting.xml", "<Object />", "Game Setting", "There is no GameSetting \"Game Setting\".")]
    [InlineData("Skin Setting.xml", "<SkinSetting />", "Skin Setting.xml", "Skin Setting.xml:1: SkinSetting needs")]
    [InlineData("Level Setting.xml", "<LevelSetting />", "Level Setting", "\"Level Setting\" lists no level.")]
    [InlineData("Spine Attach Setting.xml", "<Object />", "Spine Attach Setting", "There is no SpineAttachSetting")]
    public void WithoutItsSettingsTheGameStopsAndSaysWhy(string file, string text, string named, string reason) => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        game.Host.AddContent(file, text);
        // The message has two lines: the first is for the player and names the content, the second
        // gives the technical reason.
        var told = Assert.Throws<InvalidOperationException>(() => game.Host.Load(SceneNames.Application)).Message.Split(Environment.NewLine);

        Assert.Equal((true, 1), (Application.IsQuitting, Application.ExitCode));
        Assert.Equal($"The game's files are damaged: content/{named} cannot be read. Installing the game again mends it.", told[0]);
        Assert.StartsWith(reason, told[1], StringComparison.Ordinal);
    });

    [Fact]
    public void ASceneManagerAsksForTheBannerOnceAndPassesTheBackKeyOn() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var phone = WiretappedPhone.Attach(game.Phone);
        // While ads are switched off, the manager must not ask for the banner, however long it
        // runs.
        GameData.SetNoAds(true);
        new SceneObject("Manager").Add<CommonSceneManager>();
        game.Run(5);
        Assert.Empty(phone.Asked(NativeAction.ShowBanner));

        GameData.SetNoAds(false);
        // The manager keeps checking, so it notices the change without a new scene. Seven seconds
        // leave time for a repeated request, and the list proves that there was just one.
        game.Run(7);
        Assert.Equal(["5,-2,-2,0,0,,0,0"], phone.Asked(NativeAction.ShowBanner));

        game.Host.Back();
        game.Choose("Quit");
        Assert.True(Application.IsQuitting);
    });
}
