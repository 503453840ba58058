namespace Linchpin.Engine.Hosting;

/// <summary>The host's time.</summary>
public interface IClock
{
    /// <summary>The date and time, with the local offset.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Real time since the program started.</summary>
    TimeSpan Elapsed { get; }
}
