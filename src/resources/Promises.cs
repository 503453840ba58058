namespace Linchpin.Resources;

/// <summary>Chains tasks without leaving the main thread, which an <c>await</c> only promises when it is made during an update.</summary>
internal static class Promises
{
    /// <summary>Runs a step of an open promise; an exception rejects it.</summary>
    public static void Attempt<T>(this TaskCompletionSource<T> promise, Action step)
    {
        try
        {
            if (!promise.Task.IsCompleted)
            {
                step();
            }
        }
        catch (Exception failure)
        {
            promise.TrySetException(failure);
        }
    }

    /// <summary>Goes on with <paramref name="promise"/> within the call that settles <paramref name="task"/>.</summary>
    public static void Then<TStep, T>(
        this Task<TStep> task, TaskCompletionSource<T> promise, Action<TStep> resolved, Action<Exception> rejected) =>
        task.ContinueWith(
            done => promise.Attempt(done.Exception?.InnerException is { } failure ? () => rejected(failure) : () => resolved(done.Result)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
}
