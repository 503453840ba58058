/*
 * Drives one game through a chosen scenario and prints each figure as a row of name and value.
 * Most measurements begin with LaunchToMenu, then time real work with Milliseconds or take frame
 * costs from the meter, which is tied to the game's host. Game and meter are shared by all
 * measurements, so whatever ran earlier in the process would warm up what a later one means to
 * find cold.
 */
using System.Diagnostics;
using Linchpin.Engine.Audio;
using Linchpin.Game.Windows;

namespace Linchpin.Workshop;

/// <summary>The measurements. Each expects a process that has done nothing else.</summary>
internal sealed partial class Bench : IDisposable
{
    private const float MeasuredSeconds = 4;

    private readonly GameDriver game = new();
    private readonly FrameMeter meter;

    /// <summary>
    /// Built here because a field's initializer cannot use another field of the instance.
    /// </summary>
    public Bench() => meter = new FrameMeter(game.Host);

    /// <summary>
    /// The subject comes after the value, so a reader that splits the row at spaces finds the
    /// number second either way.
    /// </summary>
    public static void Print(string name, double value, string? subject = null) =>
        Console.WriteLine(subject is null ? $"{name} {value:0.##}" : $"{name} {value:0.##} ({subject})");

    public void Start()
    {
        game.Host.Load(SceneNames.Application);
        meter.Measure(() => game.Host.Step());
        // Counts from the start of the process, so the runtime's own start-up is included.
        Print("first_frame_ms", (DateTime.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime()).TotalMilliseconds);
    }

    public void Window(string name)
    {
        LaunchToMenu();
        // Preparation happens here, outside the timing; only the returned action, the steps and
        // the final drawing are timed.
        var open = WindowScenes.Prepare(game, name, meter.Draw);
        Print("window_open_ms", Milliseconds(() =>
        {
            open();

            // A window fades in from nothing, and nothing costs nothing to draw.
            do
            {
                game.Host.Step();
            }
            while (UIManager.Instance.List_Window.Exists(window => window.m_CanvasGroup.Alpha == 0));

            meter.Draw();
        }));
    }

    /// <summary>The main menu's updates at their real pace, with all that the process's other threads do meanwhile.</summary>
    public void Idle()
    {
        const int Seconds = 10;
        LaunchToMenu();
        // A first stretch goes unmeasured, so that work left over from the launch does not count
        // as idling.
        RunAtRealPace(Seconds);
        var (before, started) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        RunAtRealPace(Seconds);
        // Processor time of all threads over real time: 0.5 s spent in 10 s prints 5, and several
        // busy threads could pass 100.
        Print("idle_cpu_percent", 100 * ((Environment.CpuUsage.TotalTime - before) / Stopwatch.GetElapsedTime(started)));
    }

    /// <summary>A frame's worth of mixing, which in the game is the work of the sound device's thread.</summary>
    public void Mixing()
    {
        const int Effects = 16;
        LaunchToMenu();
        var mixer = Mixer.Open();
        var clip = Assets.Require<AudioClip>("Audio/boom");
        var speakers = new SceneObject("Speakers");
        // Waits for the samples before any speaker is made, so that loading is kept out of the
        // mixing times.
        clip.LoadData().Wait();
        for (var i = 0; i < Effects; i++)
        {
            speakers.Add(new AudioSource { Clip = clip, Loop = true, PlayOnCreate = true });
        }

        game.Host.Step();
        var buffer = new float[Mixer.SampleRate / Time.UpdatesPerSecond];
        Print("mix_ms_16_effects", Enumerable.Range(0, (int)MeasuredSeconds * Time.UpdatesPerSecond).Average(_ => Milliseconds(() => mixer.Read(buffer))));
    }

    public void Dispose()
    {
        // The meter goes first, as it was built on the game's host.
        meter.Dispose();
        game.Dispose();
    }

    private static double Milliseconds(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>
    /// Update and drawing count together. Of 200 sorted frames, 99 picks index 198, and 100 is held
    /// to 199, the slowest. An empty list throws.
    /// </summary>
    private static double Percentile(List<FrameCost> frames, int percent) =>
        frames.Select(frame => frame.UpdateMs + frame.DrawMs).Order().ElementAt(Math.Min(frames.Count * percent / 100, frames.Count - 1));

    /// <summary>Sees what a returning player sees: the launch window, then the menu.</summary>
    private void LaunchToMenu() => meter.Measure(() =>
    {
        game.Launch();
        // Marked before the wait, so that the opening counts as seen, as it does for a returning
        // player.
        CutSceneManager.SetCutScenesPlayed(CutSceneManager.ECutScenesType.Opening);
        game.RunUntil(() => game.Shows(nameof(EUIName.MainMenu)));
        game.Settle();
    });

    private void RunAtRealPace(int seconds)
    {
        var started = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < seconds * Time.UpdatesPerSecond; frame++)
        {
            // Due times count from the start and not from the last frame, so delays do not add up.
            // At 60 updates a second frame 30 is due at 0.5 s; if it is already later, the step
            // follows without a pause until the loop has caught up.
            var untilDue = TimeSpan.FromSeconds((double)frame / Time.UpdatesPerSecond) - Stopwatch.GetElapsedTime(started);
            Thread.Sleep(untilDue > TimeSpan.Zero ? untilDue : TimeSpan.Zero);
            game.Host.Step();
        }
    }
}
