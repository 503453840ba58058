namespace Linchpin.Game.Windows;

/// <summary>The result of an ordinary level, with a face for a win and one for a loss.</summary>
public sealed partial class UIGameOver : UIWindowBase
{
    private const float ScoreLostPerSecond = 2;
    private const float WinStartScore = 120;

    /// <summary>The least that a win scores, and the most that a loss does.</summary>
    private const float PassScore = 70;

    private const float TopScore = 99;

    public required Button Btn_Main;
    public required Button Btn_Replay;
    public required Button Btn_Skip;

    /// <summary>Covers the window while an interstitial stops the time; a tap on it starts the time again.</summary>
    public required Button Btn_TimeScaleMask;

    /// <summary>The win face and the loss face.</summary>
    public required SceneObject[] Root_Result;

    public required Label Label_IQ;

    /// <summary>This win is the level's first clear.</summary>
    public bool Is_UpdateLevelIndex { get; private set; }

    public bool b_IsBonusLevel { get; private set; }

    private SceneObject WinFace => Root_Result[0];

    private SceneObject LossFace => Root_Result[1];

    /// <summary>The "IQ" of a play: the quicker, the higher.</summary>
    public static int Score(bool win, float seconds) => (int)(win
        ? Math.Clamp(WinStartScore - (ScoreLostPerSecond * seconds), PassScore, TopScore)
        : Math.Clamp(PassScore - (ScoreLostPerSecond * seconds), 0, TopScore));

    /// <summary>Sets the window up. <paramref name="sendTW"/> is false when the caller has reported the level's end itself.</summary>
    public void Open(bool win, bool updateLevelIndex, bool sendTW)
    {
        UIManager.ShowCrossAds();
        Is_UpdateLevelIndex = updateLevelIndex;
        b_IsBonusLevel = Playing.Level.IsBonus;
        if (win)
        {
            OpenWin();
        }
        else
        {
            OpenLoss();
        }

        Label_IQ.Text = LocalizationSetting.Text("2026", Score(win, Playing.Controller.GameTime));
        WinFace.Active = win;
        LossFace.Active = !win;
        Common.PlaySoundEffect(win ? "Common:win" : "Common:fail");
        if (sendTW)
        {
            LevelReport.End(win ? LevelEnding.Won : LevelEnding.Lost);
        }

        if (win)
        {
            AdsManager.ShowInsertAds(AdsManager.EInserType.LevelWin, () => SetTimeScale(true), () => SetTimeScale(false));
        }

        KestTrack.LevelComplete();
        RootTopHint.Object.Active = true;
        LightObj.Object.Active = true;
        Btn_Replay.Object.Active = true;
        Btn_Skip.Object.Active = false;
    }

    /// <summary>Stops the game's time behind the blocker, or lets it run again.</summary>
    public void SetTimeScale(bool open)
    {
        Time.Scale = open ? 0 : 1;
        Btn_TimeScaleMask.Object.Active = open;
    }

    public void ButtonEvent_Main()
    {
        ShowAdInNextScene(AdsManager.EInserType.OverReturnMain);
        if (!UIMuseumTourist.ShowTourist(UIMuseumTourist.EOpenType.OverReturnMain, null))
        {
            UIManager.Instance.ReturnMainMenu();
        }

        ClickFeedback.Play();
    }

    public void ButtonEvent_ResetTimeScale() => SetTimeScale(false);

    public void ButtonEvent_Rate()
    {
        Common.PlaySoundEffect(ClickFeedback.Sound);
        Device.OpenAddress(Common.RATE_URL);
    }

    public void ButtonEvent_Share()
    {
        ClickFeedback.Play();
        UIManager.GameShare();
    }

    public void ButtonEvent_Rank() => Common.PlaySoundEffect(ClickFeedback.Sound);

    protected override void OnClosed() => UIManager.CancleCrossAds();

    private static void ShowAdInNextScene(AdsManager.EInserType type) => AdsManager.OnSceneLoadAds = () => AdsManager.ShowInsertAds(type);
}
