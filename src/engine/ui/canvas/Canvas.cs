using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>
/// Draws the graphics and other renderers below it in hierarchy order, and offers the graphics to the pointer.
/// An outermost canvas covers the screen, so that its world coordinates are screen pixels, unless it stands in the world.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>Makes a canvas inside another take its place by its own order rather than by the hierarchy.</summary>
    public bool OverridesOrder { get; set; }

    /// <summary>Makes an outermost canvas a part of the world, seen through the camera.</summary>
    public bool InWorld { get; set; }

    /// <summary>Screen pixels to one unit of this canvas.</summary>
    public float ScaleFactor => Transform.WorldScale.X;

    internal bool IsOnScreen => Outer?.IsOnScreen ?? !InWorld;

    /// <summary>Whether it is painted and hit on its own, apart from the canvas around it.</summary>
    internal bool StandsAlone => Outer is not { } outer || (OverridesOrder && outer.IsOnScreen);

    protected internal override bool DrawsChildren => true;

    /// <summary>Whether a plain opaque colour over the whole screen, on an object just below it, hides what is painted before it.</summary>
    internal bool HidesWhatIsBehind
    {
        get
        {
            if (!IsOnScreen || !IsRunning || !PaintsPlainly(Object))
            {
                return false;
            }

            for (var above = Transform.Parent; above is not null; above = above.Parent)
            {
                if (above.Object.Get<CanvasGroup>() is { IsRunning: true, Alpha: < 1 })
                {
                    return false;
                }
            }

            var children = Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                var child = children[i].Object;
                if (!IsSkipped(child) && PaintsPlainly(child) && child.Get<Image>() is { } image && image.HidesAll(Screen.Area))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private Canvas? Outer => Transform.Parent?.Object.GetInParents<Canvas>();

    internal Vector2 ToScreen(Vector2 point) => IsOnScreen ? point : Camera.Main?.WorldToScreen(point) ?? point;

    internal Vector2 FromScreen(Vector2 point) => IsOnScreen ? point : Camera.Main?.ScreenToWorld(point) ?? point;

    internal void Paint(Painter painter)
    {
        painter.Save();
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            painter.Alpha *= above.Object.Get<CanvasGroup>() is { IsRunning: true } group ? group.Alpha : 1;
        }

        Paint(Object, painter);
        painter.Restore();
    }

    internal Graphic? GraphicAt(Vector2 screenPoint)
    {
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Object.Get<CanvasGroup>() is { IsRunning: true, BlocksPointer: false })
            {
                return null;
            }
        }

        return GraphicAt(Object, FromScreen(screenPoint));
    }

    protected override void OnEnable()
    {
        Canvases.Add(this);
        if (Transform is RectTransform { Parent: not RectTransform } rect && !InWorld)
        {
            rect.Size = Screen.Size;
            rect.Position2D = Screen.Size * rect.Pivot;
        }
    }

    protected override void OnDisable() => Canvases.Remove(this);

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        if (!IsOnScreen)
        {
            Paint(painter);
        }
    }

    /// <summary>Whether the object changes nothing about how what is on and below it is painted.</summary>
    private static bool PaintsPlainly(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPaintModifier and Component { IsRunning: true } modifier && modifier is not CanvasGroup { Alpha: 1 })
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsSkipped(SceneObject child) =>
        !child.Active || child.Get<Canvas>() is { IsRunning: false } or { StandsAlone: true };

    private static void Paint(SceneObject node, Painter painter)
    {
        var depth = painter.Depth;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPaintModifier modifier and Component { IsRunning: true })
            {
                painter.Save();
                painter.Place(node.Transform.LocalToWorld2D);
                modifier.Modify(painter);
            }
        }

        if (painter.Alpha > 0 && !PaintOwn(node, painter))
        {
            var children = node.Transform.Children;
            for (var i = 0; i < children.Count; i++)
            {
                if (!IsSkipped(children[i].Object))
                {
                    Paint(children[i].Object, painter);
                }
            }
        }

        painter.RestoreTo(depth);
    }

    /// <summary>Paints an object's renderers, and tells whether one of them saw to its children too.</summary>
    private static bool PaintOwn(SceneObject node, Painter painter)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true, DrawsChildren: true } group and not Canvas)
            {
                group.Render(painter);
                return true;
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer and not Canvas)
            {
                renderer.Render(painter);
            }
        }

        return false;
    }

    private static Graphic? GraphicAt(SceneObject node, Vector2 point)
    {
        Graphic? own = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            var component = node.Components[i];
            if (component is IPointerFilter filter && component.IsRunning && !filter.TakesPointerAt(point))
            {
                return null;
            }

            if (component is Graphic { IsRunning: true, TakesPointer: true } graphic && graphic.RectTransform.Contains(point))
            {
                own = graphic;
            }
        }

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (!IsSkipped(children[i].Object) && GraphicAt(children[i].Object, point) is { } hit)
            {
                return hit;
            }
        }

        return own;
    }
}
