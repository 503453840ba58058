/*
 * Pins down the order and timing of the game loop: hooks, messages, delays, routines, scene loads,
 * failures and nested transforms. Most tests put Witness components in a scene, step the host and
 * compare the shared text that Witness.Take returns. Take also clears that text, so a test calls
 * it once after its setup to drop the hooks it does not care about. Routines are iterators that
 * hand a Wait to the loop at each yield.
 */
namespace Linchpin.Engine.Tests;

public class FrameTests
{
    [Fact]
    public void A_frame_runs_in_its_fixed_order() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="a"><Witness /></Object><Object name="b"><Witness /></Object>""");
        var a = SceneObject.Find("a")!.Require<Witness>();
        var b = SceneObject.Find("b")!.Require<Witness>();
        // A disabled component gets no step or update, so b shows up only when it is destroyed.
        b.Enabled = false;
        host.Step();
        // The routine runs up to its first yield here, before the frame under test, so "routine"
        // is written when that frame resumes it.
        a.StartRoutine(Steps());
        a.Delay(0, () => a.Say("delayed"));
        // A timed destroy, even of zero seconds, falls due among the delays in mid-frame. Destroy
        // without a time waits for the end of the frame, which is why a still gets its remaining
        // hooks.
        b.Object.Destroy(0);
        a.Object.Destroy();
        Messages.Post("a", nameof(Witness.Say), "message");
        Witness.Take();

        // The loop is called directly to pass in a drawing callback, which must come after the
        // late hooks and before the end-of-frame routines.
        GameLoop.Update(() => a.Say("draw"));

        Assert.Equal("message a.step a.update b.destroy delayed routine a.animate a.late draw end a.destroy", Witness.Take());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            a.Say("routine");
            yield return Wait.EndOfFrame;
            a.Say("end");
        }
    });

    /// <summary>
    /// Two scaled seconds take 2 * 60 = 120 frames at scale 1 and 240 at 0.5, within the 300 frames
    /// that Run(5) gives. At scale 0 neither wait ends and both results keep their starting -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, 120)]
    [InlineData(0.5f, 25, 240)]
    [InlineData(0f, 0, -1)]
    public void Steps_and_waits_count_scaled_time(float scale, int stepsPerSecond, int framesForTwoSeconds) => Isolated.Run(() =>
    {
        using var host = Rig.Scene("<Witness />");
        var witness = SceneObject.FindComponent<Witness>()!;
        var (first, delayed, resumed) = (Time.Frame, -1, -1);
        Time.Scale = scale;
        witness.Delay(2, () => delayed = Time.Frame - first);
        witness.StartRoutine(Steps());

        host.Run(5);

        // The component stands in the scene without a named object, and its hooks come out under
        // the scene's name, Test.
        Assert.Equal(5 * stepsPerSecond, Witness.Seen.Count(hook => hook == "Test.step"));
        Assert.Equal((framesForTwoSeconds, framesForTwoSeconds), (delayed, resumed));

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(2);
            resumed = Time.Frame - first;
        }
    });

    [Fact]
    public void Routines_start_at_once_nest_and_end_with_their_owner() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="a"><Witness enabled="false" /></Object>""");
        var a = SceneObject.FindComponent<Witness>()!;
        Witness.Take();
        // Starting runs Outer and the nested Inner at once, so "inner" is there before a frame has
        // passed. The repeat with no delay still waits for the next frame.
        var routine = a.StartRoutine(Outer());
        a.Repeat(0, 1, Tick);
        Assert.Equal("inner", Witness.Take());

        host.Run(1.5f);
        // The first tick and "outer" fall in the first frame, delays before routines, and the
        // second tick comes one second later. The component is disabled, which does not hold up
        // its timers or routines.
        Assert.Equal("tick outer tick", Witness.Take());

        a.Object.Destroy();
        // Five seconds would be enough for Outer's wait of three to end, so the missing "never"
        // shows that the owner's destruction ended it, along with the repeat.
        host.Run(5);
        Assert.Equal("a.destroy", Witness.Take());
        Assert.True(routine.IsDone);
        Assert.False(a.Exists());
        // The name can still be read after the object is gone.
        Assert.Equal("a", a.Name);

        void Tick() => a.Say("tick");

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            a.Say("outer");
            yield return Wait.Seconds(3);
            a.Say("never");
        }

        IEnumerator<Wait> Inner()
        {
            a.Say("inner");
            yield return Wait.Frame;
        }
    });

    [Fact]
    public void A_scene_load_waits_for_the_end_of_the_frame_and_spares_kept_objects() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="old"><Witness enabled="false" /></Object><Object name="kept"><Witness enabled="false" /></Object>""");
        host.AddContent("Scenes/Deep/Next.xml", """<Scene><Object name="a"><Witness /></Object><Object name="b"><Witness /></Object></Scene>""");
        SceneObject.Find("kept")!.KeepAcrossScenes();
        Scenes.Unloaded += name => Witness.Seen.Add("unloaded:" + name);
        Scenes.Loaded += name => Witness.Seen.Add("loaded:" + name);
        Witness.Take();

        // The name is matched without regard to case or subfolder: "next" finds
        // Scenes/Deep/Next.xml. The old scene stays active until the frame ends.
        Scenes.Load("next");
        Assert.Equal("Test", Scenes.ActiveName);
        host.Step();

        // Loaded is raised between the new objects' create and start hooks. The kept object writes
        // nothing, as it neither leaves nor is created again.
        Assert.Equal("old.leave unloaded:Test a.create b.create loaded:Next a.start b.start", Witness.Take());
        Assert.True(SceneObject.Find("kept").Exists());
    });

    [Fact]
    public void A_stopped_routine_releases_what_it_holds_once_it_no_longer_runs() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="a"><Witness /></Object>""");
        var owner = SceneObject.FindComponent<Witness>()!;
        List<string> story = [];
        IEnumerator<Wait> Hold(string name, Wait wait, Action? then = null)
        {
            try
            {
                yield return wait;
                then?.Invoke();
                story.Add($"{name}.ran");
                yield return Wait.Frame;
            }
            finally
            {
                story.Add($"{name}.released");
            }
        }

        owner.StartRoutine(Hold("outer", Wait.For(Hold("inner", Wait.Seconds(9)))));
        // The stopper resumes after a frame and stops its owner's routines, itself included, from
        // inside its own body.
        owner.StartRoutine(Hold("stopper", Wait.Frame, owner.StopRoutines));
        host.Run(1);

        // The waiting routines are released at once, the inner one first. The stopper is still
        // running, so it goes on to its next yield and only then runs its finally block.
        Assert.Equal(["inner.released", "outer.released", "stopper.ran", "stopper.released"], story);
    });

    [Fact]
    public void A_failing_callback_is_written_down_and_the_frame_goes_on() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="a"><Witness /></Object><Object name="b"><Witness /></Object>""");
        Log.Enabled = false;
        SceneObject.FindComponent<Witness>()!.Updating = () => throw new InvalidDataException("oh no");

        // Step finishes the frame first and then throws what was caught on the way, so b's update
        // is already in the list. The file gets the failure although Log.Enabled is false.
        Assert.Contains("oh no", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);

        Assert.Contains("b.update", Witness.Seen);
        Assert.Contains("oh no", File.ReadAllText(Path.Combine(Application.DataFolder, "errors.log")));
    });

    [Theory]
    [InlineData("a link")]
    [InlineData("a FIFO")]
    public void A_failure_is_added_to_the_log_and_never_read_or_written_through_what_stands_in_its_place(string planted) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var log = Path.Combine(Application.DataFolder, "errors.log");
        var elsewhere = Path.Combine(Directory.CreateDirectory(Path.Combine(Application.DataFolder, "elsewhere")).FullName, "target");
        File.WriteAllText(elsewhere, "");
        if (planted == "a FIFO")
        {
            Fifo.Make(log);
        }
        else
        {
            // Both the log and its .new neighbour lead to the same target, so a write that
            // followed either link would leave text there.
            File.CreateSymbolicLink(log, elsewhere);
            File.CreateSymbolicLink($"{log}.new", elsewhere);
        }

        // Opening a FIFO with nobody at the other end can block, hence the guard around the
        // logging.
        Fifo.NotWaitedOn(() =>
        {
            Log.Failure(new InvalidDataException("first"));
            Log.Failure(new InvalidDataException("second"));
        });
        Assert.Throws<InvalidOperationException>(host.ThrowFailures);

        Assert.Equal("", File.ReadAllText(elsewhere));
        // The option (?s) lets the dot match line breaks, as the two failures stand on different
        // lines.
        Assert.Matches("(?s)first.*second", File.ReadAllText(log));
    });

    [Fact]
    public void Transforms_nest_and_rectangles_follow_their_parent() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="arm" at="1,0" angle="90" scale="2"><Object name="hand" at="1,0" /></Object>
            <Rect name="page" size="200,100"><Rect name="bar" anchor="stretch-top" pivot="0.5,1" size="-20,10" /></Rect>
            """);
        var hand = SceneObject.Find("hand")!.Transform;
        // Unparenting keeps the place in the world. The hand's (1, 0) is scaled to (2, 0), turned
        // to (0, 2) and moved by the arm to (1, 2).
        hand.SetParent(null);
        Assert.True(Vector2.Distance(new(1, 2), hand.At) < 1e-4f);
        Assert.Equal(90, hand.Angle, 1e-3f);

        var bar = (RectTransform)SceneObject.Find("bar")!.Transform;
        ((RectTransform)bar.Parent!).Size = new(400, 300);
        // The page now spans -200 to 200 by -150 to 150. The bar is 400 - 20 = 380 wide and hangs
        // from the top edge, so it starts at 150 - 10 = 140.
        Assert.Equal(new Rect(-190, 140, 380, 10), bar.Rect.Transformed(bar.LocalToWorld2D));
    });
}
