namespace Linchpin.Game.Level;

/// <summary>Something in a paused cut scene that the player taps, or pulls like a pin, to make it go on.</summary>
public sealed class TimelineClickPlay : Component, IPointerClick, IDrag
{
    public Director? targetDirector;

    public void Unlock() => targetDirector?.Speed = 1;

    public void OnPointerClick(PointerEvent pointer) => Unlock();

    public void OnDrag(PointerEvent pointer)
    {
        if (Vector2.Dot(pointer.Position - pointer.PressPosition, -Transform.Right) > GameSetting.PlugDragThredhold)
        {
            Unlock();
        }
    }
}
