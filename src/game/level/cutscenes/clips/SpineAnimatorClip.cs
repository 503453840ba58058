namespace Linchpin.Game.Level;

/// <summary>Sets a trigger of its track's animator.</summary>
public sealed class SpineAnimatorClip : TimelineClip
{
    public required string TriggerName;

    internal Animator? targetAnimator;

    public override void OnBegin(Director director) => targetAnimator?.SetTrigger(TriggerName);
}
