namespace Linchpin.Engine.UI;

/// <summary>Hears that a press became a drag. Only on an object that has an <see cref="IDrag"/>.</summary>
public interface IDragBegin : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer);
}
