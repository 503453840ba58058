namespace Linchpin.Game.Level;

/// <summary>Holds a timeline until the player lets it go on, by a <see cref="TimelineClickPlay"/> or the bonus-level offer.</summary>
public sealed class TimelinePauseAsset : TimelineClip
{
    /// <summary>The director to pause; by default the one that plays this clip.</summary>
    public Director? directorReference;

    /// <summary>The window to open meanwhile. Only the bonus-level offer knows how to resume, so no other is opened.</summary>
    public EUIName OpenUI;

    public override void OnBegin(Director director)
    {
        var paused = directorReference ?? director;
        paused.Speed = 0;
        if (OpenUI == EUIName.BonusLevel && UIManager.Instance.Exists())
        {
            UIManager.Instance.OpenWindow<UIBonusLevel>(OpenUI, offer => offer.Open(paused));
        }
    }
}
