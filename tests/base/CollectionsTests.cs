/*
 * Pins down the edge rules of the collection, array and number-list helpers: ties, wrapping,
 * invalid indexes, empty input and logging. Random helpers are judged by many draws, either by
 * counts within a range or by the set of distinct outcomes. Tests that draw or read the log start
 * a host first; the pure searches and comparisons run without one.
 */
namespace Linchpin.Base.Tests;

public class CollectionsTests
{
    [Fact]
    public void WeightedPicksFollowTheWeightsAndNeverTakeAZero() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // Weights of zero or less count as nothing, so the total is 3 and index 1 should win about
        // 2000 of 3000 draws. The range allowed below is more than five standard deviations to
        // each side.
        double[] weights = [0, 2, -5, 1];
        var counts = Enumerable.Range(0, 3000).CountBy(_ => weights.GetWeightedRandomIndex(weight => weight)).ToDictionary();

        Assert.Equal([1, 3], counts.Keys.Order());
        Assert.InRange(counts[1], 1850, 2150);
        Assert.Equal(-1, new[] { -5, 0 }.GetWeightedRandomIndex(weight => weight));
        // The index variant can answer -1 when no weight is positive; the variant that returns an
        // item has nothing to return and throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => new[] { 0 }.GetWeightedRandom(weight => weight));
        Assert.Throws<ArgumentOutOfRangeException>(() => new List<int>().GetRandom());
    });

    [Fact]
    public void SamplesKeepTheOrderAndShufflesReachEveryOrder() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // Collects the distinct results of 200 draws. With six equally likely orders, the chance
        // of missing a given one is about 1 in 10^16, so the exact comparison does not flicker.
        string[] Outcomes(Func<IEnumerable<char>> draw) => [.. Enumerable.Range(0, 200).Select(_ => string.Concat(draw())).Distinct().Order()];

        Assert.Equal(["ab", "ac", "bc"], Outcomes(() => "abc".ToList().ExclusiveSample(2)));
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], Outcomes(() => MyCollections.Shuffle("abc".ToList())));
        Assert.Throws<ArgumentOutOfRangeException>(() => "abc".ToList().ExclusiveSample(4));
    });

    [Fact]
    public void SearchesKeepTheirTieAndWrapRules()
    {
        // The lengths read 1, 3, 2, 3, 1, with null counted as 2. Ties go to the last item, so the
        // maximum is "ccc" and the minimum "d", where LINQ would return "bbb" and "a".
        string?[] words = ["a", "bbb", null, "ccc", "d"];
        Assert.Equal(
            ("ccc", "d"),
            (MyCollections.MaxBy(words, word => word?.Length ?? 2), MyCollections.MinBy(words, word => word?.Length ?? 2)));
        Assert.Equal(
            (1, 3, 2),
            (words.FirstIndex(word => word?.Length == 3), words.LastIndex(word => word?.Length == 3), words.IndexOfItem(null)));
        // The index is wrapped into the five items and not advanced: 7 - 5 = 2, -1 + 5 = 4 and -7
        // + 10 = 3.
        Assert.Equal([2, 4, 3], new[] { 7, -1, -7 }.Select(words.NextIndexInCircle));
    }

    /// <summary>
    /// Lengths must agree and each item of the first must occur in the second, but repeats are not
    /// counted: "aa" matches "ab", while "ab" does not match "aa". Null counts as empty.
    /// </summary>
    [Theory]
    [InlineData("aab", "abb", true)]
    [InlineData("aa", "ab", true)]
    [InlineData("ab", "aa", false)]
    [InlineData("a", "aa", false)]
    [InlineData(null, "", true)]
    [InlineData(null, "a", false)]
    public void ContentsMatchOneWay(string? first, string second, bool matches) => Assert.Equal(matches, first.ContentsMatch(second));

    [Fact]
    public void ArraysAreRebuiltOrLeftAloneWithAnError() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        int[] array = [1, 2, 3];

        Assert.Equal([[1, 0, 2, 3], [1, 2, 3, 0], [1, 3]], new[] { array.InsertAt(1), array.InsertAt(3), array.RemoveAt(1) });
        // An index out of range returns the very same array. Inserting at the length, 3, is still
        // valid, but removing there is not.
        Assert.All([array.InsertAt(4), array.RemoveAt(3), array.RemoveAt(-1)], result => Assert.Same(array, result));
        Assert.Equal(["Index exceeds", "Index exceeds", "Index is less"], host.Logged().Select(line => line[..13]));
    });

    [Fact]
    public void OnlyTheOldMapHelperMakesAValueThatItDoesNotNeed()
    {
        var map = new Dictionary<string, int>();
        int made = 0;
        // The results are all 1 because the stored value wins, yet the count reaches 2: one call
        // runs its factory although the key is present, and the value is dropped. Factories with
        // side effects will notice.
        Assert.Equal(
            [1, 1, 1],
            new[] { map.GetOrAdd("a", _ => ++made), map.GetOrAdd("a", _ => ++made), map.GetOrDefault("a", () => ++made) });
        Assert.Equal(2, made);
    }

    [Fact]
    public void NumberListsKeepEmptyPieces() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // Each character of the separator text splits by itself, so "|" alone is enough here.
        Assert.Equal([1.5f, -2], "1.5|-2".ToFloatArray("|;"));
        Assert.Throws<FormatException>(() => "1,2,".ToIntArray(','));
        // Each integer piece is logged before it is parsed, so the empty piece after the last
        // comma appears in the log although it then throws. The float call logs nothing.
        Assert.Equal(["===>1    with ,", "===>2    with ,", "===>    with ,"], host.Logged());
    });
}
