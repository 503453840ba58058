/*
 * Reports the end with skip false, where the skip button passes true.
 */
namespace Linchpin.Game.Level;

/// <summary>Ends the cut scene.</summary>
public sealed class TimelineOverAsset : TimelineClip
{
    public override void OnBegin(Director director) => CutSceneManager.Instance?.OnTimelineOver(skip: false);
}
