using System.Diagnostics;

namespace Linchpin.Engine.Physics;

/// <summary>
/// What the solver's own steps have cost so far, without the engine's listeners that they call, so that a benchmark can
/// tell the engine's share from it.
/// </summary>
public static class SolverMeter
{
    private static long ticks;
    private static bool isInSolver;

    /// <summary>Off outside benchmarks, since it reads the clock twice for every contact.</summary>
    public static bool IsOn { get; set; }

    public static TimeSpan Elapsed => Stopwatch.GetElapsedTime(0, ticks);

    public static long AllocatedBytes { get; private set; }

    /// <summary>Counts what happens until the result is disposed.</summary>
    internal static Detour Count() => new(inSolver: true);

    /// <summary>Leaves out what happens until the result is disposed.</summary>
    internal static Detour LeaveOut() => new(inSolver: false);

    private static void Switch(bool inSolver)
    {
        if (IsOn && inSolver != isInSolver)
        {
            var sign = inSolver ? -1 : 1;
            ticks += sign * Stopwatch.GetTimestamp();
            AllocatedBytes += sign * GC.GetAllocatedBytesForCurrentThread();
            isInSolver = inSolver;
        }
    }

    internal readonly ref struct Detour
    {
        private readonly bool wasInSolver = isInSolver;

        public Detour(bool inSolver) => Switch(inSolver);

        public void Dispose() => Switch(wasInSolver);
    }
}
