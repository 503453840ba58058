namespace Linchpin.Game.Windows;

/// <summary>Stops the game's time while it is open, and switches sound, music and vibration.</summary>
public sealed class UIGamePause : SwitchWindow
{
    /// <summary>The address that the privacy button opens.</summary>
    public string PrivacyPage = "";

    public void ButtonEvent_Close()
    {
        Close();
        ClickFeedback.Play();
    }

    public void ButtonEvent_Continue() => ButtonEvent_Close();

    public void ButtonEvent_Main()
    {
        UIPreloading.StartLevel(null);
        ClickFeedback.Play();
    }

    public void ButtonEvent_PrivacyKesto()
    {
        NBNative.Instance.OpenURL(PrivacyPage, true);
        ClickFeedback.Play();
    }

    protected override void OnStart()
    {
        Time.Scale = 0;
        base.OnStart();
    }

    protected override void OnClosed() => Time.Scale = 1;
}
