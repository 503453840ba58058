namespace Linchpin.Engine.Animation;

/// <summary>Runs a state machine on its object and fades between the states' poses. Parameters that the machine lacks are ignored.</summary>
public sealed class Animator : Component, IContentCheck
{
    private readonly Dictionary<State, (BoundClip[] Clips, StateScript[] Scripts)> prepared = [];
    private State? state;
    private float elapsed;
    private float fadeSeconds;

    public required StateMachine Machine { get; set; }

    /// <summary>Whether it runs on while the game's time stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The state that plays while no condition holds, in place of the machine's last. A clip can key it to direct an actor.</summary>
    public string? Doing { get; set; }

    /// <summary>None before the first frame.</summary>
    public string? StateName => state?.Name;

    private Dictionary<string, float> Parameters => field ??= Machine.Parameters.ToDictionary(name => name, _ => 0f);

    private Puppet Puppet => field ??= new Puppet(Object);

    public bool HasParameter(string name) => Parameters.ContainsKey(name);

    public float GetFloat(string name) => Parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) > 0;

    public void SetFloat(string name, float value)
    {
        if (HasParameter(name))
        {
            Parameters[name] = value;
        }
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    IEnumerable<string> IContentCheck.Faults() =>
        Doing is null || CanBeDoing(Doing) ? Puppet.Faults(Machine.States.SelectMany(each => each.AllClips)) : [$"there is no state \"{Doing}\" without a condition"];

    internal bool CanBeDoing(string name) => Machine.States.Any(each => each.Name == name && each.When is null);

    protected override void OnAnimate()
    {
        if (!ChooseState())
        {
            foreach (var script in prepared[state!].Scripts)
            {
                script.OnUpdate(this);
            }
        }

        var before = elapsed;
        elapsed = MathF.Max(elapsed, 0) + (Unscaled ? Time.UnscaledDelta : Time.Delta);
        var clips = prepared[state!].Clips;
        Pose(clips, isFading: before < fadeSeconds);
        foreach (var clip in clips)
        {
            clip.CallEvents(before, elapsed);
        }
    }

    /// <summary>Moves to the state that should play now, and tells whether one was entered.</summary>
    private bool ChooseState()
    {
        var isFirst = state is null;
        if (state is { Hold: true } ended && ended.Clip?.IsOverAfter(elapsed) != false)
        {
            // Left before choosing, as its scripts may reset the parameter that called for it.
            Exit();
            if (ended.Next is not null)
            {
                Enter(Find(ended.Next), fade: true);
                return true;
            }
        }

        foreach (var candidate in Machine.States)
        {
            var isCalledFor = candidate.When?.HoldsFor(Parameters) ?? candidate.Name == (Doing ?? Machine.States[^1].Name);
            if (isCalledFor && (TakeTriggers(candidate) || candidate != state))
            {
                Exit();
                Enter(candidate, fade: !isFirst);
                return true;
            }

            if (candidate == state && (isCalledFor || candidate.Hold))
            {
                break;
            }
        }

        return false;
    }

    private State Find(string name) => Machine.States.First(each => each.Name == name);

    private bool TakeTriggers(State entered)
    {
        var took = false;
        foreach (var trigger in Machine.Triggers)
        {
            if (entered.When?.AsksFor(trigger) == true)
            {
                (Parameters[trigger], took) = (0, true);
            }
        }

        return took;
    }

    private void Exit()
    {
        foreach (var script in state is null ? [] : prepared[state].Scripts)
        {
            script.OnExit(this);
        }

        state = null;
    }

    private void Enter(State next, bool fade)
    {
        if (!prepared.ContainsKey(next))
        {
            prepared[next] = ([.. next.AllClips.Select(Puppet.Bind)], Array.ConvertAll(next.Scripts, script => script.Copy()));
        }

        (state, elapsed, fadeSeconds) = (next, BoundClip.NotBegun, fade ? next.Fade : 0);
        foreach (var channel in Puppet.Channels)
        {
            channel.BeginFade();
        }

        foreach (var script in prepared[next].Scripts)
        {
            script.OnEnter(this);
        }
    }

    private void Pose(BoundClip[] clips, bool isFading)
    {
        if (!isFading)
        {
            foreach (var clip in clips)
            {
                clip.Pose(elapsed);
            }

            return;
        }

        // What earlier states moved and this one does not goes back to rest.
        foreach (var channel in Puppet.Channels)
        {
            channel.ChooseRest();
        }

        foreach (var clip in clips)
        {
            clip.Choose(elapsed);
        }

        foreach (var channel in Puppet.Channels)
        {
            channel.Write(elapsed < fadeSeconds ? elapsed / fadeSeconds : 1);
        }
    }
}
