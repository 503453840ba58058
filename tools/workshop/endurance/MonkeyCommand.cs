/*
 * Turns words into seeds and plays each one. A single seed is played in this process; several go
 * to workers that run the same command with one seed each, and so take the first path. The run
 * succeeds only if every seed holds.
 */
namespace Linchpin.Workshop;

/// <summary>Plays at random for some minutes of game time: a row for each seed, each in a process of its own. "1-30" is a range of seeds.</summary>
internal static class MonkeyCommand
{
    public static bool Run(Arguments arguments)
    {
        // Without words the seeds run from 1 to Circumstances.Kinds.
        List<int> seeds = [.. arguments.Words.DefaultIfEmpty($"1-{Circumstances.Kinds}").SelectMany(Range)];
        if (seeds is [var only])
        {
            return Play(only, arguments);
        }

        var survived = 0;
        foreach (var result in Workers.RunAll(seeds.Select<int, string[]>(seed => ["monkey", $"{seed}", .. arguments.Options])))
        {
            survived += result.Succeeded ? 1 : 0;
            Console.WriteLine(result.Output);
        }

        Console.WriteLine($"{survived} of {seeds.Count} seeds hold");
        return survived == seeds.Count;
    }

    /// <summary>
    /// "7" splits into one part that serves as both ends and gives 7 alone; "3-5" gives 3, 4 and 5.
    /// "5-3" and "-5" are refused, the latter because its first part is empty.
    /// </summary>
    private static IEnumerable<int> Range(string word) =>
        word.Split('-', 2) is var ends && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last
            ? Enumerable.Range(first, last - first + 1)
            : throw new UsageException($"{word} is neither a seed nor a range of seeds.");

    private static bool Play(int seed, Arguments arguments)
    {
        var circumstances = new Circumstances(seed);
        using var game = circumstances.PowerOn();
        var monkey = new Monkey(game, seed);
        string[] findings = [];
        // These two kinds of exception count as the seed's result and still get a row; others pass
        // through.
        try
        {
            monkey.Play(arguments.Number("--minutes", 5) * 60);
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            findings = [.. monkey.Trail, failure.Message, game.Situation];
        }

        var row = $"{seed,4} {(findings is [] ? "holds" : "FAILS")} {Time.UnscaledNow / 60,5:0.0} min, {monkey.Seen.Count,2} windows  {circumstances}";
        string[] details = arguments.Has("--windows") ? [string.Join(' ', monkey.Seen)] : [];
        Console.WriteLine(string.Join("\n    ", [row, .. details, .. findings]));
        return findings is [];
    }
}
