namespace Linchpin.Base;

/// <summary>A UI element, anchored at its parent's centre, that can be dragged and then jumps to the parent's nearest edge.</summary>
public sealed class FloatingGraphic : Component, IDrag, IDragEnd, IDragPrepare
{
    public Action<RectTransform>? OnAdhereLeft;
    public Action<RectTransform>? OnAdhereRight;
    public Action<RectTransform>? OnAdhereUp;
    public Action<RectTransform>? OnAdhereDown;
    public Action<PointerEvent>? OnPotentialDrag;

    /// <summary>Added to the coordinates of the left, top, right and bottom edge.</summary>
    public Vector4 offset;

    private Canvas? _canvas;

    public RectTransform uiRect => (RectTransform)Transform;

    /// <summary>Chooses the nearest edge, a side before the top or bottom, and jumps there in the next frame.</summary>
    public void AdhereEdge()
    {
        if (Transform.Parent is not RectTransform parent)
        {
            return;
        }

        var (at, half) = (uiRect.At, parent.Rect.Size / 2);
        var (side, onSide) = at.X <= 0 ? (offset.X - half.X, OnAdhereLeft) : (half.X + offset.Z, OnAdhereRight);
        var (end, onEnd) = at.Y <= 0 ? (offset.W - half.Y, OnAdhereDown) : (half.Y + offset.Y, OnAdhereUp);
        StartRoutine(Math.Abs(side - at.X) <= Math.Abs(end - at.Y) ? Move(at with { X = side }, onSide) : Move(at with { Y = end }, onEnd));
    }

    public void OnDrag(PointerEvent pointer) => uiRect.At += pointer.Delta / (_canvas?.ScaleFactor ?? 1);

    public void OnDragEnd(PointerEvent pointer) => AdhereEdge();

    public void OnDragPrepare(PointerEvent pointer) => OnPotentialDrag?.Invoke(pointer);

    protected override void OnStart()
    {
        _canvas = Transform.Root.Object.Get<Canvas>();
        AdhereEdge();
    }

    private IEnumerator<Wait> Move(Vector2 target, Action<RectTransform>? callback)
    {
        yield return Wait.Frame;
        uiRect.At = target;
        callback?.Invoke(uiRect);
    }
}
