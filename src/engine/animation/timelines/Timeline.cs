namespace Linchpin.Engine.Animation;

/// <summary>Tracks that play side by side. It is written inside its director, so that clips can refer to the objects around it.</summary>
public sealed class Timeline
{
    public TimelineTrack[] Tracks { get; set; } = [];

    /// <summary>When the last clip ends.</summary>
    public float Duration => Tracks.SelectMany(track => track.Clips).Select(clip => clip.At + clip.Length).DefaultIfEmpty().Max();
}
