/*
 * Records pointer events as "name.event" words in one static list, so events of several objects
 * keep their common order. A test puts the component on an object, moves the pointer and compares
 * the text from Take, which also empties the list.
 */
using Linchpin.Engine.UI;

namespace Linchpin.Engine.Tests;

/// <summary>Notes the pointer events that reach its object.</summary>
public sealed class PointerDiary : Component, IPointerDown, IPointerUp, IPointerClick, IPointerEnter, IPointerExit, IDragPrepare, IDragBegin, IDrag, IDragEnd
{
    private static readonly List<string> Entries = [];

    /// <summary>
    /// Drag steps are kept apart from the words, since their number depends on the frames a drag
    /// lasts. Take does not clear them.
    /// </summary>
    public static List<PointerEvent> Drags { get; } = [];

    /// <summary>What was noted since the last call, without the pointer's comings and goings unless asked.</summary>
    public static string Take(bool withHover = false)
    {
        // Hover entries that are left out here are still cleared below, so a later call cannot ask
        // for them.
        var text = string.Join(' ', Entries.Where(entry => withHover || !(entry.EndsWith("enter") || entry.EndsWith("exit"))));
        Entries.Clear();
        return text;
    }

    public void OnPointerDown(PointerEvent pointer) => Note("down");

    public void OnPointerUp(PointerEvent pointer) => Note("up");

    public void OnPointerClick(PointerEvent pointer) => Note("click");

    public void OnPointerEnter(PointerEvent pointer) => Note("enter");

    public void OnPointerExit(PointerEvent pointer) => Note("exit");

    public void OnDragPrepare(PointerEvent pointer) => Note("prepare");

    public void OnDragBegin(PointerEvent pointer) => Note("begin");

    public void OnDrag(PointerEvent pointer) => Drags.Add(pointer);

    public void OnDragEnd(PointerEvent pointer) => Note("end");

    private void Note(string what) => Entries.Add($"{Name}.{what}");
}
