namespace Linchpin.Game.Windows;

// When the consent window, its reminder and the warning button show.
public sealed partial class UIManager
{
    public required Button Btn_GDPRWarning;

    private bool IsConsentReminderDue =>
        GameData.GetGDPR_EUUser() && !GameData.HasFullConsent && GetOpenWindow<UIWindowBase>(EUIName.GamePlay) is null;

    /// <summary>The launch's consent step: goes on at once, or after the player has answered the consent window.</summary>
    public IEnumerator<Wait> GDPRWaitOpen(Action onCloseGDPR)
    {
        yield return Wait.Until(() => ApplicationScene.GetGDPRFinish);
        if (GameSetting.Test_UIManagerNotLoad)
        {
            yield break;
        }

        Common.PlayBackground("Common:bg");
        if ((!GameData.GetGDPR_EUUser() || GameData.GetGDPR_Verify()) && GameData.HasFullConsent)
        {
            onCloseGDPR();
            yield break;
        }

        GameData.SetGDPR_Verify(true);
        OpenGDPRWin(UIGDPR.WelcomePage, onCloseGDPR);
    }

    public void OpenGDPRWin(int page, Action? onClose = null)
    {
        CancleCrossAds();
        CloseWindow<UIGDPRTips>(EUIName.GDPRTips);
        Btn_GDPRWarning.Object.Active = false;
        OpenWindow<UIGDPR>(EUIName.GDPR, window =>
        {
            window.OnCloseOpen = () =>
            {
                onClose?.Invoke();
                if (CheckTopWindow(EUIName.MainMenu))
                {
                    ShowCrossAds();
                }

                GDPRTipsCheckShow();
            };
            window.Open(page);
        });
    }

    public void ButtonEvent_WarningGDPR(int page)
    {
        ClickFeedback.Play();
        OpenGDPRWin(page);
    }

    public void CheckShowGDPRWarning() => Btn_GDPRWarning.Object.Active = IsConsentReminderDue && Scenes.ActiveName != SceneNames.CutScene;

    /// <summary>Opens the reminder when it is due, and tells whether it did.</summary>
    public bool GDPRTipsCheckShow()
    {
        if (!IsConsentReminderDue || GetOpenWindow<UIGDPRTips>(EUIName.GDPRTips) is not null)
        {
            return false;
        }

        OpenWindow(EUIName.GDPRTips);
        return true;
    }
}
