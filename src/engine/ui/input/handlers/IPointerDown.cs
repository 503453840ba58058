namespace Linchpin.Engine.UI;

/// <summary>Hears of a press.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}
