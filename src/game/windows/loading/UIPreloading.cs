namespace Linchpin.Game.Windows;

/// <summary>The curtain that hides a change of scene. Every level is started through it.</summary>
public sealed class UIPreloading : UIWindowBase
{
    /// <summary>What fades when the curtain closes.</summary>
    public required CanvasGroup m_Group;

    public required Label Label_Txt;

    /// <summary>The time from one dot to the next.</summary>
    public float m_Duration = 0.1f;

    public int m_PointMaxNum = 3;

    /// <summary>The length of the closing count. The curtain fades during its last second.</summary>
    public float m_CloseDutation = 2;

    private bool isFading;

    private static bool StartTellsStory => UIGamePlay.LevelStartType
        is ETWLevelStartType.None
        or ETWLevelStartType.MainMenuStart
        or ETWLevelStartType.GameOverContinue
        or ETWLevelStartType.MuseumNextLevel
        or ETWLevelStartType.GameOverContinueBonusLevel
        or ETWLevelStartType.BonusLevelSelect;

    /// <summary>Starts a level behind a new curtain; without a level, the saved progress resumes.</summary>
    public static void StartLevel(ETWLevelStartType startType, LevelConfig? config)
    {
        UIGamePlay.LevelStartType = startType;
        StartLevel(config);
    }

    /// <summary>Starts a level behind a new curtain and leaves the start type as it is.</summary>
    public static void StartLevel(LevelConfig? config) =>
        UIManager.Instance.OpenWindow<UIPreloading>(EUIName.Preloading, curtain => curtain.OpenLevel(config));

    /// <summary>Loads a scene behind a new curtain.</summary>
    public static void LoadScene(string name)
    {
        UIManager.Instance.OpenWindow(EUIName.Preloading);
        Scenes.Load(name);
    }

    /// <summary>Loads the level, after its opening cut scene when the player arrives at it rather than repeats it.</summary>
    public void OpenLevel(LevelConfig? config)
    {
        var level = config ?? SavedProgress.Resume();
        if (StartTellsStory && !string.IsNullOrEmpty(level.AnimeOpeningName))
        {
            CutSceneManager.PlayCutScenes(level.AnimeOpeningName, Load);
        }
        else
        {
            Load();
        }

        void Load() => GameManager.SetConfigToLoadScene(level, false);
    }

    public override void Close()
    {
        if (!isFading)
        {
            isFading = true;
            StartRoutine(FadeOut());
        }
    }

    protected override void OnStart() => StartRoutine(PreLoad());

    private IEnumerator<Wait> PreLoad()
    {
        for (var dots = 1; ; dots = (dots % m_PointMaxNum) + 1)
        {
            var remaining = m_Duration;
            do
            {
                yield return Wait.Frame;
                remaining -= Time.Step;
            }
            while (remaining > 0);

            Label_Txt.Text = new string('.', dots);
        }
    }

    private IEnumerator<Wait> FadeOut()
    {
        yield return Wait.EndOfFrame;

        // Counted in frames, so that the long frame of a scene load does not use up the fade.
        for (var frames = (int)MathF.Round(m_CloseDutation / Time.Step); frames > 0; frames--)
        {
            m_Group.Alpha = Maths.Clamp01((frames - 1) * Time.Step);
            yield return Wait.Frame;
        }

        base.Close();
    }
}
