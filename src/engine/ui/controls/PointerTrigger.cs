namespace Linchpin.Engine.UI;

/// <summary>Lets content bind a click on something that is no button.</summary>
public sealed class PointerTrigger : Component, IPointerClick
{
    public event Action? OnClick;

    void IPointerClick.OnPointerClick(PointerEvent pointer) => OnClick?.Invoke();
}
