/*
 * Checks the look of liquid, walls and backdrops by the colours in rendered pictures. Each test
 * sets up its scene through Studio.Scene, whose black background shows wherever nothing is drawn.
 * Liquid and walls are sampled at chosen world points. The backdrop tests read pixels of the
 * picture itself, at a scale other than the one ColorsAt uses.
 */
using Linchpin.Engine.Drawing;
using static Linchpin.Engine.Tests.Studio;

namespace Linchpin.Engine.Tests;

public sealed class WorldLookTests
{
    [Fact]
    public void Drops_show_as_one_body_with_a_rim_on_top_and_only_wide_gaps_stay_open() => Isolated.Run(() =>
    {
        using var host = Scene("");
        host.AddContent("Ink.xml", $"<LiquidStyle colors='{Blue}' rim='{White}' rimWidth='0.2' />");
        host.AddContent("Drop.xml", "<Object><LiquidDrop style='Ink' /></Object>");
        // A sheet of drops 0.3 apart, from x -2.4 to 2.4 and from y -2.4 to 0, with two holes: one
        // missing drop at -1.2,-1.2, and a block of five by five around 0.9,-1.2.
        var drops = (from x in Enumerable.Range(-8, 17)
                     from y in Enumerable.Range(-8, 9)
                     where (x, y) is not ((-4, -4) or ( >= 1 and <= 5, >= -6 and <= -2))
                     select Assets.Require<Template>("Drop").Instantiate(new Vector3(x, y, 0) * 0.3f)).ToList();

        // The first drop is the one that draws.
        drops[0].DestroyNow();

        // Between drops and in the single gap the body is closed, while the big hole stays open.
        // Just above the top row, at 0.13, lies the rim, and 0.4 is outside.
        Assert.Equal([Blue, Blue, Black, White, Black], host.ColorsAt("-0.45,-0.45 -1.2,-1.2 0.9,-1.2 -1,0.13 -1,0.4"));
    });

    [Fact]
    public void A_wall_is_drawn_where_it_blocks_with_its_joints_closed() => Isolated.Run(() =>
    {
        using var host = Scene($"""
            <Object><Scenery>
              <Walls flat="Square" upright="Square" corner="Flag" mortar="{White}" outline="{Red}" />
              <Rooms top="{Blue}" bottom="{Blue}" pattern="Square" />
            </Scenery></Object>
            <Object at="0,1"><PathCollider path="-3,3 -3,0 0,0 2,2" /><WallRenderer /></Object>
            <Object at="3,-2"><SpriteRenderer sprite="Square" order="1" /></Object>
            """);

        // The path is relative to its object at 0,1, so in the world it runs through -3,4, -3,1,
        // 0,1 and 2,3. The third point lies on the outer side of the bend at 0,1, where two
        // straight pieces alone would leave a wedge open.
        Assert.Equal([White, White, White], host.ColorsAt("-3,2.5 1,2 0.12,0.9"));
        Assert.Equal([Green, Red, Red], host.ColorsAt("-3,1 -3.25,0.75 -3,4"));
        Assert.Equal([Black, Black, Black], host.ColorsAt("-3,4.1 -2,1.35 0.4,0.9"));

        // What is drawn after a wall is not kept to the wall's shape.
        Assert.Equal(White, host.ColorsAt("3,-2")[0]);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(7.77f)]
    [InlineData(-40)]
    public void A_backdrop_covers_the_screen_without_a_seam_wherever_the_camera_goes(float x) => Isolated.Run(() =>
    {
        using var host = Scene("<Object><BackdropLayer sprite='Square' parallax='0.3' /></Object>");
        Camera.Main!.Transform.At = new Vector2(x, -20);

        var picture = host.Picture(0.37f);

        // At this odd scale the edges of the tiles fall between pixels. A seam would let the black
        // background through and make a column darker than pure white.
        Assert.All(Enumerable.Range(0, picture.Width), column => Assert.Equal(Color.White, picture[column, 10]));
    });

    [Fact]
    public void A_backdrop_shows_in_its_colour_and_follows_a_change_of_it() => Isolated.Run(() =>
    {
        using var host = Scene("<Object><BackdropLayer sprite='Square' color='#ff000080' /></Object>");
        var backdrop = SceneObject.FindComponents<BackdropLayer>()[0];
        var before = host.Picture(0.37f)[20, 10];

        backdrop.Color = Color.Parse("#00ff00");
        var after = host.Picture(0.37f)[20, 10];

        // An alpha of 80 is 128 of 255, so red over black comes out at about 0.5.
        Assert.InRange(before.R, 0.48f, 0.52f);
        Assert.Equal((0f, 0f), (before.G, before.B));
        Assert.Equal(Color.Parse("#00ff00"), after);
    });
}
