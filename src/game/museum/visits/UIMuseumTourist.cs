namespace Linchpin.Game.Museum;

/// <summary>A tourist waits at the entrance. Let in, he pays for his ticket and strolls through the museum from then on.</summary>
public sealed class UIMuseumTourist : UIWindowBase
{
    private const int Admission = 250;
    private const string PopTimesKey = "_PopMuseumTourist_";

    public required RectTransform Dialog;
    public required Button Btn_Video;
    public required Button Btn_NoThanks;

    private static TouristConfig? LastShowConfig;

    /// <summary>Where a visit was started.</summary>
    public enum EOpenType
    {
        None,
        Login,
        OverReturnMain,
        OverNextLevel,
    }

    /// <summary>The steps of a visit, as the tracker numbers them.</summary>
    private enum Step
    {
        Shown,
        VideoAsked,
        Joined,
        Declined,
    }

    public static EOpenType OpenType { get; private set; }

    /// <summary>How many tourist visits have ever been shown.</summary>
    public static int PopTimes
    {
        get => GameTool.GetConfig_Int(PopTimesKey, 0);
        private set => GameTool.SetConfig(PopTimesKey, value);
    }

    private static string TouristKey => MuseumSceneManager.ShowTouristConfig?.Key ?? throw new InvalidOperationException("No tourist is visiting.");

    /// <summary>Goes to the museum for the visit of a tourist who has not joined yet; false when none is due.</summary>
    public static bool ShowTourist(EOpenType openType, LevelConfig? nextConfig)
    {
        OpenType = openType;
        List<TouristConfig> due = [.. MuseumSetting.Instance.TouristConfigs.Where(tourist => tourist.IsUnlocked && !MuseumDataManager.Instance.CheckTourist(tourist.Key))];
        if (due.Count == 0)
        {
            return false;
        }

        if (due.Count > 1 && LastShowConfig is not null)
        {
            due.Remove(LastShowConfig);
        }

        LastShowConfig = due[Chance.Range(0, due.Count)];
        MuseumSceneManager.SetMuseumTourist(LastShowConfig, nextConfig);
        UIPreloading.LoadScene(SceneNames.Museum);
        return true;
    }

    public void ButtonEvent_VideoGet()
    {
        ClickFeedback.Play();
        Report(Step.VideoAsked);
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.MuseumTourist, Welcome);
    }

    public void ButtonEvent_NoThanks()
    {
        ClickFeedback.Play();
        AdsManager.ShowInsertAds(AdsManager.EInserType.MuseumTouristNoThanks);
        OnCloseOpen += Leave;
        Close();
        Report(Step.Declined);
    }

    protected override void OnStart()
    {
        PopTimes++;
        Dialog.PlaceOver(MuseumSceneManager.Instance.TouristShowRoot.Transform.Find(nameof(Dialog)));
        Report(Step.Shown);
    }

    private static void Report(Step step, params object[] more) => TidewellHelper.Track("getTourist", [TouristKey, (int)step, (int)OpenType, .. more]);

    private static void Leave()
    {
        if (MuseumSceneManager.NextLevelConfig is { } next)
        {
            UIPreloading.StartLevel(next);
        }
        else
        {
            UIManager.Instance.ReturnMainMenu();
        }
    }

    private void Welcome()
    {
        Close();

        // His ticket and his place in the museum are saved together, so that he neither pays twice nor stays for nothing.
        using (Preferences.Change())
        {
            GameData.SetCoin(Admission);
            MuseumDataManager.Instance.AddTourist(TouristKey);
        }

        MuseumSceneManager.Instance.Admit(TouristKey);
        MuseumSceneManager.Instance.CemeraQuitTourist(() => UIManager.Instance.OpenWindow(EUIName.Museum));
        Report(Step.Joined, PopTimes);
    }
}
