/*
 * Finds what lies under the pointer with ObjectAt and sends events to the nearest objects at or
 * above it that handle them. Press picks the pressed and the dragged object, which stay the
 * targets wherever the pointer goes, until Finish clears them or a scroll view takes the press
 * over. Move updates the hover first, then turns a held press into a drag. The static fields carry
 * this one gesture from call to call.
 */
using static Linchpin.Engine.UI.PointerHandlers;

namespace Linchpin.Engine.UI;

/// <summary>Turns the one pointer's presses and moves into events for graphics and colliders.</summary>
public static partial class Pointer
{
    /// <summary>How far a press may wander, in screen pixels, before it is a drag.</summary>
    private const float DragThreshold = 14;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static Vector2 pressPosition;
    private static Vector2 dragPosition;
    private static bool isHeld;
    private static bool isDragging;

    internal static void Move(Vector2 to)
    {
        var pointer = new PointerEvent(to, pressPosition, isHeld ? to - dragPosition : default);
        Hover(Hoverable(ObjectAt(to)), pointer);
        // Until a drag starts the delta counts from the press point, so small steps add up: 8 and
        // then 7 pixels the same way make 15, which passes 14, and the first OnDrag carries all
        // 15.
        if (dragged is null || to == dragPosition || (!isDragging && pointer.Delta.Length() < DragThreshold))
        {
            return;
        }

        if (!isDragging)
        {
            BeginDrag(dragged, pointer);
        }

        dragPosition = to;
        Send<IDrag>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    internal static void Press(Vector2 at)
    {
        // With null as the object under it, the old press gets its up and drag end but no click.
        if (isHeld)
        {
            // The release got lost, as when the window loses the focus.
            Finish(new PointerEvent(at, pressPosition), over: null);
        }

        var hit = ObjectAt(at);
        (isHeld, pressPosition, dragPosition) = (true, at, at);
        (pressed, dragged) = (Pressable(hit), Nearest<IDrag>(hit));
        if (InputField.Focused is { } field && field.Object != pressed)
        {
            field.EndEdit();
        }

        var pointer = new PointerEvent(at, at);
        Send<IPointerDown>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
        Send<IDragPrepare>(dragged, pointer, static (handler, e) => handler.OnDragPrepare(e));
    }

    internal static void Release(Vector2 at) => Finish(new PointerEvent(at, pressPosition), Pressable(ObjectAt(at)));

    internal static void TurnWheel(Vector2 at, float notches) => Nearest<ScrollView>(ObjectAt(at))?.Get<ScrollView>()?.TurnWheel(notches);

    private static void Hover(SceneObject? over, PointerEvent pointer)
    {
        if (over != hovered)
        {
            Send<IPointerExit>(hovered, pointer, static (handler, e) => handler.OnPointerExit(e));
            hovered = over;
            Send<IPointerEnter>(hovered, pointer, static (handler, e) => handler.OnPointerEnter(e));
        }
    }

    private static void BeginDrag(SceneObject target, PointerEvent pointer)
    {
        isDragging = true;
        // Clearing pressed after this early up keeps Finish from sending a second up or a click.
        if (target.Get<ScrollView>() is not null)
        {
            Send<IPointerUp>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
            pressed = null;
        }

        Send<IDragBegin>(target, pointer, static (handler, e) => handler.OnDragBegin(e));
    }

    private static void Finish(PointerEvent pointer, SceneObject? over)
    {
        // A drag that no scroll view took still clicks if it ends over the pressed object. The
        // fields are cleared last because these sends read them.
        Send<IPointerUp>(pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        Send<IPointerClick>(over == pressed ? pressed : null, pointer, static (handler, e) => handler.OnPointerClick(e));
        Send<IDragEnd>(isDragging ? dragged : null, pointer, static (handler, e) => handler.OnDragEnd(e));
        pressed = dragged = null;
        isHeld = isDragging = false;
    }
}
