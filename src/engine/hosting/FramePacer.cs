namespace Linchpin.Engine.Hosting;

/// <summary>Tells a host when updates are due: sixty a second, several to a picture when drawing falls behind.</summary>
public sealed class FramePacer(IClock clock)
{
    /// <summary>Beyond this the game slows down, rather than spend ever longer catching up.</summary>
    public const int MostUpdatesPerPicture = 5;

    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1.0 / Time.UpdatesPerSecond);

    private TimeSpan nextDue = clock.Elapsed;

    /// <summary>How long the host may sleep.</summary>
    public TimeSpan UntilDue => nextDue - clock.Elapsed is { Ticks: > 0 } left ? left : TimeSpan.Zero;

    /// <summary>The number of updates to run now, which then count as done.</summary>
    public int TakeDue()
    {
        var late = clock.Elapsed - nextDue;
        var due = late < TimeSpan.Zero ? 0 : (late.Ticks / Interval.Ticks) + 1;
        nextDue += TimeSpan.FromTicks(due * Interval.Ticks);
        return (int)Math.Min(due, MostUpdatesPerPicture);
    }
}
