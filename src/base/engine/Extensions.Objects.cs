namespace Linchpin.Base;

public static partial class Extensions
{
    private const string PressTag = "common_button_rotate";
    private const float PressedScale = 0.8f;
    private const float PressSeconds = 0.1f;
    private const int CornerCount = 4;

    public static T GetOrAddComponent<T>(this Component script)
        where T : Component, new() => script.Get<T>() ?? script.Object.Add<T>();

    /// <summary>The names from the root down, as in "Root/Panel/Button".</summary>
    public static string GetHierarchyPath(this SceneObject obj) => obj.Transform.GetHierarchyPath()[1..];

    /// <summary>The names from the root down with a leading "/", which <see cref="FindByHierarchyPath"/> does not take.</summary>
    public static string GetHierarchyPath(this Transform obj) => $"{obj.Parent?.GetHierarchyPath()}/{obj.Object.Name}";

    /// <summary>The object at a path such as "Root/Panel/Button", active or not.</summary>
    public static SceneObject? FindByHierarchyPath(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        Transform? found = null;
        foreach (string name in path.Split('/'))
        {
            found = (found?.Children ?? Scenes.RootTransforms).FirstOrDefault(candidate => candidate.Object.Name == name);
            if (found is null)
            {
                break;
            }
        }

        return found?.Object;
    }

    /// <summary>How many corners lie on the screen, whose right and top edges do not belong to it.</summary>
    public static int CountCornersVisibleFrom(this RectTransform rectTransform, Camera camera)
    {
        var (min, max) = (rectTransform.Rect.Min, rectTransform.Rect.Max);
        Vector2[] corners = [min, new(min.X, max.Y), max, new(max.X, min.Y)];
        return corners.Count(corner =>
            camera.WorldToScreen(rectTransform.TransformPoint(corner)) is { X: >= 0 and < Screen.Width, Y: >= 0 and < Screen.Height });
    }

    public static bool IsFullyVisibleFrom(this RectTransform rectTransform, Camera camera) =>
        rectTransform.CountCornersVisibleFrom(camera) == CornerCount;

    public static bool IsVisibleFrom(this RectTransform rectTransform, Camera camera) => rectTransform.CountCornersVisibleFrom(camera) > 0;

    /// <summary>Makes an object shrink while pressed and click once it has grown back, unless any such animation is running then.</summary>
    public static void OnUpClick(this SceneObject go, Action<SceneObject, PointerEvent>? onClick, bool doScale = true)
    {
        EventTriggerListener.Get(go).SetCommonClick(doScale ? Shrink : null, GrowBack);

        void Shrink(SceneObject pressed, PointerEvent _) =>
            Tween.Scale(pressed.Transform, PressedScale, PressSeconds).Eased(Ease.BackIn).Tagged(PressTag);

        void GrowBack(SceneObject released, PointerEvent pointer) =>
            Tween.Scale(released.Transform, 1, PressSeconds).Delayed(PressSeconds).Eased(Ease.Back).Tagged(PressTag).Then(() =>
            {
                if (!Tween.IsPlaying(PressTag))
                {
                    onClick?.Invoke(released, pointer);
                }
            });
    }
}
