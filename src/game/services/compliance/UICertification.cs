namespace Linchpin.Game.Services;

/// <summary>The certification window: name verification, account deletion, or the end of a minor's play time.</summary>
public sealed class UICertification : UIWindowBase
{
    /// <summary>Above every other window, also those that later scenes open.</summary>
    private const int TimeoutOrder = 30000;

    /// <summary>The deletion's button opens under the pointer, where the second half of a double click would confirm it.</summary>
    private const float DeletionGuardSeconds = 0.75f;

    public required SceneObject Root_RealName;
    public required SceneObject Root_Logout;
    public required SceneObject Root_Timeout;
    public required Label Label_Title;
    public required Button Btn_Close;
    public required InputField Input_Name;
    public required InputField Input_Identity;
    public required Label Label_LogoutInfo;

    public enum EType
    {
        RealName,
        Logout,
        Timeout,
    }

    public void Open(EType openType)
    {
        Root_RealName.Active = openType == EType.RealName;
        Root_Logout.Active = openType == EType.Logout;
        Root_Timeout.Active = openType == EType.Timeout;
        Label_Title.Text = openType switch { EType.RealName => "实名认证", EType.Logout => "注销账号", _ => "防沉迷" };
        if (openType == EType.Logout)
        {
            StartRoutine(GuardDeletion());
        }

        if (openType == EType.Timeout)
        {
            // The limit must hold: nothing closes this page, not even a scene load, and nothing opens over it.
            Btn_Close.Object.Active = false;
            m_IsOnlySelfClose = true;
            m_IsStaticDepth = true;
            m_Canvas.Order = TimeoutOrder;
        }
    }

    public void ButtonEvent_Close()
    {
        Close();
        ClickFeedback.Play();
    }

    public void ButtonEvent_SureIdentity()
    {
        ClickFeedback.Play();
        UIManager windows = UIManager.Instance;
        if (Input_Name.Text.Length == 0 || Input_Identity.Text.Length == 0)
        {
            windows.CreatFloatingTips("请输入真实姓名和身份证号");
            return;
        }

        Close();
        AntiAddictSystem.DoAuthentication(
            Input_Name.Text,
            Input_Identity.Text,
            () => windows.CreatFloatingTips("实名认证成功"),
            () => windows.CreatFloatingTips("实名认证失败"));
    }

    public void ButtonEvent_SureLogout()
    {
        ClickFeedback.Play();

        // There is no way back while the deletion is under way.
        m_CanvasGroup.Interactable = false;
        AntiAddictSystem.ClearData();
    }

    public void ButtonEvent_Timeout()
    {
        ClickFeedback.Play();
        Application.Quit();
    }

    protected override void OnClosed() => UIManager.Instance.OpenWindow(EUIName.MainMenu);

    private IEnumerator<Wait> GuardDeletion()
    {
        var confirm = Root_Logout.GetAllInChildren<Button>();
        confirm.ForEach(button => button.Interactable = false);
        yield return Wait.RealSeconds(DeletionGuardSeconds);
        confirm.ForEach(button => button.Interactable = true);
    }
}
