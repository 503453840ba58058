namespace Linchpin.Engine.Animation;

/// <summary>A row of clips. A subclass gives its clips something to work on.</summary>
public class TimelineTrack
{
    public string Name { get; set; } = "";

    /// <summary>A track that is muted when the director starts does not play.</summary>
    public bool Muted { get; set; }

    public TimelineClip[] Clips { get; set; } = [];

    /// <summary>When the director starts, before any clip does.</summary>
    public virtual void OnPlay(Director director)
    {
    }
}
