/*
 * Moves the hero in physics steps. StartMove and MoveToPoint only set state; OnPhysicsStep acts on
 * it, first running down the delay, then pushing him, looking for a blockage and testing for
 * arrival. The skeleton's FlipX decides the direction of the push, so flipping the picture is what
 * turns him round. With a point set he stops near it; without one he walks on until something else
 * stops him.
 */
namespace Linchpin.Game.Level;

// How the hero walks.
public sealed partial class PlayerController
{
    private const float AUDIO_LENGTH_WALK = 0.8f;

    /// <summary>Less headway or speed than this counts as being blocked.</summary>
    private const float BlockedBelow = 0.1f;

    private const float BlockedPatience = 1f;
    private const float ArrivalDistance = 1f;

    private float moveDelay;
    private float beBlockTime;
    private float lastWalkAudio;
    private Vector2 lastBlockPos;
    private Transform? movePoint;

    /// <summary>He walks, or is about to.</summary>
    public bool b_CanMove { get; private set; }

    public bool IsMoveToPoint => movePoint.Exists();

    /// <summary>Lets him walk the way he faces, after a delay that every call starts anew.</summary>
    public void StartMove(float delay, EMoveType type)
    {
        b_CanMove = true;
        moveDelay = delay;
        SetMoveState(type);
    }

    public void MoveToPoint(Transform point)
    {
        Face(point);
        movePoint = point;
        m_Animator.SetBool(Victory, false);
        StartMove(0, EMoveType.RunNormal);
    }

    /// <summary>Faces him along the point's right axis.</summary>
    public void SetStartPoint(Transform? point)
    {
        if (point.Exists())
        {
            m_Skeleton.FlipX = point.Right.X > 0;
        }
    }

    public void TestMove() => StartMove(0, EMoveType.RunNormal);

    public void TestJumpForce() => Hop();

    protected override void OnPhysicsStep()
    {
        // Runs even when he has ended, which keeps VelocityBeforeCollision up to date.
        base.OnPhysicsStep();
        if (b_IsFinish)
        {
            // b_CanMove is left as it is, so a hero who only lost control for a while walks on
            // afterwards.
            return;
        }

        m_Animator.SetBool(Fall, !b_CanMove && -m_Rigidbody.Velocity.Y > GameSetting.PlayerFallThredhold);
        if (!b_CanMove)
        {
            m_Animator.SetFloat(MoveSpeed, 0);
        }
        else if (moveDelay > 0)
        {
            moveDelay -= Time.Step;
        }
        else
        {
            Stride();
            TurnIfBlocked();
            StopIfArrived();
        }
    }

    private void Stride()
    {
        Drive();
        if (MathF.Abs(m_Rigidbody.Velocity.X) < GameSetting.PlayerMoveThredhold)
        {
            return;
        }

        m_Animator.SetFloat(MoveSpeed, 1);
        if (lastWalkAudio > 0)
        {
            lastWalkAudio -= Time.Step;
        }
        else
        {
            lastWalkAudio = AUDIO_LENGTH_WALK;
            Common.PlaySoundEffect("Common:walk");
        }
    }

    private void TurnIfBlocked()
    {
        // Measured from the last place where he made headway, not from the last step, so slow
        // walking adds up: at 0.04 units a step, the third step brings 0.12 and counts.
        var madeHeadway = Vector2.Distance(Transform.Position2D, lastBlockPos) >= BlockedBelow;
        if (madeHeadway)
        {
            lastBlockPos = Transform.Position2D;
        }

        beBlockTime = madeHeadway && m_Rigidbody.Velocity.Length() >= BlockedBelow ? 0 : beBlockTime + Time.Step;
        if (beBlockTime > BlockedPatience)
        {
            beBlockTime = 0;
            // Turns him round only when he walks freely; on the way to a point he keeps his facing
            // and just hops.
            m_Skeleton.FlipX ^= !IsMoveToPoint;
            Hop();
        }
    }

    private void StopIfArrived()
    {
        if (movePoint.Exists() && Vector2.Distance(Transform.Position2D, movePoint.Position2D) < ArrivalDistance)
        {
            b_CanMove = false;
            SetStartPoint(movePoint);
            movePoint = null;
            // The count starts again from zero once he has reached the point.
            getTreatureNum = 0;
        }
    }

    private void Hop() => m_Rigidbody.AddImpulse(Vector2.UnitY * GameSetting.PlayerJumpForce);
}
