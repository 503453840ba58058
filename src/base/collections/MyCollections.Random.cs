namespace Linchpin.Base;

public static partial class MyCollections
{
    public static T GetRandom<T>(this IEnumerable<T> source) => source.ElementAt(Chance.Range(0, source.Count()));

    /// <summary>An index chosen in proportion to its element's weight; -1 when no weight is above 0.</summary>
    public static int GetWeightedRandomIndex<T>(this IEnumerable<T> source, Func<T, double> weight)
    {
        double[] weights = [.. source.Select(item => Math.Max(weight(item), 0))];
        double roll = MyCommonConstants.SystemRandom.NextDouble() * weights.Sum();
        double reached = 0;
        return weights.FirstIndex(share => (reached += share) > roll);
    }

    public static T GetWeightedRandom<T>(this IEnumerable<T> source, Func<T, double> weight) =>
        source.ElementAt(source.GetWeightedRandomIndex(weight));

    /// <summary>So many elements from distinct positions, in the list's order.</summary>
    public static T[] ExclusiveSample<T>(this IList<T> list, int sampleNumber)
    {
        if (list.Count < sampleNumber)
        {
            throw new ArgumentOutOfRangeException(
                nameof(sampleNumber), "Cannot sample more elements than what the source collection contains");
        }

        var sample = new T[sampleNumber];
        for (int index = 0, chosen = 0; chosen < sampleNumber; index++)
        {
            if ((double)(sampleNumber - chosen) / (list.Count - index) > MyCommonConstants.SystemRandom.NextDouble())
            {
                sample[chosen++] = list[index];
            }
        }

        return sample;
    }

    /// <summary>Reorders the list in place.</summary>
    public static IList<T> Shuffle<T>(IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            list.SwapInPlace(i, Chance.Range(i, list.Count));
        }

        return list;
    }

    public static IList<T> SwapInPlace<T>(this IList<T> list, int index1, int index2)
    {
        (list[index1], list[index2]) = (list[index2], list[index1]);
        return list;
    }
}
