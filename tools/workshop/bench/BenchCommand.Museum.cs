using Linchpin.Engine.UI;

namespace Linchpin.Workshop;

internal static partial class BenchCommand
{
    private const string MuseumOption = "--museum";
    private const int StrokesEachWay = 5;
    private const int StrokeFrames = 30;
    private const float StrokePixelsPerFrame = 30;

    /// <summary>The full museum while it is dragged to its far end and back, from the moment the curtain has gone.</summary>
    private static void MeasureMuseum(GameDriver game, FrameMeter meter)
    {
        GameDriver.FillMuseum();
        meter.Measure(game.GoToMuseum);
        var frames = meter.Measure(() =>
        {
            for (var stroke = 0; stroke < 2 * StrokesEachWay; stroke++)
            {
                Stroke(game, stroke < StrokesEachWay ? -StrokePixelsPerFrame : StrokePixelsPerFrame);
            }
        });
        var times = frames.Select(frame => frame.UpdateMs + frame.DrawMs).Order().ToList();
        Print("museum_frame_ms_median", times[times.Count / 2]);
        Print("museum_frame_ms_p99", times[times.Count * 99 / 100]);
    }

    /// <summary>A drag across the screen, stepped by the driver so that the meter sees its frames.</summary>
    private static void Stroke(GameDriver game, float step)
    {
        var point = (Screen.Size / 2) - new Vector2(step * StrokeFrames / 2, 0);
        InputQueue.PointerPressed(point);
        for (var frame = 0; frame < StrokeFrames; frame++)
        {
            game.Run(1f / Time.UpdatesPerSecond);
            point.X += step;
            InputQueue.PointerMoved(point);
        }

        InputQueue.PointerReleased(point);
    }
}
