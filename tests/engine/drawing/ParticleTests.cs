/*
 * Runs particle emitters for set stretches of game time and checks how many particles live, what
 * they hit and when an effect counts as over. Scenes come from Studio.Scene, and host.Run moves
 * time on between the checks. The times are chosen to fall clearly before or after the moment in
 * question.
 */
using Linchpin.Engine.Drawing;
using static Linchpin.Engine.Tests.Studio;

namespace Linchpin.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_is_over_after_its_duration_which_counts_the_emitters_under_it() => Isolated.Run(() =>
    {
        using var host = Scene("""
            <Object>
              <ParticleEmitter sprite="Square" burst="5" life="0.2,0.4" />
              <Object><ParticleEmitter sprite="Square" rate="30" after="0.5" seconds="1" life="0.5,0.5" /></Object>
            </Object>
            """);
        var emitters = SceneObject.FindComponents<ParticleEmitter>();
        // The child sets the length: 0.5 of waiting, 1 of emitting and 0.5 for the last particle
        // to live out. The parent's own burst is gone after 0.4 at most.
        Assert.Equal(2, emitters[0].Duration);

        host.Run(0.1f);
        Assert.Equal([5, 0], emitters.Select(emitter => emitter.Count));
        Assert.Equal([White], host.ColorsAt("0,0"));
        host.Run(1.8f);
        Assert.NotEqual(0, emitters[1].Count);
        host.Run(0.15f);
        Assert.Equal([0, 0], emitters.Select(emitter => emitter.Count));
    });

    [Fact]
    public void A_looping_emitter_runs_until_it_is_stopped_and_can_be_played_again() => Isolated.Run(() =>
    {
        using var host = Scene("<Object><ParticleEmitter sprite='Square' rate='10' loop='true' /></Object>");
        var emitter = SceneObject.FindComponent<ParticleEmitter>()!;
        host.Run(5);

        emitter.Stop();
        // Stop ends the emitting but leaves living particles alone. Ten a second with about ten
        // alive means a life of about one second, so 1.1 more seconds clear them.
        Assert.InRange(emitter.Count, 9, 11);
        host.Run(1.1f);
        Assert.Equal(0, emitter.Count);

        emitter.Play();
        host.Run(0.55f);
        // At ten a second, 0.55 lies midway between the fifth particle and the sixth, so a small
        // error in timing does not change the count.
        Assert.Equal(5, emitter.Count);
    });

    [Fact]
    public void A_particle_ends_in_the_first_body_of_its_layers_and_tells_it() => Isolated.Run(() =>
    {
        using var host = Scene("""
            <Object name="Jet"><ParticleEmitter sprite="Square" burst="3" speed="5,5" direction="0" spread="0" hits="Character" /></Object>
            <Object at="1,0"><BoxCollider size="0.5,1" /><ParticleTarget /></Object>
            <Object at="2,0"><Body kind="Kinematic" /><ParticleTarget /><Object layer="Character"><BoxCollider size="0.5,1" /></Object></Object>
            <Object at="3,0" layer="Character"><BoxCollider size="0.5,1" /><ParticleTarget /></Object>
            """);

        host.Run(1);

        // The first target is not on the Character layer and is passed through. The second is told
        // through its Body, though the collider that was hit belongs to its child. The third hears
        // nothing because the particles ended before it.
        Assert.Equal(["", "Jet Jet Jet", ""], SceneObject.FindComponents<ParticleTarget>().Select(target => string.Join(' ', target.HitBy)));
    });
}
