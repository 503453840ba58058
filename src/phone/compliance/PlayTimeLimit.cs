namespace Linchpin.Phone;

/// <summary>Counts a minor's play over all the runs of a day, tells them of the limit, and tells the game when it is reached.</summary>
internal sealed class PlayTimeLimit(PhoneMemory memory) : Component, IPauseListener
{
    private const int DailySeconds = 90 * 60;
    private const int SaveEverySeconds = 30;

    public void OnPause(bool paused) => memory.Save();

    protected override void OnStart() => StartRoutine(Count());

    private IEnumerator<Wait> Count()
    {
        yield return Wait.Until(() => SceneObject.Find(Compliance.Receiver) is not null);
        Compliance.Tell("JuvenilesAntiAddictNotify");
        while (PlayedToday() < DailySeconds)
        {
            yield return Wait.RealSeconds(1);
            if (++memory.PlayedSeconds % SaveEverySeconds == 0)
            {
                memory.Save();
            }
        }

        Compliance.Tell("PlayRestricted");
    }

    // The day of the count never goes back: a clock set behind it counts against that day, or setting it back a day
    // would give a minor a fresh hour and a half.
    private int PlayedToday()
    {
        var today = DateOnly.FromDateTime(Calendar.Now);
        if (today > memory.PlayDay)
        {
            (memory.PlayDay, memory.PlayedSeconds) = (today, 0);
        }

        return memory.PlayedSeconds;
    }
}
