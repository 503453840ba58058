using System.Collections.Concurrent;

namespace Linchpin.Engine;

/// <summary>Hands work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    /// <summary>Current during an update, so that what the game awaits resumes on the main thread.</summary>
    internal static SynchronizationContext Context { get; } = new PostingContext();

    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void RunPosted()
    {
        for (var waiting = Posted.Count; waiting > 0 && Posted.TryDequeue(out var work); waiting--)
        {
            Guard.Run(work);
        }
    }

    private sealed class PostingContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
