/*
 * Plays small scenes by pulling named pins and compares the news the level sends, in order, with
 * the expected story. Open loads the corridor, listens to the level's events and then waits for
 * play to begin, while Bring sets up the positions in which a challenge may be stuck. Walking
 * takes game time, so the tests run the clock between a pull and its result. Pulling a stage's key
 * pin wins that stage; any other pin just counts as a move.
 */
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

    /// <summary>One step on a long floor: the pin holds nothing back, and the hero's goal lies a walk of some 15 s away.</summary>
    private const string Trek = """
        <Scene from="Scenes/Places/Place">
          <GameManager m_LevelRoot="#Stage" />
          <Object from="Pieces/Wall" path="-6,0 -6,-6 50,-6 50,0" />
          <Object from="Characters/Hero" at="-4,-5.75" />
          <Object name="Stage">
            <Object name="Gate" from="Pieces/Pin" at="2,4" to="0,4" IsKey="true" />
            <!-- a wall -->
            <Object from="Pieces/Key" at="44,-5.5" />
          </Object>
        </Scene>
        """;

    /// <summary>Walled off from his goal, the hero paces to and fro for ever.</summary>
    private const string Wall = """<Object from="Pieces/Wall" path="0,-6 0,-3" />""";

    [Fact]
    public void StagesAreWonInTurnAndTheLastEndsTheLevelAtItsEndPoint() => Isolated.Run(() =>
    {
        using var game = Open(out List<string> heard);
        game.Pull("Spare");
        game.Pull("Entry");
        // The index changes before the hero has arrived, so the wait also asks that he has stopped
        // walking.
        game.RunUntil(() => GameManager.m_NowIndex == 1 && !game.Hero.IsMoveToPoint);
        Assert.False(game.Level.IsGameOver);

        game.Pull("Exit");
        game.RunUntil(() => heard.Contains("won"));
        Assert.Equal(["start", "move", "move", "stage", "move", "stage", "won"], heard);
        // Pins are numbered in scene order across both stages: Entry 0, Spare 1, Idle 2, Exit 3.
        // The sequence lists them as they were pulled.
        Assert.Equal("1;0;3;", game.Level.GetPlugSequence());
        // The hero must have walked on to the x of PlayerEndPoint, give or take the distance at
        // which a walk counts as finished.
        Assert.Equal(3, game.Hero.Transform.Position.X, GameSetting.PlayerMoveThredhold);

        // Pieces ask for the stage before the first frame of the next level.
        GameManager.SetConfigToLoadScene(GameManager.CurrentLevel!, false);
        // The index still stands at 1 from the level just won, so it must be back at 0 by the time
        // the new scene reports itself loaded.
        Scenes.Loaded += _ => Assert.Equal(0, GameManager.m_NowIndex);
        game.Host.Step();
    });

    [Fact]
    public void TestsDuringAStageChangeAreHeldAndRunOnceOnArrival() => Isolated.Run(() =>
    {
        using var game = Open(out List<string> heard);
        game.Pull("Entry");
        game.RunUntil(() => heard.Contains("stage"));
        // The hero is still on his way to the second stage. Neither this test nor the one caused
        // by pulling Exit may win that stage yet.
        game.Level.CheckLevelTarget();
        game.Pull("Exit");
        Assert.Single(heard, "stage");

        game.Run(15);
        // Two tests were held, yet the second stage is won once.
        Assert.Equal(["start", "move", "stage", "move", "stage", "won"], heard);
    });

    [Fact]
    public void AHintPlaysAllButTheLastMove() => Isolated.Run(() =>
    {
        // The wish for a hint is set before the level loads and is used up by it: at the end the
        // flag is false while the level still knows that it is a hint level.
        GameManager.IsShowHint = true;
        using var game = Open(out List<string> heard);
        game.RunUntil(() => heard.Contains("hint over"));

        Assert.Equal(["hint", "move", "move", "hint over"], heard.Where(news => news != "start"));
        // The hint order is Spare, Idle, Entry, so pins 1 and 2 are pulled and the winning Entry
        // is left to the player.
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
        // The fourteenth loss changes nothing and the fifteenth decides. The loss is announced
        // with a delay, so the pull in between is still heard as a move, but its key pin wins no
        // stage.
        Assert.Equal(["start", "move", "lost"], heard);
    });

    /// <summary>
    /// With a single step, Spare spends it for nothing, while Entry wins the first stage and leaves
    /// no step for the second. Both end as lost.
    /// </summary>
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

    /// <summary>
    /// The situations that Bring sets up. StepsSpentOnALongWalk is the one that can still be won,
    /// so it guards against ending a challenge too soon.
    /// </summary>
    public enum Plight
    {
        StepsSpentWithAKeyLocked,
        StepsSpentOnALongWalk,
        StepsSpentWithTheGoalWalledOff,
        NoPieceInReachWithAKeyLocked,
        HeroAtRestAboveTheVault,
    }

    /// <summary>A challenge has no replay button, so one that can be neither won nor played on must end by itself, and no other.</summary>
    [Theory]
    [InlineData(Plight.StepsSpentWithAKeyLocked, false, 0, 0)]
    [InlineData(Plight.StepsSpentOnALongWalk, true, 15, 20)]
    [InlineData(Plight.StepsSpentWithTheGoalWalledOff, false, 12, 20)]
    [InlineData(Plight.NoPieceInReachWithAKeyLocked, false, 10, 11)]
    [InlineData(Plight.HeroAtRestAboveTheVault, false, 9.5f, 11)]
    public void AChallengeEndsByItselfOnlyWhenItCanBeNeitherWonNorPlayedOn(Plight plight, bool won, float soonest, float latest) => Isolated.Run(() =>
    {
        using var game = Bring(plight);
        // Bring has already made the last pull, so the limits count from there and not from the
        // start of the level.
        var since = game.Level.GameTime;
        game.RunUntil(() => game.Level.HasEnded, latest + 1);
        Assert.Equal(won, game.Level.IsWin);
        Assert.InRange(game.Level.GameTime - since, soonest, latest);
    });

    /// <summary>
    /// Returns a game in which the last useful move has just been made; the caller must dispose of
    /// it.
    /// </summary>
    private static GameDriver Bring(Plight plight)
    {
        GameDriver game;
        switch (plight)
        {
            case Plight.StepsSpentWithAKeyLocked:
                game = Open(out _, new LevelConfig { Name = nameof(Corridor), Index = 1000, BonusLevelStep = 1 });
                game.Pull("Spare");
                break;
            case Plight.NoPieceInReachWithAKeyLocked:
                // No step limit is set here, so spent steps cannot be what ends this challenge.
                game = Open(out _, new LevelConfig { Name = nameof(Corridor), Index = 1000 });
                game.Pull("Spare");
                game.Pull("Idle");
                SceneObject.Find("Exit")!.Destroy();
                // The floor lies at -6, so at -30 the key pin is out of reach but still exists and
                // stays locked. Spare and Idle are pulled and Exit is gone, which leaves nothing
                // to play.
                SceneObject.Find("Entry")!.Transform.Position = new Vector3(0, -30, 0);
                break;
            case Plight.HeroAtRestAboveTheVault:
                // Where random play once left him: on top of a wall, so that the camera, following him, shows no pin below him.
                game = new GameDriver();
                game.Open("Daily_1");
                game.Hero.Transform.Position = new Vector3(2.55f, 2.7f, 0);
                // Each pull must succeed, or a pin left over would keep the challenge playable and
                // spoil the case.
                Array.ForEach(["Lava", "Water", "First", "Rock", "Second"], name => Assert.True(game.Pull(name)));
                break;
            default:
                game = new GameDriver();
                // Both cases share the scene. The wall takes the place of the XML comment and
                // stands at x 0, between the hero at -4 and the key at 44.
                game.Host.AddContent("Scenes/Trek.xml", plight == Plight.StepsSpentWithTheGoalWalledOff ? Trek.Replace("<!-- a wall -->", Wall) : Trek);
                game.Open(new LevelConfig { Name = nameof(Trek), Index = 1000, BonusLevelStep = 1 });
                game.Pull("Gate");
                break;
        }

        return game;
    }

    [Fact]
    public void ReportsBeforePlayStartsChangeNothingAndGravityFollowsTheLevel() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Host.AddContent("Scenes/Corridor.xml", Corridor);
        game.Load(new LevelConfig { Name = nameof(Corridor), IsLowGravity = true });
        // Far more than the fifteen that lose a level, but play has not begun, so the report must
        // be ignored.
        game.Level.DestroyLevelTarget(99);
        game.Run(5);
        // Low gravity is a sixth of the normal pull: -9.81 / 6 = -1.635.
        Assert.Equal((Outcome.Undecided, -1.635f), (game.Outcome, PhysicsWorld.Gravity.Y));

        // The same scene without the low gravity setting must bring the normal value back, not
        // inherit the last one.
        game.Open(nameof(Corridor));
        Assert.Equal(-9.81f, PhysicsWorld.Gravity.Y);
    });

    private static GameDriver Open(out List<string> heard, LevelConfig? config = null)
    {
        var game = new GameDriver();
        game.Host.AddContent("Scenes/Corridor.xml", Corridor);
        // Load does not begin play, which leaves time to subscribe before "start" is sent.
        // IsGameOver stays true until play begins, and the last wait relies on that.
        game.Load(config ?? GameDriver.LevelNamed(nameof(Corridor)));
        // A lambda cannot capture an out parameter, so the handlers write through a local that
        // refers to the same list.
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
