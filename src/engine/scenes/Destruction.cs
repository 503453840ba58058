/*
 * Holds requests to destroy objects until RunTimed finds their game time reached or RunQueued
 * drains the queue; both end in DestroyNow, which ignores an object already destroyed.
 */
namespace Linchpin.Engine;

/// <summary>The objects that wait to be destroyed.</summary>
internal static class Destruction
{
    private static readonly Queue<EngineObject> Queued = new();
    private static readonly List<(double Due, EngineObject Target)> Timed = [];

    public static void AtEndOfFrame(EngineObject target) => Queued.Enqueue(target);

    public static void After(float seconds, EngineObject target) => Timed.Add((Time.Exact + seconds, target));

    public static void RunTimed()
    {
        // Indexing, unlike foreach, tolerates entries added by a teardown during the loop.
        for (var i = 0; i < Timed.Count; i++)
        {
            var (due, target) = Timed[i];
            if (Time.HasReached(due))
            {
                target.DestroyNow();
            }
        }

        // Also drops targets destroyed by another route before they were due.
        Timed.RemoveAll(entry => entry.Target.IsDestroyed);
    }

    public static void RunQueued()
    {
        // Objects queued by a teardown meanwhile go in this same drain.
        while (Queued.TryDequeue(out var target))
        {
            target.DestroyNow();
        }
    }
}
