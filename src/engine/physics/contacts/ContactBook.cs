namespace Linchpin.Engine.Physics;

/// <summary>
/// Knows which colliders touch. The solver reports convex pieces while its world is locked; the book sums them up per
/// pair of colliders and tells the components after the step.
/// </summary>
internal sealed class ContactBook
{
    private readonly Dictionary<(int, int), TouchingPair> pairs = [];
    private readonly List<TouchingPair> changed = [];
    private readonly List<TouchingPair> overlaps = [];
    private readonly Stack<TouchingPair> pool = [];

    /// <summary>A piece of each collider starts to touch.</summary>
    public void Begin(Collider first, Collider second, Vector2? point, Vector2 relativeVelocity)
    {
        var key = Key(first, second);
        if (!pairs.TryGetValue(key, out var pair))
        {
            pair = pool.Count > 0 ? pool.Pop() : new TouchingPair();
            (pair.First, pair.Second, pair.Point, pair.RelativeVelocity) = (first, second, point, relativeVelocity);
            pair.IsTrigger = first.IsTrigger || second.IsTrigger;
            pairs.Add(key, pair);
            first.Pairs.Add(pair);
            second.Pairs.Add(pair);
            if (pair.IsTrigger)
            {
                overlaps.Add(pair);
            }
        }

        pair.Pieces++;
        NoteChange(pair);
    }

    /// <summary>A piece of each collider stops touching.</summary>
    public void End(Collider first, Collider second)
    {
        if (pairs.TryGetValue(Key(first, second), out var pair))
        {
            pair.Pieces--;
            NoteChange(pair);
        }
    }

    /// <summary>Ends all of a removed collider's pairs at once, while the listeners can still see what it was.</summary>
    public void Forget(Collider collider)
    {
        while (collider.Pairs.Count > 0)
        {
            Close(collider.Pairs[^1], silently: collider.Object.IsLeavingWithScene);
        }
    }

    public void Deliver()
    {
        // Listeners change colliders, which lists more pairs. Those wait until the solver has looked at them again.
        var count = changed.Count;
        for (var i = 0; i < count; i++)
        {
            var pair = changed[i];
            if (pair.Pieces > 0 && !pair.IsAnnounced)
            {
                pair.IsAnnounced = true;
                pair.Announce(ContactPhase.Enter);
            }
        }

        for (var i = 0; i < count; i++)
        {
            Settle(changed[i]);
        }

        changed.RemoveRange(0, count);
        for (var i = 0; i < overlaps.Count; i++)
        {
            if (overlaps[i].IsAnnounced)
            {
                overlaps[i].Announce(ContactPhase.Stay);
            }
        }
    }

    private static (int, int) Key(Collider first, Collider second) =>
        first.Id < second.Id ? (first.Id, second.Id) : (second.Id, first.Id);

    private void NoteChange(TouchingPair pair)
    {
        if (!pair.IsListed)
        {
            pair.IsListed = true;
            changed.Add(pair);
        }
    }

    private void Settle(TouchingPair pair)
    {
        pair.IsListed = false;
        if (pair.Pieces > 0)
        {
            return;
        }

        if (pairs.GetValueOrDefault(Key(pair.First, pair.Second)) == pair)
        {
            if (pair.First.Placement is null || pair.Second.Placement is null)
            {
                NoteChange(pair);
                return;
            }

            Close(pair, silently: false);
        }

        pool.Push(pair);
    }

    private void Close(TouchingPair pair, bool silently)
    {
        pairs.Remove(Key(pair.First, pair.Second));
        pair.First.Pairs.Remove(pair);
        pair.Second.Pairs.Remove(pair);
        if (pair.IsTrigger)
        {
            overlaps.Remove(pair);
        }

        var wasAnnounced = pair.IsAnnounced;
        (pair.Pieces, pair.IsAnnounced) = (0, false);
        if (wasAnnounced && !silently)
        {
            pair.Announce(ContactPhase.Exit);
        }
    }
}
