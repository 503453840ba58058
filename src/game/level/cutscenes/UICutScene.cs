namespace Linchpin.Game.Level;

/// <summary>The skip button over a cut scene. It stands in the scene itself, not under the window root.</summary>
public sealed class UICutScene : UIWindowBase
{
    public void ButtonEvent_Skip()
    {
        CutSceneManager.Instance?.OnTimelineOver(skip: true);
        ClickFeedback.Play();
    }
}
