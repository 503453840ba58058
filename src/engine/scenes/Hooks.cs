/*
 * Keeps one list of components per per-frame hook and calls them in listed order. Enlist parks a
 * component that has not started in a queue; RunStarts takes it out, enlists it under the hooks
 * its type overrides and calls OnStart. Run does the pending starts first, then calls one hook.
 * ListedHooks on each component mirrors its list memberships, bit n for hook n.
 */
using System.Reflection;

namespace Linchpin.Engine;

/// <summary>Who gets which per-frame hook. A component that overrides none costs nothing per frame.</summary>
internal static class Hooks
{
    /// <summary>
    /// Indexed by the Hook value, so the four per-frame hooks must stay first in that enum.
    /// </summary>
    private static readonly List<Component>[] Listeners = [[], [], [], []];
    private static readonly Dictionary<Type, int> OverriddenByType = [];
    private static readonly Queue<Component> Starting = new();

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
        {
            Starting.Enqueue(component);
            return;
        }

        // Overridden 0b0110 with listed 0b0010 leaves 0b0100, so only OnAnimate is added and
        // nothing is listed twice.
        var missing = Overridden(component.GetType()) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (var hook = 0; hook < Listeners.Length; hook++)
        {
            if ((missing & (1 << hook)) != 0)
            {
                Listeners[hook].Add(component);
            }
        }
    }

    public static void RunStarts()
    {
        while (Starting.TryDequeue(out var component))
        {
            if (component.IsRunning && !component.HasStarted)
            {
                // Must precede Enlist, which would otherwise queue the component again and keep
                // this loop going.
                component.HasStarted = true;
                Enlist(component);
                component.Call(Hook.OnStart);
            }
        }
    }

    public static void Run(Hook hook)
    {
        RunStarts();
        var listeners = Listeners[(int)hook];
        var kept = 0;
        // Compacts the list while calling; components added by a hook are reached in this same
        // pass, because Count is read anew.
        for (var i = 0; i < listeners.Count; i++)
        {
            var component = listeners[i];
            if (component.IsRunning)
            {
                listeners[kept++] = component;
                component.Call(hook);
            }
            else
            {
                // With the bit cleared, a later Enlist can list it again.
                component.ListedHooks &= ~(1 << (int)hook);
            }
        }

        listeners.RemoveRange(kept, listeners.Count - kept);
    }

    private static int Overridden(Type type)
    {
        if (!OverriddenByType.TryGetValue(type, out var hooks))
        {
            for (var hook = 0; hook < Listeners.Length; hook++)
            {
                var method = type.GetMethod(((Hook)hook).ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
                // An override is declared by a subclass, not by Component itself.
                hooks |= method?.DeclaringType == typeof(Component) ? 0 : 1 << hook;
            }

            OverriddenByType[type] = hooks;
        }

        return hooks;
    }
}
