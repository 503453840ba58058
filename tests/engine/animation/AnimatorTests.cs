/*
 * Tests the state machine an Animator runs: which state it picks, how poses fade, what scripts
 * hear and which machines are refused. The tests start an engine through Rig inside Isolated.Run,
 * set parameters, let frames go by and read StateName or the Dial beside the animator. That Dial
 * is both what the tracks animate and where the Counter script reports, so poses and script calls
 * are checked on one object.
 */
using Linchpin.Engine.Animation;

namespace Linchpin.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// The order of the states is their rank: dead cuts in on a held hit, while run must wait until
    /// hit's clip has run out. The sleep state has no condition and is entered through eat's next;
    /// its clip loops, so its hold does not end by itself. The idle state is what remains when
    /// nothing above it is called for.
    /// </summary>
    private const string Actor = """
        <Object>
          <Dial Value="1" />
          <Animator><Machine floats="speed" bools="dead" triggers="hit eat">
            <State name="dead" when="dead" />
            <State name="eat" when="eat" hold="true" next="sleep"><Clip length="1" /></State>
            <State name="sleep" hold="true"><Clip loop="true" length="1" /></State>
            <State name="hit" when="hit" hold="true"><Clip length="1" /><Counter /></State>
            <State name="run" when="speed>2 !dead" fade="1"><Clip loop="true"><Track Value="5" Paint="0:#000000 1:#ffffff" /></Clip></State>
            <State name="idle" fade="1" />
          </Machine></Animator>
        </Object>
        """;

    /// <summary>A step sets a parameter, or with "wait" lets the held clips run out; after ">" stands the state expected then.</summary>
    [Theory]
    [InlineData("speed=2>idle speed=3>run speed=0>idle")]
    [InlineData("hit>hit speed=3>hit wait>run")]
    [InlineData("hit>hit dead>dead wait>dead dead=0>idle")]
    [InlineData("dead>dead hit>dead dead=0>hit wait>idle")]
    [InlineData("eat>eat wait>sleep speed=3>sleep wait>sleep dead>dead")]
    [InlineData("unknown>idle")]
    public void The_first_state_called_for_plays_unless_one_above_it_is_held(string story) => Isolated.Run(() =>
    {
        using var host = Rig.Scene(Actor);
        var animator = SceneObject.FindComponent<Animator>()!;
        // Splitting at both signs gives three pieces for "speed=3>run" and two for "hit>hit", so
        // the expected state is the last piece either way.
        foreach (var step in story.Split(' ').Select(step => step.Split('>', '=')))
        {
            // SetFloat sets floats, bools and triggers alike; a step without a value sends 1. The
            // machine has no parameter "wait" or "unknown", and setting one must do no harm.
            animator.SetFloat(step[0], step.Length == 3 ? Numbers.One(step[1]) : 1);
            // The clips of hit and eat last 1 second, so 1.1 seconds outlast them and 0.1 does
            // not.
            host.Run(step[0] == "wait" ? 1.1f : 0.1f);
            Assert.Equal(step[^1], animator.StateName);
        }
    });

    [Fact]
    public void What_an_actor_is_doing_takes_the_place_of_the_last_state() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""
            <Object>
              <ClipPlayer><AnimationClip><Track Doing="0:walk 1:idle 2:sit" /></AnimationClip></ClipPlayer>
              <Animator><Machine triggers="hit">
                <State name="hit" when="hit" hold="true"><Clip length="1" /></State>
                <State name="sit" /><State name="walk" /><State name="idle" />
              </Machine></Animator>
            </Object>
            """);
        var animator = SceneObject.FindComponent<Animator>()!;
        foreach (var state in "walk idle sit hit sit".Split(' '))
        {
            // The checks come at 0.8, 1.6, 2.4, 3.2 and 4 seconds. Doing gives walk, idle, then
            // sit from second 2 on; hit, triggered at 2.4, is held until about 3.4, and sit
            // returns because the ended clip leaves its last value.
            animator.SetTrigger(state);
            host.Run(0.8f);
            Assert.Equal(state, animator.StateName);
        }
    });

    [Fact]
    public void A_fade_starts_from_the_present_pose_and_what_a_state_leaves_alone_comes_to_rest() => Isolated.Run(() =>
    {
        using var host = Rig.Scene(Actor);
        var (animator, dial) = (SceneObject.FindComponent<Animator>()!, SceneObject.FindComponent<Dial>()!);
        host.Step();

        animator.SetFloat("speed", 3);
        host.Run(0.5f);
        // Halfway through run's fade of 1 second: 1 + (5 - 1) * 0.5 = 3.
        Assert.Equal(3, dial.Value, 0.01f);

        animator.SetFloat("speed", 0);
        host.Run(0.5f);
        // The fade back sets off from the 3 reached so far, not from run's 5: 3 + (1 - 3) * 0.5 =
        // 2.
        Assert.Equal(2, dial.Value, 0.01f);
        host.Run(0.6f);
        // Idle has no tracks, so once its fade is over both fields must be back at what they were
        // before run touched them.
        Assert.Equal((1, Color.White), (dial.Value, dial.Paint));
    });

    [Fact]
    public void Each_animator_runs_its_own_scripts_and_a_trigger_restarts_its_state() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Machine.xml", """
            <StateMachine triggers="hit"><State name="hit" when="hit" hold="true"><Clip length="0.04" /><Counter /></State><State name="idle" /></StateMachine>
            """);
        host.AddContent("Actor.xml", """<Object><Dial /><Animator machine="Machine" /></Object>""");
        Animator[] actors = [Assets.Require<Template>("Actor").Instantiate<Animator>(), Assets.Require<Template>("Actor").Instantiate<Animator>()];

        Array.ForEach(actors, actor => actor.SetTrigger("hit"));
        host.Step();
        actors[0].SetTrigger("hit");
        host.Run(1);

        // The second trigger restarts the held state, hence exit and enter2. No update stands
        // between enter1 and that exit, so the frame that enters a state does not also update it.
        // Were the Counter shared, one actor's first entry would read enter2.
        Assert.Equal("enter1 exit enter2 update update exit", string.Join(' ', actors[0].Require<Dial>().Heard));
        Assert.Equal("enter1 update update exit", string.Join(' ', actors[1].Require<Dial>().Heard));
    });

    [Fact]
    public void Playing_and_fading_allocate_nothing() => Isolated.Run(() =>
    {
        using var host = Rig.Scene(Actor);
        var animator = SceneObject.FindComponent<Animator>()!;
        long AllocatedByARound()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 200; frame++)
            {
                animator.SetFloat("speed", frame < 100 ? 3 : 0);
                // Calling the hook directly keeps the rest of the engine's frame out of the count.
                animator.Call(Hook.OnAnimate);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The result of the first round is dropped, as it may hold one-time costs. The round ends
        // in idle, where it began, so the second goes through the same changes of state.
        AllocatedByARound();

        Assert.Equal(0, AllocatedByARound());
    });

    [Theory]
    [InlineData("<State name='a' when='go' />", "default state")]
    [InlineData("<State name='a' when='run' /><State name='b' />", "no parameter")]
    [InlineData("<State name='a' when='go>' /><State name='b' />", "no test")]
    [InlineData("<State name='a' when='go' hold='true' next='c' /><State name='b' />", "leads to \"c\"")]
    public void A_machine_that_cannot_run_is_refused(string states, string fault) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Machine.xml", $"<StateMachine bools='go'>{states}</StateMachine>");

        // The cases are a machine whose only state has a condition, an undeclared parameter, a
        // comparison without a number, and a next that names no state.
        Assert.Contains(fault, Assert.Throws<ContentException>(() => Assets.Load<StateMachine>("Machine")).Message);
    });

    public sealed class Counter : StateScript
    {
        private int entries;

        public override void OnEnter(Animator animator) => animator.Require<Dial>().Hear($"enter{++entries}");

        public override void OnUpdate(Animator animator) => animator.Require<Dial>().Hear("update");

        public override void OnExit(Animator animator) => animator.Require<Dial>().Hear("exit");
    }
}
