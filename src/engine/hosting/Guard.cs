namespace Linchpin.Engine;

/// <summary>Calls out of the engine: an exception is logged as a failure and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback) => Run(static call => call?.Invoke(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    /// <summary>Calls every subscriber, also those after one that fails.</summary>
    public static void Raise<T>(Action<T>? subscribers, T argument)
    {
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            Run(subscriber, argument);
        }
    }
}
