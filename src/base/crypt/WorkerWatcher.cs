namespace Linchpin.Base;

/// <summary>
/// Runs one job on a thread of its own from its first frame on, reports the end on the main thread and removes its object.
/// </summary>
public abstract class WorkerWatcher : Component
{
    private Task<string>? job;
    private Action<string>? onFinished;

    internal void Watch(Func<string> work, Action<string>? finished)
    {
        job = new Task<string>(work, TaskCreationOptions.LongRunning);
        onFinished = finished;
    }

    protected override void OnStart() => job?.Start(TaskScheduler.Default);

    protected override void OnUpdate()
    {
        if (job is not { IsCompleted: true })
        {
            return;
        }

        // A job that failed throws here, where the engine reports it, and the callback is not told of a success.
        try
        {
            string result = job.GetAwaiter().GetResult();
            onFinished?.Invoke(result);
        }
        finally
        {
            Object.DestroyNow();
        }
    }
}
