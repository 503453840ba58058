/*
 * Tests tweens from start to callback, and tweens cut short. Each test starts one tween, changes
 * the world while it is under way and checks the value and whether the callback ran.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Engine.Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_sets_off_from_the_value_after_its_delay_and_has_stopped_playing_when_it_calls_back() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var thing = new SceneObject("thing").Transform;
        List<bool> playingAtTheEnd = [];
        Tween.Scale(thing, 1, 1).Eased(Ease.In).Delayed(1).Tagged("t").Then(() => playingAtTheEnd.Add(Tween.IsPlaying("t")));

        host.Run(0.5f);
        // Changed during the delay, so the tween must read its starting value when the delay ends
        // and not when it is created.
        thing.LocalScale = new Vector3(5);
        Assert.True(Tween.IsPlaying("t"));
        host.Run(1);
        // Half a second into the tween, easing in gives 0.25: 5 + (1 - 5) * 0.25 = 4.
        Assert.Equal(4, thing.Scale.X, 0.01f);
        host.Run(1);

        Assert.Equal(Vector3.One, thing.LocalScale);
        Assert.Equal([false], playingAtTheEnd);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_killed_or_orphaned_tween_stays_where_it_was_and_never_calls_back(bool killed) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var (owner, value) = (new SceneObject("owner"), 0f);
        // The callback would set -1, so the 5 expected at the end shows both that the tween
        // stopped halfway and that it did not call back.
        Tween.To(owner, () => value, now => value = now, 10f, 1).Then(() => value = -1);
        host.Run(0.5f);

        (killed ? Tween.KillAll : new Action(owner.DestroyNow))();
        host.Run(1);

        Assert.Equal(5, value, 0.01f);
    });
}
