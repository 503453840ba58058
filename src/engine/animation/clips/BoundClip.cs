namespace Linchpin.Engine.Animation;

/// <summary>A clip tied to the fields and handlers of one object, so that playing it looks nothing up and allocates nothing.</summary>
internal sealed class BoundClip(AnimationClip clip, (Channel Channel, Action<float> Choose)[] curves, (float At, Action Call)[] events)
{
    /// <summary>The time of a run before its first frame: earlier than an event at 0.</summary>
    public const float NotBegun = -1e-6f;

    public AnimationClip Clip => clip;

    /// <summary>Poses the object as after so many seconds of the clip.</summary>
    public void Pose(float seconds, float weight = 1)
    {
        Choose(seconds);
        foreach (var curve in curves)
        {
            curve.Channel.Write(weight);
        }
    }

    public void Choose(float seconds)
    {
        var time = clip.TimeAfter(seconds);
        foreach (var curve in curves)
        {
            curve.Choose(time);
        }
    }

    /// <summary>Calls the events that a run passes on its way from one time to a later one.</summary>
    public void CallEvents(float after, float until)
    {
        foreach (var (at, call) in events)
        {
            if (TimesPassed(at, until) > TimesPassed(at, after))
            {
                Guard.Run(call);
            }
        }
    }

    private int TimesPassed(float at, float seconds) => seconds < at ? 0 : clip.Loop && clip.Length > 0 ? 1 + (int)((seconds - at) / clip.Length) : 1;
}
