namespace Linchpin.Game.Services;

/// <summary>Talks to the phone's compliance component: real-name verification, a minor's play time, account deletion.</summary>
public sealed class AntiAddictSystem : Component
{
    private const string IsAuthenticationName = "IsAuthenticationName";

    /// <summary>Lets the launch window finish before a notice appears.</summary>
    private const float NoticeDelaySeconds = 3.1f;

    private const float DeletionWaitSeconds = 3f;

    private static Action? DoAuthentication_Success;
    private static Action? DoAuthentication_Failed;

    public static AntiAddictSystem? Inst { get; private set; }

    private static AndroidObject Compliance => Android.Class("com.nimbra.kest.KestHelper");

    public static void Create() => Inst ??= ServiceObject.Create<AntiAddictSystem>("AntiAddictSystem");

    /// <summary>Whether the player's name has been verified.</summary>
    public static bool IsAuthentication() => GameTool.GetSwitch(IsAuthenticationName);

    public static bool IsOpenAuthentication() => Compliance.Call<bool>("isAllowIdAuth");

    public static bool IsOpenWriteOff() => Compliance.Call<bool>("isAllowWriteOff");

    public static bool IsOpenAuthenticationUiStartApp() => !IsAuthentication() && IsOpenAuthentication();

    /// <summary>Lets the phone run its own verification flow.</summary>
    public static void OpenAuthentication() => Compliance.Call("medDoIdAuth");

    /// <summary>Has a name and an identity number verified. Neither is stored or logged.</summary>
    public static void DoAuthentication(string name, string idNum, Action? Success, Action? Failed)
    {
        if (name.Length == 0 || idNum.Length == 0)
        {
            Failed?.Invoke();
            return;
        }

        DoAuthentication_Success = Success;
        DoAuthentication_Failed = Failed;
        Compliance.Call("doIdAuth", Json.Write(new Dictionary<string, string> { ["name"] = name, ["idNum"] = idNum }));
    }

    /// <summary>Deletes the account, and quits when the phone has done its part or has had time enough for it.</summary>
    public static void ClearData()
    {
        GameTool.SetSwitch(IsAuthenticationName, false);
        Compliance.Call("clearData");
        Inst?.StartRoutine(FinishUnansweredDeletion());
    }

    // The phone calls the five methods below by name, with a text that means nothing.
    public void IdAuthSuccess(string _)
    {
        GameTool.SetSwitch(IsAuthenticationName, true);
        OneShot.Take(ref DoAuthentication_Success)?.Invoke();
    }

    public void IdAuthFailed(string _) => OneShot.Take(ref DoAuthentication_Failed)?.Invoke();

    public void PlayRestricted(string _) =>
        Notify(windows => windows.OpenWindow<UICertification>(EUIName.Certification, window => window.Open(UICertification.EType.Timeout)));

    public void JuvenilesAntiAddictNotify(string _) => Notify(windows => windows.CreatFloatingTips("您是未成年人，已纳入防沉迷系统，每日时长不超过1.5小时"));

    public void ClearDataFinish(string _) => EraseAndQuit();

    private static void EraseAndQuit()
    {
        Preferences.Erase();
        Application.Quit();
    }

    private static IEnumerator<Wait> FinishUnansweredDeletion()
    {
        yield return Wait.RealSeconds(DeletionWaitSeconds);
        EraseAndQuit();
    }

    private void Notify(Action<UIManager> show) => Delay(NoticeDelaySeconds, () =>
    {
        if (UIManager.Instance.Exists())
        {
            show(UIManager.Instance);
        }
    });
}
