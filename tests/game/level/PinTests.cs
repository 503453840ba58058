/*
 * Checks when a pull of a pin counts as a step, through taps, drags, links, exits and hints,
 * mostly in the Blocked scene, where Bolt bars the way of Under. Pull makes one move and tells
 * whether it counted; the level records each counted pin as its index and a semicolon, so "1;0;"
 * is Bolt, then Under.
 */
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Tests.Level;

public sealed class PinTests
{
    /// <summary>
    /// The start of an element that Blocked holds. A replacement ends with this text again, so that
    /// what it adds lands before the element and leaves it whole.
    /// </summary>
    private const string Key = """<Object from="Pieces/Key" """;

    [Fact]
    public void ABlockedPinBouncesBackUncountedAndLeavesOnceItsWayIsClear() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Blocked"));
        var home = game.Piece("Under").Transform.Position;

        Assert.False(game.Pull("Under"));
        Assert.Equal(home, game.Piece("Under").Transform.Position);
        Assert.Equal(Outcome.Won, game.Play("Bolt Under"));
        Assert.Equal("1;0;", game.Level.GetPlugSequence());
    });

    [Fact]
    public void APulledPinMakesItsLinkedPinNeedless() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Blocked", "name=\"Bolt\"", "name=\"Bolt\" LinkPlug=\"#Under\""));
        game.Pull("Bolt");

        Assert.True(game.Piece("Under").Exists());
        Assert.True(game.Hero.b_CanMove);
    });

    [Fact]
    public void ATapWhileAnotherPinMovesIsForgotten() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Blocked"));
        game.Host.Tap(game.Piece("Bolt"));
        game.Host.Tap(game.Piece("Under"));
        game.Run(3);

        Assert.Equal("1;", game.Level.GetPlugSequence());
    });

    /// <summary>
    /// With the 100 taken off across, the drags are (-100, 80), (-300, 30) and (-300, -80). The
    /// second still leaves the pin farther out than its home, but counts no step.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 1)]
    [InlineData(-200, 30, 0)]
    [InlineData(-200, -80, 0)]
    public void ADragPullsAPinOnlyWhenItGoesFarEnoughOutward(float across, float outward, int steps) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Blocked"));
        var pin = game.Piece("Bolt").Transform;
        var (home, grip) = (pin.Position2D, Camera.Main!.WorldToScreen(new Vector2(3.3f, 4)));
        game.Host.Drag(grip, grip + new Vector2(across - 100, outward));
        game.Run(1);

        Assert.Equal(steps, game.Level.StepCount);
        Assert.Equal(outward > 0, pin.Position2D.Y > home.Y);
    });

    [Fact]
    public void APinThatMeetsAnExitIsCountedOnceWhereverOnItsWayThatIs() => Isolated.Run(() =>
    {
        using var game = new GameDriver();

        // The last of these are met in the very frame in which the move ends.
        foreach (var height in (string[])["8", "17.2", "17.4", "17.5", "17.6", "17.7", "17.8"])
        {
            game.Open(game.Fixture("Blocked", Key, $"""<Object from="Pieces/PinExit" at="3.3,{height}" />{Key}"""));
            var start = game.Level.GameTime;
            game.Pull("Bolt");
            // Only the exit at height 8 cuts the move short, so only there does Pull come back in
            // under 0.3 s of game time.
            Assert.Equal(height == "8", game.Level.GameTime - start < 0.3f);
            game.Run(1);
            Assert.Equal("1;", game.Level.GetPlugSequence());
        }
    });

    [Fact]
    public void ASlideBarGoesToAndFroAndBouncesOffAPin() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Open(game.Fixture("Pusher", """<Object from="Pieces/Boulder" at="2,0.95" />""", """<Object name="Stop" from="Pieces/Pin" at="2,5.3" to="2,0.5" />"""));
        var plug = ((PlugSlideUnit)game.Piece("Bar")).RootPlug;

        // Bar first bounces off Stop and ends at 3.2, uncounted; once Stop is out it goes to 1.2
        // and, on the next pull, back to 3.2.
        foreach (var (move, counts, x) in ((string, bool, float)[])[("Bar", false, 3.2f), ("Stop", true, 3.2f), ("Bar", true, 1.2f), ("Bar", true, 3.2f)])
        {
            Assert.Equal(counts, game.Pull(move));
            Assert.Equal(x, plug.Position.X, 0.001f);
        }
    });

    [Fact]
    public void AHintGoesOnPastAPinThatBouncesOrIsGone() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        GameManager.IsShowHint = true;
        // Under is tried while Bolt still bars it, and the second Bolt step names a pin that has
        // gone; the hint must reach its end past both.
        game.Open(game.Fixture("Blocked", "#Bolt #Under", "#Under #Bolt #Bolt #Under"));
        var isOver = false;
        game.Level.OnHintOver += () => isOver = true;
        game.RunUntil(() => isOver);

        Assert.Equal("1;", game.Level.GetPlugSequence());
    });
}
