using System.Diagnostics;
using Linchpin.Engine.Audio;

namespace Linchpin.Workshop;

/// <summary>Prints one "name value" row for each figure, and judges none: timings are noisy.</summary>
internal static partial class BenchCommand
{
    private const float MeasuredSeconds = 4;

    public static bool Run(Arguments arguments)
    {
        using var game = new GameDriver();
        using var meter = new FrameMeter(game);
        if (arguments.Text(WindowOption) is { } window)
        {
            Print(window, MeasureWindow(game, meter, window));
            return true;
        }

        if (arguments.Has(MuseumOption))
        {
            game.Launch();
            MeasureMuseum(game, meter);
            return true;
        }

        MeasureWindows();
        MeasureDrops(game, meter);
        game.Launch();
        MeasureLevel(game, meter, arguments.Words is [var name] ? GameDriver.LevelNamed(name) : HeaviestLevel(game));
        MeasureMuseum(game, meter);
        MeasureMixing(game);
        return true;
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

    private static double Milliseconds(Action work)
    {
        var started = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>The updates that held a physics step over the solver's part of them.</summary>
    private static double PhysicsRatio(List<FrameCost> frames) =>
        frames.Where(frame => frame.SolverMs > 0).Sum(frame => frame.UpdateMs) / frames.Sum(frame => frame.SolverMs);

    private static void MeasureDrops(GameDriver game, FrameMeter meter)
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

    private static void MeasureLevel(GameDriver game, FrameMeter meter, LevelConfig level)
    {
        Console.WriteLine($"level {level.Name}");
        Print("level_load_ms", Milliseconds(() =>
        {
            game.Load(level);
            meter.Draw();
        }));

        // Played once unmeasured, for the same reason as the drops.
        game.Open(level);
        meter.Measure(() => game.Solve());

        game.Open(level);
        var steady = meter.Measure(() => game.Run(MeasuredSeconds));
        var played = meter.Measure(() => game.Solve());
        var times = played.Select(frame => frame.UpdateMs + frame.DrawMs).Order().ToList();
        Print("physics_ratio", PhysicsRatio(played));
        Print("alloc_bytes_per_frame", steady.Skip(steady.Count / 2).Average(frame => frame.Bytes));
        Print("frame_ms_median", times[times.Count / 2]);
        Print("frame_ms_p99", times[times.Count * 99 / 100]);

        var firstFrame = Time.Frame;
        var realMs = Milliseconds(() =>
        {
            game.Open(level);
            game.Solve();
        });
        Print("prove_speed", (Time.Frame - firstFrame) * Time.UnscaledDelta / (realMs / 1000));
    }

    /// <summary>A frame's worth of mixing, which in the game is the work of the sound device's thread.</summary>
    private static void MeasureMixing(GameDriver game)
    {
        const int Effects = 16;
        var mixer = Mixer.Open();
        var clip = Assets.Require<AudioClip>("Audio/boom");
        var speakers = new SceneObject("Speakers");
        clip.LoadData().Wait();
        for (var i = 0; i < Effects; i++)
        {
            speakers.Add(new AudioSource { Clip = clip, Loop = true, PlayOnCreate = true });
        }

        game.Host.Step();
        var buffer = new float[Mixer.SampleRate / Time.UpdatesPerSecond];
        Print("mix_ms_16_effects", Enumerable.Range(0, (int)MeasuredSeconds * Time.UpdatesPerSecond).Average(_ => Milliseconds(() => mixer.Read(buffer))));
    }

    private static LevelConfig HeaviestLevel(GameDriver game) =>
        GameDriver.Catalogue.Where(level => Scenes.Find(level.Name) is not null).MaxBy(level =>
        {
            game.Load(level);
            return SceneObject.FindComponents<Body>().Count;
        }) ?? throw new ContentException("There is no level to measure.");
}
