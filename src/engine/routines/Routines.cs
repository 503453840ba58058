namespace Linchpin.Engine;

/// <summary>The running routines, oldest first.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        // By index: releasing a routine runs its finally blocks, and those may start another.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Owner == owner)
            {
                Running[i].Stop();
            }
        }
    }

    public static void Resume(bool atEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Running[i].Resume(atEndOfFrame);
        }

        Running.RemoveAll(routine => routine.IsDone);
    }
}
