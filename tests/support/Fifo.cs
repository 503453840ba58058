using System.Diagnostics;

namespace Linchpin.Testing;

/// <summary>Named pipes, as a player can make them in the data folder. Opening one to read it waits until a writer comes.</summary>
public static class Fifo
{
    // Far longer than any start takes, even on a busy machine.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static void Make(string path)
    {
        if (Run("mkfifo", path) != 0)
        {
            throw new IOException($"No FIFO could be made as {path}.");
        }
    }

    public static bool Is(string path) => Run("sh", "-c", "test -p \"$1\"", "sh", path) == 0;

    /// <summary>Runs the action aside, so that if it waits on a FIFO the test fails rather than hangs.</summary>
    /// <exception cref="TimeoutException">It did not end in time.</exception>
    public static void NotWaitedOn(Action action)
    {
        var run = Task.Run(action);
        if (Task.WhenAny(run, Task.Delay(Patience)).GetAwaiter().GetResult() != run)
        {
            throw new TimeoutException("It waits on a FIFO.");
        }

        run.GetAwaiter().GetResult();
    }

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode;
    }
}
