/*
 * Tests clips played by a ClipPlayer: the poses their tracks give, the events they call and the
 * faults Check reports. The first two tests build a scene from content, run it for a set time and
 * read the fields or the words a Dial has heard. The last one loads no scene: it hands a text to a
 * ContentLibrary and reads the list of faults.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Engine.Tests;

public class ClipTests
{
    [Fact]
    public void A_clip_moves_fields_by_their_content_names_and_leaves_its_last_pose() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object name="a" at="7,0">
              <ClipPlayer autoPlay="false">
                <AnimationClip name="go" ease="in">
                  <Track At.Y="0:0 1:8" Angle="0:0 1:40:linear" />
                  <Track of="b" value="0:0 1:2:step" Dial.Paint.A="0:1 1:0:linear" Scale="0:0 1:4,8" Active="0:true 0.9:false" />
                </AnimationClip>
              </ClipPlayer>
              <Object name="b"><Dial /></Object>
            </Object>
            """);
        var (player, dial) = (SceneObject.FindComponent<ClipPlayer>()!, SceneObject.FindComponent<Dial>()!);

        // An unknown name is answered with false and does not throw.
        Assert.False(player.Play("absent"));
        Assert.True(player.Play("go"));
        host.Run(0.5f);
        // At half time the clip's own ease gives 0.5 * 0.5 = 0.25, so At.Y is 8 * 0.25 = 2 and
        // Scale is 1,2. Keys marked linear override it: Angle is 20 and Paint.A 0.5. The step key
        // keeps Value at 0 until second 1, and X stays 7 because the track names only At.Y.
        Assert.Equal([7, 2, 20, 0, 0.5f, 1, 2], Pose(), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.True(dial.Object.Active);

        host.Run(0.6f);
        // At 1.1 seconds the clip is over, and the values of its last keys stay in place.
        Assert.Equal([7, 8, 40, 2, 0, 4, 8], Pose(), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.False(dial.Object.Active || player.IsPlaying);

        float[] Pose() => [player.Transform.At.X, player.Transform.At.Y, player.Transform.Angle, dial.Value, dial.Paint.A, dial.Transform.Scale.X, dial.Transform.Scale.Y];
    });

    [Theory]
    [InlineData("", "", 1, "start mid end")]
    [InlineData("", "loop='true'", 1, "start mid end start mid end start")]
    [InlineData("", "", 0, "start")]
    [InlineData("unscaled='true'", "", 0, "start mid end")]
    public void Events_are_called_once_a_round(string player, string clip, float timeScale, string expected) => Isolated.Run(() =>
    {
        using var host = Rig.Scene($"""
            <Object><Dial /><ClipPlayer {player} autoPlay="false"><AnimationClip {clip}>
              <ClipEvent at="0" call="Hear(start)" /><ClipEvent at="1" call="Hear(end)" /><ClipEvent at="0.5" call="Hear(mid)" />
            </AnimationClip></ClipPlayer></Object>
            """);
        // With a scale of 0 the clip's time stands still, so only the event at 0 is called, unless
        // the player is unscaled.
        Time.Scale = timeScale;
        SceneObject.FindComponent<ClipPlayer>()!.Play();

        host.Run(2.2f);

        // Both sides are sorted, so this checks how often each event is called and not in what
        // order. In 2.2 seconds a looping clip of 1 second begins three rounds and ends two: three
        // starts, two mids, two ends.
        Assert.Equal(expected.Split(' ').Order(), SceneObject.FindComponent<Dial>()!.Heard.Order());
    });

    [Theory]
    [InlineData("<Track of='nobody' Angle='1' />", "no child, bone or slot \"nobody\"")]
    [InlineData("<Track Volume='1' />", "no field \"Volume\"")]
    [InlineData("<Track At.Z='1' />", "no part \"Z\"")]
    [InlineData("<Track Paint='0:red' />", "a colour is")]
    [InlineData("<Track Angle='1:0 0:1' />", "rising time")]
    [InlineData("<Track Angle='0:0 1:1:wobbly' />", "wobbly")]
    [InlineData("<Track Doing='0:idle 1:dance' />", "no state \"dance\"")]
    [InlineData("<ClipEvent call='Shout' />", "no handler")]
    public void Check_names_what_a_clip_gets_wrong(string element, string fault) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var text = $"<Object><Dial /><Animator><Machine><State name='idle' /></Machine></Animator>\n<ClipPlayer><AnimationClip>{element}</AnimationClip></ClipPlayer></Object>";

        // Single also proves that the sound parts of the text raise no fault: in "0:idle 1:dance"
        // only dance is reported, since the machine has the state idle.
        var found = Assert.Single(new ContentLibrary([ContentFile.FromText("Thing.xml", text)]).Check());

        Assert.StartsWith("Thing.xml:2:", found);
        Assert.Contains(fault, found);
    });
}
