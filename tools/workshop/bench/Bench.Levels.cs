using System.Diagnostics;
using Linchpin.Engine.Audio;
using Linchpin.Game.Windows;

namespace Linchpin.Workshop;

internal sealed partial class Bench
{
    /// <summary>Long enough for the celebration and the result window's entrance.</summary>
    private const float SecondsAfterWin = 6;

    /// <summary>The memory tour draws one frame in so many, or it would take a quarter of an hour.</summary>
    private const int TourFramesPerPicture = 10;

    public void Drops()
    {
        List<FrameCost> Pour(int drops)
        {
            Tank.Load(game.Host, drops);
            return meter.Measure(() => game.Run(MeasuredSeconds));
        }

        // The first run only gets the code compiled.
        Pour(600);
        var (few, many) = (Pour(300), Pour(600));
        Print("physics_ratio_300_drops", PhysicsRatio(few));
        Print("liquid_growth", many.Sum(frame => frame.UpdateMs) / few.Sum(frame => frame.UpdateMs));
    }

    /// <summary>A level as the first one after the launch: from the menu, through the curtain and the solution, to the result window.</summary>
    public void Level(LevelConfig level)
    {
        LaunchToMenu();
        Print("level_load_ms", Milliseconds(() => meter.Measure(() =>
        {
            UIPreloading.StartLevel(ETWLevelStartType.GamePlayReplay, level);
            game.Host.Step(2);
        })));

        var first = meter.Measure(PlayToResult);
        Print("frame_ms_median", Percentile(first, 50));
        Print("frame_ms_p99", Percentile(first, 99));
        Print("frame_ms_max", Percentile(first, 100));

        Open(level);
        var steady = meter.Measure(() => game.Run(MeasuredSeconds));
        var played = meter.Measure(() => game.Solve());
        Print("alloc_bytes_per_frame", steady.Skip(steady.Count / 2).Average(frame => frame.Bytes));
        Print("solver_ms", played.Average(frame => frame.SolverMs));
        Print("physics_ratio", PhysicsRatio(played));

        var firstFrame = Time.Frame;
        var realMs = Milliseconds(() =>
        {
            Open(level);
            game.Solve();
        });
        Print("prove_speed", (Time.Frame - firstFrame) * Time.UnscaledDelta / (realMs / 1000));
    }

    /// <summary>What the system has given the process once it has played every level, and after playing them all again.</summary>
    public void Memory()
    {
        const double Megabyte = 1 << 20;
        // The sound device's thread takes a frame's worth of samples after every frame; what it has not taken piles up.
        var mixer = Mixer.Open();
        var sound = new float[Mixer.SampleRate / Time.UpdatesPerSecond];
        LaunchToMenu();
        game.Stepped += () =>
        {
            mixer.Read(sound);
            if (Time.Frame % TourFramesPerPicture == 0)
            {
                meter.Draw();
            }
        };
        foreach (var row in new[] { "memory_mb", "memory_mb_second_pass" })
        {
            foreach (var level in GameDriver.Catalogue)
            {
                UIPreloading.StartLevel(ETWLevelStartType.GamePlayReplay, level);
                game.Host.Step();
                PlayToResult();
            }

            Print(row, Environment.WorkingSet / Megabyte);
        }

        Print("memory_mb_peak", Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    /// <summary>The updates that held a physics step over the solver's part of them.</summary>
    private static double PhysicsRatio(List<FrameCost> frames) =>
        frames.Where(frame => frame.SolverMs > 0).Sum(frame => frame.UpdateMs) / frames.Sum(frame => frame.SolverMs);

    private void Open(LevelConfig level)
    {
        UIManager.Instance.CloseAllWindow();
        game.Open(level);
    }

    private void PlayToResult()
    {
        // A tap during the opening camera path is refused, and the solution would go on without that move.
        game.Settle();
        game.RunUntil(() => !game.Level.IsGameOver);
        if (game.Solve() != Outcome.Won)
        {
            throw new InvalidOperationException($"The solution did not win: {game.Situation}");
        }

        game.Run(SecondsAfterWin);
    }
}
