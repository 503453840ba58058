namespace Linchpin.Driver;

/// <summary>The orders in which a level's moves can be made.</summary>
internal static class Orders
{
    /// <summary>All of them, or a sample that is the same on every run. Moves stay within their stage.</summary>
    public static List<int[]> Of(List<int[]> stages, Effort effort)
    {
        var all = Join(stages).Take(effort.AllOrdersUpTo + 1).ToList();
        if (all.Count <= effort.AllOrdersUpTo)
        {
            return all;
        }

        var random = new Random(0);
        return [.. Enumerable.Range(0, effort.Sample).Select(_ => stages.SelectMany(stage => stage.OrderBy(_ => random.Next())).ToArray())];
    }

    /// <summary>The solution with one more move put in anywhere.</summary>
    public static IEnumerable<int[]> Detours(List<int> solution, IEnumerable<int> pieces) =>
        from piece in pieces.Except(solution)
        from place in Enumerable.Range(0, solution.Count + 1)
        select (int[])[.. solution[..place], piece, .. solution[place..]];

    private static IEnumerable<int[]> Join(List<int[]> stages) =>
        stages.Count == 0 ? [[]] : Arrangements([.. stages[0]]).SelectMany(first => Join(stages[1..]).Select(rest => (int[])[.. first, .. rest]));

    private static IEnumerable<int[]> Arrangements(List<int> moves) =>
        moves.Count == 0
            ? [[]]
            : from first in moves.Distinct()
              let place = moves.IndexOf(first)
              from rest in Arrangements([.. moves[..place], .. moves[(place + 1)..]])
              select (int[])[first, .. rest];
}
