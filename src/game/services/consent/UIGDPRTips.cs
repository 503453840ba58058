namespace Linchpin.Game.Services;

/// <summary>A short reminder that a consent is missing; a tap leads back to the choices.</summary>
public sealed class UIGDPRTips : UIWindowBase
{
    private const float ShowSeconds = 5f;

    public void ButtonEvent_Click()
    {
        Close();
        UIManager.Instance.OpenGDPRWin(UIGDPR.ChoicesPage);
    }

    protected override void OnStart()
    {
        UIManager.Instance.Btn_GDPRWarning.Object.Active = false;
        Delay(ShowSeconds, Close);
    }

    protected override void OnClosed() => UIManager.Instance.CheckShowGDPRWarning();
}
