/*
 * Without --folder, Run starts one worker after another, each on the same player folder, until the
 * levels are covered or one fails. With --folder it is such a worker: Sit plays on to the
 * sitting's goal, prints a row and succeeds if it has no findings. When the goal is the last
 * level, it also checks that each level is recorded as cleared and that the ending was shown.
 */
namespace Linchpin.Workshop;

/// <summary>Plays the whole game from empty preferences, a sitting a day. Each sitting is a process of its own on the same data folder.</summary>
internal static class PlaythroughCommand
{
    /// <summary>Not a chapter's length, so that the restarts fall on different places in a chapter.</summary>
    private const int LevelsPerSitting = 13;

    public static bool Run(Arguments arguments) =>
        arguments.Text("--folder") is { } folder ? Sit(folder, (int)arguments.Number("--sitting", 1)) : PlayAll();

    private static bool PlayAll()
    {
        using var game = Studio.Start();
        var levels = LevelSetting.Instance.Levels.Count;
        // With 30 levels, sitting 3 starts because 26 < 30, and sitting 4 does not because 39 is
        // past the end.
        for (var sitting = 1; (sitting - 1) * LevelsPerSitting < levels; sitting++)
        {
            var result = Workers.Run("playthrough", "--sitting", $"{sitting}", "--folder", Path.Combine(Application.DataFolder, "player"));
            Console.WriteLine(result.Output);
            if (!result.Succeeded)
            {
                return false;
            }
        }

        Console.WriteLine($"All {levels} levels, the challenges and the ending are played, and the coins add up.");
        return true;
    }

    private static bool Sit(string folder, int number)
    {
        using var game = new GameDriver(host => host with { DataFolder = Directory.CreateDirectory(folder).FullName, RandomSeed = number });
        // The sitting's number sets its day, so sitting 3 plays a day after sitting 2.
        game.Host.Clock.Origin += TimeSpan.FromDays(number);
        var ledger = new Ledger(Path.Combine(folder, "ledger.txt"));
        var sitting = new Sitting(game, ledger);
        var levels = LevelSetting.Instance.Levels;
        // The goal is a running total, not a share: 26 for sitting 2, capped at the number of
        // levels.
        var goal = Math.Min(number * LevelsPerSitting, levels.Count);
        List<string> findings;
        try
        {
            sitting.PlayUntil(goal);
            // The spread walks Omissions inside the try, so a failure caught below becomes a
            // finding there too.
            findings = goal == levels.Count ? [.. Omissions(sitting)] : [];
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            findings = [failure.Message, game.Situation];
        }

        var row = $"sitting {number}: {Time.UnscaledNow / 60,4:0.0} min, {GameData.GetLevelIndex(),3} levels cleared, {sitting.Stories.Count} stories, {ledger.Balance} coins in {ledger.Count} entries";
        Console.WriteLine(string.Join("\n    ", [row, .. sitting.Setbacks, .. findings]));
        // Setbacks are printed above but do not make the sitting fail.
        return findings is [];
    }

    /// <summary>What a finished game lacks.</summary>
    private static IEnumerable<string> Omissions(Sitting last)
    {
        foreach (var level in GameDriver.Catalogue.Where(level => !LevelDataManager.Instance.GetLevelClear(level.Index)))
        {
            yield return $"{level.Name} is not recorded as cleared.";
        }

        if (!last.Stories.Contains(LevelSetting.Instance.Levels[^1].AnimeEndingName))
        {
            yield return "The ending was not shown.";
        }
    }
}
