namespace Linchpin.Engine.Animation;

/// <summary>Something that happens at a moment of a timeline, or for a stretch of it.</summary>
public abstract class TimelineClip
{
    /// <summary>Seconds from the timeline's start.</summary>
    public float At { get; set; }

    /// <summary>In seconds; 0 for a mere moment.</summary>
    public virtual float Length { get; set; }

    public virtual void OnBegin(Director director)
    {
    }

    /// <summary>Every frame from its beginning to its end, with the seconds since it began.</summary>
    public virtual void OnProgress(float seconds)
    {
    }

    /// <summary>When its time is up, or the director is stopped before that.</summary>
    public virtual void OnEnd()
    {
    }
}
