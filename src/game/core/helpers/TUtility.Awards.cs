namespace Linchpin.Game.Core;

// Weighted picks from a pool of awards.
public static partial class TUtility
{
    /// <summary>Gives every award a random score that grows with its weight, highest first.</summary>
    public static List<(int Index, int Score)> CaculatWeight(AwardConfig[] awards)
    {
        ArgumentOutOfRangeException.ThrowIfZero(awards.Length);
        int total = 1 + awards.Sum(award => award.Weight);
        return [.. awards.Select((award, index) => (Index: index, Score: Chance.Range(0, total) * (award.Weight + 1)))
            .OrderByDescending(pair => pair.Score)];
    }

    public static int GetAwardIndexByWeight(AwardConfig[] awards) => CaculatWeight(awards)[0].Index;

    public static AwardConfig GetAwardConfigByWeight(AwardConfig[] awards) => awards[GetAwardIndexByWeight(awards)];

    public static AwardConfig[] GetSortAwardByWeight(AwardConfig[] awards) => [.. CaculatWeight(awards).Select(pair => awards[pair.Index])];

    /// <summary>Draws <paramref name="count"/> different awards.</summary>
    public static List<AwardConfig> GetRandomAwardByWeight(AwardConfig[] awards, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, awards.Length);
        return count <= 0 ? [] : [.. GetSortAwardByWeight(awards).Take(count)];
    }

    /// <summary>Draws one award with a chance in proportion to its weight, leaving out those in <paramref name="ignore"/>.</summary>
    public static AwardConfig GetRandomAwardByMulti(AwardConfig[] awards, List<AwardConfig>? ignore)
    {
        AwardConfig[] bag = [.. awards
            .Where(award => award.Weight > 0 && ignore?.Contains(award) != true)
            .SelectMany(award => Enumerable.Repeat(award, award.Weight))];
        return bag.Length > 0
            ? bag[Chance.Range(0, bag.Length)]
            : throw new ArgumentException("No award with a positive weight is left to draw.", nameof(awards));
    }
}
