/*
 * Measures frame times while the filled museum is dragged by simulated pointer strokes, five one
 * way and five back. The launch and the way into the museum come first and stay out of the printed
 * figures.
 */
using Linchpin.Engine.UI;

namespace Linchpin.Workshop;

internal sealed partial class Bench
{
    private const int StrokesEachWay = 5;
    private const int StrokeFrames = 30;
    private const float StrokePixelsPerFrame = 30;

    /// <summary>The full museum while it is dragged to its far end and back, from the moment the curtain has gone.</summary>
    public void Museum()
    {
        LaunchToMenu();
        GameDriver.FillMuseum();
        meter.Measure(game.GoToMuseum);
        var frames = meter.Measure(() =>
        {
            for (var stroke = 0; stroke < 2 * StrokesEachWay; stroke++)
            {
                Stroke(stroke < StrokesEachWay ? -StrokePixelsPerFrame : StrokePixelsPerFrame);
            }
        });
        Print("museum_frame_ms_median", Percentile(frames, 50));
        Print("museum_frame_ms_p99", Percentile(frames, 99));
    }

    private void Stroke(float step)
    {
        // Starts half a stroke off the centre, so the drag lies evenly about it: a step of -30
        // over 30 frames runs from 450 pixels right of it to 450 left.
        var point = (Screen.Size / 2) - new Vector2(step * StrokeFrames / 2, 0);
        InputQueue.PointerPressed(point);
        for (var frame = 0; frame < StrokeFrames; frame++)
        {
            game.Host.Step();
            point.X += step;
            InputQueue.PointerMoved(point);
        }

        InputQueue.PointerReleased(point);
    }
}
