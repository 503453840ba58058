namespace Linchpin.Engine;

/// <summary>The kinds of line in the <see cref="Log"/>.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
    Report,
    Failure,
}
