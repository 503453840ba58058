namespace Linchpin.Engine.UI;

/// <summary>Shows a larger content through its rectangle, and moves it along one axis by drag or, if upright, by wheel.</summary>
public sealed class ScrollView : Clip, IDragPrepare, IDragBegin, IDrag, IDragEnd
{
    private const float WheelStep = 200;

    // Rates per second.
    private const float Friction = 3;
    private const float Braking = 30;
    private const float SpringBack = 14;
    private const float WheelGlide = 16;

    private const float SlowestGlide = 20;
    private const float Settled = 0.5f;

    /// <summary>How much of the pointer's movement the content follows past its ends.</summary>
    private const float OverdragShare = 0.35f;

    /// <summary>How much of a frame's speed goes into the speed with which a drag is let go.</summary>
    private const float SpeedSmoothing = 0.4f;

    private bool isDragged;
    private float dragStart;
    private float lastOffset;
    private float speed;
    private float wheelLeft;

    public event Action? OnScrolled;

    public required RectTransform Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Whether the content springs back when it is pulled past an end.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>From 0 to 1: left to right, or bottom to top.</summary>
    public float Position
    {
        get
        {
            var share = Range > 0 ? Offset / Range : 0;
            return Horizontal ? share : 1 - share;
        }
        set
        {
            Stop();
            Offset = Range * (Horizontal ? value : 1 - value);
        }
    }

    /// <summary>The way the content moves to bring more of it into view.</summary>
    private Vector2 Forward => Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => MathF.Max(0, Horizontal ? Content.Rect.Width - View.Width : Content.Rect.Height - View.Height);

    private Rect View => RectTransform.Rect;

    /// <summary>How far the content's top or left edge has left the view.</summary>
    private float Offset
    {
        get => Vector2.Dot(TopLeftInView - new Vector2(View.Min.X, View.Max.Y), Forward);
        set => Content.At += Forward * (value - Offset);
    }

    // Summed rather than taken through the world, which loses it while a window grows from nothing.
    private Vector2 TopLeftInView
    {
        get
        {
            var corner = new Vector2(Content.Rect.Min.X, Content.Rect.Max.Y);
            for (Transform step = Content; step != Transform; step = step.Parent!)
            {
                corner += step.LocalPosition.XY();
            }

            return corner;
        }
    }

    void IDragPrepare.OnDragPrepare(PointerEvent pointer) => Stop();

    void IDragBegin.OnDragBegin(PointerEvent pointer) =>
        (isDragged, dragStart) = (true, Offset + (Overrun(Offset) * ((1 / OverdragShare) - 1)));

    void IDrag.OnDrag(PointerEvent pointer)
    {
        var moved = Transform.InverseTransformPoint(pointer.Position) - Transform.InverseTransformPoint(pointer.PressPosition);
        var wanted = dragStart + Vector2.Dot(moved, Forward);
        Offset = wanted - (Overrun(wanted) * (1 - OverdragShare));
    }

    void IDragEnd.OnDragEnd(PointerEvent pointer) => (isDragged, speed) = (false, Inertia ? speed : 0);

    internal void TurnWheel(float notches)
    {
        if (!Horizontal && !isDragged)
        {
            var goal = Offset + wheelLeft - (notches * WheelStep);
            (speed, wheelLeft) = (0, goal - Overrun(goal) - Offset);
        }
    }

    protected override void OnCreate()
    {
        // The gaps between the items must take a drag too.
        if (Get<Graphic>() is null)
        {
            Object.Add(new Image { Color = Color.Clear });
        }
    }

    protected override void OnDisable() => isDragged = false;

    protected override void OnLateUpdate()
    {
        if (isDragged)
        {
            speed = Maths.Lerp(speed, (Offset - lastOffset) / Time.UnscaledDelta, SpeedSmoothing);
        }
        else
        {
            Glide(Time.UnscaledDelta);
        }

        if (Offset != lastOffset)
        {
            lastOffset = Offset;
            OnScrolled?.Invoke();
        }
    }

    private static float Approach(float distance, float share) => MathF.Abs(distance) < Settled ? distance : distance * share;

    private void Stop() => speed = wheelLeft = 0;

    private float Overrun(float offset) => Bounded ? offset - Math.Clamp(offset, 0, Range) : 0;

    private void Glide(float seconds)
    {
        var overrun = Overrun(Offset);
        var wheeled = Approach(wheelLeft, WheelGlide * seconds);
        wheelLeft -= wheeled;
        speed = MathF.Abs(speed) < SlowestGlide ? 0 : speed * (1 - ((overrun == 0 ? Friction : Braking) * seconds));
        Content.At += Forward * ((speed * seconds) + wheeled - Approach(overrun, SpringBack * seconds));
    }
}
