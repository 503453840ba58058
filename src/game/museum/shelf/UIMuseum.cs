namespace Linchpin.Game.Museum;

/// <summary>The window over a plain visit: the shelf, the black market's buttons and the way out.</summary>
public sealed partial class UIMuseum : UIWindowBase
{
    public const string FirstVisitKey = "_FirstShowMuseum_";

    private const float AwardPanelDelay = 0.5f;
    private const float PanelSeconds = 0.5f;
    private const float AdmireSeconds = 1.5f;

    /// <summary>A <see cref="PartMuseumButtonUnlock"/>.</summary>
    public required Template Obj_ButtonUnlock;

    public required RectTransform RootButtonUnlock;
    public required ClipPlayer AnimeBottom;

    /// <summary>Hides the panel.</summary>
    public required Button Btn_Out;

    /// <summary>Brings the panel back.</summary>
    public required Button Btn_In;

    public required Button Btn_Main;
    public required Button Btn_NextLevel;

    /// <summary>The fill of the museum-level bar, which stays hidden.</summary>
    public required Image Im_SliderFill;

    private readonly List<PartMuseumButtonUnlock> List_ButtonUnlcok = [];
    private bool isPanelOpen = true;

    /// <summary>The open window; only its own cards and buttons ask for it.</summary>
    public static UIMuseum Instance { get; private set; } = null!;

    /// <summary>False while a gained exhibit is being shown. The cards ignore taps then.</summary>
    public bool IsAddOver { get; private set; } = true;

    public void ButtonEvent_Main()
    {
        ClickFeedback.Play();
        UIManager.Instance.ReturnMainMenu();
    }

    public void ButtonEvent_NextLevel()
    {
        ClickFeedback.Play();
        if (!UINetWarning.OpenIfOffline())
        {
            UIPreloading.StartLevel(ETWLevelStartType.MuseumNextLevel, MuseumSceneManager.NextLevelConfig);
        }
    }

    public void ButtonEvent_Out()
    {
        ClickFeedback.Play();
        StartRoutine(OpenItemRoot(false));
    }

    public void ButtonEvent_In()
    {
        ClickFeedback.Play();
        StartRoutine(OpenItemRoot(true));
    }

    /// <summary>Lets every card and button show whether the player can still pay for it.</summary>
    public void UpdateItemPriceState()
    {
        List_Item.ForEach(card => card.UpdateState());
        List_ButtonUnlcok.ForEach(button => button.UpdatePriceState());
    }

    /// <summary>Reveals an exhibit bought on the black market, and takes its button away.</summary>
    public void AddShowButtonUnlock(float delay, PartMuseumButtonUnlock button)
    {
        IsAddOver = false;
        List_ButtonUnlcok.Remove(button);
        StartRoutine(AddMotionHideBottom(delay, button.m_Unit));
        button.Object.Destroy();
        UpdateItemPriceState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        StockShelf();
        OpenBlackMarket();
        UIManager.CreatPlayerInfoItem(Transform);
        Btn_NextLevel.Object.Active = MuseumSceneManager.NextLevelConfig is not null;
        Btn_Main.Object.Active = MuseumSceneManager.NextLevelConfig is null;
        ShowPanelButton(open: true);
        if (OneTime.Claim(FirstVisitKey))
        {
            StartRoutine(FirstShowMuseum());
        }

        Im_SliderFill.Holder().Active = false;
        if (MuseumSceneManager.StartType == MuseumSceneManager.EStartMode.Normal && MuseumSceneManager.ShowAwardKey.Length > 0)
        {
            StartRoutine(AddMotionHideBottom(AwardPanelDelay, null));
        }
    }

    private void OpenBlackMarket()
    {
        foreach (var spot in MuseumSceneManager.Instance.Units)
        {
            if (spot is { m_Config: { Type: MuseumConfig.ItemType.BlackMarket, IsOnOffer: true }, ShowButtonRoot: not null })
            {
                var button = Obj_ButtonUnlock.Instantiate<PartMuseumButtonUnlock>(RootButtonUnlock);
                button.Init(spot);
                List_ButtonUnlcok.Add(button);
            }
        }
    }

    /// <summary>Stays out of sight during the tour. The opening clip makes the window visible again.</summary>
    private IEnumerator<Wait> FirstShowMuseum()
    {
        var opening = Object.Require<ClipPlayer>();
        opening.Stop();
        (m_CanvasGroup.Alpha, m_CanvasGroup.BlocksPointer) = (0, false);
        yield return Wait.For(MuseumSceneManager.Instance.FirstShowCameraMotion());
        opening.Play();
        m_CanvasGroup.BlocksPointer = true;
    }

    /// <summary>Moves the panel out of the way while an exhibit is revealed.</summary>
    private IEnumerator<Wait> AddMotionHideBottom(float delay, MuseumItemUnit? spot)
    {
        yield return Wait.Seconds(delay);
        yield return Wait.For(OpenItemRoot(false));
        if (spot.Exists())
        {
            spot.Show();
        }

        yield return Wait.Seconds(AdmireSeconds);
        if (Btn_In.Object.Active)
        {
            yield return Wait.For(OpenItemRoot(true));
        }

        IsAddOver = true;
    }

    private IEnumerator<Wait> OpenItemRoot(bool open)
    {
        // A panel that is already on its way there must not jump back to play the clip again.
        if (open != isPanelOpen)
        {
            isPanelOpen = open;
            AnimeBottom.Play(open ? "UIMuseum_Bottom_Open" : "UIMuseum_Bottom_Close");
        }

        yield return Wait.Seconds(PanelSeconds);
        ShowPanelButton(open);
    }

    private void ShowPanelButton(bool open) => (Btn_Out.Object.Active, Btn_In.Object.Active) = (open, !open);
}
