namespace Linchpin.Game.Windows;

/// <summary>An offer of a purchase, which keeps the cross-promotion away while it is open.</summary>
public abstract class OfferWindow : UIWindowBase
{
    public virtual void ButtonEvent_Close()
    {
        Close();
        ClickFeedback.Play();
    }

    protected override void OnStart() => UIManager.CancleCrossAds();

    protected override void OnClosed() => UIManager.ShowCrossAds();
}
