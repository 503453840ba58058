/*
 * Takes the date from the system and Elapsed from a stopwatch, which clock changes leave alone.
 */
using System.Diagnostics;

namespace Linchpin.Desktop;

/// <summary>The machine's own time.</summary>
internal sealed class SystemClock : IClock
{
    private readonly Stopwatch running = Stopwatch.StartNew();

    public DateTimeOffset Now => TimeProvider.System.GetLocalNow();

    public TimeSpan Elapsed => running.Elapsed;
}
