namespace Linchpin.Game.Core;

/// <summary>A stopwatch on the calendar clock that sums up its intervals, in seconds.</summary>
public sealed class TimeRecord
{
    private DateTime time;
    private double totalSeconds;

    public void StartRecord() => time = Calendar.Now;

    /// <summary>The length of the running interval.</summary>
    public double GetTime() => (Calendar.Now - time).TotalSeconds;

    /// <summary>Adds the running interval to the total and starts the next.</summary>
    public void RecordTime()
    {
        totalSeconds += GetTime();
        StartRecord();
    }

    public void ResetRecordTime() => totalSeconds = 0;

    public double GetRecordTime() => totalSeconds;
}
