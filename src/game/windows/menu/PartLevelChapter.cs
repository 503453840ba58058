namespace Linchpin.Game.Windows;

/// <summary>A chapter's card: a trail of level points between its opening and its ending cut scene.</summary>
public sealed class PartLevelChapter : Component
{
    public required Template Obj_LevelPoint;
    public required Transform RootPoint;
    public required RawImage Im_BG;

    /// <summary>Stands on the trail for the opening cut scene, and is drawn until its button takes over.</summary>
    public required Image Im_Opening;

    /// <summary>Stands on the trail for the ending cut scene, and is drawn until its button takes over.</summary>
    public required Image Im_Ending;

    public required Label Label_Title;
    public required Button Btn_Opening;
    public required Button Btn_Ending;

    private LevelChapterConfig m_Config = null!;

    /// <summary>The card's position in the list.</summary>
    public int Index { get; private set; }

    private LevelConfig First => m_Config.Levels[0];

    private LevelConfig Last => m_Config.Levels[^1];

    public void Init(int index, LevelChapterConfig config)
    {
        Index = index;
        m_Config = config;
        Im_BG.Texture = Assets.Load<Sprite>("Texture/ChapterBackground/" + config.ChapterBackground);
        Label_Title.Text = LocalizationSetting.Text("2007", (string)config.Title);

        var now = GameData.GetLevelIndex();
        ShowCutScene(Im_Opening, Btn_Opening, First.AnimeOpeningName, reached: now >= First.Index);
        ShowCutScene(Im_Ending, Btn_Ending, Last.AnimeEndingName, reached: now > Last.Index);
        foreach (var level in config.Levels)
        {
            var point = Obj_LevelPoint.Instantiate<PartLevelPoint>(RootPoint);
            point.Init(level, now);
            point.Im_Line.Object.Active = level != First || Im_Opening.Object.Active;
        }

        Im_Ending.Transform.MoveLast();
        StartRoutine(TuckLinesUnderPoints());
    }

    public void ButtonEvent_Opening() => Replay(Btn_Opening, First.AnimeOpeningName);

    public void ButtonEvent_Ending() => Replay(Btn_Ending, Last.AnimeEndingName);

    private static void ShowCutScene(Image mark, Button button, string cutScene, bool reached)
    {
        button.Object.Active = reached;
        mark.Enabled = !reached;
        mark.Object.Active = !string.IsNullOrEmpty(cutScene);
    }

    private static void Replay(Button button, string cutScene)
    {
        if (!button.Object.Active)
        {
            return;
        }

        var root = UIManager.Instance;
        CutSceneManager.PlayCutScenes(cutScene, () => root.ReturnMainMenu(() => root.OpenWindow(EUIName.Level)));
        ClickFeedback.Play();
    }

    // Each point carries the line back to the point before it, so the earlier point has to be drawn later.
    private IEnumerator<Wait> TuckLinesUnderPoints()
    {
        yield return Wait.EndOfFrame;
        RootPoint.Object.Get<Layout>()?.Enabled = false;
        foreach (var point in RootPoint.Children.Reverse().ToArray())
        {
            point.MoveLast();
        }
    }
}
