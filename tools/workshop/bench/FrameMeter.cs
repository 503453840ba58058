/*
 * Times each frame the host runs while a given play goes on. Measure puts its own routine in the
 * host's RunFrame, which brackets the game's update with two readings and turns their differences
 * into one cost; the old routine goes back when the play ends. The drawing goes to a buffer
 * outside the managed heap, held from construction until Dispose.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Linchpin.Workshop;

/// <summary>Draws the host's frames, as a window of half the screen's size would, and notes what each cost.</summary>
internal sealed class FrameMeter(HeadlessHost host) : IDisposable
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
        var drawMs = 0.0;
        Action draw = () =>
        {
            var started = Stopwatch.GetTimestamp();
            Draw();
            drawMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        };

        var unmeasured = host.RunFrame;
        host.RunFrame = () =>
        {
            var before = Reading.Now;
            GameLoop.Update(draw);
            var after = Reading.Now;
            // The drawing runs inside the update, so its time comes off: readings 20 ms apart with
            // 5 ms of drawing give 15 ms.
            costs.Add(new FrameCost(after.Ms - before.Ms - drawMs, after.SolverMs - before.SolverMs, drawMs, after.Bytes - before.Bytes));
        };
        SolverMeter.IsOn = true;
        play();
        SolverMeter.IsOn = false;
        host.RunFrame = unmeasured;
        return costs;
    }

    public void Dispose()
    {
        display.Dispose();
        Marshal.FreeHGlobal(pixels);
    }

    private readonly record struct Reading(double Ms, double SolverMs, long Bytes)
    {
        /// <summary>
        /// Ms counts from timestamp zero and means something only as a difference of two readings.
        /// </summary>
        public static Reading Now => new(
            Stopwatch.GetElapsedTime(0).TotalMilliseconds,
            SolverMeter.Elapsed.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - SolverMeter.AllocatedBytes);
    }
}
