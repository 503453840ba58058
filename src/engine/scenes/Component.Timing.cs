namespace Linchpin.Engine;

// Routines and delayed calls count game time and end with their component; routines also end when its object is deactivated.
public abstract partial class Component
{
    private bool ownsRoutines;
    private bool ownsDelayedCalls;

    /// <summary>Runs the steps up to their first wait, and the rest over the coming frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        ownsRoutines = true;
        return IsAwake ? Routines.Start(this, steps) : Routine.Finished;
    }

    public void StopRoutines()
    {
        if (ownsRoutines)
        {
            Routines.StopAll(this);
        }
    }

    public void Delay(float seconds, Action call) => Schedule(seconds, null, call);

    public void Repeat(float first, float every, Action call) => Schedule(first, every, call);

    public bool IsDelayed(Action call) => DelayedCalls.Has(this, call);

    /// <summary>Cancels every pending and repeating call of that method.</summary>
    public void CancelDelayed(Action call) => DelayedCalls.Cancel(this, call);

    public void CancelAllDelayed()
    {
        if (ownsDelayedCalls)
        {
            DelayedCalls.Cancel(this, null);
        }
    }

    private void Schedule(float first, float? every, Action call)
    {
        if (!IsBeingDestroyed)
        {
            ownsDelayedCalls = true;
            DelayedCalls.Add(this, first, every, call);
        }
    }
}
