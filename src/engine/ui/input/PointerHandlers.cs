namespace Linchpin.Engine.UI;

/// <summary>Finds and calls the running components that take an event.</summary>
internal static class PointerHandlers
{
    /// <summary>The nearest object at or above this one with a running <typeparamref name="T"/>.</summary>
    public static SceneObject? Nearest<T>(SceneObject? start)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            for (var i = 0; i < candidate.Components.Count; i++)
            {
                if (candidate.Components[i] is { IsRunning: true, IsDoomed: false } and T)
                {
                    return candidate;
                }
            }
        }

        return null;
    }

    /// <summary>The object that a press here belongs to.</summary>
    public static SceneObject? Pressable(SceneObject? hit) =>
        Deeper(Deeper(Nearest<IPointerDown>(hit), Nearest<IPointerUp>(hit)), Nearest<IPointerClick>(hit));

    /// <summary>The object that the pointer is over here.</summary>
    public static SceneObject? Hoverable(SceneObject? hit) => Deeper(Nearest<IPointerEnter>(hit), Nearest<IPointerExit>(hit));

    public static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Chosen beforehand: a handler that switches its object off does not rob its neighbours of the event.
        foreach (var handler in target?.Components.Where(component => component.IsRunning).OfType<T>().ToList() ?? [])
        {
            Guard.Run(() => call(handler, pointer));
        }
    }

    private static SceneObject? Deeper(SceneObject? a, SceneObject? b) =>
        a is null || b?.Transform.IsWithin(a.Transform) == true ? b : a;
}
