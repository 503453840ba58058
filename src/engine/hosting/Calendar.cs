namespace Linchpin.Engine;

/// <summary>The date and time of day, from the host's clock.</summary>
public static class Calendar
{
    /// <summary>The present moment with the local offset from UTC.</summary>
    public static DateTimeOffset Moment => Application.Host.Clock.Now;

    public static DateTime Now => Moment.DateTime;

    public static DateTime UtcNow => Moment.UtcDateTime;
}
