/*
 * Moves the view with coroutines: MoveTo glides the position and LerpSize eases the zoom, and
 * leaving an interview or a tourist runs both side by side. IsMove is true meanwhile, which keeps
 * MuseumController from dragging. CameraPoints has to be filled first, from the smallest X to the
 * largest, since the first and last points are the limits of a drag.
 */
namespace Linchpin.Game.Museum;

// Every movement of the museum's camera.
public sealed partial class MuseumSceneManager
{
    private const float DEFAULT_CAMERA_SIZE = 11;
    private const float TouristCameraSize = 9;
    private const float InterviewCameraSize = 6;
    private const int ChaptersPerCameraPoint = 2;
    private const float ArrivalDistance = 0.1f;
    private const float TouristFarewellSeconds = 2;
    private const float TourPauseSeconds = 1;
    private const float TourReturnSeconds = 3;

    /// <summary>The share of the remaining way that a glide covers in a second.</summary>
    public float MoveSpeed = 10;

    public float SizeDuration = 1;

    private Transform[] CameraPoints = [];
    private Routine? Co_MoveTo;
    private bool isTouring;

    /// <summary>True while the camera is not the player's to drag.</summary>
    public bool IsMove
    {
        // MoveTo clears the stored flag when it arrives, so the tour needs isTouring to hold off
        // drags through its pause and the way back.
        get => field || isTouring;
        private set;
    }

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The museum has no camera.");

    private static Transform View => MainCamera.Transform;

    private Vector3 LastCameraPoint => GetCameraPoint(CameraPoints.Length - 1);

    public Vector3 GetCameraPoint(int index) => CameraPoints[index].Position;

    /// <summary>Glides to the room of a chapter, in place of the last such glide.</summary>
    public void UnlockItemMove(int chapterIndex)
    {
        // Two glides at once would pull the view to different rooms. A stopped glide leaves IsMove
        // set; the new one clears it on arrival.
        Co_MoveTo?.Stop();
        Co_MoveTo = StartRoutine(MoveTo(RoomOf(chapterIndex), 0));
    }

    public void CameraQuitInterview(Action onOver)
    {
        StartRoutine(MoveTo(RoomOf(InterViewChapter), 0, onMoveOver: onOver));
        StartRoutine(LerpSize(DEFAULT_CAMERA_SIZE));
        InterviewRoot.Active = false;
    }

    public void CemeraQuitTourist(Action onOver)
    {
        TouristShowRoot.Active = false;
        // The callback runs when the glide arrives, whether or not the zoom has finished. IsMove
        // is already true during the wait before the glide.
        StartRoutine(MoveTo(GetCameraPoint(0), TouristFarewellSeconds, onMoveOver: onOver));
        StartRoutine(LerpSize(DEFAULT_CAMERA_SIZE, TouristFarewellSeconds));
    }

    /// <summary>The tour of the first visit: to the far end, and slowly back past every room.</summary>
    public IEnumerator<Wait> FirstShowCameraMotion()
    {
        isTouring = true;
        yield return Wait.For(MoveTo(LastCameraPoint, 0));
        yield return Wait.Seconds(TourPauseSeconds);
        for (var elapsed = 0f; elapsed < TourReturnSeconds; elapsed += Time.Delta)
        {
            View.Position = Vector3.Lerp(LastCameraPoint, GetCameraPoint(0), elapsed / TourReturnSeconds);
            yield return Wait.Frame;
        }

        View.Position = GetCameraPoint(0);
        isTouring = false;
    }

    public void ClampCameraPosition()
    {
        if (View.Position.X < GetCameraPoint(0).X)
        {
            View.Position = GetCameraPoint(0);
        }
        else if (View.Position.X > LastCameraPoint.X)
        {
            View.Position = LastCameraPoint;
        }
    }

    /// <summary>
    /// Two chapters share a camera point: chapters 2 and 3 both give point 1. The clamp sends
    /// chapters past the end to the last point.
    /// </summary>
    private Vector3 RoomOf(int chapter) => GetCameraPoint(Math.Clamp(chapter / ChaptersPerCameraPoint, 0, CameraPoints.Length - 1));

    private IEnumerator<Wait> MoveTo(Vector3 position, float delay, float? speed = null, Action? onMoveOver = null)
    {
        IsMove = true;
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        while (Vector2.Distance(View.Position2D, position.XY()) >= ArrivalDistance)
        {
            // Covers a share of what is left, so the glide slows down: speed 10 and a frame of
            // 0.02 seconds give a fifth. The clamp keeps a long frame from overshooting, and the
            // line after the loop closes the last gap.
            View.Position = Vector3.Lerp(View.Position, position, Maths.Clamp01(Time.Delta * (speed ?? MoveSpeed)));
            yield return Wait.Frame;
        }

        View.Position = position;
        IsMove = false;
        onMoveOver?.Invoke();
    }

    private IEnumerator<Wait> LerpSize(float size, float? delay = null)
    {
        if (delay is { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        // Read after the delay, so the zoom starts from the size the camera has by then.
        var start = MainCamera.Size;
        for (var elapsed = 0f; elapsed < SizeDuration; elapsed += Time.Delta)
        {
            MainCamera.Size = Maths.Lerp(start, size, elapsed / SizeDuration);
            yield return Wait.Frame;
        }

        MainCamera.Size = size;
    }
}
