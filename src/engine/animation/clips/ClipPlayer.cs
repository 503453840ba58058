namespace Linchpin.Engine.Animation;

/// <summary>Plays one of its clips at a time on its object. What a clip has set stays when it ends or is stopped.</summary>
public sealed class ClipPlayer : Component, IContentCheck
{
    private BoundClip? playing;
    private float elapsed;

    public AnimationClip[] Clips { get; set; } = [];

    /// <summary>Whether the default clip starts whenever the player is switched on.</summary>
    public bool AutoPlay { get; set; } = true;

    /// <summary>Whether it runs on while the game's time stands still.</summary>
    public bool Unscaled { get; set; }

    public AnimationClip? DefaultClip => Clips.FirstOrDefault();

    public bool IsPlaying => playing is not null;

    private Puppet Puppet => field ??= new Puppet(Object);

    public AnimationClip? Find(string name) => Array.Find(Clips, clip => clip.Name == name);

    /// <summary>Starts the named clip, or the default one, from its beginning. False when there is no such clip.</summary>
    public bool Play(string? name = null)
    {
        if ((name is null ? DefaultClip : Find(name)) is not { } clip)
        {
            return false;
        }

        (playing, elapsed) = (Puppet.Bind(clip), BoundClip.NotBegun);
        return true;
    }

    public void Stop() => playing = null;

    IEnumerable<string> IContentCheck.Faults() => Puppet.Faults(Clips);

    protected override void OnEnable()
    {
        if (AutoPlay && !IsPlaying)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnAnimate()
    {
        if (playing is not { } run)
        {
            return;
        }

        var before = elapsed;
        var now = elapsed = MathF.Max(elapsed, 0) + (Unscaled ? Time.UnscaledDelta : Time.Delta);

        // Ended first, so that what the clip switches on or calls may start another.
        if (run.Clip.IsOverAfter(now))
        {
            Stop();
        }

        run.Pose(now);
        run.CallEvents(before, now);
    }
}
