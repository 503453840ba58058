/*
 * Checks which object a pointer event reaches, in what order events come, and how buttons, input
 * fields and toggles answer. Scenes come from Start, taps and drags go through the host, and the
 * outcome is read from PointerDiary, from the click list of WatchClicks or from the control
 * itself. WatchClicks subscribes to the buttons that exist when it is called, so it has to follow
 * Start.
 */
using Linchpin.Engine.UI;
using static Linchpin.Engine.Tests.UiRig;

namespace Linchpin.Engine.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// The collider sits on a nameless child and the diary on its parent, so events have to climb
    /// to reach Pin. Water has a collider at the same place but nothing that handles events.
    /// </summary>
    private const string PinUnderWater = """
        <Object name="Pin"><PointerDiary /><Object><BoxCollider size="4,1" /></Object></Object>
        <Object name="Water"><CircleCollider radius="0.2" /></Object>
        """;

    [Fact]
    public void A_release_over_the_pressed_collider_clicks_even_after_a_drag() => Isolated.Run(() =>
    {
        using var host = Start("", PinUnderWater);

        host.Tap(Middle);
        Assert.Equal("Pin.enter Pin.down Pin.prepare Pin.up Pin.click", PointerDiary.Take(withHover: true));

        host.Drag(Middle, Middle + new Vector2(100, 0));
        // The pointer moved 100, which is 1 unit in the world, and the pin reaches 2 to each side.
        // The release is thus still over it and clicks, before the drag ends.
        Assert.Equal("Pin.down Pin.prepare Pin.begin Pin.up Pin.click Pin.end", PointerDiary.Take());
        Assert.Equal(100, PointerDiary.Drags.Sum(drag => drag.Delta.X), 0.01f);
        Assert.Equal((Middle + new Vector2(100, 0), Middle), (PointerDiary.Drags[^1].Position, PointerDiary.Drags[^1].PressPosition));

        // One frame carries the pointer 3 units up, past the pin's half height of 0.5, so the exit
        // comes before the drag begins and the release does not click.
        host.Drag(Middle, Middle + new Vector2(0, 300), frames: 1);
        Assert.Equal("Pin.down Pin.prepare Pin.exit Pin.begin Pin.up Pin.end", PointerDiary.Take(withHover: true));

        host.Drag(Middle + new Vector2(0, 300), Middle);
        // A press that began beside the pin gives it nothing, even when released over it.
        Assert.Equal("", PointerDiary.Take());
    });

    /// <summary>
    /// Invisible images still take the pointer, whether by their own colour or by a group's alpha.
    /// Labels, disabled images and those with takesPointer off let it through to the pin. A group's
    /// blocksPointer="false" reaches into a nested canvas, a scale of 0 leaves nothing to hit, and
    /// a clip also cuts the area that can be hit: here x from 150 to 250, not the middle.
    /// </summary>
    [Theory]
    [InlineData("""<Image color="#00000000" />""", "Cover")]
    [InlineData("""<Image /><CanvasGroup alpha="0" />""", "Cover")]
    [InlineData("""<Image takesPointer="false" />""", "Pin")]
    [InlineData("""<Image enabled="false" />""", "Pin")]
    [InlineData("""<Label text="Hello" />""", "Pin")]
    [InlineData("""<CanvasGroup blocksPointer="false" /><Rect size="300"><Canvas overridesOrder="true" /><Image /></Rect>""", "Pin")]
    [InlineData("""<Rect size="300" scale="0"><Image /></Rect>""", "Pin")]
    [InlineData("""<Rect size="100" at="200,0"><Clip /><Rect size="900"><Image /></Rect></Rect>""", "Pin")]
    public void The_interface_takes_the_pointer_before_the_world(string cover, string taker) => Isolated.Run(() =>
    {
        using var host = Start($"""<Rect name="Cover" size="300"><PointerDiary />{cover}</Rect>""", PinUnderWater);

        host.Tap(Middle);

        Assert.Equal($"{taker}.down {taker}.prepare {taker}.up {taker}.click", PointerDiary.Take());
    });

    [Fact]
    public void Only_uncovered_usable_buttons_are_reachable_and_click() => Isolated.Run(() =>
    {
        // The plain 800 by 200 image comes later and covers x from -400 to 400. Raised escapes
        // through its canvas order, and Peeking spans 260 to 460, so a strip from 400 on stays
        // free; its child's image takes the pointer for it. Off and Grouped are uncovered but not
        // interactable.
        using var host = Start("""
            <Rect name="Raised" size="100" at="-300,0"><Canvas overridesOrder="true" order="5" /><Image /><Button /></Rect>
            <Rect name="Covered" size="100"><Image /><Button /></Rect>
            <Rect name="Peeking" size="200" at="360,0"><Button /><Rect anchor="stretch"><Image /></Rect></Rect>
            <Rect name="Outside" size="100" at="700,0"><Image /><Button /></Rect>
            <Rect size="800,200"><Image /></Rect>
            <Rect name="Off" size="100" at="0,400"><Image /><Button interactable="false" /></Rect>
            <Rect at="0,-400"><CanvasGroup interactable="false" /><Rect name="Grouped" size="100"><Image /><Button /></Rect></Rect>
            """);
        var clicked = WatchClicks();

        Assert.Equal(["Raised", "Peeking"], Pointer.ReachableButtons().Select(button => button.Name));
        // Tapping Off or Grouped is allowed and merely has no effect, whereas tapping Covered
        // throws.
        Array.ForEach(["Raised", "Peeking", "Off", "Grouped"], name => host.Tap(Find(name)));
        Assert.Throws<InvalidOperationException>(() => host.Tap(Find("Covered")));
        Assert.Equal(["Raised", "Peeking"], clicked);
    });

    [Fact]
    public void A_canvas_in_the_world_is_hit_through_the_camera() => Isolated.Run(() =>
    {
        using var host = Start("", """<Rect name="Sign" at="3,0" size="100" scale="0.01"><Canvas inWorld="true" /><Image color="#ff0000" /><Button /></Rect>""");
        // The sign is 100 * 0.01 = 1 unit wide and stands at 3. With the camera at 2 it is 1 unit
        // to the right, or 100 on the screen; without the move it would be at 300, which has to be
        // black.
        Find("Camera").Transform.At = new Vector2(2, 0);

        Assert.Equal(100, Pointer.PointOn(Find("Sign"))!.Value.X - Middle.X, 0.1f);
        Assert.Equal(("ff0000", "000000"), (host.ColorAt(100, 0), host.ColorAt(300, 0)));
    });

    [Fact]
    public void A_double_click_within_a_frame_does_not_reach_a_button_that_the_first_click_removed() => Isolated.Run(() =>
    {
        using var host = Start("""<Rect name="Once" size="100"><Image /><Button /></Rect>""");
        var clicked = WatchClicks();
        // Subscribed after the watcher, so the click is noted before the object is destroyed.
        Find("Once").Require<Button>().OnClick += Find("Once").Destroy;

        // Press and release are queued without a step between, so they are still waiting when the
        // next tap is added.
        InputQueue.PointerPressed(Middle);
        InputQueue.PointerReleased(Middle);
        host.Tap(Middle);
        host.Step(4);

        Assert.Equal(["Once"], clicked);
    });

    [Fact]
    public void An_input_field_takes_the_keys_while_it_is_edited() => Isolated.Run(() =>
    {
        using var host = Start("""<Rect name="Field" size="400,100"><Image /><InputField label="#Text" maxLength="4" /><Rect name="Text" anchor="stretch"><Label /></Rect></Rect>""");
        List<string> ended = [];
        Find("Field").Require<InputField>().OnEndEdit += ended.Add;

        // Nothing is being edited yet, so these keys must leave no trace in the field.
        host.Type("lost");
        host.Tap(Middle);
        // The line break is dropped and the limit of 4 counts an emoji as one character, so "a张😀😀"
        // fits and the rest is refused. Backspace then removes one whole emoji.
        host.Type("a\n张😀😀too long");
        host.Press(Key.Backspace);
        Assert.Equal("a张😀", Find("Text").Require<Label>().Text);

        // The first back ends the edit and is kept from the game; the second one reaches it.
        host.Back();
        Assert.False(Input.BackReleased || Input.WantsText);
        host.Back();
        Assert.True(Input.BackReleased);

        host.Tap(Middle);
        Assert.False(Input.BackReleased);
        host.Type("!");
        // A tap in the screen's corner, away from the field, ends the edit too and gives the
        // second entry of the list.
        host.Tap(Vector2.One);
        Assert.Equal(["a张😀", "a张😀!"], ended);
    });

    [Fact]
    public void A_toggle_reports_changes_and_shows_its_check() => Isolated.Run(() =>
    {
        using var host = Start("""<Rect name="Toggle" size="100"><Image /><Toggle isOn="true" check="#Check" /><Rect name="Check" active="false" /></Rect>""");
        var toggle = Find("Toggle").Require<Toggle>();
        List<bool> changes = [];
        toggle.OnChanged += changes.Add;
        // The check is inactive in the scene, so isOn="true" has to have switched it on at the
        // start.
        Assert.True(toggle.Check!.Active);

        host.Tap(toggle);
        Assert.False(toggle.Check.Active);
        // The tap has already turned it off, so this changes nothing and must not be reported.
        toggle.IsOn = false;
        toggle.IsOn = true;

        Assert.Equal([false, true], changes);
    });
}
