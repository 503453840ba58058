namespace Linchpin.Game.Level;

/// <summary>A track whose clips set the triggers of one animator.</summary>
public sealed class SpineAnimatorTrack : TimelineTrack
{
    public Animator? m_TrackAnimator;

    public override void OnPlay(Director director)
    {
        foreach (var clip in Clips.OfType<SpineAnimatorClip>())
        {
            clip.targetAnimator = m_TrackAnimator;
        }
    }
}
