namespace Linchpin.Engine.UI;

/// <summary>Hears of every movement of a drag that began on or below its object.</summary>
public interface IDrag : IPointerHandler
{
    void OnDrag(PointerEvent pointer);
}
