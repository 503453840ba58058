/*
 * Shows the state of the level in play and reacts to its controller. OnStart reads the level from
 * Playing, subscribes to the controller's events, sets up the labels and buttons, and reports the
 * start. From then on the events drive the display, except for a change of stage, which OnUpdate
 * finds by polling. OnGameOver records a win and opens the result window, and OnClosed
 * unsubscribes. The static LevelStartType carries the reason for a start across the scene load, so
 * it has to be set before this window starts.
 */
namespace Linchpin.Game.Windows;

/// <summary>The display over a level: its title, stages and steps, the replay and hint buttons, and the way to its result.</summary>
public sealed partial class UIGamePlay : UIWindowBase
{
    /// <summary>Keeps taps off the level.</summary>
    public required SceneObject Mask;

    /// <summary>A dot for each stage; its first child marks the stage being played.</summary>
    public required SceneObject[] LevelPoint;

    public required Label Label_LevelNum;
    public required Label Label_LevelStep;
    public required Button Btn_Replay;
    public required Button Btn_Hint;
    public required Button Btn_Skip;

    // Kept, because a scene load closes this window only when the next level's controller already stands.
    private GameManager? level;
    /// <summary>
    /// The stage last drawn by ShowStage; OnUpdate compares it with the controller's to notice a
    /// new one.
    /// </summary>
    private int shownStage;

    /// <summary>How the coming level was started: set by whoever starts it, and cleared once it has been reported.</summary>
    public static ETWLevelStartType LevelStartType { get; set; }

    public bool IsBonusLevel { get; private set; }

    public void ButtonEvent_Pause() => ClickFeedback.Play();

    /// <summary>
    /// Passes the current level, because null would resume the saved progress instead.
    /// GamePlayReplay is not a start type that tells the story, so the opening cut scene is not
    /// played again.
    /// </summary>
    public void ButtonEvent_Replay()
    {
        ClickFeedback.Play();
        UIPreloading.StartLevel(ETWLevelStartType.GamePlayReplay, Playing.Level);
        LevelReport.End(LevelEnding.Replay);
        AdsManager.ShowInsertAds(AdsManager.EInserType.LevelReplay);
    }

    public void ButtonEvent_Skip()
    {
        // The skip happens only in the callback handed to the video. The ending is reported before
        // SkipLevel moves on, because the report reads the game time and moves of the current
        // controller.
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.GamePlaySkip, () =>
        {
            LevelReport.End(LevelEnding.Skip);
            UIGameOver.SkipLevel();
        });
        ClickFeedback.Play();
    }

    protected override void OnStart()
    {
        var config = Playing.Level;
        IsBonusLevel = config.IsBonus;
        Listen(Playing.Controller);
        Label_LevelNum.Text = IsBonusLevel ? LocalizationSetting.Text("2032") : LocalizationSetting.Text("2006", config.Index + 1);
        Label_LevelStep.Object.Active = IsBonusLevel;
        ShowStepsLeft();
        ShowStage();
        Btn_Replay.Object.Active = false;
        Btn_Skip.Object.Active = false;
        // A bonus level, or one without recorded hint moves, offers no hint.
        Btn_Hint.Object.Active = !IsBonusLevel && HintOrder.Length > 0;
        Im_HintFill.Holder().Active = false;
        // Called directly as well as by the event. It has to follow the two lines above, since for
        // a hint replay it hides the hint button and shows the bar again, and it has to precede
        // the clearing of LevelStartType, which it reads.
        OnGameStart();

        LevelDataManager.Instance.AddPlayTimes(config.Index);
        if (IsBonusLevel)
        {
            Playing.Controller.HideBannerAds();
            LevelDataManager.Instance.AddBonusLevelPlayed(config.Name);
            LevelReport.StartChallenge(LevelStartType);
        }
        else
        {
            LevelReport.Start(LevelStartType);
        }

        // Cleared only after the hint check and the report have read it. Otherwise a later start
        // that sets no type, such as the one from the pause window, would be reported with this
        // one's.
        LevelStartType = ETWLevelStartType.None;
        UIManager.Instance.CheckShowGDPRWarning();
    }

    protected override void OnUpdate()
    {
        if (!level.Exists())
        {
            return;
        }

        if (level.NowLevelIndex != shownStage)
        {
            OnNextStage();
        }

        UpdateHint();
    }

    protected override void OnClosed()
    {
        StopListening();
        UIManager.Instance.CheckShowGDPRWarning();
    }

    private void Listen(GameManager controller)
    {
        level = controller;
        level.OnGameOver += OnGameOver;
        level.OnGameStart += OnGameStart;
        level.OnLevelFinish += OnLevelFinish;
        level.OnPlugMove += OnPlugMove;
        level.OnHintStart += OnHintStart;
        level.OnHintOver += OnHintOver;
    }

    /// <summary>
    /// Unsubscribes from the kept controller, not from Playing.Controller, which may already be the
    /// next level's. A null level means that nothing was subscribed, so a repeated call does
    /// nothing.
    /// </summary>
    private void StopListening()
    {
        if (level is null)
        {
            return;
        }

        level.OnGameOver -= OnGameOver;
        level.OnGameStart -= OnGameStart;
        level.OnLevelFinish -= OnLevelFinish;
        level.OnPlugMove -= OnPlugMove;
        level.OnHintStart -= OnHintStart;
        level.OnHintOver -= OnHintOver;
        level = null;
    }

    /// <summary>
    /// Only a hint replay keeps the mask up from the start, so that taps do not disturb the moves;
    /// OnHintOver lifts it for the last one.
    /// </summary>
    private void OnGameStart()
    {
        var replaysHint = LevelStartType is ETWLevelStartType.GamePlayHintReplay or ETWLevelStartType.GameOverHintReplay;
        Mask.Active = replaysHint;
        if (replaysHint)
        {
            ShowHintBar();
        }
    }

    private void OnPlugMove()
    {
        // Replay is offered from the first move on, and not at all in a bonus level.
        Btn_Replay.Object.Active = !IsBonusLevel;
        ShowStepsLeft();
    }

    private void OnLevelFinish()
    {
        Mask.Active = true;
        Btn_Hint.Object.Active = false;
        // Hidden by scale rather than by Active, which OnPlugMove sets. OnNextStage can then
        // restore the scale without having to know whether the button was showing.
        Btn_Replay.Transform.LocalScale = Vector3.Zero;
    }

    private void OnNextStage()
    {
        Mask.Active = false;
        Btn_Replay.Transform.LocalScale = Vector3.One;
        ShowStage();
    }

    // The win, what it pays at once and what it owes reach the disk in one save, made as the result window opens.
    private void OnGameOver(bool isWin)
    {
        using var change = Preferences.Change();
        if (isWin && IsBonusLevel)
        {
            LevelDataManager.Instance.SetLevelClear(Playing.Level.Index);
        }

        // RecordWin returns true only for a first clear won in the last stage. It is not called
        // for a bonus level, whose win must not move the saved progress.
        var firstClear = isWin && !IsBonusLevel && SavedProgress.RecordWin();
        // Has to come before the result window opens, or that window would be closed too.
        UIManager.Instance.CloseAllWindow();
        if (IsBonusLevel)
        {
            UIManager.Instance.OpenWindow<UIChallengeOver>(EUIName.ChallengeOver, result => result.Open(isWin));
        }
        else
        {
            UIManager.Instance.OpenWindow<UIGameOver>(EUIName.GameOver, result => result.Open(isWin, firstClear, true));
        }
    }

    /// <summary>
    /// With 10 steps allowed and 3 taken, this shows 7. The text is set for ordinary levels too,
    /// but OnStart hides their label.
    /// </summary>
    private void ShowStepsLeft() =>
        Label_LevelStep.Text = LocalizationSetting.Text("2045", Playing.Level.BonusLevelStep - Playing.Controller.StepCount);

    /// <summary>
    /// With three stages and the second in play, dots 0 to 2 show and only dot 1 has its marker on.
    /// Spare dots are hidden, and each dot needs at least one child.
    /// </summary>
    private void ShowStage()
    {
        shownStage = Playing.Controller.NowLevelIndex;
        foreach (var (stage, dot) in LevelPoint.Index())
        {
            dot.Active = stage < Playing.Controller.MaxLevelIndex;
            dot.Transform.Children[0].Object.Active = stage == shownStage;
        }
    }
}
