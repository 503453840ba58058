namespace Linchpin.Game.Windows;

/// <summary>An offer of a purchase, which keeps the cross-promotion away while it is open.</summary>
public abstract class OfferWindow : UIWindowBase
{
    public override void Close()
    {
        if (!IsClosing)
        {
            base.Close();
            UIManager.ShowCrossAds();
            OnClosed();
        }
    }

    public virtual void ButtonEvent_Close()
    {
        Close();
        ClickFeedback.Play();
    }

    protected override void OnStart() => UIManager.CancleCrossAds();

    /// <summary>Once, when the window starts to close.</summary>
    protected virtual void OnClosed()
    {
    }
}
