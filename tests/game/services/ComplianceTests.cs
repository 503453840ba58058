namespace Linchpin.Game.Tests;

public sealed class ComplianceTests
{
    [Fact]
    public void AMinorIsToldOfTheLimitAndThenCanOnlyQuit() => Isolated.Run(() =>
    {
        using var game = App.Start("""{ "minor": true }""");
        game.RunUntil(() => App.Says("您是未成年人，已纳入防沉迷系统，每日时长不超过1.5小时"), 4);
        game.Run(89 * 60);
        Assert.False(game.Shows("Certification"));
        game.RunUntil(() => game.Shows("Certification"), 70);

        UIManager.Instance.ReturnMainMenu();
        game.Run(4);
        Assert.True(game.Shows("MainMenu") && App.Says("防沉迷"));
        Assert.Single(Pointer.ReachableButtons());
        game.Choose("Quit game");
        Assert.True(Application.IsQuitting);
    });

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
            WiretappedPhone.Attach(game.Phone).Silenced.Add("com.nimbra.kest.KestHelper");
        }

        game.Choose("Delete account");
        Assert.Equal(phoneAnswers, Application.IsQuitting);
        game.RunUntil(() => Application.IsQuitting, 3);
        GameLoop.Stop();
        Assert.Empty(Directory.GetFiles(Application.DataFolder, "preferences*"));
    });

    [Fact]
    public void ADoubleClickInTheSettingsDoesNotDeleteTheAccount() => Isolated.Run(() =>
    {
        using var game = App.Start();
        UIManager.Instance.OpenWindow(EUIName.Setting);
        game.Tap("DeleteAccount");
        game.Run(0.4f);
        game.Host.Tap(SceneObject.Find("Delete")!);
        game.Run(4);
        Assert.Equal((true, false), (game.Shows("Certification"), Application.IsQuitting));
    });

    [Theory]
    [InlineData("a fine day", "a fine day")]
    [InlineData("你这个笨蛋, no cheating", "你这个**, no *****ing")]
    public void ListedWordsAreMasked(string text, string masked) => Assert.Equal(masked, SensitiveWord.CheckSensitive(text));

    private static GameDriver OpenPage(UICertification.EType page)
    {
        GameDriver game = App.Start();
        UIManager.Instance.OpenWindow<UICertification>(EUIName.Certification, window => window.Open(page));
        game.Run(1);
        return game;
    }
}
