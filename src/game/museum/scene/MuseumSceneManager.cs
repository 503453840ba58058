namespace Linchpin.Game.Museum;

/// <summary>Builds the museum's rooms and sets the scene for the kind of visit that was asked for.</summary>
public sealed partial class MuseumSceneManager : Component
{
    private const string CameraPointName = "CameraPoint";
    private const float AwardDelay = 1;
    private const float FreeCoinOffset = 4;

    /// <summary>The templates under "Museum/": the entrance, then a room for each chapter.</summary>
    public string[] ChapterName = [];

    public required SceneObject InterviewRoot;
    public required SceneObject TouristShowRoot;
    public required Transform FreeCoin;

    private readonly List<MuseumChapterUnit> List_Chapter = [];
    private readonly List<MuseumItemUnit> List_Units = [];

    /// <summary>The kind of a visit.</summary>
    public enum EStartMode
    {
        Normal,
        Interview,
        Tourist,
    }

    /// <summary>The manager of the loaded museum; the museum's windows only open while there is one.</summary>
    public static MuseumSceneManager Instance { get; private set; } = null!;

    public static EStartMode StartType { get; private set; }

    /// <summary>The chapter whose room hosts the interview.</summary>
    public static int InterViewChapter { get; private set; }

    /// <summary>The level that follows the visit; without one the way out leads to the main menu.</summary>
    public static LevelConfig? NextLevelConfig { get; private set; }

    /// <summary>The exhibit to reveal on arrival; empty for none.</summary>
    public static string ShowAwardKey { get; private set; } = "";

    public static TouristConfig? ShowTouristConfig { get; private set; }

    public bool IsInitOver { get; private set; }

    /// <summary>Every exhibit spot, in the order of the exhibits.</summary>
    public IReadOnlyList<MuseumItemUnit> Units => List_Units;

    /// <summary>Makes the next visit reveal an exhibit. With a chapter, it is an interview in that chapter's room.</summary>
    public static void SetMuseumAward(int? chapter, LevelConfig? nextConfig, string showKey)
    {
        if (chapter is { } host)
        {
            (InterViewChapter, StartType) = (host, EStartMode.Interview);
        }

        (NextLevelConfig, ShowAwardKey) = (nextConfig, showKey);
    }

    /// <summary>Makes the next visit that of a tourist who waits at the entrance.</summary>
    public static void SetMuseumTourist(TouristConfig config, LevelConfig? nextConfig) =>
        (ShowTouristConfig, StartType, NextLevelConfig) = (config, EStartMode.Tourist, nextConfig);

    protected override void OnCreate()
    {
        Instance = this;
        Scenes.Unloaded += OnSceneUnloaded;
        CameraPoints = [.. SceneObject.Find("CameraPoints")!.Transform.Children];
        View.Position = GetCameraPoint(0);
        StartRoutine(Build());
        StartRoutine(PlaceTourists());
    }

    private static void OnSceneUnloaded(string scene)
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        (StartType, NextLevelConfig, ShowAwardKey, ShowTouristConfig) = (EStartMode.Normal, null, "", null);
    }

    /// <summary>The window root waits for the build, so a fault in the rooms must not stop it.</summary>
    private static void FallBackToPlainVisit(string fault)
    {
        Log.Report($"Museum: {fault}");
        StartType = EStartMode.Normal;
    }

    private IEnumerator<Wait> Build()
    {
        yield return Wait.Frame;
        BuildRooms();
        List_Units.Sort((one, other) => one.m_Config.Index.CompareTo(other.m_Config.Index));
        List_Units.ForEach(unit => unit.Init());
        SetStartView();
        if (List_Units.Find(unit => unit.m_Config.Key == ShowAwardKey) is { } award)
        {
            award.Object.Active = false;
            if (StartType == EStartMode.Normal)
            {
                View.Position = RoomOf(award.ChapterIndex);
            }

            StartRoutine(WaitShowAward(award));
        }

        // Behind the curtain, or the first drag would stutter at every room.
        Array.ForEach(CameraPoints, point => MainCamera.Rehearse(point.Position2D, DEFAULT_CAMERA_SIZE));
        IsInitOver = true;
        var start = StartType == EStartMode.Normal ? View.Position : GetCameraPoint(0);
        FreeCoin.Position = FreeCoin.Position with { X = start.X + FreeCoinOffset };
    }

    private void BuildRooms()
    {
        foreach (var (index, name) in ChapterName.Index())
        {
            try
            {
                var room = MakeRoom(name);
                List_Units.AddRange(room.ItemUnit);
                if (index > 0)
                {
                    List_Chapter.Add(room);
                }
            }
            catch (ContentException broken)
            {
                FallBackToPlainVisit(broken.Message);
            }
        }

        if (StartType == EStartMode.Interview && List_Chapter.ElementAtOrDefault(InterViewChapter) is null)
        {
            FallBackToPlainVisit($"chapter {InterViewChapter} has no room for its interview.");
        }
    }

    private MuseumChapterUnit MakeRoom(string name) =>
        Assets.Require<Template>($"Museum/{name}").Instantiate(Transform).Get<MuseumChapterUnit>()
        ?? throw new ContentException($"\"Museum/{name}\" has no {nameof(MuseumChapterUnit)}.", $"Museum/{name}");

    private void SetStartView()
    {
        switch (StartType)
        {
            case EStartMode.Tourist:
                TouristShowRoot.Active = true;
                View.Position = TouristShowRoot.Transform.Find(CameraPointName)!.Position;
                MainCamera.Size = TouristCameraSize;
                break;
            case EStartMode.Interview:
                var room = List_Chapter[InterViewChapter];
                View.Position = room.CameraPoint.Position;
                InterviewRoot.Transform.Position = room.InterviewPoint.Position;
                InterviewRoot.Active = true;
                MainCamera.Size = InterviewCameraSize;
                IsMove = true;
                break;
            default:
                MainCamera.Size = DEFAULT_CAMERA_SIZE;
                break;
        }
    }

    private IEnumerator<Wait> WaitShowAward(MuseumItemUnit spot)
    {
        IsMove = true;
        yield return Wait.Seconds(AwardDelay);
        spot.Show();
        IsMove = false;
    }
}
