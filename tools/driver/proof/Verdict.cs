namespace Linchpin.Driver;

/// <summary>What playing a level in many ways has shown.</summary>
/// <param name="Moves">The names of the pieces in its solution.</param>
/// <param name="Orders">The outcome of every order that was tried.</param>
/// <param name="Findings">The rules that it breaks.</param>
public sealed record Verdict(IReadOnlyList<string> Moves, IReadOnlyList<Trial> Orders, IReadOnlyList<string> Findings)
{
    public bool Holds => Findings.Count == 0;

    public int Count(Outcome outcome) => Orders.Count(trial => trial.Outcome == outcome);
}
