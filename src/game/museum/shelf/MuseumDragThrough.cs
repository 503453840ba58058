namespace Linchpin.Game.Museum;

/// <summary>
/// Lets a drag that starts on a price of the museum's window move the rooms, as if the price were not there. The tap that
/// such a drag ends with buys nothing.
/// </summary>
public sealed class MuseumDragThrough : Component, IDragBegin, IDrag, IDragEnd
{
    private MuseumController? rooms;

    /// <summary>True from the moment a press has become a drag until the drag is over, the tap that ends it included.</summary>
    public bool IsDragged { get; private set; }

    public void OnDragBegin(PointerEvent pointer)
    {
        IsDragged = true;
        rooms = SceneObject.FindComponent<MuseumController>();
    }

    public void OnDrag(PointerEvent pointer) => rooms?.OnDrag(pointer);

    // The tap of the release reaches the price before this.
    public void OnDragEnd(PointerEvent pointer) => IsDragged = false;
}
