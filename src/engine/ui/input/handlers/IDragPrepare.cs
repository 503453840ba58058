namespace Linchpin.Engine.UI;

/// <summary>Hears of a press that may become a drag. Only on an object that has an <see cref="IDrag"/>.</summary>
public interface IDragPrepare : IPointerHandler
{
    void OnDragPrepare(PointerEvent pointer);
}
