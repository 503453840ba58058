/*
 * Plays levels and compares the outcome, the hero's finish state and the counters that the level
 * keeps with what the pieces should bring about. A test usually turns a scene into a level with
 * Fixture, opens it, and then either lets Solve play the solution or names its own moves for Play
 * or Pull. Opening a level again replaces the running one, so game.Level and game.Hero must be
 * read afresh, and handlers added, after Open. The tests of tickets and chests run the whole
 * application through App.Start.
 */
using Linchpin.Engine.Animation;
using static Linchpin.Game.Level.PlayerController;

namespace Linchpin.Game.Tests.Level;

/// <summary>Every piece, as the shipped template, does in play what a level's maker counts on.</summary>
public sealed class PieceTests
{
    /// <summary>
    /// Wrong moves are piece names split at spaces and pulled in that order, so "Way Cell" pulls
    /// Way first. The fate tells one way of losing from another.
    /// </summary>
    [Theory]
    [InlineData("Bait", "Way Cell", EFinishType.Stone)]
    [InlineData("BigBubble", "Way", EFinishType.Elect)]
    [InlineData("Boulder", "Way", EFinishType.Stone)]
    [InlineData("Breakables", "Lava", EFinishType.Lose)]
    [InlineData("Bridge", "Way", EFinishType.Fire)]
    [InlineData("Charge", "Shower", EFinishType.Elect)]
    [InlineData("Crossbow", "Way", EFinishType.Stone)]
    [InlineData("Douse", "Way", EFinishType.Fire)]
    [InlineData("Firefighter", "Way", EFinishType.Fire)]
    [InlineData("Fumes", "Lid", EFinishType.Lose)]
    [InlineData("Guard", "Way", EFinishType.Fire)]
    [InlineData("Hunt", "Way", EFinishType.Stone)]
    [InlineData("Mask", "Way", EFinishType.Gas)]
    [InlineData("Mine", "Lava", EFinishType.Fire)]
    [InlineData("Mirror", "Way", EFinishType.Elect)]
    [InlineData("Pusher", "Way", EFinishType.Stone)]
    [InlineData("Soap", "Way", EFinishType.Gas)]
    [InlineData("SpaceDoor", "Way", EFinishType.Stone)]
    [InlineData("SpaceHole", "Way", EFinishType.Stone)]
    [InlineData("Spikes", "Left", EFinishType.Stone)]
    [InlineData("Sword", "Way", EFinishType.Stone)]
    [InlineData("Trap", "Way", EFinishType.Stone)]
    [InlineData("Window", "Way", EFinishType.Gas)]
    public void TheSolutionWinsAndTheWrongMovesFinishTheHero(string scene, string wrongMoves, EFinishType fate) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var level = game.Fixture(scene);
        game.Open(level);
        Assert.Equal(Outcome.Won, game.Solve());

        // The same level is opened a second time after its win, so a loss here also shows that the
        // win left nothing behind that saves the hero.
        game.Open(level);
        Assert.Equal(Outcome.Lost, game.Play(wrongMoves));
        Assert.Equal(fate, game.Hero.FinishState);
    });

    /// <summary>
    /// In the unchanged Guard scene, Way alone finishes the hero with Fire; with the other laser
    /// the same move wins, and pulling Drop first loses.
    /// </summary>
    [Theory]
    [InlineData("Guard", "GuardLaser", "ButtonLaser", "Way", Outcome.Won)]
    [InlineData("Guard", "GuardLaser", "ButtonLaser", "Drop Way", Outcome.Lost)]
    [InlineData("SpaceDoor", """-2" button="2.9,-5.75" m_Targets="#Alien""", """-5" button="2.9,-5.75" m_Targets="#Hero""", "Drop Way", Outcome.Lost)]
    public void AChangedSceneEndsAsItsRulesSay(string scene, string text, string replacement, string moves, Outcome outcome) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        // Fixture fails when the text to replace is missing, so an edited scene cannot quietly be
        // played unchanged; it replaces every occurrence.
        game.Open(game.Fixture(scene, text, replacement));
        Assert.Equal(outcome, game.Play(moves));
    });

    [Theory]
    [InlineData("Gate")]
    [InlineData("Parachute")]
    [InlineData("Slide")]
    [InlineData("Spray")]
    [InlineData("TwoStages")]
    public void TheSolutionWinsInTheWholeApplication(string scene) => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Open(game.Fixture(scene));
        Assert.Equal(Outcome.Won, game.Solve());
    });

    [Theory]
    [InlineData("Water")]
    [InlineData("Lava")]
    [InlineData("Poison")]
    public void ALiquidPoursOverTheFloorLevelsOutAndComesToRest(string liquid) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Pour", "Pieces/Water", $"Pieces/{liquid}"));
        game.Pull("Tap");
        game.Run(10);

        var drops = SceneObject.FindComponents<FluidUnit>();

        // A column's mean height lies half its depth above the floor. Drops of one size leave a heap of twice this bound.
        var depths = drops.GroupBy(drop => MathF.Floor(drop.Transform.At.X / 1.2f), (_, column) => 2 * column.Average(drop => drop.Transform.At.Y)).ToList();
        // The columns are 1.2 wide, and one without drops forms no group, so a count of 6 means
        // liquid over six columns of floor.
        Assert.Equal(6, depths.Count);
        // Twice a mean height is the depth plus a constant that depends on the floor, which
        // cancels in the difference: means of -5.2 and -5.4 give depths 0.4 apart.
        Assert.InRange(depths.Max() - depths.Min(), 0, 0.48f);
        Assert.All(drops, drop => Assert.InRange(drop.Transform.At.Y, -5.65f, -4));
        Assert.All(drops, drop => Assert.InRange(drop.Rigidbody.Velocity.Length(), 0, 0.1f));
    });

    [Fact]
    public void LavaOnTheTreasureLosesAndAReplayStartsAfresh() => Isolated.Run(() =>
    {
        using var game = App.Start();
        game.Open("Level_1_3");
        Assert.Equal(Outcome.Lost, game.Play("Gold"));
        Assert.Equal(EFinishType.Lose, game.Hero.FinishState);

        // Replayed in mid-play, the treasure that goes with its scene is not destroyed treasure.
        game.Open("Level_1_3");
        // The level is held before it is replaced, so that its count can be read once its scene is
        // gone.
        var left = game.Level;
        game.Open("Level_1_3");
        Assert.Equal((0, 0), (left.destroyTreatureCount, game.Level.destroyTreatureCount));
        Assert.Equal(Outcome.Won, game.Solve());
    });

    [Fact]
    public void APieceThatGoesWithItsSceneReportsNothing() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var level = game.Fixture("Leaving");
        game.Open(level);
        var left = game.Level;
        game.Hero.SetFallOutControll(true);
        game.Open(level);

        Assert.Equal((0, 0), (left.destroyTreatureCount, game.Level.destroyTreatureCount));
        Assert.False(left.HasEnded);
        Assert.Equal(Outcome.Won, game.Solve());
    });

    [Fact]
    public void ALevelStaysWonWhenTheHeroDiesOnHisWayOutAndItsChestIsTakenOnce() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var level = game.Fixture("Exit");
        game.Open(level);
        List<bool> endings = [];
        // Collecting the endings in a list, instead of keeping the last, makes a second report
        // visible as a second entry.
        game.Level.OnGameOver += endings.Add;
        game.Solve();
        // The twelve seconds let him walk on after the win into the fire that the Exit scene holds
        // on his way.
        game.Run(12);
        Assert.Equal(EFinishType.Fire, game.Hero.FinishState);
        Assert.Equal([true], endings);
        Assert.Equal((1, 1), (game.Level.GetChestNum, UIChestBundle.ChestCount));

        game.Open(level);
        Assert.Null(SceneObject.Find("Chest"));
    });

    [Fact]
    public void ALevelStaysWonWhenTheGirlDiesOnTheHerosWayOut() => Isolated.Run(() =>
    {
        // Without her goal she need not be reached. She waits on a ledge, out of his sight and out of hers.
        using var game = new GameDriver();
        // The fire goes out of the scene so that only the girl can die; the wall path is her
        // ledge, and her goal is switched off.
        game.Open(game.Fixture("Exit", """<Object from="Pieces/Fire" at="2.4,-5.75" />""", """
            <Object from="Pieces/Wall" path="1,0 3.8,0" />
            <Object from="Characters/Girl" at="2.5,0.25"><Change name="look/Goal" active="false" /></Object>
            """));
        List<bool> endings = [];
        game.Level.OnGameOver += endings.Add;
        Assert.Equal(Outcome.Won, game.Solve());
        game.Run(2.5f);
        // Guards the timing: if he had already arrived, the girl's death would not fall on his way
        // out and the test would prove nothing.
        Assert.True(game.Hero.IsMoveToPoint);
        SceneObject.FindComponent<GirlUnit>()!.Dead(EnemyController.EDeadType.Fire);

        game.Run(8);
        Assert.Equal([true], endings);
        Assert.Equal(EFinishType.None, game.Hero.FinishState);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABeamAcrossItsFlightBurnsAnArrowUnlessItIsProof(bool burns) => Isolated.Run(() =>
    {
        // The beam looks ten times a second, so a faster arrow could slip through between two looks.
        const string Crossbow = """<Object from="Pieces/Crossbow" at="3,-4.8" />""";
        using var game = new GameDriver();
        // At speed 4 the arrow covers 0.4 between two looks, a tenth of a second apart.
        game.Open(game.Fixture("Crossbow", Crossbow, """
            <Object from="Pieces/Crossbow" at="3,-4.8" m_ShootSpeed="4" />
            <Object from="Pieces/Laser" at="2.1,-1" angle="90" />
            """));
        var arrow = SceneObject.FindComponent<ArrowUnit>()!;
        arrow.m_DestroyByLaser = burns;
        game.Pull("Blind");
        game.Run(2);

        // One of the two must happen and not both: either the beam takes the arrow, or the arrow
        // gets through and finishes the enemy.
        Assert.Equal((burns, !burns), (arrow.IsDestroyed, SceneObject.FindComponent<EnemyCommonUnit>()!.b_IsFinish));
    });

    [Fact]
    public void AnEnemyRunsAfterALureWithoutBeingEndedByIt() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        // Moving the meat from the list of things that finish the dog to the list of things it
        // notices leaves it a lure only.
        game.Open(game.Fixture("Bait", "List_FinishItem", "List_DetectItem"));
        var dog = SceneObject.FindComponent<EnemyCommonUnit>()!;
        game.Pull("Drop");
        game.Run(3);

        Assert.InRange(dog.Transform.Position.X, -1.5f, 0.5f);
        Assert.True(!dog.b_IsFinish && SceneObject.Find("Meat").Exists());
    });

    /// <summary>
    /// The delays put the girl's death together with the hero's, shortly after it and well after
    /// it. The first check then comes 1.6 s later, the second 5 s after that, so a late second
    /// report would be caught.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void TheGirlsDeathAfterTheHerosIsStillOneLoss(float secondsLater) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Bait"));
        List<bool> endings = [];
        game.Level.OnGameOver += endings.Add;
        game.Hero.SetFinishState(EFinishType.Fire, false);
        game.Run(secondsLater);
        SceneObject.FindComponent<GirlUnit>()!.Dead(EnemyController.EDeadType.Gas);

        game.Run(1.6f);
        Assert.Equal([false], endings);
        game.Run(5);
        Assert.Equal([false], endings);
    });

    [Fact]
    public void ATicketIsPaidWhenItIsPickedUpAndStaysAwayAfterwards() => Isolated.Run(() =>
    {
        using var game = App.Start();
        var level = game.Fixture("Exit", "Pieces/Chest", "Pieces/Ticket");
        game.Open(level);
        game.Solve();
        Assert.Equal((1, 1), (game.Level.GetVideoTicketNum, GameData.GetVideoTicket()));

        game.Open(level);
        game.Solve();
        // The level's own count starts at 0 again and the ticket is not there to be picked up,
        // while the total paid earlier stays 1.
        Assert.Equal((0, 1), (game.Level.GetVideoTicketNum, GameData.GetVideoTicket()));
    });

    [Fact]
    public void AMaskWornFromTheStartProtectsLikeOneThatIsPickedUp() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var level = game.Fixture("Window");
        // The mask must be set before Open for him to wear it from the start. Way alone ends this
        // scene with Gas when he has none.
        level.StartAttach = ESpineItem.Mask;
        game.Open(level);
        Assert.Equal(Outcome.Won, game.Play("Way"));
    });

    [Fact]
    public void WhatTheHoleLetsGoFallsAlsoIfItWasAsleepAgainstAWall() => Isolated.Run(() =>
    {
        // With this late a start, the hero is napping against the lid when the boulder plugs the hole, and would hang there.
        const float LateStart = 0.95f;
        using var game = new GameDriver();
        game.Open("Level_7_7");
        game.Run(LateStart);

        Assert.Equal(Outcome.Won, new Player(game).Follow(game.Solution));
    });

    [Fact]
    public void TwoEnemiesWhoHuntEachOtherBothFallAndStayWhereTheyFell() => Isolated.Run(() =>
    {
        // A beaten enemy used to fade and leave the level, and what had rested on it dropped through where it had been.
        using var game = new GameDriver();
        game.Open(game.Fixture("Hunt", "m_DropItemPrefab=\"Pieces/Stick\"", "List_KillEnemyName=\"Bear\""));
        var enemies = SceneObject.FindComponents<EnemyCommonUnit>();
        game.Pull("Cell");
        game.RunUntil(() => enemies.All(enemy => enemy.b_IsFinish));
        game.Run(5);

        // Being active, an opacity of 1 and the state still playing show that neither was switched
        // off, faded or moved on to another state 5 s after the fall.
        Assert.All(enemies, enemy =>
        {
            Assert.True(enemy.Object.Active, enemy.Name);
            Assert.Equal(1, enemy.GetInChildren<Skeleton>()!.Color.A);
            Assert.Equal("crushed", enemy.GetInChildren<Animator>()!.StateName);
        });
    });
}
