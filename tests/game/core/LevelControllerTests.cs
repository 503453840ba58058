namespace Linchpin.Game.Tests;

public sealed class LevelControllerTests
{
    /// <summary>Two stages on one floor. The pins hold nothing back, so only the controller's own rules decide.</summary>
    private const string Corridor = """
        <Scene from="Scenes/Places/Place">
          <GameManager m_LevelRoot="#First #Second" m_PlugHintStep="#Spare #Idle #Entry" />
          <Object from="Pieces/Wall" path="-6,-6 9,-6" />
          <Object from="Characters/Hero" at="-4,-5.75" />
          <Object name="First">
            <Object name="Entry" from="Pieces/Pin" at="2,4" to="0,4" IsKey="true" />
            <Object name="Spare" from="Pieces/Pin" at="2,2" to="0,2" />
            <Object name="Idle" from="Pieces/Pin" at="2,0" to="0,0" />
          </Object>
          <Object name="Second">
            <Object name="Exit" from="Pieces/Pin" at="2,-2" to="0,-2" IsKey="true" />
            <Object name="PlayerStartPoint" at="-2,-5.75" />
            <Object name="PlayerEndPoint" at="3,-5.75" />
          </Object>
        </Scene>
        """;

    [Fact]
    public void StagesAreWonInTurnAndTheLastEndsTheLevelAtItsEndPoint() => Isolated.Run(() =>
    {
        using var game = Open(out List<string> heard);
        game.Pull("Spare");
        game.Pull("Entry");
        game.RunUntil(() => GameManager.m_NowIndex == 1 && !game.Hero.IsMoveToPoint);
        Assert.False(game.Level.IsGameOver);

        game.Pull("Exit");
        game.RunUntil(() => heard.Contains("won"));
        Assert.Equal(["start", "move", "move", "stage", "move", "stage", "won"], heard);
        Assert.Equal("1;0;3;", game.Level.GetPlugSequence());
        Assert.Equal(3, game.Hero.Transform.Position.X, GameSetting.PlayerMoveThredhold);

        // Pieces ask for the stage before the first frame of the next level.
        GameManager.SetConfigToLoadScene(GameManager.CurrentLevel!, false);
        Scenes.Loaded += _ => Assert.Equal(0, GameManager.m_NowIndex);
        game.Host.Step();
    });

    [Fact]
    public void TestsDuringAStageChangeAreHeldAndRunOnceOnArrival() => Isolated.Run(() =>
    {
        using var game = Open(out List<string> heard);
        game.Pull("Entry");
        game.RunUntil(() => heard.Contains("stage"));
        game.Level.CheckLevelTarget();
        game.Pull("Exit");
        Assert.Single(heard, "stage");

        game.Run(15);
        Assert.Equal(["start", "move", "stage", "move", "stage", "won"], heard);
    });

    [Fact]
    public void AHintPlaysAllButTheLastMove() => Isolated.Run(() =>
    {
        GameManager.IsShowHint = true;
        using var game = Open(out List<string> heard);
        game.RunUntil(() => heard.Contains("hint over"));

        Assert.Equal(["hint", "move", "move", "hint over"], heard.Where(news => news != "start"));
        Assert.Equal(("1;2;", true, false), (game.Level.GetPlugSequence(), game.Level.IsNowLevelHint, GameManager.IsShowHint));
    });

    [Fact]
    public void TheFifteenthDestroyedTreasureLosesAndAFinishedHeroWinsNothing() => Isolated.Run(() =>
    {
        using var game = Open(out List<string> heard);
        game.Level.DestroyLevelTarget(14);
        Assert.Equal(Outcome.Undecided, game.Outcome);

        game.Level.DestroyLevelTarget(1);
        game.Pull("Entry");
        game.Run(10);
        Assert.Equal(["start", "move", "lost"], heard);
    });

    [Theory]
    [InlineData("Spare", "start move lost")]
    [InlineData("Entry", "start move stage lost")]
    public void ABonusLevelEndsWhenItsStepsAreSpent(string move, string story) => Isolated.Run(() =>
    {
        using var game = Open(out List<string> heard, new LevelConfig { Name = nameof(Corridor), Index = 1000, BonusLevelStep = 1 });
        game.Pull(move);
        game.Run(13);
        Assert.Equal(story, string.Join(' ', heard));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABonusLevelIsLostTenSecondsAfterItsLastPieceIsGoneOrOutOfReach(bool outOfView) => Isolated.Run(() =>
    {
        using var game = Open(out _, new LevelConfig { Name = nameof(Corridor), Index = 1000 });
        game.Hero.Object.Destroy();
        Array.ForEach(["Entry", "Spare", "Idle"], name => game.Pull(name));
        game.Run(15);
        var last = SceneObject.Find("Exit")!;
        if (outOfView)
        {
            // As when the hero has come to rest above a pin that the camera, following him, no longer shows.
            last.Transform.Position = new Vector3(0, -30, 0);
        }
        else
        {
            last.Destroy();
        }

        game.Run(9.9f);
        Assert.False(game.Level.HasEnded);
        game.Run(1);
        Assert.Equal((true, false), (game.Level.HasEnded, game.Level.IsWin));
    });

    [Fact]
    public void ReportsBeforePlayStartsChangeNothingAndGravityFollowsTheLevel() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Host.AddContent("Scenes/Corridor.xml", Corridor);
        game.Load(new LevelConfig { Name = nameof(Corridor), IsLowGravity = true });
        game.Level.DestroyLevelTarget(99);
        game.Run(5);
        Assert.Equal((Outcome.Undecided, -1.635f), (game.Outcome, PhysicsWorld.Gravity.Y));

        game.Open(nameof(Corridor));
        Assert.Equal(-9.81f, PhysicsWorld.Gravity.Y);
    });

    private static GameDriver Open(out List<string> heard, LevelConfig? config = null)
    {
        var game = new GameDriver();
        game.Host.AddContent("Scenes/Corridor.xml", Corridor);
        game.Load(config ?? GameDriver.LevelNamed(nameof(Corridor)));
        List<string> news = heard = [];
        game.Level.OnGameStart += () => news.Add("start");
        game.Level.OnPlugMove += () => news.Add("move");
        game.Level.OnLevelFinish += () => news.Add("stage");
        game.Level.OnHintStart += () => news.Add("hint");
        game.Level.OnHintOver += () => news.Add("hint over");
        game.Level.OnGameOver += won => news.Add(won ? "won" : "lost");
        game.RunUntil(() => !game.Level.IsGameOver);
        return game;
    }
}
