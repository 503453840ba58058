namespace Linchpin.Engine.UI;

/// <summary>Hears that a press on it ended: by a release anywhere, or because a scroll view took it.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}
