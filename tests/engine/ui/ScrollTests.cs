/*
 * Checks dragging, gliding and wheel scrolling of lists, and where the layouts put their children.
 * The scroll tests share two lists of ten 200 wide cards in a 400 wide view, one upright and one
 * sideways, and read the result from the content's place or the view's Position. Position runs
 * from 0 at the left end for the sideways list, but is 1 at the top of the upright one.
 */
using Linchpin.Engine.UI;
using static Linchpin.Engine.Tests.UiRig;

namespace Linchpin.Engine.Tests;

public sealed class ScrollTests
{
    /// <summary>
    /// Has to stand above the two lists: static fields are initialised in the order of the text,
    /// and both build their strings from it.
    /// </summary>
    private static readonly string Cards = string.Concat(Enumerable.Range(0, 10).Select(i => $"""<Rect name="Card{i}" size="200"><Image /><Button /></Rect>"""));

    // Both have 1600 more content than they show.
    private static readonly string Upright = $"""
        <Rect name="List" size="400"><ScrollView content="#Content" />
          <Rect name="Content" anchor="stretch-top" pivot="0.5,1"><ColumnLayout fitsContent="true" />{Cards}</Rect>
        </Rect>
        """;

    /// <summary>
    /// Without inertia the list stops where the drag ends, so its position can be checked exactly.
    /// </summary>
    private static readonly string Sideways = $"""
        <Rect name="List" size="400"><ScrollView content="#Content" horizontal="true" inertia="false" />
          <Rect name="Content" anchor="stretch-left" pivot="0,0.5"><RowLayout fitsContent="true" />{Cards}</Rect>
        </Rect>
        """;

    private static ScrollView List => Find("List").Require<ScrollView>();

    [Fact]
    public void A_drag_that_starts_on_a_card_scrolls_and_clicks_nothing_but_a_shaky_tap_clicks() => Isolated.Run(() =>
    {
        using var host = Start(Sideways);
        var clicked = WatchClicks();
        // The view spans -200 to 200 and Card1 its right half, so this is the middle of Card1.
        var onSecond = Middle + new Vector2(100, 0);

        // A move of about 7 is still a tap, and gives the one click expected below.
        host.Drag(onSecond, onSecond + new Vector2(-6, 4));
        host.Drag(onSecond, onSecond + new Vector2(-160, 0));
        host.Run(1);

        Assert.Equal(["Card1"], clicked);
        // 160 of 1600 is 0.1. The view then shows 160 to 560 of the content, which touches the
        // first three cards.
        Assert.Equal(0.1f, List.Position, 0.001f);
        Assert.Equal(["Card0", "Card1", "Card2"], Pointer.ReachableButtons().Select(button => button.Name));
    });

    [Fact]
    public void A_flung_list_glides_on_and_springs_back_from_its_end_while_the_game_is_paused() => Isolated.Run(() =>
    {
        using var host = Start(Upright);
        Time.Scale = 0;

        host.Drag(Middle, Middle + new Vector2(0, 160));
        host.Run(3);
        // The drag alone would lead from 1 to 0.9. Ending between 0.5 and 0.8 means 320 to 800
        // scrolled, so the list glided on.
        Assert.InRange(List.Position, 0.5f, 0.8f);

        List.Position = 1;
        host.Drag(Middle, Middle + new Vector2(0, -300));
        // Pulled 300 past its top, the content gives way by 50 to 150 and then springs back to 0.
        Assert.InRange(List.Content.At.Y, -150, -50);
        host.Run(2);
        Assert.Equal(0, List.Content.At.Y, 0.01f);
    });

    /// <summary>
    /// A notch moves 200, so -2 gives 400, while -50 would give 10000 and stops at the end, 1600.
    /// Upwards from the top nothing moves, nor does the sideways list.
    /// </summary>
    [Theory]
    [InlineData(true, -2, 400)]
    [InlineData(true, -50, 1600)]
    [InlineData(true, 3, 0)]
    [InlineData(false, -2, 0)]
    public void The_wheel_scrolls_upright_lists_as_far_as_their_ends(bool upright, float notches, float moved) => Isolated.Run(() =>
    {
        using var host = Start(upright ? Upright : Sideways);
        var scrolls = 0;
        List.OnScrolled += () => scrolls++;

        host.Wheel(Middle, notches);
        host.Run(1);

        Assert.Equal(moved, List.Content.At.Length(), 0.01f);
        // OnScrolled must stay silent when the wheel moves nothing.
        Assert.Equal(moved > 0, scrolls > 0);
    });

    /// <summary>
    /// The inactive child takes neither room nor spacing. In the first row the box starts at -300:
    /// the centres are -300 + 50 = -250, then -190 + 75 = -115, then -30 + 50 = 20. The second
    /// padding value is the bottom one, which lifts the last child to -130. With fitsContent the
    /// height becomes 20 + 3 * 100 + 2 * 10 + 20 = 360.
    /// </summary>
    [Theory]
    [InlineData("""<RowLayout spacing="10" />""", "-250,0 -115,0 20,0", "600,400")]
    [InlineData("""<RowLayout spacing="10" align="center" />""", "-135,0 0,0 135,0", "600,400")]
    [InlineData("""<ColumnLayout padding="0,20,0,0" align="end" />""", "0,70 0,-30 0,-130", "600,400")]
    [InlineData("""<ColumnLayout spacing="10" padding="20" fitsContent="true" />""", "0,110 0,0 0,-110", "600,360")]
    [InlineData("""<GridLayout cellSize="200,50" spacing="20" columns="2" fitsContent="true" />""", "-200,35 20,35 -200,-35", "600,120")]
    [InlineData("""<GridLayout cellSize="100,400" fitsContent="true" />""", "-100,0 0,0 100,0", "300,400")]
    public void Layouts_place_the_active_children(string layout, string centres, string size) => Isolated.Run(() =>
    {
        using var host = Start($"""
            <Rect name="Box" size="600,400">{layout}
              <Rect size="100" /><Rect size="100" active="false" /><Rect size="150,100" pivot="0,1" anchor="top-left" /><Rect size="100" />
            </Rect>
            """);
        var box = (RectTransform)Find("Box").Transform;

        // Centres are compared, so the second child's own pivot and anchor do not alter the
        // expected numbers.
        var placed = box.Children.Where(child => child.Object.Active).Select(child => ((RectTransform)child).WorldRect.Center - Middle);

        Assert.Equal(centres, string.Join(' ', placed.Select(centre => $"{centre.X},{centre.Y}")));
        Assert.Equal(size, $"{box.Rect.Width},{box.Rect.Height}");
    });
}
