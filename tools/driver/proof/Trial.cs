namespace Linchpin.Driver;

/// <summary>One order of moves and what came of it.</summary>
/// <param name="Moves">The indices of the pieces, as far as they mattered.</param>
/// <param name="Outcome">How it ended.</param>
/// <param name="TookPickups">No chest or ticket was left.</param>
public sealed record Trial(IReadOnlyList<int> Moves, Outcome Outcome, bool TookPickups);
