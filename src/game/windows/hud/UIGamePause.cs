namespace Linchpin.Game.Windows;

/// <summary>Stops the game's time while it is open, and switches sound, music and vibration.</summary>
public sealed class UIGamePause : UIWindowBase
{
    public required Button[] Btn_Audio;
    public required Button[] Btn_BGM;
    public required Button[] Btn_Vibrate;

    /// <summary>The address that the privacy button opens.</summary>
    public string PrivacyPage = "";

    public override void Close()
    {
        if (IsClosing)
        {
            return;
        }

        base.Close();
        Time.Scale = 1;
    }

    public void ButtonEvent_Close()
    {
        Close();
        ClickFeedback.Play();
    }

    public void ButtonEvent_Continue() => ButtonEvent_Close();

    public void ButtonEvent_Audio(bool on)
    {
        TQSound2D.MuteSoundEffect = !on;
        Switched();
    }

    public void ButtonEvent_BGM(bool on)
    {
        TQSound2D.MuteBackground = !on;
        Switched();
    }

    public void ButtonEvent_Vibrate(bool on)
    {
        GameData.SetVibrate(on);
        Switched();
    }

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
        ShowSwitches();
    }

    private void Switched()
    {
        ShowSwitches();
        ClickFeedback.Play();
    }

    private void ShowSwitches()
    {
        SwitchFaces.Show(Btn_Audio, !TQSound2D.MuteSoundEffect);
        SwitchFaces.Show(Btn_BGM, !TQSound2D.MuteBackground);
        SwitchFaces.Show(Btn_Vibrate, GameData.GetVibrate());
    }
}
