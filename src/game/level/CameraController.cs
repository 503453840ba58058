/*
 * Moves the camera each frame by motionState, which other code sets through MotionState. The
 * opening path is flown by the SplineWalker instead, and CheckStartPath hooks its end. That end
 * and the end of a glide both call the referee's GameStart.
 */
namespace Linchpin.Game.Level;

/// <summary>The level's camera: flies the opening path, and follows the hero to the next stage or down a tall level.</summary>
public sealed class CameraController : Component
{
    /// <summary>How far across the screen the hero gets before the camera goes with him.</summary>
    private const float FollowFrom = 0.8f;

    private const float ArrivalDistance = 0.01f;

    private EState motionState;
    /// <summary>
    /// The target of the running glide; null between glides, so that the next one asks the referee
    /// anew.
    /// </summary>
    private Vector3? nextPos;
    private float? deltaX;
    private float deltaY;
    private SplineWalker? walker;

    public enum EState
    {
        Stop,
        Follow,
        Lerp,
        FollowVerticle,
    }

    public static CameraController? Instance { get; private set; }

    public EState MotionState
    {
        get => motionState;
        // The height gap is measured on entry and then held: camera at 5 and hero at 2 give 3, so
        // a hero at -4 puts the camera at -1.
        set
        {
            motionState = value;
            if (value == EState.FollowVerticle && PlayerController.Instance.Exists())
            {
                deltaY = Transform.Position.Y - PlayerController.Instance.Transform.Position.Y;
            }
        }
    }

    /// <summary>Whether there is an opening path. If so, play starts at its end.</summary>
    public bool CheckStartPath()
    {
        if (walker?.Path is null)
        {
            return false;
        }

        // Call this once per path, since every call adds another handler and so another GameStart.
        walker.PathCompleted += () =>
        {
            walker.Enabled = false;
            Referee.Present?.GameStart();
        };
        return true;
    }

    protected override void OnCreate()
    {
        Instance = this;
        walker = Get<SplineWalker>();
    }

    protected override void OnUpdate()
    {
        var hero = PlayerController.Instance;
        switch (motionState)
        {
            case EState.Stop:
                // Forgotten here so that the next Follow measures its own offset.
                deltaX = null;
                break;
            case EState.Follow when hero.Exists():
                FollowAcross(hero.Transform.Position);
                break;
            case EState.FollowVerticle when hero.Exists():
                Transform.Position = Transform.Position with { Y = hero.Transform.Position.Y + deltaY };
                break;
            case EState.Lerp:
                Glide();
                break;
        }
    }

    private void FollowAcross(Vector3 hero)
    {
        // On a screen 1000 wide the camera moves from X 800 on. When the hero turns back below
        // that, it stays. Without a main camera the comparison is false.
        if (Camera.Main?.WorldToScreen(hero).X / Screen.Width >= FollowFrom)
        {
            deltaX ??= Transform.Position.X - hero.X;
            Transform.Position = Transform.Position with { X = hero.X + deltaX.Value };
        }
    }

    private void Glide()
    {
        nextPos ??= Referee.Present?.GetCameraPoint() ?? Transform.Position;
        // Covers a share of the remaining way: a factor of 0.1 leaves 9 of 10 units. The steps
        // shrink, hence the arrival distance.
        Transform.Position = Maths.Lerp(Transform.Position, nextPos.Value, Time.Delta * GameSetting.CameraLerpSpeed);
        if (Vector3.Distance(Transform.Position, nextPos.Value) < ArrivalDistance)
        {
            // The state is reset before GameStart, so a state set during that call is not
            // overwritten.
            nextPos = null;
            motionState = EState.Stop;
            Referee.Present?.GameStart();
        }
    }
}
