/*
 * Plays a headless game through its consent windows and checks what the answers do to events, ads,
 * attribution, the saved data and the clock. Most tests begin with LaunchToConsentStep, which
 * stops the launch where consent would be asked for, and then press buttons by their text. A
 * refusal brings up a reminder, which gives way to a warning button, and several tests follow that
 * change. Tests that span launches hand one data folder from step to step, so each step starts
 * from what the step before it saved.
 */
namespace Linchpin.Game.Tests;

public sealed class ConsentTests
{
    private const string NeedsConsent = """{ "needsConsent": true }""";

    [Fact]
    public void APlayerOutsideTheRulesIsNeverAsked() => Isolated.Run(() =>
    {
        using var game = LaunchToConsentStep("{}");
        game.RunUntil(() => game.Shows("MainMenu"));
        // Neither the window nor its aftermath may appear: the answer stays unrecorded, and the
        // warning button, which marks a refusal, stays hidden.
        Assert.False(GameData.GetGDPR_Verify() || UIManager.Instance.Btn_GDPRWarning.Object.Active);
    });

    [Fact]
    public void ConsentIsGivenOnceWithdrawnLaterAndThenAskedForAtEveryLaunch() => App.AcrossRestarts(
        folder =>
        {
            using var game = LaunchToConsentStep(NeedsConsent, folder);
            UIManager.Instance.CloseAllWindow();
            // Closing all windows must not dismiss the question, and the game's time stands still
            // until it is answered.
            Assert.True(game.Shows("GDPR") && Time.Scale == 0);

            game.Choose("Allow all");
            game.RunUntil(() => game.Shows("MainMenu"));
            Assert.Equal(["gdpr|3"], game.Events("gdpr"));
            // Full consent, sent as gdpr|3, leaves nothing to remind the player of.
            Assert.False(game.Shows("GDPRTips"));
        },
        folder =>
        {
            using var game = LaunchToConsentStep(NeedsConsent, folder);
            game.RunUntil(() => game.Shows("MainMenu") && !game.Shows("Preloading"));
            // Attached after the launch, so that the consent found on the phone below comes from
            // this withdrawal and not from an earlier step.
            var phone = WiretappedPhone.Attach(game.Phone);
            UIManager.Instance.OpenGDPRWin(UIGDPR.ChoicesPage);
            game.Run(1);
            // Both choices were allowed in the step before, so one tap on each toggle withdraws
            // them.
            game.Host.Tap(game.Window<UIGDPR>().Toggle_Analytics);
            game.Host.Tap(game.Window<UIGDPR>().Toggle_Ads);
            game.Choose("Save");
            game.Choose("Keep my choices");

            // Two probes after the withdrawal: an ordinary event, and a level index of 10, which
            // would otherwise pass the milestones at 5 and 10. Neither may leave a trace, so
            // gdpr|0 is the last thing told.
            TidewellHelper.Track("story", 0, "Opening");
            GameData.SetLevelIndex(10);
            Assert.Equal(["gdpr|0"], game.Events("gdpr", "story"));
            Assert.Equal(["0"], phone.Asked(NativeAction.SetAdsConsent));
            Assert.Empty(App.Milestones());

            // The reminder comes at once, and leaves the warning button behind.
            Button warning = UIManager.Instance.Btn_GDPRWarning;
            Assert.True(game.Shows("GDPRTips") && !warning.Object.Active);
            game.Run(5);
            Assert.True(!game.Shows("GDPRTips") && warning.Object.Active);
        },
        folder =>
        {
            using var game = LaunchToConsentStep(NeedsConsent, folder);
            // The refusal was saved, so the attribution kit is already off while the question is
            // still open. The login is told all the same; the install events belonged to the first
            // launch.
            Assert.False(AttributionKit.IsEnabled);
            Assert.Equal(["login"], game.Events());

            game.Choose("Tell me more");
            game.Choose("Let me choose");
            game.Host.Tap(game.Window<UIGDPR>().Toggle_Analytics);
            game.Choose("Save");
            // Going back from the confirmation returns to the choices without settling them. The
            // answer counts at "Keep my choices", so two rounds of "Save" still send a single
            // event.
            game.Choose("Look again");
            game.Choose("Save");
            game.Choose("Keep my choices");
            Assert.Equal(["gdpr|1"], game.Events("gdpr"));
        });

    [Fact]
    public void BothChoicesReachTheDiskInOneSave() => Isolated.Run(() =>
    {
        using var game = LaunchToConsentStep(NeedsConsent);
        game.Choose("Tell me more");
        game.Choose("Let me choose");
        // Watching starts once the choices page is open, so the states compared are those written
        // by the answer itself.
        using var states = new DiskStates(game);

        game.Host.Tap(game.Window<UIGDPR>().Toggle_Analytics);
        game.Host.Tap(game.Window<UIGDPR>().Toggle_Ads);
        game.Choose("Save");
        game.Choose("Keep my choices");

        // The two answers live under separate keys. A save between them would leave a mixed state
        // on the disk, and a game ended at that moment would start again with a choice the player
        // never made.
        states.AssertEachWhole(saved => saved.Of(GameData.KEY_GDPR_ADS, GameData.KEY_GDPR_ANALYTICS));
    });

    [Fact]
    public void TheReminderLeadsBackToTheChoicesAndTheLinkToThePolicy() => Isolated.Run(() =>
    {
        List<Uri> opened = [];
        // The address opener is replaced by one that notes the address and reports success, so no
        // browser starts and the link can be checked.
        using var game = new GameDriver(host => host with { OpenAddress = address => { opened.Add(address); return true; } }).Idle();
        GameData.SetGDPR_EUUser(1);
        GameData.SetGDPR_ADS(false);
        // The first call opens the reminder and returns true. The second finds it already there
        // and returns false, so the order of the two calls in the tuple matters.
        Assert.Equal((true, false), (UIManager.Instance.GDPRTipsCheckShow(), UIManager.Instance.GDPRTipsCheckShow()));

        game.Choose(LocalizationSetting.Text("Consent_Reminder"));
        // Following the reminder uses it up: it closes at once, and the warning button that
        // follows an ignored reminder must not appear.
        Assert.False(game.Shows("GDPRTips") || UIManager.Instance.Btn_GDPRWarning.Object.Active);
        game.Choose("Back");
        game.Choose("Our privacy policy");
        GameLoop.SetFocus(false);
        Assert.Equal("/privacy", Assert.Single(opened).AbsolutePath);
        Assert.Equal(["gdpr|4"], game.Events("gdpr"));
    });

    [Fact]
    public void TheConsentWindowCanBeAnsweredWhenItIsAskedForAsTheResultComes() => Isolated.Run(() =>
    {
        using var game = App.Start(NeedsConsent);
        // A player under the rules who refuses ads is what makes the reminder due, so both values
        // must be set before GDPRTipsCheckShow is called.
        GameData.SetGDPR_EUUser(1);
        GameData.SetGDPR_ADS(false);
        var level = game.Practise(0);

        // The reminder outlives the level's load, so the HUD opens above the depth that the result window will have.
        UIManager.Instance.OpenWindow(EUIName.Setting);
        UIManager.Instance.GDPRTipsCheckShow();
        game.Open(level);
        // When the reminder has gone, the warning button stands in its place, and it is this
        // button that is tapped over the result further down.
        game.RunUntil(() => !game.Shows("GDPRTips"));
        Array.ForEach<string>(["First", "Last"], game.TapPin);
        game.RunUntil(() => game.Shows("GameOver"));

        // The consent window stops the time while the HUD is still on its way out.
        game.Host.Tap(UIManager.Instance.Btn_GDPRWarning);
        game.Choose("Save");
        game.Choose("Keep my choices");
        // Answering must start the time again even though the HUD was closing when it stopped. The
        // HUD and the consent window are then gone, and the repeated refusal has brought the
        // reminder back.
        Assert.Equal(1, Time.Scale);
        Assert.Equal(["GameOver", "GDPRTips"], game.OpenWindows);
    });

    /// <summary>
    /// The two cases open the reminder and the menu in opposite order, because the place of a
    /// window in the stack depends on what was opened before it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReminderAndItsButtonLieOnTheMenuClearOfItsTopBarAndUnderWhatOpensOverIt(bool refusedAtLaunch) => Isolated.Run(() =>
    {
        using var game = LaunchToConsentStep(NeedsConsent);
        if (refusedAtLaunch)
        {
            // The reminder comes over the curtain, and the menu's window opens after it.
            game.Choose("Tell me more");
            game.Choose("Let me choose");
            game.Host.Tap(game.Window<UIGDPR>().Toggle_Ads);
            game.Choose("Save");
            game.Choose("Keep my choices");
            game.RunUntil(() => game.Shows("MainMenu"));
            game.Settle();
        }
        else
        {
            game.Choose("Allow all");
            game.RunUntil(() => game.Shows("MainMenu"));
            game.Settle();
            // Here the refusal is written straight into the data, so the reminder opens over a
            // menu that already stands.
            GameData.SetGDPR_ADS(false);
            UIManager.Instance.GDPRTipsCheckShow();
            game.Run(0.5f);
        }

        AssertClearOfTheTopBar(game, "Banner");
        game.Tap("Settings");
        game.Run(0.5f);
        // The reminder is still shown but can't be tapped, since the settings window covers it.
        // Five seconds later the same must hold for the warning button that replaces it.
        Assert.True(game.Shows("GDPRTips") && game.Reachable("Banner") is null);
        game.Run(5);
        Assert.True(UIManager.Instance.Btn_GDPRWarning.Object.Active && game.Reachable("ConsentWarning") is null);

        game.Tap("Close");
        game.Run(1);
        AssertClearOfTheTopBar(game, "ConsentWarning");
    });

    /// <summary>The part can be tapped, and lies clear of every button and counter of the menu's top bar.</summary>
    private static void AssertClearOfTheTopBar(GameDriver game, string part)
    {
        // IsType also fails on null, so a part that is covered or missing fails here before any
        // rectangles are compared.
        var shown = ((RectTransform)Assert.IsType<Button>(game.Reachable(part)).Transform).WorldRect;
        // Buttons are recognised by their object names and counters by their component, so a new
        // control in the top bar must match one of these to be checked.
        var topBar = game.Window<UIMainMenu>().Object.Tree()
            .Where(item => item.Name is "Settings" or "Debug" || item.Get<PlayerInfoCurrency>() is not null)
            .Select(item => ((RectTransform)item.Transform).WorldRect);
        Assert.DoesNotContain(topBar, shown.Overlaps);
    }

    /// <summary>
    /// Brings a game to the moment where consent is asked for, or would be if the settings don't
    /// need it. The preferences must be changed between power-on and launch: before that there is
    /// no store to write to, and afterwards the launch has already read its way past them.
    /// </summary>
    private static GameDriver LaunchToConsentStep(string settings, string? folder = null)
    {
        GameDriver game = App.PowerOn(settings, folder);
        CutSceneManager.SetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening);

        // Without progress no tourist is due, so the launch leads to the menu.
        Preferences.Delete(GameData.KEY_LEVEL_INDEX);
        game.Launch();
        // After 3.2 seconds the launch has reached the consent step but not yet the menu, so
        // callers wait for the menu themselves.
        game.Run(3.2f);
        return game;
    }
}
