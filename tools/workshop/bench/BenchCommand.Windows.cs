using System.Diagnostics;
using Linchpin.Game.Windows;

namespace Linchpin.Workshop;

// A window is slowest the first time, when its template, art and code are all cold, so each is measured in a process of its own.
internal static partial class BenchCommand
{
    private const string WindowOption = "--window";
    private const string LaunchWindow = nameof(EUIName.LaunchLoading);

    /// <summary>The launch bar just before it leads on, when it has read its art.</summary>
    private const float NearlyFull = 0.99f;

    private static void MeasureWindows()
    {
        Print("first_frame_ms", MeasureApart(LaunchWindow));
        var slowest = WindowScenes.Names
            .Where(name => name != LaunchWindow)
            .Select(name => (Name: name, Ms: MeasureApart(name)))
            .MaxBy(window => window.Ms);
        Console.WriteLine($"window {slowest.Name}");
        Print("window_open_ms", slowest.Ms);
    }

    private static double MeasureApart(string window) => Workers.Run("bench", WindowOption, window) switch
    {
        { Succeeded: true, Output: var row } => double.Parse(row.Split(' ')[^1]),
        var failed => throw new InvalidOperationException($"{window}: {failed.Output}"),
    };

    /// <summary>The time to a window's first picture: from the start of the process for the launch window, else from its opening.</summary>
    private static double MeasureWindow(GameDriver game, FrameMeter meter, string name)
    {
        if (name == LaunchWindow)
        {
            game.Host.Load(SceneNames.Application);
            meter.Draw();
            return (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds;
        }

        game.Launch();
        game.RunUntil(() => game.Window<UILaunchLoading>().m_Slider.Value > NearlyFull);
        var open = WindowScenes.Prepare(game, name, meter.Draw);
        return Milliseconds(() =>
        {
            open();

            // A window fades in from nothing, and nothing costs nothing to draw.
            do
            {
                game.Host.Step();
            }
            while (UIManager.Instance.List_Window.Exists(window => window.m_CanvasGroup.Alpha == 0));

            meter.Draw();
        });
    }
}
