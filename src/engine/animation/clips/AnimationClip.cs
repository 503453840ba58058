namespace Linchpin.Engine.Animation;

/// <summary>Values over time for the fields of an object, of what lies below it and of its skeleton.</summary>
public sealed class AnimationClip : DataAsset
{
    private float? length;

    public bool Loop { get; set; }

    /// <summary>The ease of every key that names none.</summary>
    public Ease Ease { get; set; }

    public Track[] Tracks { get; set; } = [];

    public ClipEvent[] Events { get; set; } = [];

    /// <summary>In seconds; up to the last key or event unless content says otherwise.</summary>
    public float Length
    {
        get => length ??= Tracks.SelectMany(track => track.Fields).Select(keys => keys.Duration).Concat(Events.Select(cue => cue.At)).DefaultIfEmpty().Max();
        set => length = value;
    }

    /// <summary>Whether a run that has lasted so long is over. A loop never is.</summary>
    internal bool IsOverAfter(float seconds) => !Loop && seconds >= Length;

    /// <summary>Where in the clip a run that has lasted so long stands.</summary>
    internal float TimeAfter(float seconds) => Loop && Length > 0 ? seconds % Length : MathF.Min(seconds, Length);
}
