namespace Linchpin.Base;

/// <summary>
/// Named queues of actions. Each frame empties the immediate queue, then takes one action from every queue, oldest queue first.
/// </summary>
public sealed partial class RoutineRunner : Component
{
    public const string IMMEDIATE_TASK = "immediate";

    private const int QueueCapacity = 128;

    private readonly OrderedDictionary<string, Queue<Action?>> mQueuedActions = [];

    public void AddActionToQueue(string taskName, Action? action) =>
        mQueuedActions.GetOrAdd(taskName, _ => new Queue<Action?>(QueueCapacity)).Enqueue(action);

    public void AddActionToImmediate(Action? action) => AddActionToQueue(IMMEDIATE_TASK, action);

    /// <summary>Drops a queue's actions; it keeps its place in the order.</summary>
    public void ClearQueue(string? taskName)
    {
        if (!string.IsNullOrEmpty(taskName) && mQueuedActions.TryGetValue(taskName, out var queue))
        {
            queue.Clear();
        }
    }

    protected override void OnUpdate()
    {
        while (!IsDestroyed && mQueuedActions.TryGetValue(IMMEDIATE_TASK, out var immediate) && immediate.TryDequeue(out var action))
        {
            action?.Invoke();
        }

        // Counted once, so that a queue made during the walk waits for the next frame.
        for (int i = 0, count = mQueuedActions.Count; i < count && !IsDestroyed; i++)
        {
            if (mQueuedActions.GetAt(i).Value.TryDequeue(out var action))
            {
                action?.Invoke();
            }
        }
    }
}
