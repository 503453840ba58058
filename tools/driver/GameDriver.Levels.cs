namespace Linchpin.Driver;

public sealed partial class GameDriver
{
    /// <summary>A scene that the catalogue doesn't list is played as a level from the middle of the game.</summary>
    private const int DraftIndex = 50;

    /// <summary>The farthest that a shifted drop or coin starts from its place, each way.</summary>
    private const float LargestShift = 0.02f;

    private const float LongestMove = 5;

    private bool hasStarted;

    /// <summary>All levels of the catalogue, each chapter's challenge after it and the daily levels last.</summary>
    public static IEnumerable<LevelConfig> Catalogue =>
        LevelSetting.Instance.Chapters.SelectMany(chapter => chapter.Levels.Append(chapter.BonusLevel)).OfType<LevelConfig>().Concat(LevelSetting.Instance.DailyLevel);

    public GameManager Level => GameManager.Instance!;

    public PlayerController Hero => PlayerController.Instance!;

    /// <summary>The open level's pins and slide bars by their index, also those that are gone.</summary>
    public IReadOnlyList<PlugUnitBase> Pieces { get; private set; } = [];

    /// <summary>The indices of the level's hint order.</summary>
    public List<int> Solution => [.. Level.m_PlugHintStep.OfType<PlugUnitBase>().Select(piece => piece.Index)];

    /// <summary>Known as soon as nothing can change it, which is some seconds before the result window.</summary>
    public Outcome Outcome =>
        Level.IsGameOver && Level.IsWin ? Outcome.Won
        : (Level.IsGameOver && hasStarted) || !Hero.Exists() || Hero.FinishState != PlayerController.EFinishType.None ? Outcome.Lost
        : Outcome.Undecided;

    public static LevelConfig LevelNamed(string name) =>
        Catalogue.FirstOrDefault(level => level.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) ?? new LevelConfig { Name = name, Index = DraftIndex };

    public void Open(string level) => Open(LevelNamed(level));

    /// <summary>Loads a level and runs until play starts.</summary>
    public void Open(LevelConfig level, int shift = 0)
    {
        Load(level, shift);
        RunUntil(() => hasStarted || Outcome != Outcome.Undecided);
    }

    /// <summary>Loads a level and stops before its first frame.</summary>
    /// <param name="level">What to load.</param>
    /// <param name="shift">Any number but 0 moves the drops and coins a little, in a way of its own, and changes the luck.</param>
    public void Load(LevelConfig level, int shift = 0)
    {
        GameManager.SetConfigToLoadScene(level, false);
        Host.Step();
        Chance.Seed(shift);
        var treasure = Layer.Named("Treature");
        foreach (var body in SceneObject.FindComponents<Body>().Where(body => shift != 0 && (body.Object.Layer == treasure || body.Get<FluidUnit>() is not null)))
        {
            body.Transform.At += new Vector2(Chance.Range(-LargestShift, LargestShift), Chance.Range(-LargestShift, LargestShift));
        }
    }

    /// <summary>The pin or slide bar of that name, or of that index.</summary>
    public PlugUnitBase Piece(string name) =>
        Pieces.FirstOrDefault(piece => piece.Name == name || $"{piece.Index}" == name) ?? throw new InvalidOperationException($"The level has no pin or slide bar \"{name}\".");

    public bool Pull(string name) => Pull(Piece(name));

    /// <summary>Taps a pin or slide bar and runs until it has moved. False when it bounced back or took no notice.</summary>
    public bool Pull(PlugUnitBase piece)
    {
        var steps = Level.StepCount;
        Host.Tap(piece);
        RunUntil(() => !PlugUnitBase.LockAllPlug, LongestMove);
        return Level.StepCount > steps;
    }

    /// <summary>Plays the level's own solution at the hint's pace.</summary>
    public Outcome Solve() => new Player(this).Follow(Solution);

    private void MeetLevel(string scene)
    {
        if (GameManager.Instance.Exists())
        {
            hasStarted = false;
            Level.OnGameStart += () => hasStarted = true;
            Pieces = SceneObject.FindComponents<PlugUnitBase>();
        }
    }
}
