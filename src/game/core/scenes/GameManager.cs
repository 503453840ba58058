namespace Linchpin.Game.Core;

/// <summary>The controller of a level scene: starts play, counts moves, decides each stage and ends the level.</summary>
public sealed partial class GameManager : PBase
{
    private const float StartDelay = 1f;
    private const float HintLeadIn = 0.5f;
    private const float CameraDepth = -10f;
    private const float NormalGravity = 9.81f;
    private const float LowGravity = 1.635f;

    /// <summary>The stages' root objects, in play order.</summary>
    public SceneObject[] m_LevelRoot = [];

    /// <summary>The solution. A hint plays all of it but the last move.</summary>
    public PlugUnitBase?[] m_PlugHintStep = [];

    public event Action? OnGameStart;

    /// <summary>A stage is won, the last one too.</summary>
    public event Action? OnLevelFinish;

    public event Action? OnPlugMove;

    public event Action? OnHintStart;

    public event Action? OnHintOver;

    /// <summary>The end sequence is over; true for a win.</summary>
    public event Action<bool>? OnGameOver;

    public static GameManager? Instance { get; private set; }

    /// <summary>The level being played. Set before its scene loads, and kept afterwards.</summary>
    public static LevelConfig? CurrentLevel { get; set; }

    /// <summary>Asks for the hint at the next level start.</summary>
    public static bool IsShowHint { get; set; }

    public static int m_NowIndex { get; private set; }

    /// <summary>Play is not running: it has not begun yet, or the level has ended.</summary>
    public bool IsGameOver { get; set; } = true;

    public bool IsWin { get; set; }

    public bool IsNowLevelHint { get; set; }

    public float GameTime { get; set; }

    public int StepCount { get; set; }

    public int GetVideoTicketNum { get; set; }

    public int GetChestNum { get; set; }

    public List<int> List_PlugSequence { get; } = [];

    public int LevelTotalCount => m_LevelRoot.Length;

    public int MaxLevelIndex => m_LevelRoot.Length;

    public int NowLevelIndex => Math.Max(m_NowIndex, 0);

    /// <summary>Whether this is a bonus level whose steps are used up.</summary>
    public bool AreStepsSpent => CurrentLevel is { IsBonus: true } level && StepCount >= level.BonusLevelStep;

    private SceneObject? Stage => m_LevelRoot.ElementAtOrDefault(m_NowIndex);

    /// <summary>Records the level and loads its scene; only a load in the background is returned.</summary>
    public static SceneLoad? SetConfigToLoadScene(LevelConfig config, bool isAsync)
    {
        CurrentLevel = config;
        if (isAsync)
        {
            return Scenes.LoadAsync(config.SceneName);
        }

        Scenes.Load(config.SceneName);
        return null;
    }

    public void GameStart()
    {
        if (HasEnded)
        {
            return;
        }

        IsGameOver = false;
        OnGameStart?.Invoke();
        if (CurrentLevel is { IsBonus: true })
        {
            StartRoutine(WatchForDeadEnd());
        }

        if (CurrentLevel?.Index >= LevelConfig.FirstTallIndex)
        {
            SetCamera(CameraController.EState.FollowVerticle);
        }
    }

    /// <summary>Counts a move. A pin gives its index, a slide bar none.</summary>
    public void AddPlugSequence(int? index = null)
    {
        StepCount++;
        if (index is { } pin)
        {
            List_PlugSequence.Add(pin);
        }

        OnPlugMove?.Invoke();
    }

    public string GetPlugSequence() => string.Concat(List_PlugSequence.Select(index => $"{index};"));

    public void AddGetVideoTicketNum() => GetVideoTicketNum++;

    public void AddGetChestNum() => GetChestNum++;

    public T? GetLevelObjController<T>()
        where T : class => Stage?.GetInChildren<T>();

    public List<T> GetLevelObjControllers<T>()
        where T : class => Stage?.GetAllInChildren<T>() ?? [];

    public Transform? GetLevelObjTransform(string name) => Stage?.Transform.Find(name);

    /// <summary>Where the camera stands for the current stage, if the stage says so.</summary>
    public Vector3? GetCameraPoint() => GetLevelObjTransform("CameraPoint")?.Position2D.WithZ(CameraDepth);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Instance = this;

        // Pieces ask for their stage before the first frame.
        m_NowIndex = 0;
        PhysicsWorld.Gravity = new Vector2(0, CurrentLevel?.IsLowGravity == true ? -LowGravity : -NormalGravity);
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        IsNowLevelHint = IsShowHint;
        PlugUnitBase.ResetLockState();
        if (Scenes.ActiveName != SceneNames.Menu)
        {
            SetUpStage();
        }

        if (!CameraController.Instance.Exists() || !CameraController.Instance.CheckStartPath())
        {
            Delay(StartDelay, GameStart);
        }
    }

    // Not the base step: tweens and sound effects run on into the next scene.
    protected override void OnDestroy() => HideBanner();

    protected override void OnUpdate() => GameTime += Time.Delta;

    private static void SetCamera(CameraController.EState state)
    {
        if (CameraController.Instance.Exists())
        {
            CameraController.Instance.MotionState = state;
        }
    }

    private void SetUpStage()
    {
        if (PlayerController.Instance.Exists())
        {
            PlayerController.Instance.SetStartPoint(GetLevelObjTransform("PlayerSpawnPoint"));
        }

        if (GetCameraPoint() is { } point && Camera.Main is { } camera)
        {
            camera.Transform.Position = point;
        }

        StartRoutine(_GameStartMovement());
    }

    private IEnumerator<Wait> _GameStartMovement()
    {
        yield return Wait.For(WalkIntoStage());
        if (IsShowHint)
        {
            yield return Wait.Seconds(HintLeadIn);
            IsShowHint = false;
            StartRoutine(ShowHintStep());
        }
    }

    private IEnumerator<Wait> ShowHintStep()
    {
        OnHintStart?.Invoke();
        foreach (var piece in m_PlugHintStep.SkipLast(1))
        {
            if (piece.Exists())
            {
                yield return Wait.For(piece.DoHint());
            }
        }

        OnHintOver?.Invoke();
    }
}
