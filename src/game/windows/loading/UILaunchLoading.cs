namespace Linchpin.Game.Windows;

/// <summary>The first window: it waits for the services and for consent, then leads into the game.</summary>
public sealed class UILaunchLoading : UIWindowBase
{
    private const float LeastSeconds = 3;

    public required Slider m_Slider;

    /// <summary>The folders whose art is read while the bar fills.</summary>
    public string[] ArtFolders = [];

    /// <summary>Leads a new player into the opening and the first level, any other to a tourist or the menu.</summary>
    public static void DoCloseEvent()
    {
        if (!CutSceneManager.GetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening))
        {
            CutSceneManager.PlayCutScenes(GameSetting.CutSceneOpening, StartFirstLevel);
        }
        else if (!UIMuseumTourist.ShowTourist(UIMuseumTourist.EOpenType.Login, null))
        {
            UIManager.Instance.ReturnMainMenu();
        }
    }

    protected override void OnStart() => StartRoutine(Launch());

    private static void StartFirstLevel()
    {
        CutSceneManager.SetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening);
        UIPreloading.StartLevel(ETWLevelStartType.MainMenuStart, null);
    }

    private IEnumerator<Wait> Launch()
    {
        var art = new ArtReader(ArtFolders);
        m_Slider.Value = 0;
        for (var waited = 0f; waited < LeastSeconds || !TidewellHelper.IsInited;)
        {
            yield return Wait.Frame;
            waited += Time.Delta;
            m_Slider.Value = Maths.Clamp01(waited / LeastSeconds);
            art.ReadUpTo(m_Slider.Value);
        }

        yield return Wait.For(UIManager.Instance.GDPRWaitOpen(DoCloseEvent));
        UIManager.Instance.LoginEventTrack();
        if (!AdjustTimePlayEvent.GetEventFinish())
        {
            TQApplication.AppInstance?.Object.Add<AdjustTimePlayEvent>();
        }
    }
}
