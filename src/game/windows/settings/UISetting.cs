/*
 * Shows the sound, music and vibration switches inherited from SwitchWindow, plus entries that
 * depend on the edition and on whether the player counts as an EU user. At start the base class
 * draws the switches through the ShowSwitches override here, and then the edition decides which
 * groups and buttons are visible. Closing and starting a certification both lead back to the main
 * menu, while logging out opens the certification window instead.
 */
namespace Linchpin.Game.Windows;

/// <summary>The switches, and the entries that depend on the edition of the game.</summary>
public sealed class UISetting : SwitchWindow
{
    /// <summary>The publisher's entries.</summary>
    public required SceneObject Root_Vesk;

    /// <summary>The entries of the Chinese Android edition.</summary>
    public required SceneObject Root_Vivo;

    public required SceneObject Root_Certification;
    public required SceneObject Root_Push;
    public required Button Btn_Privacy;
    public required Button Btn_Restore;
    public required Button Btn_Agreement;
    public required Button Btn_PrivacyKesto;
    public required Button Btn_Certification;
    public required Button Btn_LogOut;
    public required Label Label_ButtonCertification;
    public ClipPlayer? Anime_Push;

    public void ButtonEvent_Close()
    {
        // Queued before Close, because a window without a closing clip is destroyed inside that
        // call and runs its chain there. Adding with += keeps actions already waiting.
        OnCloseOpen += () => UIManager.Instance.OpenWindow(EUIName.MainMenu);
        Close();
        ClickFeedback.Play();
    }

    public void ButtonEvent_Privacy()
    {
        ClickFeedback.Play();
        if (GameData.GetGDPR_EUUser())
        {
            UIManager.Instance.OpenGDPRWin(UIGDPR.ChoicesPage);
        }
    }

    public void ButtonEvent_Certification()
    {
        ClickFeedback.Play();
        if (AntiAddictSystem.IsAuthentication())
        {
            UIManager.Instance.CreatFloatingTips("已实名认证");
            return;
        }

        Close();
        UIManager.Instance.OpenWindow(EUIName.MainMenu);
        AntiAddictSystem.OpenAuthentication();
    }

    public void ButtonEvent_Logout()
    {
        ClickFeedback.Play();
        Close();
        UIManager.Instance.OpenWindow<UICertification>(EUIName.Certification, window => window.Open(UICertification.EType.Logout));
    }

    public void ButtonEvent_Agreement() => ClickFeedback.Play();

    public void ButtonEvent_URL(string url) => Device.OpenAddress(url);

    protected override void OnStart()
    {
        base.OnStart();
        var edition = GameSetting.AppPlatform;
        Root_Vesk.Active = edition is PlatformVersion.International or PlatformVersion.AppstoreCN;
        Root_Vivo.Active = edition is PlatformVersion.ChineseAndroid;
        // Reads the two groups set just above, so it has to follow them: International shows the
        // button only to EU users, ChineseAndroid to everyone.
        Btn_Privacy.Object.Active = Root_Vivo.Active || (Root_Vesk.Active && GameData.GetGDPR_EUUser());

        SceneObject[] inNoEdition = [Btn_Restore.Object, Root_Push, Root_Certification, Btn_Agreement.Object, Btn_PrivacyKesto.Object];
        Array.ForEach(inNoEdition, entry => entry.Active = false);
    }

    protected override void ShowSwitches()
    {
        base.ShowSwitches();
        if (UIManager.Instance.IsPad)
        {
            // The base call turns one vibration face on again after each switch, so a pad hides
            // both here rather than once in OnStart.
            Array.ForEach(Btn_Vibrate, face => face.Object.Active = false);
        }
    }
}
