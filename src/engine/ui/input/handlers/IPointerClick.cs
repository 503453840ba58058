namespace Linchpin.Engine.UI;

/// <summary>Hears of a press on it that was also released over it.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}
