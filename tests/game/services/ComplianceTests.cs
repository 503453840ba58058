/*
 * Checks the rules for minors, the identity check, deleting the account and the masking of words.
 * The tests on minors start the game with the minor setting and run game time up to the daily
 * limit, or open a consent window around the notice. The account tests begin at a page of the
 * certification window, opened by OpenPage, and answer it as a player would. Where the notice must
 * stay readable, IsOverEveryWindow compares drawing orders.
 */
namespace Linchpin.Game.Tests;

public sealed class ComplianceTests
{
    private const string Minor = """{ "minor": true }""";
    /// <summary>
    /// Tells the player that, as a minor, he is under the anti-addiction system and may play at
    /// most 1.5 hours a day.
    /// </summary>
    private const string MinorsNotice = "您是未成年人，已纳入防沉迷系统，每日时长不超过1.5小时";
    [Fact]
    public void AMinorIsToldOfTheLimitAndThenCanOnlyQuit() => Isolated.Run(() =>
    {
        using var game = App.Start(Minor);
        game.RunUntil(() => App.Says(MinorsNotice), 4);
        // The limit is 90 minutes, or 5400 seconds. These 5340 stay below it, and the 70 allowed
        // next go past it.
        game.Run(89 * 60);
        Assert.False(game.Shows("Certification"));
        game.RunUntil(() => game.Shows("Certification"), 70);

        // Going back to the menu must not get round the limit: the window returns there with a
        // single button to press.
        UIManager.Instance.ReturnMainMenu();
        game.Run(4);
        Assert.True(game.Shows("MainMenu") && App.Says("防沉迷"));
        Assert.Single(Pointer.ReachableButtons());
        game.Choose("Quit game");
        Assert.True(Application.IsQuitting);
    });

    [Fact]
    public void AMinorIsToldOfTheLimitOverAConsentWindowThatOpensAfterTheNotice() => Isolated.Run(() =>
    {
        using var game = App.Start(Minor);
        game.RunUntil(() => App.Says(MinorsNotice), 4);
        UIManager.Instance.OpenGDPRWin(UIGDPR.WelcomePage);
        game.Run(1);
        // Being shown is not enough: the consent window opened later and would otherwise cover the
        // notice.
        Assert.True(game.Shows("GDPR") && IsOverEveryWindow(MinorsNotice));
    });

    [Fact]
    public void AMinorIsToldOfTheLimitWhenTheConsentQuestionComesFirst() => Isolated.Run(() =>
    {
        using var game = App.PowerOn("""{ "needsConsent": true, "minor": true }""");
        game.Launch();
        game.RunUntil(() => game.Shows("GDPR"), 4);
        game.Choose("Allow all");

        // The question stops the time, and the notice comes as the opening scene loads.
        game.RunUntil(() => Scenes.ActiveName == SceneNames.CutScene && App.Says(MinorsNotice), 2);
        game.Run(1);
        Assert.True(App.Says(MinorsNotice) && IsOverEveryWindow(MinorsNotice));
    });

    /// <summary>
    /// The two full numbers differ only in the last character, which checks the rest. The weighted
    /// sum of the first 17 digits is 167, which leaves 2 when divided by 11, and 2 stands for X; so
    /// the number ending in 0 fails.
    /// </summary>
    [Theory]
    [InlineData("", "请输入真实姓名和身份证号", false)]
    [InlineData("110105194912310020", "实名认证失败", false)]
    [InlineData("11010519491231002X", "实名认证成功", true)]
    public void ANameIsVerifiedByThePhoneAndNeverLogged(string number, string tip, bool verified) => Isolated.Run(() =>
    {
        using var game = OpenPage(UICertification.EType.RealName);
        game.Host.Tap(game.Window<UICertification>().Input_Name);
        game.Host.Type("Li \"Ming\"");
        game.Host.Tap(game.Window<UICertification>().Input_Identity);
        game.Host.Type(number);
        game.Choose("Verify");

        Assert.True(App.Says(tip));
        // Only the empty number keeps the window open for another try; a failed check closes it
        // just as a passed one does.
        Assert.Equal((verified, number == ""), (AntiAddictSystem.IsAuthentication(), game.Shows("Certification")));
        Assert.DoesNotContain(game.Host.Logged(), line => line.Contains("Ming", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletingTheAccountLeavesNoPreferenceBehind(bool phoneAnswers) => Isolated.Run(() =>
    {
        using var game = OpenPage(UICertification.EType.Logout);
        GameData.SetCoin(500);
        if (!phoneAnswers)
        {
            // With the helper silenced, no answer comes, and the deletion has to finish without
            // it.
            WiretappedPhone.Attach(game.Phone).Silenced.Add("com.nimbra.kest.KestHelper");
        }

        game.Choose("Delete account");
        // With an answer the game quits at once; without one it must still do so within the 3
        // seconds below.
        Assert.Equal(phoneAnswers, Application.IsQuitting);
        game.RunUntil(() => Application.IsQuitting, 3);
        // Stopped before the folder is read, so that anything saved on the way out would be found.
        GameLoop.Stop();
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "preferences*"));
    });

    [Fact]
    public void ADoubleClickInTheSettingsDoesNotDeleteTheAccount() => Isolated.Run(() =>
    {
        using var game = App.Start();
        UIManager.Instance.OpenWindow(EUIName.Setting);
        game.Tap("DeleteAccount");
        // The second tap comes 0.4 seconds after the first, as in a hasty double click, and must
        // have no effect.
        game.Run(0.4f);
        game.Host.Tap(SceneObject.Find("Delete")!);
        game.Run(4);
        Assert.Equal((true, false), (game.Shows("Certification"), Application.IsQuitting));
    });

    /// <summary>
    /// Each masked character becomes one asterisk: two for the Chinese word, and five for "cheat",
    /// with "ing" left standing.
    /// </summary>
    [Theory]
    [InlineData("a fine day", "a fine day")]
    [InlineData("你这个笨蛋, no cheating", "你这个**, no *****ing")]
    public void ListedWordsAreMasked(string text, string masked) => Assert.Equal(masked, SensitiveWord.CheckSensitive(text));

    /// <summary>Whether the label that says this is drawn over every open window: its place is that of the nearest canvas that takes one of its own.</summary>
    private static bool IsOverEveryWindow(string text)
    {
        // Fails if no label or more than one has this text, so the caller must wait until the
        // notice is up.
        var label = SceneObject.FindComponents<Label>().Single(label => label.Text == text);
        var canvas = label.GetInParents<Canvas>()!;
        // A canvas without an order of its own is drawn with its parent, so the climb ends at the
        // first that has one, or at the outermost.
        while (!canvas.OverridesOrder && canvas.Transform.Parent?.Object.GetInParents<Canvas>() is { } outer)
        {
            canvas = outer;
        }

        // A window passes if it is drawn on that very canvas or lies strictly below it; an equal
        // depth does not count as over.
        return UIManager.Instance.List_Window.TrueForAll(window => window.m_Canvas == canvas || window.Depth < canvas.Order);
    }

    /// <summary>
    /// The caller owns the returned driver and must dispose of it. The second of game time lets the
    /// page open before it is used.
    /// </summary>
    private static GameDriver OpenPage(UICertification.EType page)
    {
        GameDriver game = App.Start();
        UIManager.Instance.OpenWindow<UICertification>(EUIName.Certification, window => window.Open(page));
        game.Run(1);
        return game;
    }
}
