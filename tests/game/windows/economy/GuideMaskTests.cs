/*
 * Tests a dark mask with a hole that lets the player see and tap one target. Show builds a scene
 * with a control under a full-screen mask, and the tests sample points along the horizontal middle
 * line. HitAt tells which object would receive a tap, and BrightnessAt tells whether the picture
 * is open there.
 */
namespace Linchpin.Game.Tests;

public sealed class GuideMaskTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void The_hole_follows_its_target_and_only_the_target_lets_taps_through() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var mask = Show(game);

        // The hole is the 100 by 40 target with a margin of 5 on each side, so it starts at -55,
        // -25 and measures 110 by 50.
        Assert.Equal(new Rect(-55, -25, 110, 50), mask.Hole);
        // Taps pass only within the target, whose half width is 50. At 53 the picture is already
        // open, because the margin is visible, but the mask still takes the tap.
        Assert.Equal(["Control", "Mask", "Mask"], [HitAt(48), HitAt(53), HitAt(300)]);
        Assert.Equal([1, 0, 0], [BrightnessAt(game, 53), BrightnessAt(game, 60), BrightnessAt(game, -500)]);

        mask.MaskTarget!.At = new Vector2(300, 0);
        // The hole catches up with a moved target when a frame runs. The old place must then be
        // dark again.
        game.Host.Step();
        Assert.Equal((0, 1, "Control"), (BrightnessAt(game, 0), BrightnessAt(game, 300), HitAt(300)));

        // Without a target there is no hole, so the place that was open a moment ago is dark and
        // blocked.
        mask.SetTarget(null);
        Assert.Equal((0, "Mask"), (BrightnessAt(game, 300), HitAt(300)));
    });

    [Fact]
    public void Every_tap_is_caught_while_the_hole_closes_in() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var mask = Show(game);
        var ends = 0;

        mask.SetLerpSize(new Vector2(10, 10), 10, true, _ => ends += 10);
        // Replaces the animation begun just before. The first callback would add 10, so a final
        // count of 1 proves that only the second one ran, and ran once.
        mask.SetLerpSize(new Vector2(100, 40), 10, false, _ => ends++);
        game.Run(0.5f);
        Assert.Equal(800, mask.MaskTarget!.Size.X, 30f);
        // While the hole is shrinking, even its centre belongs to the mask and the trigger is off.
        // Both change back when the target reaches its final size.
        Assert.Equal(("Mask", false), (HitAt(0), mask.Require<PointerTrigger>().Enabled));

        game.Run(1);
        Assert.Equal((new Vector2(100, 40), 0.7f, 1), (mask.MaskTarget.Size, mask.Color.A, ends));
        Assert.Equal(("Control", true), (HitAt(0), mask.Require<PointerTrigger>().Enabled));
    });

    /// <summary>
    /// Names the topmost object at a distance x from the screen centre. It expects to hit
    /// something, since a miss would be a null reference.
    /// </summary>
    private static string HitAt(float x) => Pointer.ObjectAt(Middle + new Vector2(x, 0))!.Name;

    private static float BrightnessAt(GameDriver game, int x) => game.Host.Picture(1)[(int)Middle.X + x, (int)Middle.Y].R;

    /// <summary>
    /// Control comes before Mask in the scene and so lies beneath it, and both fill the screen. One
    /// frame runs before returning, so that the hole is already in place.
    /// </summary>
    private static GuideMask Show(GameDriver game)
    {
        game.Host.AddContent("Scenes/Guide.xml", """
            <Scene>
              <Rect>
                <Canvas />
                <Rect name="Control" anchor="stretch"><Image /></Rect>
                <Rect name="Target" size="100,40" />
                <Rect name="Mask" anchor="stretch"><GuideMask _target="#Target" _blockClick="false" color="#000000" /><PointerTrigger /></Rect>
              </Rect>
            </Scene>
            """);
        game.Host.Load("Guide");
        game.Host.Step();
        return SceneObject.FindComponent<GuideMask>()!;
    }
}
