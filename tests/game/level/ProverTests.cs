/*
 * Runs the prover on fixture levels and checks the findings it returns. The first test takes the
 * sound "Sword" level; the theory has a piece of a scene's text replaced before the proof, so each
 * row can provoke its own rule. The last test changes a limit on a loaded level instead. Each test
 * body runs inside Isolated.Run with its own GameDriver.
 */
namespace Linchpin.Game.Tests.Level;

/// <summary>The prover passes a sound level, and names the rule that each way of spoiling it breaks.</summary>
public sealed class ProverTests
{
    /// <summary>
    /// Rows that add a piece put this text back in front of the new one, so the level keeps its
    /// key.
    /// </summary>
    private const string Key = """<Object from="Pieces/Key" at="3.1,-5.35" />""";

    [Fact]
    public void ASoundLevelHolds() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var verdict = new Prover(game, game.Fixture("Sword"), Effort.Full).Prove();

        Assert.Empty(verdict.Findings);
        Assert.Equal(["Drop", "Way"], verdict.Moves);
        // Two moves have two orders: one wins and the other loses.
        Assert.Equal((1, 1), (verdict.Count(Outcome.Won), verdict.Count(Outcome.Lost)));
    });

    [Theory]
    [InlineData("Spikes", """at="-1.9,0.15" """, """at="-1.9,-3" """, "rule 1: left alone it is lost")]
    [InlineData("Spikes", """ IsKey="true" />""", """ /><Object from="Pieces/Key" at="-1.9,4.4" scale="0.3,0.3" gravityScale="0.2" />""", "rule 1: left alone it is won")]
    [InlineData("Pour", "-3.8,-6 3.8,-6 3.8,5 -3.8,5", "-3.8,2 3.8,-6 3.8,5", "rule 1: left alone, \"Water\"")]
    [InlineData("Pour", """to="-1.5,0" """, """to="-2.3,0" """, "rule 1: left alone, \"Water\"")]
    [InlineData("Sword", "#Drop #Way", "#Way #Drop", "rule 2: with --gap 0 --shift 0 the solution ends lost")]
    [InlineData("Charge", """to="-1.4,0" IsKey="true" """, """to="-1.4,0" """, "rule 3: the last move is no locked key")]
    [InlineData("Blocked", "", "", "rule 4: no order of moves loses")]
    [InlineData("Spray", "", "", "rule 4: 2 of 2 orders win")]
    [InlineData("Sword", Key, Key + """<Object from="Pieces/Wall" path="0,2 3.8,2" /><Object from="Pieces/Chest" at="2,2.7" />""", "rule 6")]
    [InlineData("Sword", Key, Key + """<Object name="High" from="Pieces/Pin" at="0,7.4" to="0,6.6" />""", "rule 7: the handle of \"High\"")]
    [InlineData("Sword", Key, Key + """<Object name="Far" from="Pieces/Pin" at="5,6.6" to="2,6.6" />""", "rule 7: the handle of \"Far\"")]
    public void ASpoiltLevelIsReported(string scene, string text, string replacement, string finding) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var verdict = new Prover(game, game.Fixture(scene, text, replacement), Effort.Quick with { PlaysHint = true }).Prove();

        // Only the start has to match, so "rule 6" accepts whatever details follow, and other
        // findings may stand beside it.
        Assert.Contains(verdict.Findings, found => found.StartsWith(finding, StringComparison.Ordinal));
    });

    [Fact]
    public void AChallengeMustBeWonWithinItsSteps() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var level = game.Fixture("Sword");
        (level.Index, level.BonusLevelStep) = (LevelConfig.FirstBonusIndex, 1);
        // The solution needs two moves, so a limit of 1 fails, and it must be the sole finding; a
        // limit of 2 just suffices.
        Assert.StartsWith("rule 5", Assert.Single(new Prover(game, level, Effort.Quick).Prove().Findings));

        level.BonusLevelStep = 2;
        Assert.Empty(new Prover(game, level, Effort.Quick).Prove().Findings);
    });
}
