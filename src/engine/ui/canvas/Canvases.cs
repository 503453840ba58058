/*
 * Canvases enter this registry when enabled and leave it when disabled. Painting and pointer hits
 * both walk one sorted list of those that stand alone, in opposite directions, so what is painted
 * last is hit first. The list is rebuilt on each call, so a changed order or parent needs no
 * notice here.
 */
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>The running canvases, from the back to the front.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> Running = [];
    /// <summary>
    /// BackToFront refills and returns this very list, so a result holds only until its next call.
    /// </summary>
    private static readonly List<Canvas> Sorted = [];

    public static void Add(Canvas canvas) => Running.Add(canvas);

    public static void Remove(Canvas canvas) => Running.Remove(canvas);

    /// <summary>
    /// Paints the world and then the canvases on the screen; the camera paints those in the world. What lies behind a canvas
    /// that covers the screen with an opaque colour is left out.
    /// </summary>
    public static void Paint(Painter painter, Action<Painter> paintWorld)
    {
        var canvases = BackToFront();
        // The frontmost cover counts: with covers at 1 and 3, painting starts at 3.
        var cover = canvases.FindLastIndex(canvas => canvas.HidesWhatIsBehind);
        if (cover < 0)
        {
            paintWorld(painter);
        }

        painter.LookAtScreen();
        for (var i = Math.Max(cover, 0); i < canvases.Count; i++)
        {
            if (canvases[i].IsOnScreen)
            {
                canvases[i].Paint(painter);
            }
        }
    }

    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        var canvases = BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].GraphicAt(screenPoint) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static List<Canvas> BackToFront()
    {
        Sorted.Clear();
        foreach (var canvas in Running)
        {
            if (canvas.StandsAlone)
            {
                Sorted.Add(canvas);
            }
        }

        Sorted.Sort(Compare);
        return Sorted;
    }

    /// <summary>
    /// False sorts before true, so canvases in the world lie behind those on the screen whatever
    /// their Order.
    /// </summary>
    private static int Compare(Canvas a, Canvas b) =>
        (a.IsOnScreen, a.Order).CompareTo((b.IsOnScreen, b.Order)) is not 0 and var order
            ? order
            : CompareInHierarchy(a.Transform, b.Transform);

    private static int CompareInHierarchy(Transform a, Transform b)
    {
        if (a.IsWithin(b) || b.IsWithin(a))
        {
            // The inner one comes later, thus in front.
            return a.IsWithin(b).CompareTo(b.IsWithin(a));
        }

        // Both climb until they share a parent, null for separate roots, where sibling indices
        // become comparable.
        while (a.Parent is { } parent && !b.IsWithin(parent))
        {
            a = parent;
        }

        while (b.Parent != a.Parent)
        {
            b = b.Parent!;
        }

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
