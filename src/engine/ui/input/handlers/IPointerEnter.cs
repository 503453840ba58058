namespace Linchpin.Engine.UI;

/// <summary>Hears that the pointer came over it.</summary>
public interface IPointerEnter : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
