namespace Linchpin.Game.Windows;

/// <summary>The window root: it outlives every scene, and opens, finds and closes the windows.</summary>
public sealed partial class UIManager : Component
{
    private const string TicketAnimationShownKey = "ShowVideoTicketAniamtion";
    private const float TicketAnimationSeconds = 5;

    /// <summary>The parent of every window.</summary>
    public required RectTransform m_RootWindow;

    /// <summary>The parent of what lies over all windows.</summary>
    public required RectTransform m_RootOther;

    public required Canvas m_Canvas;
    public required Camera m_Camera;
    public required SceneObject Root_FPS;

    /// <summary>The root; none only until the start-up has made it.</summary>
    public static UIManager Instance { get; private set; } = null!;

    /// <summary>The open windows, oldest first.</summary>
    public List<UIWindowBase> List_Window { get; } = [];

    /// <summary>Whenever a window has opened or closed.</summary>
    public event Action? WindowsChanged;

    public static PlayerInfoItem CreatPlayerInfoItem(Transform parent) =>
        Assets.Require<Template>("UI/Unit/PlayerInfo").Instantiate<PlayerInfoItem>(parent);

    public void OpenWindow(EUIName name) => OpenWindow<UIWindowBase>(name);

    /// <summary>Makes a new window from its template. <paramref name="openEvent"/> sets it up before its first frame.</summary>
    public void OpenWindow<T>(EUIName name, Action<T>? openEvent = null)
        where T : UIWindowBase
    {
        var window = Assets.Require<Template>($"UI/{name}").Instantiate<T>(m_RootWindow);
        window.Object.Name = name.ToString();
        window.Transform.LocalPosition = Vector3.Zero;
        window.Transform.MoveLast();
        List_Window.Add(window);
        WindowsChanged?.Invoke();
        openEvent?.Invoke(window);
    }

    /// <summary>The oldest open window of that name.</summary>
    public T? GetOpenWindow<T>(EUIName name)
        where T : UIWindowBase => List_Window.Find(window => IsNamed(window, name)) as T;

    /// <summary>Closes the oldest open window of that name, if there is one.</summary>
    public void CloseWindow<T>(EUIName name)
        where T : UIWindowBase => GetOpenWindow<T>(name)?.Close();

    /// <summary>
    /// The oldest window open over the screen that the player is on, the newest window that is one, or the oldest of all when no
    /// screen is open. Windows of a static depth, which lie apart from the others, and <paramref name="except"/> do not count.
    /// </summary>
    public UIWindowBase? FirstOverScreen(UIWindowBase? except) => List_Window
        .Skip(List_Window.FindLastIndex(window => window.m_IsScreen) + 1)
        .FirstOrDefault(window => !window.IsStaticDepth && window != except);

    /// <summary>Closes all but the consent reminder and self-closing windows. Windows opened on the way stay open.</summary>
    public void CloseAllWindow()
    {
        foreach (var window in List_Window.ToArray())
        {
            if (!window.IsOnlySelfClose && !IsNamed(window, EUIName.GDPRTips))
            {
                window.Close();
                RemoveWindow(window);
            }
        }
    }

    public void RemoveWindow(UIWindowBase win)
    {
        if (List_Window.Remove(win))
        {
            WindowsChanged?.Invoke();
        }
    }

    /// <summary>The sorting order that a new window has to lie above.</summary>
    public int GetCurrentWindowDepth(bool includeStaticDepth) => includeStaticDepth
        ? List_Window.Select(window => window.Depth).Append(0).Max()
        : List_Window.FindLast(window => !window.IsStaticDepth)?.Depth ?? 0;

    public bool CheckTopWindow(EUIName win) => List_Window.Count > 0 && IsNamed(List_Window[^1], win);

    public void CreatFloatingTips(string txt) => OpenWindow<UIFloatingTips>(EUIName.FloatingTips, tip => tip.Open(txt));

    /// <summary>Shows the text of a key as a floating tip.</summary>
    public void ShowTip(string key, params object[] values) => CreatFloatingTips(LocalizationSetting.Text(key, values));

    public void LogWinCount() => Log.Info($"---> Log Win Count: {List_Window.Count}");

    public void ActiveAllWindow(bool active) => List_Window.ForEach(window => window.Active(active));

    /// <summary>Introduces video tickets, once per install.</summary>
    public void CreatVideoTicketAnimation()
    {
        if (!OneTime.Claim(TicketAnimationShownKey))
        {
            return;
        }

        var animation = Assets.Require<Template>("UI/Unit/VideoTicketAnimation").Instantiate(m_RootWindow);
        animation.Transform.LocalPosition = Vector3.Zero;
        animation.Destroy(TicketAnimationSeconds);
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.DestroyNow();
            return;
        }

        Object.KeepAcrossScenes();
        Scenes.Loaded += OnSceneLoaded;
        Instance = this;
        FitDevice();
        Root_FPS.Active = GameSetting.ShowFPS;
    }

    private static bool IsNamed(UIWindowBase window, EUIName name) => window.Object.Name == name.ToString();
}
