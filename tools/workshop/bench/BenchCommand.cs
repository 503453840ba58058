using Linchpin.Game.Windows;

namespace Linchpin.Workshop;

/// <summary>
/// Prints one "name value" row for each figure, and judges none: timings are noisy. Everything is slowest the first
/// time, when its files, art and code are cold, so each subject is measured in a new process.
/// </summary>
internal static class BenchCommand
{
    /// <summary>How many of a survey's worst subjects are measured again, for each row.</summary>
    private const int Suspects = 3;

    private static readonly Dictionary<string, Action<Bench>> Subjects = new()
    {
        ["start"] = bench => bench.Start(),
        ["drops"] = bench => bench.Drops(),
        ["museum"] = bench => bench.Museum(),
        ["idle"] = bench => bench.Idle(),
        ["mixing"] = bench => bench.Mixing(),
        ["memory"] = bench => bench.Memory(),
    };

    public static bool Run(Arguments arguments)
    {
        using var bench = new Bench();
        switch (arguments.Words)
        {
            case [] or ["levels"] or ["windows"]: MeasureApart(arguments.Words.FirstOrDefault()); break;
            case [var name] when Subjects.TryGetValue(name, out var measure): measure(bench); break;
            case [var name] when WindowScenes.Names.Contains(name, StringComparer.OrdinalIgnoreCase): bench.Window(name); break;
            case [var name]: bench.Level(GameDriver.LevelNamed(name)); break;
            default: throw new UsageException("Name one subject, or none.");
        }

        return true;
    }

    private static void MeasureApart(string? only)
    {
        if (only is null or "windows")
        {
            PrintWorst(Survey(WindowScenes.Names.Where(name => name != nameof(EUIName.LaunchLoading))), ["window_open_ms"]);
        }

        if (only is null or "levels")
        {
            var levels = Survey(GameDriver.Catalogue.Select(level => level.Name));

            // With a handful of bodies the solver does next to nothing, and a ratio to that says nothing. The survey's timings
            // are disturbed, so its heaviest few are weighed again alone.
            var heaviest = WorstFirst(levels, "solver_ms").Take(Suspects).Select(level => Measure(level.Subject)).MaxBy(level => level.Rows["solver_ms"])!;
            Bench.Print("physics_ratio", heaviest.Rows["physics_ratio"], heaviest.Subject);
            PrintWorst(levels, ["level_load_ms", "frame_ms_p99", "frame_ms_max", "alloc_bytes_per_frame", "prove_speed"]);
        }

        foreach (var subject in only is null ? Subjects.Keys.ToList() : [])
        {
            Console.WriteLine(OutputOf(Workers.Run("bench", subject)));
        }
    }

    /// <summary>Measures many subjects side by side. They disturb each other, so this only serves to find the worst.</summary>
    private static List<Figures> Survey(IEnumerable<string> subjects) =>
        [.. subjects.ToList().AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount * 3 / 4)).Select(Measure)];

    private static void PrintWorst(List<Figures> survey, string[] rows)
    {
        var alone = rows.SelectMany(row => WorstFirst(survey, row).Take(Suspects)).Distinct().Select(suspect => Measure(suspect.Subject)).ToList();
        foreach (var row in rows)
        {
            var worst = WorstFirst(alone, row).First();
            Bench.Print(row, worst.Rows[row], worst.Subject);
        }
    }

    private static IEnumerable<Figures> WorstFirst(List<Figures> all, string row) =>
        all.OrderBy(figures => row == "prove_speed" ? figures.Rows[row] : -figures.Rows[row]);

    private static Figures Measure(string subject) => new(
        subject,
        OutputOf(Workers.Run("bench", subject)).Split('\n').Select(line => line.Split(' ')).ToDictionary(row => row[0], row => double.Parse(row[1])));

    private static string OutputOf(Workers.Result result) => result.Succeeded ? result.Output : throw new InvalidOperationException(result.Output);

    private sealed record Figures(string Subject, Dictionary<string, double> Rows);
}
