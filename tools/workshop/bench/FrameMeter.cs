using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Linchpin.Workshop;

/// <summary>Draws every frame that the driver steps, as a window of half the screen's size would, and notes what each cost.</summary>
internal sealed class FrameMeter(GameDriver game) : IDisposable
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int RowBytes = 4 * Width;

    private readonly Display display = new();
    private readonly nint pixels = Marshal.AllocHGlobal(RowBytes * Height);

    public void Draw() => display.DrawInto(pixels, Width, Height, RowBytes);

    public List<FrameCost> Measure(Action play)
    {
        List<FrameCost> costs = [];
        var start = Reading.Now;
        void AfterUpdate()
        {
            var updated = Reading.Now;
            Draw();
            var drawn = Reading.Now;
            costs.Add(new FrameCost(updated.Ms - start.Ms, updated.SolverMs - start.SolverMs, drawn.Ms - updated.Ms, drawn.Bytes - start.Bytes));
            start = Reading.Now;
        }

        game.Stepped += AfterUpdate;
        play();
        game.Stepped -= AfterUpdate;
        return costs;
    }

    public void Dispose()
    {
        display.Dispose();
        Marshal.FreeHGlobal(pixels);
    }

    private readonly record struct Reading(double Ms, double SolverMs, long Bytes)
    {
        public static Reading Now => new(
            Stopwatch.GetElapsedTime(0).TotalMilliseconds,
            SolverMeter.Elapsed.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - SolverMeter.AllocatedBytes);
    }
}
