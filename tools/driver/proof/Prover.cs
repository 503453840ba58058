/*
 * Plays one level in many ways and gathers each broken rule as a line of text. Prove loads the
 * level for the idle run first, since the solution and the pieces are read from the loaded game,
 * then has the solution win before any other order is tried. Try records each game it plays in the
 * shared list of trials, which the search for pickups reads again. The launch comes last, because
 * the earlier steps need a game that has not been launched. Findings pile up in the instance, so
 * it serves for one call of Prove.
 */
namespace Linchpin.Driver;

/// <summary>Holds one level to the rules of docs/making-a-level.md by playing it. It needs a game that has not been launched.</summary>
public sealed class Prover(GameDriver game, LevelConfig level, Effort effort)
{
    /// <summary>The first two levels teach, and need not be losable.</summary>
    private const int FirstLosableIndex = 2;

    /// <summary>
    /// Also stands in for the chapter of a level that has none, so such a level is held to the
    /// limit on wins.
    /// </summary>
    private const int FirstDemandingChapter = 2;
    /// <summary>
    /// Bounds the wait for the hint replay, in the unit of IdleSeconds. A replay that runs out of
    /// it counts as not over and breaks rule 3.
    /// </summary>
    private const float LongestHint = 90;

    private readonly Player player = new(game);
    private readonly List<string> findings = [];
    /// <summary>
    /// Only games that Try really played, each cut to the moves that counted. An order answered
    /// from here adds nothing.
    /// </summary>
    private readonly List<Trial> played = [];
    private List<int> solution = [];
    /// <summary>
    /// Set once a winning run of the solution leaves no pickup, and then spares the search for one.
    /// </summary>
    private bool hasTakenPickups;

    public Verdict Prove()
    {
        LeaveAlone();
        solution = game.Solution;
        if (solution.Count == 0)
        {
            findings.Add("rule 2: m_PlugHintStep names no solution");
        }

        List<string> names = [.. solution.Select(index => game.Pieces[index].Name)];
        var stages = MovesByStage();
        // Any finding so far ends the proof here, before SolutionWins is called. That also keeps
        // an empty solution away from the later steps, which index its last move.
        if (findings.Count > 0 || !SolutionWins())
        {
            return new Verdict(names, [], findings);
        }

        // One trial for each order, even where several share the same known game, so the shares of
        // wins count orders and not games.
        var orders = Orders.Of(stages, effort).ConvertAll(Try);
        JudgeOrders(orders);
        SeekPickups();
        if (effort.PlaysHint)
        {
            game.Launch();
            LookAtHandles();
            ReplayHint();
        }

        return new Verdict(names, orders, findings);
    }

    /// <summary>
    /// Also true in a level that never had a chest or ticket, so rule 6 asks nothing of it.
    /// </summary>
    private static bool TookPickups() =>
        SceneObject.FindComponent<VideoTicketUnit>() is null && SceneObject.FindComponent<BundleChestUnit>() is null;

    /// <summary>Every piece once, and a slide bar as often as the solution moves it.</summary>
    private List<int[]> MovesByStage() =>
    [
        .. game.Pieces.GroupBy(player.StageOf).OrderBy(stage => stage.Key).Select(stage =>
            stage.SelectMany(piece => Enumerable.Repeat(piece.Index, Math.Max(1, solution.Count(move => move == piece.Index)))).ToArray()),
    ];

    private void LeaveAlone()
    {
        game.Load(level);
        // Made after the load and before the run, because it notes the starting places when it is
        // constructed.
        var watch = new LeakWatch();
        game.TryRunUntil(() => game.Outcome != Outcome.Undecided, effort.IdleSeconds);
        if (game.Outcome != Outcome.Undecided)
        {
            findings.Add($"rule 1: left alone it is {Word(game.Outcome)} ({Standing.Of(game)})");
        }
        else if (watch.Find() is { } leak)
        {
            findings.Add($"rule 1: left alone, {leak}");
        }
    }

    private bool SolutionWins()
    {
        if (level.IsBonus && solution.Count > level.BonusLevelStep)
        {
            findings.Add($"rule 5: the solution has {solution.Count} moves, but only {level.BonusLevelStep} steps are allowed");
            return false;
        }

        // Each gap is played without a shift, then each shift without a gap, never both together.
        // Gaps of 0 and 0.5 with two shifts give (0, 0), (0.5, 0), (0, 1) and (0, 2).
        var ways = effort.Gaps.Select(gap => (Gap: gap, Shift: 0)).Concat(Enumerable.Range(1, effort.Shifts).Select(shift => (Gap: 0f, Shift: shift)));
        foreach (var (gap, shift) in ways)
        {
            game.Open(level, shift);
            if (player.Follow(solution, gap) is not Outcome.Won and var outcome)
            {
                findings.Add($"rule 2: with --gap {gap} --shift {shift} the solution ends {Word(outcome)} after {game.Level.StepCount} steps ({Standing.Of(game)})");
                return false;
            }

            hasTakenPickups |= TookPickups();
        }

        return true;
    }

    /// <summary>Play is repeatable, so an order that starts with moves known to decide the level needs no playing.</summary>
    private Trial Try(int[] order)
    {
        // If 2,0 is known to lose, then 2,0,1 gets that same trial. An undecided game is not
        // reused, since further moves might decide it.
        if (played.Find(known => known.Outcome != Outcome.Undecided && order.Take(known.Moves.Count).SequenceEqual(known.Moves)) is { } same)
        {
            return same;
        }

        game.Open(level);
        var (outcome, moves) = player.Try(order);
        played.Add(new Trial(order[..moves], outcome, TookPickups()));
        return played[^1];
    }

    private void JudgeOrders(List<Trial> orders)
    {
        var wins = orders.Count(trial => trial.Outcome == Outcome.Won);
        if (level.Index >= FirstLosableIndex && !orders.Exists(trial => trial.Outcome == Outcome.Lost))
        {
            findings.Add("rule 4: no order of moves loses");
        }

        // Exactly half may win: 3 of 6 passes, while 4 of 6 is reported.
        if ((LevelSetting.Instance.GetLevelChapter(level)?.ChapterIndex ?? FirstDemandingChapter) >= FirstDemandingChapter && wins * 2 > orders.Count)
        {
            findings.Add($"rule 4: {wins} of {orders.Count} orders win, which is more than half");
        }

        if (level.IsBonus && orders.Find(trial => trial.Outcome == Outcome.Undecided) is { } endless)
        {
            findings.Add($"rule 5: with --moves {string.Join(',', endless.Moves)} the challenge does not end");
        }
    }

    private void SeekPickups()
    {
        // The query is lazy: a detour is played only when no earlier trial wins with the pickups,
        // and none is once the solution itself has taken them.
        var ways = played.ToList().Concat(Orders.Detours(solution, game.Pieces.Select(piece => piece.Index).ToList()).Select(Try));
        if (!hasTakenPickups && !ways.Any(trial => trial is { Outcome: Outcome.Won, TookPickups: true }))
        {
            findings.Add("rule 6: no way that wins collects the chest or ticket");
        }
    }

    private void LookAtHandles()
    {
        game.Open(level);
        // Must be watching before the solution is followed, and its results are copied into the
        // findings before it is disposed.
        using var watch = new HandleWatch(game, player);
        player.Follow(solution);
        findings.AddRange(watch.Hidden.Select(piece => $"rule 7: the handle of \"{piece.Name}\" is off the screen or under the HUD"));
    }

    /// <summary>Played in the whole application, so that the last tap must also get past the HUD.</summary>
    private void ReplayHint()
    {
        GameManager.IsShowHint = true;
        game.Load(level);
        var isOver = false;
        // The event belongs to the loaded level, so it can only be subscribed to after the load.
        game.Level.OnHintOver += () => isOver = true;
        game.TryRunUntil(() => isOver || game.Outcome == Outcome.Lost, LongestHint);
        if (isOver && game.Pieces[solution[^1]].IsUnlock)
        {
            findings.Add("rule 3: the last move is no locked key piece, so the hint's hand would not point at it");
        }

        game.RunUntil(() => !game.Level.IsGameOver || game.Outcome != Outcome.Undecided);
        // The replay leaves the last move to the player, so only that one is made here, and not at
        // all if the replay never finished.
        if (!isOver || player.Follow([solution[^1]]) != Outcome.Won)
        {
            findings.Add($"rule 3: the hint replay and the last move end {Word(game.Outcome)} ({Standing.Of(game)})");
        }
    }

    private static string Word(Outcome outcome) => outcome.ToString().ToLowerInvariant();
}
