namespace Linchpin.Game.Level;

/// <summary>A slide bar: a plug that a tap or a swipe sends to the other end of its rail.</summary>
public sealed class PlugSlideUnit : PlugUnitBase, IPointerDown, IPointerClick, IDrag
{
    private const float ArrivalDistance = 0.05f;

    /// <summary>The slides it takes to open the bar.</summary>
    public int UnlockCount = 1;

    /// <summary>Which end the plug is put at when the level is made.</summary>
    public bool SetRightSide;

    public required Transform RootPlug;

    /// <summary>The rail: its width and its right axis.</summary>
    public required SpriteRenderer SpriteSlide;

    public float MoveSpeed = 10;

    /// <summary>The distance that the plug keeps from each end of the rail.</summary>
    public float OffsetRange = 0.7f;

    private bool b_IsNowLeft;
    private bool b_IsDragMove;
    private int clickCount;
    private float moveRange;
    private Vector2 railAxis;

    public override bool IsUnlock => !IsKey || clickCount >= UnlockCount;

    public void OnPointerDown(PointerEvent pointer) => b_IsDragMove = false;

    public void OnDrag(PointerEvent pointer)
    {
        if (TakesInput && IsSwipe(pointer, SpriteSlide.Transform.Right * (b_IsNowLeft ? 1 : -1)))
        {
            b_IsDragMove = true;
            UnlockMove();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TakesInput && !b_IsDragMove)
        {
            UnlockMove();
        }
    }

    public override void UnlockMove()
    {
        if (LockAllPlug)
        {
            return;
        }

        LockAllPlug = true;
        StopRoutines();
        StartRoutine(MoveTo(toRightSide: b_IsNowLeft, addCount: true));
        Common.PlaySoundEffect("Common:slideplug");
        TUtility.Vibrate(1);
    }

    protected override void OnStart()
    {
        base.OnStart();
        railAxis = SpriteSlide.Transform.Right.Rotated(-Transform.WorldAngle);
        moveRange = (SpriteSlide.Size.X / 2) - OffsetRange;
        b_IsNowLeft = Vector2.Dot(RootPlug.At, railAxis) < 0;
    }

    protected override Wait MoveForHint() => Wait.For(StartRoutine(MoveTo(toRightSide: b_IsNowLeft, addCount: true)));

    protected override IEnumerator<Wait> BounceBack() => MoveTo(toRightSide: !b_IsNowLeft, addCount: false);

    private IEnumerator<Wait> MoveTo(bool toRightSide, bool addCount)
    {
        b_IsMove = true;
        var target = railAxis * (toRightSide ? moveRange : -moveRange);
        do
        {
            RootPlug.At = Maths.Lerp(RootPlug.At, target, Time.Step * MoveSpeed);
            yield return Wait.Frame;
        }
        while (Vector2.Distance(RootPlug.At, target) >= ArrivalDistance);

        RootPlug.At = target;
        b_IsNowLeft = !toRightSide;
        LockAllPlug = b_IsMove = false;
        if (addCount)
        {
            clickCount++;
            Referee.Present?.AddPlugSequence();
        }

        if (clickCount >= UnlockCount)
        {
            yield return Wait.Seconds(Referee.SettleSeconds);
            Referee.Present?.CheckLevelTarget();
        }
    }
}
