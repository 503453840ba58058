/*
 * Turns taps, swipes and hints into one flight. They meet in UnlockMove, which takes the lock
 * shared by the pieces and starts LerpToPosition; at its end that routine calls DeletCheck, which
 * removes the pin, frees the lock and reports the move to the referee. A hit on another pin in
 * flight sends this one back to m_SpawnPos instead, and a hit on the finish goes straight to
 * DeletCheck.
 */
namespace Linchpin.Game.Level;

/// <summary>A pin. Tapped or dragged, it flies out along its up axis and is gone.</summary>
public sealed class PlugUnit : PlugUnitBase, IPointerDown, IPointerUp, IPointerClick, IDrag
{
    private Vector3 m_SpawnPos;
    private bool b_IsDelet;

    public event Action? OnUnlockMove;

    public override bool IsUnlock => !IsKey || b_IsDelet;

    /// <summary>A finger is on the pin.</summary>
    public bool b_IsDrag { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TakesInput)
        {
            b_IsDrag = true;
            m_Animation?.Stop();
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!TakesInput)
        {
            return;
        }

        var axis = Transform.Up;
        // Only the finger's movement along the pin's axis counts. A pin 0.2 out with 0.1 to add
        // goes to 0.3, if PlugDragLength allows it, while 0.5 backwards stops at 0, the spawn
        // position.
        var pulled = Vector2.Dot(Transform.Position2D - m_SpawnPos.XY(), axis) + (Vector2.Dot(pointer.Delta, axis) * Time.Delta);
        Transform.Position = m_SpawnPos + (axis * Math.Clamp(pulled, 0, GameSetting.PlugDragLength)).WithZ();
        PullIfSwiped(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (TakesInput)
        {
            m_Animation?.Stop();
            Transform.LocalScale = Vector3.One;
            b_IsDrag = false;
            PullIfSwiped(pointer);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput)
        {
            UnlockMove();
        }
    }

    public override void UnlockMove()
    {
        // One gesture can arrive here as both a swipe and a click; the lock lets only the first
        // start a flight.
        if (LockAllPlug)
        {
            return;
        }

        LockAllPlug = true;
        Common.PlaySoundEffect("Common:plug1");
        StartRoutine(LerpToPosition(Transform.Position + (Transform.Up * GameSetting.PlugMoveDistance).WithZ(), DeletCheck));
        OnUnlockMove?.Invoke();
        TUtility.Vibrate(1);
    }

    /// <summary>Removes the pin and counts the move, once.</summary>
    public void DeletCheck()
    {
        if (b_IsDelet)
        {
            return;
        }

        b_IsDelet = true;
        LockAllPlug = b_IsMove = false;
        StopRoutines();
        if (LinkPlug.Exists())
        {
            LinkPlug.ForceSetUnlock();
        }

        Object.Destroy();
        Referee.Present?.AddPlugSequence(Index);
        // Comes last, when this pin and its linked piece already count as unlocked.
        Referee.Present?.CheckLevelTarget();
    }

    public override void OnCollisionEnter(Contact contact)
    {
        if (contact.OtherObject.Tag == LevelTags.Finish)
        {
            DeletCheck();
        }
        else
        {
            base.OnCollisionEnter(contact);
        }
    }

    public void DebugCollider()
    {
        if (Transform.Find("root/stick")?.Object.Get<BoxCollider>() is { } stick)
        {
            Log.Info($"{stick.Size} {stick.Bounds.Size}");
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_SpawnPos = Transform.Position;
    }

    protected override Wait MoveForHint()
    {
        UnlockMove();
        return Wait.While(() => b_IsMove && !IsDoomed);
    }

    /// <summary>
    /// Undoes any drag made before the flight as well, and holds the lock until the pin is back.
    /// </summary>
    protected override IEnumerator<Wait> BounceBack() => LerpToPosition(m_SpawnPos, ResetLockState);

    private void PullIfSwiped(PointerEvent pointer)
    {
        if (IsSwipe(pointer, Transform.Up))
        {
            UnlockMove();
        }
    }

    // The clock gains one physics step per frame, so a duration of 1 takes 50 frames.
    private IEnumerator<Wait> LerpToPosition(Vector3 target, Action onOver)
    {
        b_IsMove = true;
        var start = Transform.Position;
        var frames = (int)MathF.Round(GameSetting.PlugMoveDuration / Time.Step);
        // With 4 frames the loop places the pin at 1/4, 2/4 and 3/4 of the way, and the exact
        // target is set after it.
        for (var frame = 1; frame < frames; frame++)
        {
            Transform.Position = Maths.Lerp(start, target, (float)frame / frames);
            yield return Wait.Frame;
        }

        Transform.Position = target;
        b_IsMove = false;
        onOver();
    }
}
