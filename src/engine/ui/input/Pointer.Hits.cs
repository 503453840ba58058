using Linchpin.Engine.Drawing;
using Linchpin.Engine.Physics;

namespace Linchpin.Engine.UI;

public static partial class Pointer
{
    private const int SamplesEachWay = 7;

    private static readonly List<Collider> Touched = [];

    /// <summary>Offsets from a rectangle's centre as fractions of its size, the nearest first.</summary>
    private static readonly Vector2[] Samples =
    [
        .. from x in Enumerable.Range(-SamplesEachWay, (2 * SamplesEachWay) + 1)
           from y in Enumerable.Range(-SamplesEachWay, (2 * SamplesEachWay) + 1)
           orderby (x * x) + (y * y)
           select new Vector2(x, y) / ((2 * SamplesEachWay) + 1),
    ];

    /// <summary>What a press at a screen point hits: the topmost graphic, or else a collider that someone listens to.</summary>
    public static SceneObject? ObjectAt(Vector2 point) =>
        Screen.Area.Contains(point) ? Canvases.GraphicAt(point)?.Object ?? ColliderAt(point)?.Object : null;

    /// <summary>A screen point at which a tap reaches the object, or null while it is hidden, covered or off the screen.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        var owner = PointerHandlers.Pressable(target);
        foreach (var area in target.GetAllInChildren<Component>().Select(ScreenArea).OfType<Rect>())
        {
            var seen = Rect.Between(Vector2.Max(area.Min, Screen.Area.Min), Vector2.Min(area.Max, Screen.Area.Max));
            foreach (var point in Samples.Select(sample => seen.Center + (sample * seen.Size)))
            {
                if (ObjectAt(point) is { } hit && hit.Transform.IsWithin(target.Transform)
                    && (owner is null || PointerHandlers.Pressable(hit) == owner))
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>The buttons that a tap could click now.</summary>
    public static List<Button> ReachableButtons() =>
        SceneObject.FindComponents<Button>().FindAll(button => button.IsRunning && button.IsUsable && PointOn(button.Object) is not null);

    private static Rect? ScreenArea(Component part) => part switch
    {
        Graphic { TakesPointer: true } graphic when graphic.GetInParents<Canvas>() is { } canvas =>
            Rect.Between(canvas.ToScreen(graphic.RectTransform.WorldRect.Min), canvas.ToScreen(graphic.RectTransform.WorldRect.Max)),
        Collider { IsRunning: true, Bounds: var bounds } when Camera.Main is { } camera => camera.WorldToScreen(bounds),
        _ => null,
    };

    private static Collider? ColliderAt(Vector2 point)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        // Walls and liquids never shield a pin. Among listeners the nearest to the camera wins, then the smallest.
        return PhysicsWorld.CollidersAt(camera.ScreenToWorld(point), Touched)
            .Where(collider => PointerHandlers.Nearest<IPointerHandler>(collider.Object) is not null)
            .MinBy(collider => (collider.Transform.Position.Z, collider.Bounds.Width * collider.Bounds.Height));
    }
}
