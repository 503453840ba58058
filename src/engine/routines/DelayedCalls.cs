namespace Linchpin.Engine;

/// <summary>The delayed and repeating calls of all components, in the order they were asked for.</summary>
internal static class DelayedCalls
{
    private static readonly List<Entry> Pending = [];

    public static void Add(Component owner, float first, float? every, Action call) =>
        Pending.Add(new Entry(owner, every, call) { Due = Time.Exact + first });

    public static bool Has(Component owner, Action call) => Pending.Exists(entry => entry.Matches(owner, call));

    /// <summary>Cancels the owner's calls of one method, or of all for null.</summary>
    public static void Cancel(Component owner, Action? call)
    {
        foreach (var entry in Pending)
        {
            entry.IsOver |= entry.Matches(owner, call);
        }
    }

    public static void Run()
    {
        // A call that is asked for in here waits for the next frame, however short its delay.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var entry = Pending[i];
            if (!entry.IsOver && Time.HasReached(entry.Due))
            {
                entry.IsOver = entry.Every is null;
                entry.Due += entry.Every ?? 0;
                Guard.Run(entry.Call);
            }
        }

        Pending.RemoveAll(entry => entry.IsOver);
    }

    private sealed record Entry(Component Owner, float? Every, Action Call)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? call) => !IsOver && Owner == owner && (call is null || Call == call);
    }
}
