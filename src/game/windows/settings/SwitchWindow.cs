namespace Linchpin.Game.Windows;

/// <summary>A window with the switches for sound effects, music and vibration. Each is a pair of faces: off, then on.</summary>
public abstract class SwitchWindow : UIWindowBase
{
    public required Button[] Btn_Audio;
    public required Button[] Btn_BGM;
    public required Button[] Btn_Vibrate;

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

    protected override void OnStart() => ShowSwitches();

    protected virtual void ShowSwitches()
    {
        Show(Btn_Audio, !TQSound2D.MuteSoundEffect);
        Show(Btn_BGM, !TQSound2D.MuteBackground);
        Show(Btn_Vibrate, GameData.GetVibrate());
    }

    private static void Show(Button[] faces, bool on)
    {
        faces[0].Object.Active = !on;
        faces[1].Object.Active = on;
    }

    // The click comes last, so that it already obeys the new setting.
    private void Switched()
    {
        ShowSwitches();
        ClickFeedback.Play();
    }
}
