/*
 * Drives the game with weighted random actions. Play launches the game, then alternates a burst of
 * antics with a walk to the menu through WayOut, until time is up, the game quits or the player is
 * held on purpose. Choices come from one seeded Random, so the order and number of draws decide
 * the whole run. After each antic and pause the open windows are recorded and checked for
 * duplicates, while the trail keeps the latest deeds for a report.
 */
namespace Linchpin.Driver;

/// <summary>Plays at random, the same way for the same seed, and now and then checks that there is a <see cref="WayOut"/>.</summary>
public sealed class Monkey
{
    private const int MostAnticsBetweenChecks = 120;
    private const int AnticsRemembered = 12;
    private const int LongestDoubleClickFrames = 20;
    private const int LongestDragFrames = 30;
    private const float LongestDrag = 600;
    private const float LongestWait = 12;
    private const float LongestLookAtResult = 3;
    private const int MostHoursAway = 30;
    private const float PictureScale = 0.1f;

    /// <summary>Mostly in a hurry, since it is while things open and close that a tap does harm.</summary>
    private static readonly int[] PausesInFrames = [0, 0, 1, 3, 8, 15, 30, 30, 60, 90];

    /// <summary>
    /// Ordered by preference: GetOn taps the first that is reachable, so "Accept" goes before
    /// "Play".
    /// </summary>
    private static readonly string[] WaysOn = ["Accept", "VideoGet", "Continue", "NextLevel", "Play"];

    private readonly GameDriver game;
    private readonly Random dice;
    private readonly WayOut wayOut;
    private readonly Action[] antics;
    private readonly Queue<string> trail = [];
    private Vector2 lastTap;

    public Monkey(GameDriver game, int seed)
    {
        (this.game, dice, wayOut) = (game, new Random(seed), new WayOut(game));
        (int Weight, Action Do)[] table =
        [
            (40, () => Tap(Aim())), (10, () => Tap(Anywhere())), (12, DoubleClick), (6, Drag), (3, Scroll), (3, PressAndHold),
            (2, PressEscape), (2, LoseFocus), (2, Minimise), (4, Dawdle), (8, PlayWell), (8, GetOn), (2, Look),
        ];
        // Each action is repeated by its weight so that an even pick becomes a weighted one: the
        // weights add up to 102, and an aimed tap comes up 40 times in 102.
        antics = [.. table.SelectMany(antic => Enumerable.Repeat(antic.Do, antic.Weight))];
    }

    /// <summary>The last things that it did.</summary>
    public IEnumerable<string> Trail => trail;

    /// <summary>The windows that have been open.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>Plays for so long, or until the game quits or holds the player on purpose.</summary>
    public void Play(float seconds)
    {
        game.BeStrict();
        game.Launch();
        do
        {
            // The count runs from 0 to 119, so a check may follow the last one with no antics
            // between.
            for (var left = dice.Next(MostAnticsBetweenChecks); left > 0 && !Application.IsQuitting; left--)
            {
                Pick(antics)();
                game.Host.Step(Pick(PausesInFrames));
                CountWindows();
            }

            Note("looks for the way out");
            // Throws if the menu cannot be reached or is unsound; otherwise the next burst starts
            // from the menu, unless the game is quitting or holds the player.
            wayOut.Walk();
        }
        while (Time.UnscaledNow < seconds && !Application.IsQuitting && !wayOut.IsHeldOnPurpose);

        GameLoop.Stop();
    }

    /// <summary>
    /// Looks up from what was hit to its button, because a tap may land on a label or picture
    /// inside it. Hitting nothing gives false.
    /// </summary>
    private static bool EndsTheGame(SceneObject? hit) => hit?.GetInParents<Button>()?.Name is "Quit" or "Delete";

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private void CountWindows()
    {
        Seen.UnionWith(game.OpenWindows);
        // Floating tips may pile up; two of any other window are an error.
        if (game.OpenWindows.CountBy(window => window).Any(open => open is { Value: > 1, Key: not "FloatingTips" }))
        {
            throw new InvalidOperationException("A window is open twice.");
        }
    }

    private Vector2 Anywhere() => new Vector2(dice.NextSingle(), dice.NextSingle()) * Screen.Size;

    /// <summary>A point on something that takes taps.</summary>
    private Vector2 Aim()
    {
        // PointOn gives null for a target without a point to tap, and OfType drops those.
        List<Vector2> points =
        [
            .. SceneObject.FindComponents<IPointerClick>().OfType<Component>()
                .Where(target => target.IsRunning && !EndsTheGame(target.Object))
                .Select(target => Pointer.PointOn(target.Object)).OfType<Vector2>(),
        ];
        // With nothing to aim at, the last tapped point serves, which is (0, 0) before the first
        // tap.
        return points.Count > 0 ? Pick(points) : lastTap;
    }

    private void Note(string deed)
    {
        // Written before the deed is done, so the time and windows are those it started from.
        trail.Enqueue($"{Time.UnscaledNow,8:0.00} s  [{string.Join(", ", game.OpenWindows)}] {deed}");
        if (trail.Count > AnticsRemembered)
        {
            trail.Dequeue();
        }
    }

    private void Note(string deed, Vector2 point) => Note($"{deed} {Pointer.ObjectAt(point)?.Name ?? "nothing"}");

    private void Tap(Vector2 point)
    {
        // Checked here as well as in Aim, since random and repeated points do not pass through
        // that filter. A refused tap leaves lastTap and the trail as they were.
        if (!EndsTheGame(Pointer.ObjectAt(point)))
        {
            Note("taps", point);
            game.Host.Tap(lastTap = point);
        }
    }

    private void DoubleClick()
    {
        Tap(Aim());
        // The first factor is 0 half of the time, which puts both taps in the same frame;
        // otherwise up to 19 frames pass.
        game.Host.Step(dice.Next(2) * dice.Next(LongestDoubleClickFrames));
        Tap(lastTap);
    }

    private void Drag()
    {
        var from = dice.Next(2) == 0 ? Aim() : Anywhere();
        Note("drags", from);
        game.Host.Drag(from, from + new Vector2(dice.Range(-LongestDrag, LongestDrag), dice.Range(-LongestDrag, LongestDrag)), dice.Next(1, LongestDragFrames));
    }

    private void Scroll()
    {
        Note("turns the wheel");
        game.Host.Wheel(Screen.Size / 2, dice.Range(-10, 10));
    }

    /// <summary>What was pressed may be covered or gone by the time it is released.</summary>
    private void PressAndHold()
    {
        var point = Aim();
        Note("holds", point);
        // Press and release are queued separately so that another antic can run while the pointer
        // is down.
        InputQueue.PointerPressed(point);
        Pick<Action>([Dawdle, PressEscape, Minimise])();
        InputQueue.PointerReleased(point);
    }

    private void PressEscape()
    {
        Note("presses Esc");
        game.Host.Back();
    }

    private void LoseFocus()
    {
        Note("turns to another program");
        GameLoop.SetFocus(false);
        game.Host.Step(Pick(PausesInFrames));
        GameLoop.SetFocus(true);
    }

    private void Minimise()
    {
        Note("minimises");
        GameLoop.SetFocus(false);
        GameLoop.SetPaused(true);
        // The clock moves while the game is paused, so the absence shows on resuming. Half of the
        // time it does not move; otherwise it jumps by up to 30 hours.
        game.Host.Clock.Origin += TimeSpan.FromHours(dice.Next(2) * dice.Range(0, MostHoursAway));
        GameLoop.SetPaused(false);
        GameLoop.SetFocus(true);
    }

    /// <summary>Offers only follow a win, and only for someone who stays on its result for a moment.</summary>
    private void PlayWell()
    {
        Note("plays well");
        var level = GameManager.Instance;
        wayOut.PlayLevel();
        // The level was fetched before it was played, and may be gone by now or never have
        // existed, hence Exists.
        if (level.Exists() && level.IsWin && game.TryRunUntil(() => !game.Shows("GamePlay"), LongestWait))
        {
            game.Run(dice.Range(0, LongestLookAtResult));
        }
    }

    private void GetOn()
    {
        if (WaysOn.Select(game.Reachable).FirstOrDefault(button => button is not null) is { } button)
        {
            Tap(Pointer.PointOn(button.Object)!.Value);
        }
    }

    private void Dawdle() => game.Run(dice.Range(0, LongestWait));

    private void Look() => game.Host.Picture(PictureScale);
}
