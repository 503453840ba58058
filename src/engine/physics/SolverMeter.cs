using System.Diagnostics;

namespace Linchpin.Engine.Physics;

/// <summary>What the solver's own steps have cost so far, so that a benchmark can tell the engine's share from it.</summary>
public static class SolverMeter
{
    public static TimeSpan Elapsed { get; private set; }

    public static long AllocatedBytes { get; private set; }

    internal static void Measure<T>(Action<T> step, T world)
    {
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        step(world);
        Elapsed += Stopwatch.GetElapsedTime(started);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }
}
