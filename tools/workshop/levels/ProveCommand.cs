/*
 * Picks level names, proves each and counts those that hold. One name is proved in this process;
 * several go to workers that run the same command with a single name, whose output RowOf turns
 * back into a row. Prove gets a verdict from the prover, or from the exception that stopped it,
 * and lays it out as text. Run succeeds only if every level holds.
 */
using System.IO.Enumeration;

namespace Linchpin.Workshop;

/// <summary>Holds levels to their rules by playing them, each in a process of its own. A name may have a * in it.</summary>
internal static class ProveCommand
{
    public static bool Run(Arguments arguments)
    {
        using var game = new GameDriver();
        var names = Select(arguments.Words);
        var held = 0;
        var rows = names is [var only] ? [Prove(game, only, arguments)] : Workers.RunAll(names.Select<string, string[]>(name => ["prove", name, .. arguments.Options])).Select(RowOf);
        foreach (var (holds, text) in rows)
        {
            held += holds ? 1 : 0;
            Console.WriteLine(text);
        }

        Console.WriteLine($"{held} of {names.Count} levels hold");
        return held == names.Count;
    }

    /// <summary>A pattern, or no name at all, stands for the catalogue's levels that have a scene.</summary>
    private static List<string> Select(List<string> words)
    {
        var made = GameDriver.Catalogue.Where(level => Scenes.Find(level.SceneName) is not null).Select(level => level.Name).ToList();
        // A word without * goes through unchecked and is looked up only in Prove, so the list can
        // be empty only when patterns match nothing.
        List<string> names = [.. words.DefaultIfEmpty("*").SelectMany(word => word.Contains('*') ? made.Where(name => FileSystemName.MatchesSimpleExpression(word, name)) : [word])];
        return names.Count > 0 ? names : throw new UsageException("No level has such a name.");
    }

    /// <summary>A worker's output without its own count.</summary>
    private static (bool Holds, string Text) RowOf(Workers.Result result) =>
        (result.Succeeded, string.Join('\n', result.Output.Split('\n').Where(line => !line.TrimEnd().EndsWith("levels hold", StringComparison.Ordinal))));

    private static (bool Holds, string Text) Prove(GameDriver game, string name, Arguments arguments)
    {
        Verdict verdict;
        try
        {
            verdict = new Prover(game, GameDriver.LevelNamed(name), arguments.Has("--quick") ? Effort.Quick : Effort.Full).Prove();
        }
        catch (Exception failure) when (failure is ContentException or InvalidOperationException or TimeoutException)
        {
            // The level still gets its row, with no orders and the message as its finding.
            verdict = new Verdict([], [], [failure.Message]);
        }

        var orders = $"{verdict.Count(Outcome.Won)} of {verdict.Orders.Count} orders win, {verdict.Count(Outcome.Lost)} lose";
        // Equal trials are listed once, though the counts above include repeats. Moves index the
        // pieces of the level now open, so the names must be read before another is loaded.
        var details = arguments.Has("--orders")
            ? verdict.Orders.Distinct().Select(trial => $"{trial.Outcome,-9} {string.Join(',', trial.Moves.Select(move => game.Pieces[move].Name))}")
            : [];
        string[] lines = [$"{name,-13} {(verdict.Holds ? "holds" : "FAILS")}  {orders,-30} {string.Join(' ', verdict.Moves)}", .. details, .. verdict.Findings];
        return (verdict.Holds, string.Join("\n    ", lines));
    }
}
