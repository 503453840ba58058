using PointerCallback = System.Action<Linchpin.Engine.SceneObject, Linchpin.Engine.UI.PointerEvent>;

namespace Linchpin.Base;

/// <summary>Turns the pointer events of one object into plain callbacks, each given the object and the event.</summary>
public sealed class EventTriggerListener
    : Component, IPointerClick, IPointerDown, IPointerEnter, IDrag, IDragEnd, IDragBegin, IDragPrepare, IPointerExit, IPointerUp
{
    public PointerCallback? OnClick;
    public PointerCallback? OnDown;
    public PointerCallback? OnEnter;
    public PointerCallback? OnExit;
    public PointerCallback? OnUp;
    public PointerCallback? OnDragging;
    public PointerCallback? OnBeginDragging;
    public PointerCallback? OnEndDragging;
    public PointerCallback? OnInitializePotentialDragging;

    /// <summary>Raised on a click after <see cref="OnClick"/>. Content can bind it.</summary>
    public event Action? OnEngineClick;

    /// <summary>The object's listener, added when it has none.</summary>
    public static EventTriggerListener Get(SceneObject go) =>
        go.GetAll<EventTriggerListener>().Find(listener => !listener.IsDoomed) ?? go.Add<EventTriggerListener>();

    public static void Remove(SceneObject go) => go.GetAll<EventTriggerListener>().ForEach(listener => listener.Destroy());

    public static void Remove(Graphic graphic) => Remove(graphic.Object);

    public void SetCommonClick(PointerCallback? onPointDown, PointerCallback? onPointUp) => (OnDown, OnUp) = (onPointDown, onPointUp);

    public void OnPointerClick(PointerEvent pointer)
    {
        OnClick?.Invoke(Object, pointer);
        OnEngineClick?.Invoke();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDown?.Invoke(Object, pointer);

    public void OnPointerEnter(PointerEvent pointer) => OnEnter?.Invoke(Object, pointer);

    public void OnDrag(PointerEvent pointer) => OnDragging?.Invoke(Object, pointer);

    public void OnDragEnd(PointerEvent pointer) => OnEndDragging?.Invoke(Object, pointer);

    public void OnDragBegin(PointerEvent pointer) => OnBeginDragging?.Invoke(Object, pointer);

    public void OnDragPrepare(PointerEvent pointer) => OnInitializePotentialDragging?.Invoke(Object, pointer);

    public void OnPointerExit(PointerEvent pointer) => OnExit?.Invoke(Object, pointer);

    public void OnPointerUp(PointerEvent pointer) => OnUp?.Invoke(Object, pointer);
}
