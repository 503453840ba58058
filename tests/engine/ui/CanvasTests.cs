/*
 * Draws small interface scenes without a window and judges ordering, group alpha, clipping, fills
 * and button animation by the pixels that show. Start puts the elements on a root canvas before a
 * camera with a black background, so "000000" means that nothing was drawn at that spot. Where
 * pixels can't tell, a test counts draw calls through Counted or measures the bytes that a frame
 * allocates.
 */
using Linchpin.Engine.Drawing;
using Linchpin.Engine.UI;
using static Linchpin.Engine.Tests.UiRig;

namespace Linchpin.Engine.Tests;

public sealed class CanvasTests
{
    private const string Red = """<Image color="#ff0000" />""";
    private const string Green = """<Image color="#00ff00" />""";

    /// <summary>
    /// Later siblings cover earlier ones, and an order counts once overridesOrder is set; equal
    /// orders fall back to the hierarchy. Group alphas multiply even through a nested canvas: 0.4 *
    /// 0.5 = 0.2, and 0.2 * 255 = 51, which is 33 in hex. The clip shows x from 150 to 250, so the
    /// middle stays black although the 900 wide child reaches it. A disabled button turns red to
    /// grey: 0.299 * 255 is about 76, or 4c.
    /// </summary>
    [Theory]
    [InlineData($"""<Rect size="200">{Red}</Rect><Rect size="200">{Green}</Rect>""", "00ff00")]
    [InlineData($"""<Rect size="200"><Canvas order="9" />{Red}</Rect><Rect size="200">{Green}</Rect>""", "00ff00")]
    [InlineData($"""<Rect size="200"><Canvas overridesOrder="true" order="9" />{Red}</Rect><Rect size="200">{Green}</Rect>""", "ff0000")]
    [InlineData($"""<Rect><Rect size="200"><Canvas overridesOrder="true" />{Red}</Rect></Rect><Rect size="200"><Canvas overridesOrder="true" />{Green}</Rect>""", "00ff00")]
    [InlineData($"""<Rect><CanvasGroup alpha="0.4" /><Rect size="200"><CanvasGroup alpha="0.5" /><Canvas overridesOrder="true" />{Red}</Rect></Rect>""", "330000")]
    [InlineData($"""<Rect size="100" at="200,0"><Clip /><Rect size="900">{Red}</Rect></Rect>""", "000000")]
    [InlineData($"""<Rect size="200">{Red}<Button interactable="false" /></Rect>""", "4c4c4c")]
    public void What_shows_follows_hierarchy_order_groups_and_clips(string elements, string color) => Isolated.Run(() =>
    {
        using var host = Start(elements);

        Assert.Equal(color, host.ColorAt(0, 0));
    });

    // The marks are for the quarters, clockwise from the top right.
    [Theory]
    [InlineData("horizontal", 0.5f, "..##")]
    [InlineData("vertical", 0.5f, ".##.")]
    [InlineData("radial", 0, "....")]
    [InlineData("radial", 0.25f, "#...")]
    [InlineData("radial", 0.7f, "###.")]
    public void An_image_shows_its_fill(string mode, float fill, string quarters) => Isolated.Run(() =>
    {
        using var host = Start($"""<Rect size="400"><Image fillMode="{mode}" fill="{fill}" /></Rect>""");
        // These are the centres of the quarters of the 400 wide image, with y pointing up. On the
        // clockwise turn from the top they lie at 0.125, 0.375, 0.625 and 0.875, so a radial fill
        // of 0.7 reaches the first three.
        Vector2[] spots = [new(100, 100), new(100, -100), new(-100, -100), new(-100, 100)];

        Assert.Equal(quarters, string.Concat(spots.Select(spot => host.ColorAt(spot.X, spot.Y) == "ffffff" ? '#' : '.')));
    });

    [Theory]
    [InlineData("#2b1a2f", 1, "stretch", true)]
    [InlineData("#2b1a2ff0", 1, "stretch", false)]
    [InlineData("#2b1a2f", 0.5f, "stretch", false)]
    [InlineData("#2b1a2f", 1, "center", false)]
    public void A_canvas_that_covers_the_screen_with_an_opaque_colour_hides_the_world_and_canvases_behind_it(
        string cover, float alpha, string anchor, bool hides) => Isolated.Run(() =>
    {
        using var host = Start($"""
            <Rect name="Front" anchor="stretch"><Canvas overridesOrder="true" order="5" /><CanvasGroup alpha="{alpha}" />
              <Rect anchor="{anchor}" size="500"><Image color="{cover}" /></Rect>
            </Rect>
            """);
        // The counters are added after Start has stepped its frame, so the numbers below come from
        // the one picture alone.
        var world = new SceneObject("Behind").Add<Counted>();
        var screen = new SceneObject("Below", Find("Canvas").Transform).Add<Counted>();
        var front = new SceneObject("Above", Find("Front").Transform).Add<Counted>();

        host.Picture();

        // Hidden means not drawn at all, rather than painted over. What lies on the covering
        // canvas itself is drawn in each case.
        Assert.Equal(hides ? (0, 0, 1) : (1, 1, 1), (world.Draws, screen.Draws, front.Draws));
    });

    [Fact]
    public void A_held_button_is_squeezed_and_springs_back_while_the_game_is_paused() => Isolated.Run(() =>
    {
        using var host = Start($"""<Rect size="800">{Red}<Button /></Rect>""");
        // The squeeze has to run on time that the game's scale does not stop.
        Time.Scale = 0;

        InputQueue.PointerPressed(Middle);
        host.Run(0.5f);
        // The button reaches 400 from the middle when at rest, so black at 390 means that it
        // shrank below 390 / 400 = 0.975 of its size.
        Assert.Equal("000000", host.ColorAt(390, 0));

        InputQueue.PointerReleased(Middle);
        host.Run(1);
        // At the quarter scale of ColorAt, 4 units are one pixel, so this checks the edge to a
        // pixel on either side of 400.
        Assert.Equal(("ff0000", "000000"), (host.ColorAt(396, 0), host.ColorAt(404, 0)));
    });

    [Fact]
    public void A_steady_interface_allocates_nothing() => Isolated.Run(() =>
    {
        using var host = Start("""
            <Rect size="600"><Canvas overridesOrder="true" /><CanvasGroup alpha="0.9" /><ScrollView content="#Content" />
              <Rect name="Content" anchor="stretch-top" pivot="0.5,1"><ColumnLayout fitsContent="true" />
                <Rect size="400,150"><Image sprite="Art/Ui/ButtonGreen" /><Button /><Rect anchor="stretch"><Label text="Play 开始" /></Rect></Rect>
                <Rect size="200"><Image sprite="Art/Ui/Disc" fillMode="radial" fill="0.7" /></Rect>
              </Rect>
            </Rect>
            """);
        List<long> allocated = [];

        new RenderTexture(270, 480).Paint(painter =>
        {
            // Made once outside the loop, because a delegate created in each frame would count as
            // an allocation.
            Action draw = () => Frame.Draw(painter);
            for (var frame = 0; frame < 10; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                GameLoop.Update(draw);
                // The difference is taken before Add runs, so the list's own growth stays out of
                // the measurement.
                allocated.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            }
        });

        // The first five frames may allocate while things are being set up; the last five must
        // not.
        Assert.Equal([0, 0, 0, 0, 0], allocated[^5..]);
    });

    private sealed class Counted : Renderer
    {
        public int Draws { get; private set; }

        protected override void Draw(Painter painter, Matrix3x2 pose) => Draws++;
    }
}
