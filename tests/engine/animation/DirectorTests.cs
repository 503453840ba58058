/*
 * Tests a Director playing a timeline of several tracks at once, with a clip that stops it midway.
 * The Halt clip sets Speed to 0 when it begins; the test then sets Speed back to 1 and lets the
 * timeline run to its end. What shows is read from the scene's objects and from the Dial.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Engine.Tests;

public class DirectorTests
{
    [Fact]
    public void A_pause_holds_back_even_the_next_instant_and_a_muted_track_stays_out() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="actor"><Dial /></Object>
            <Object name="sign" active="false" />
            <Object name="music" active="false" />
            <Director autoPlay="true"><Timeline>
              <TimelineTrack>
                <Show at="1.001" length="0.5" target="#sign" />
                <Animate target="#actor"><Clip><Track Value="0:0 2:20" /><ClipEvent at="1.5" call="Hear(cue)" /></Clip></Animate>
              </TimelineTrack>
              <TimelineTrack><Halt at="1" /></TimelineTrack>
              <TimelineTrack muted="true"><Show target="#music" /></TimelineTrack>
            </Timeline></Director>
            """);
        var (director, dial) = (SceneObject.FindComponent<Director>()!, SceneObject.FindComponent<Dial>()!);

        host.Run(3);
        // Exactly 20 * 1 / 2, with no tolerance: the clock must stop at second 1 itself and not at
        // the end of the frame that reaches it. The sign, due at 1.001, must therefore stay
        // hidden, although its track is listed before the one with the Halt.
        Assert.Equal(10, dial.Value);
        // Find passes over inactive objects, so null means that neither the sign nor the music was
        // switched on.
        Assert.Null(SceneObject.Find("sign") ?? SceneObject.Find("music"));

        director.Speed = 1;
        host.Run(0.25f);
        // The time is now 1.25, inside the sign's span from 1.001 to 1.501.
        Assert.NotNull(SceneObject.Find("sign"));

        host.Run(1);
        Assert.Null(SceneObject.Find("sign"));
        Assert.Equal((20, "cue", false), (dial.Value, Assert.Single(dial.Heard), director.IsPlaying));
    });

    public sealed class Halt : TimelineClip
    {
        public override void OnBegin(Director director) => director.Speed = 0;
    }
}
