namespace Linchpin.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(Cause cause, float seconds = 0, object? subject = null) => (Reason, Duration, Subject) = (cause, seconds, subject);

    internal enum Cause
    {
        Frame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
        Steps,
    }

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Cause.EndOfFrame);

    internal Cause Reason { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(Cause.GameTime, seconds);

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new(Cause.RealTime, seconds);

    /// <summary>Tested at once, and then once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Cause.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Until another routine has ended or been stopped.</summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs these steps as a part of the waiting routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Cause.Steps, subject: steps);
}
