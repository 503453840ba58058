namespace Linchpin.Base;

/// <summary>A hidden switch that a tester flips by tapping a fixed sequence of screen corners and edges.</summary>
public sealed class RuntimeDebug : Component
{
    // A miss early in the sequence is ordinary play and not worth a line in the log.
    private const int FirstLoggedMiss = 2;

    /// <summary>The hit radius, as a share of the screen's width.</summary>
    public float areaRatio = 0.2f;
    public CommandPosEnum[]? CommandPositions;

    private int currentInx;

    public event Action<bool>? OnEnableStateChanged;

    /// <summary>The corners and edge midpoints of the screen, clockwise.</summary>
    public enum CommandPosEnum
    {
        LeftTop = 0,
        Top = 1,
        RightTop = 2,
        Right = 3,
        RightBottom = 4,
        Bottom = 5,
        LeftBottom = 6,
        Left = 7,
    }

    public bool IsSomethingEnabled { get; private set; }

    public int areaInPixel => (int)(areaRatio * Screen.Width);

    public static RuntimeDebug CreateRuntimeCommand(string cmdName, CommandPosEnum[] cmds, Action<bool>? onEnableStateChanged)
    {
        var command = new SceneObject(cmdName).Add<RuntimeDebug>();
        command.CommandPositions = cmds;
        command.OnEnableStateChanged += onEnableStateChanged;
        return command;
    }

    /// <summary>Adds a subscriber; earlier ones stay.</summary>
    public void SetOnEnableStateChangedCallback(Action<bool> callback) => OnEnableStateChanged += callback;

    /// <summary>Whether the pointer is within reach of an anchor.</summary>
    public bool ValidateClickPos(CommandPosEnum targetPosEnum) =>
        AnchorOf(targetPosEnum) is { } anchor
        && Vector2.Distance(Input.PointerPosition, anchor * Screen.Size) <= areaInPixel;

    /// <summary>Takes one press: it advances the sequence, or starts it over.</summary>
    public void Check()
    {
        if (CommandPositions is null || currentInx >= CommandPositions.Length)
        {
            return;
        }

        if (!ValidateClickPos(CommandPositions[currentInx]))
        {
            if (currentInx >= FirstLoggedMiss)
            {
                Log.Info($"failed: {CommandPositions[currentInx]}    <----{currentInx}");
            }

            currentInx = 0;
            if (!ValidateClickPos(CommandPositions[0]))
            {
                return;
            }
        }

        Log.Info($"Passed: {Name}     {CommandPositions[currentInx]}    <----{currentInx}");
        currentInx++;
    }

    protected override void OnStart() => Object.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (CommandPositions.IsEmpty())
        {
            return;
        }

        if (currentInx >= CommandPositions.Length)
        {
            currentInx = 0;
            IsSomethingEnabled = !IsSomethingEnabled;
            OnEnableStateChanged?.Invoke(IsSomethingEnabled);
            Log.Warning($"Succeed: {Name}enabled {IsSomethingEnabled}");
        }

        if (Input.PointerPressed)
        {
            Check();
        }
    }

    private static Vector2? AnchorOf(CommandPosEnum position) => position switch
    {
        CommandPosEnum.LeftTop => new(0, 1),
        CommandPosEnum.Top => new(0.5f, 1),
        CommandPosEnum.RightTop => new(1, 1),
        CommandPosEnum.Right => new(1, 0.5f),
        CommandPosEnum.RightBottom => new(1, 0),
        CommandPosEnum.Bottom => new(0.5f, 0),
        CommandPosEnum.LeftBottom => new(0, 0),
        CommandPosEnum.Left => new(0, 0.5f),
        _ => null,
    };
}
