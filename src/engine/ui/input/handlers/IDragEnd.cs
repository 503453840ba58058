namespace Linchpin.Engine.UI;

/// <summary>Hears that a drag ended. Only on an object that has an <see cref="IDrag"/>.</summary>
public interface IDragEnd : IPointerHandler
{
    void OnDragEnd(PointerEvent pointer);
}
