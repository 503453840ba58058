namespace Linchpin.Engine;

/// <summary>Steps that run over several frames, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Wait wait;
    private double due;
    private int waitingSinceFrame;
    private bool isAdvancing;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        nesting.Push(steps);
    }

    private Routine() => IsDone = true;

    public bool IsDone { get; private set; }

    internal static Routine Finished { get; } = new();

    internal Component? Owner { get; }

    /// <summary>Ends it where it waits. What its steps hold in a <c>using</c> is released.</summary>
    public void Stop()
    {
        IsDone = true;
        ReleaseIfDone();
    }

    internal void Resume(bool atEndOfFrame)
    {
        var mayGoOn = wait.Reason == Wait.Cause.EndOfFrame ? atEndOfFrame : !atEndOfFrame && Time.Frame > waitingSinceFrame;
        if (mayGoOn)
        {
            Advance();
        }
    }

    internal void Advance()
    {
        isAdvancing = true;
        try
        {
            var goOn = !IsDone && IsWaitOver();
            while (goOn && !IsDone)
            {
                goOn = TakeStep();
            }
        }
        catch (Exception failure)
        {
            IsDone = true;
            Log.Failure(failure);
        }

        isAdvancing = false;
        ReleaseIfDone();
    }

    // A routine that stops itself still runs on to its next wait, so it is released only there.
    private void ReleaseIfDone()
    {
        while (IsDone && !isAdvancing && nesting.TryPop(out var steps))
        {
            Guard.Run(steps.Dispose);
        }
    }

    private bool IsWaitOver() => wait.Reason switch
    {
        Wait.Cause.GameTime => Time.HasReached(due),
        Wait.Cause.RealTime => Time.HasReachedUnscaled(due),
        Wait.Cause.Condition => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    /// <summary>Runs to the next wait and tells whether that is over already.</summary>
    private bool TakeStep()
    {
        var steps = nesting.Peek();
        if (!steps.MoveNext())
        {
            nesting.Pop();
            IsDone |= nesting.Count == 0;
            return true;
        }

        wait = steps.Current;
        waitingSinceFrame = Time.Frame;
        due = (wait.Reason == Wait.Cause.RealTime ? Time.ExactUnscaled : Time.Exact) + wait.Duration;
        if (wait.Subject is IEnumerator<Wait> inner)
        {
            nesting.Push(inner);
            return true;
        }

        return wait.Reason == Wait.Cause.Condition && IsWaitOver();
    }
}
