/*
 * Steps a hand-set clock through ten seconds of pictures and counts the updates that the pacer
 * hands out.
 */
namespace Linchpin.Engine.Tests;

public sealed class FramePacerTests
{
    /// <summary>
    /// Ten seconds at sixty updates make 600, whatever the picture rate. At 2 pictures a second
    /// each would owe 30 updates, so the cap decides: 20 pictures times MostUpdatesPerPicture.
    /// </summary>
    [Theory]
    [InlineData(144, 600)]
    [InlineData(60, 600)]
    [InlineData(25, 600)]
    [InlineData(2, 20 * FramePacer.MostUpdatesPerPicture)]
    public void The_game_runs_at_sixty_updates_a_second_on_any_monitor_unless_drawing_falls_far_behind(int picturesPerSecond, int updates)
    {
        var clock = new HandClock();
        var pacer = new FramePacer(clock);
        var done = 0;

        for (var picture = 1; picture <= 10 * picturesPerSecond; picture++)
        {
            clock.Elapsed = TimeSpan.FromSeconds((double)picture / picturesPerSecond);
            done += pacer.TakeDue();
        }

        Assert.InRange(done, updates, updates + 1);
        Assert.InRange(pacer.UntilDue.TotalSeconds, 1e-7, Time.UnscaledDelta);
    }

    private sealed class HandClock : IClock
    {
        public DateTimeOffset Now => default;

        public TimeSpan Elapsed { get; set; }
    }
}
