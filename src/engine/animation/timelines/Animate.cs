namespace Linchpin.Engine.Animation;

/// <summary>Plays a clip on an object, for the clip's own length unless another is given. The last pose stays.</summary>
public sealed class Animate : TimelineClip, IContentCheck
{
    private float? length;
    private BoundClip? bound;
    private float elapsed;

    public required SceneObject Target { get; set; }

    public required AnimationClip Clip { get; set; }

    public override float Length
    {
        get => length ?? Clip.Length;
        set => length = value;
    }

    public override void OnBegin(Director director) => (bound, elapsed) = (bound ?? new Puppet(Target).Bind(Clip), BoundClip.NotBegun);

    public override void OnProgress(float seconds)
    {
        bound!.Pose(seconds);
        bound.CallEvents(elapsed, seconds);
        elapsed = seconds;
    }

    IEnumerable<string> IContentCheck.Faults() => new Puppet(Target).Faults([Clip]);
}
