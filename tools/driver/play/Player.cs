namespace Linchpin.Driver;

/// <summary>Plays the open level to its end, by taps alone.</summary>
public sealed class Player(GameDriver game)
{
    /// <summary>A body slower than this counts as lying still.</summary>
    private const float StillSpeed = 0.4f;

    /// <summary>A little longer than the 1.5 s after which a death or a slide runs the stage test.</summary>
    private const float CalmSeconds = 1.75f;

    private const float Glance = 0.25f;
    private const float PatienceBetweenMoves = 8;
    private const float PatienceAtEnd = 25;

    /// <summary>Raised after each tap, with whether it counted as a step.</summary>
    public event Action<PlugUnitBase, bool>? Moved;

    private bool IsDecided => game.Outcome != Outcome.Undecided;

    /// <summary>Makes the moves in this order, waiting after each as long as the hint does and <paramref name="gap"/> more.</summary>
    public Outcome Follow(IEnumerable<int> moves, float gap = 0)
    {
        foreach (var piece in moves.Select(index => game.Pieces[index]).Where(piece => piece.Exists()))
        {
            if (AwaitAny([piece]) is null)
            {
                return game.Outcome;
            }

            Move(piece);
            game.TryRunUntil(() => IsDecided, piece.HintDelay + gap);
        }

        return Finish();
    }

    /// <summary>
    /// Tries the moves in this order as someone without a plan would: he watches what each does, passes over what he
    /// cannot reach yet, and comes back to what bounced.
    /// </summary>
    /// <returns>The outcome, and how many of the first moves were enough to bring it about.</returns>
    public (Outcome Outcome, int Moves) Try(IReadOnlyList<int> order)
    {
        List<PlugUnitBase> left = [.. order.Select(index => game.Pieces[index])];
        List<PlugUnitBase> bounced = [];
        var (made, keptOrder) = (0, true);
        while (AwaitAny([.. left.Except(bounced)]) is { } piece)
        {
            keptOrder &= made < order.Count && piece.Index == order[made++];
            if (Move(piece))
            {
                left.Remove(piece);
                bounced.Clear();
                Watch(PatienceBetweenMoves);
            }
            else
            {
                bounced.Add(piece);
                keptOrder = false;
            }
        }

        var decisive = IsDecided && keptOrder ? made : order.Count;
        SpendSteps();
        return (Finish(), decisive);
    }

    /// <summary>The number of the stage that holds a piece.</summary>
    public int StageOf(PlugUnitBase piece) => Array.FindIndex(game.Level.m_LevelRoot, stage => piece.Transform.IsWithin(stage.Transform));

    /// <summary>Waits until the level is decided or nothing happens any more.</summary>
    public Outcome Finish()
    {
        Watch(PatienceAtEnd);
        if (GameManager.CurrentLevel is { IsBonus: true })
        {
            // A challenge that is stuck gives up by itself, but only after a while.
            game.TryRunUntil(() => IsDecided, PatienceAtEnd);
        }

        return game.Outcome;
    }

    /// <summary>A challenge waits for as long as a slide bar can still be moved, so he goes on moving one.</summary>
    private void SpendSteps()
    {
        while (GameManager.CurrentLevel is { IsBonus: true } && !IsDecided && !game.Level.AreStepsSpent && game.Pieces.Where(CanTap).Any(Move))
        {
            Watch(PatienceBetweenMoves);
        }
    }

    private bool Move(PlugUnitBase piece)
    {
        var counted = game.Pull(piece);
        Moved?.Invoke(piece, counted);
        return counted;
    }

    /// <summary>The first of the pieces that can be tapped, once one can; none when the level ends first or none ever can.</summary>
    private PlugUnitBase? AwaitAny(List<PlugUnitBase> pieces)
    {
        for (var waited = 0f; pieces.Count > 0 && waited < PatienceAtEnd && !IsDecided; waited += Glance)
        {
            if (pieces.Find(CanTap) is { } piece)
            {
                return piece;
            }

            game.TryRunUntil(() => IsDecided, Glance);
        }

        return null;
    }

    private bool CanTap(PlugUnitBase piece) =>
        piece.Exists() && StageOf(piece) == game.Level.NowLevelIndex && !game.Hero.IsMoveToPoint && Pointer.PointOn(piece.Object) is not null;

    private void Watch(float patience)
    {
        for (float waited = 0, calm = 0; waited < patience && calm < CalmSeconds && !IsDecided; waited += Glance)
        {
            game.TryRunUntil(() => IsDecided, Glance);
            calm = IsDecided || IsCalm() ? calm + Glance : 0;
        }
    }

    private bool IsCalm() =>
        !game.Hero.b_CanMove && SceneObject.FindComponents<Body>().TrueForAll(body => body.Velocity.Length() < StillSpeed || body.Get<BubbleUnit>() is not null);
}
