namespace Linchpin.Engine.UI;

/// <summary>Hears that the pointer left it.</summary>
public interface IPointerExit : IPointerHandler
{
    void OnPointerExit(PointerEvent pointer);
}
