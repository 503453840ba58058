namespace Linchpin.Game.Level;

/// <summary>What the player moves: a pin or a slide bar. Only one of them moves at a time.</summary>
public abstract class PlugUnitBase : Component, ILevelTarget, ICollisionEnter
{
    /// <summary>The stage cannot be won while this piece is locked.</summary>
    public bool IsKey;

    /// <summary>Its number in the list of moves.</summary>
    public int Index;

    /// <summary>How long a hint waits after this piece's move.</summary>
    public float HintDelay = 1;

    /// <summary>A piece that stops being a key when this pin is removed.</summary>
    public PlugUnitBase? LinkPlug;

    public static bool LockAllPlug { get; protected set; }

    public abstract bool IsUnlock { get; }

    public bool IsLevelKey => IsKey;

    public float HintDelayTime => HintDelay;

    protected ClipPlayer? m_Animation { get; private set; }

    protected bool b_IsMove { get; set; }

    protected bool TakesInput => !b_IsMove && Referee.Present is { IsGameOver: false, AreStepsSpent: false };

    public static void ResetLockState() => LockAllPlug = false;

    /// <summary>Makes the piece's move for the hint. It also ends when the piece bounces back or is gone.</summary>
    public IEnumerator<Wait> DoHint()
    {
        yield return Wait.While(() => LockAllPlug);
        if (!IsDoomed)
        {
            yield return MoveForHint();
            yield return Wait.Seconds(HintDelay);
        }
    }

    /// <summary>Starts a counted move, unless a piece is moving.</summary>
    public abstract void UnlockMove();

    public virtual void ForceSetUnlock() => IsKey = false;

    public virtual void OnCollisionEnter(Contact contact)
    {
        if (b_IsMove && contact.Body.IsTagged(LevelTags.Plug))
        {
            Common.PlaySoundEffect("Common:plug2");
            m_Animation?.Play("Plug_Shake");
            StopRoutines();
            StartRoutine(BounceBack());
            contact.ShowEffect(Effects.Sparks);
        }
    }

    /// <summary>Whether the pointer has gone far enough in a direction since it was pressed.</summary>
    protected static bool IsSwipe(PointerEvent pointer, Vector2 direction) =>
        Vector2.Dot(pointer.Position - pointer.PressPosition, direction) > GameSetting.PlugDragThredhold;

    /// <summary>Starts the move and returns the wait for its end.</summary>
    protected abstract Wait MoveForHint();

    /// <summary>Returns to where the move began, uncounted, and then frees the lock.</summary>
    protected abstract IEnumerator<Wait> BounceBack();

    protected override void OnStart() => m_Animation = GetInChildren<ClipPlayer>();

    protected override void OnDestroy()
    {
        // Broken in mid-move, it must not keep every other piece waiting.
        if (b_IsMove)
        {
            ResetLockState();
        }
    }
}
