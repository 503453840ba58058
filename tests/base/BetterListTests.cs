/*
 * Checks BetterList against List<T> and pins down how its buffers grow, are pooled and are reused.
 * Released buffers go to a store shared by lists, so an array given up by one list can surface in
 * the next, and the tests compare references to see it. Filled supplies lists that grew by single
 * adds, which is the path that picks buffer lengths.
 */
namespace Linchpin.Base.Tests;

public class BetterListTests
{
    [Fact]
    public void ItAgreesWithAPlainListThroughRandomEdits() => Isolated.Run(() =>
    {
        var random = new Random(1);
        var (list, model) = (new BetterList<int>(), new List<int>());
        for (int step = 0; step < 3000; step++)
        {
            // Indexes run from -2 to Count + 2, so both sides of the valid range are hit. Outside
            // it, Insert must append and RemoveAt must change nothing, which is what the model is
            // made to do.
            var (index, value) = (random.Next(-2, model.Count + 3), random.Next(100));
            bool isInside = index >= 0 && index < model.Count;
            switch (random.Next(7))
            {
                case 0 or 1:
                    list.Insert(index, value);
                    model.Insert(isInside ? index : model.Count, value);
                    break;
                // With an index outside the list this case does not match and the step falls
                // through to Trim. The third item, 0, must stay out because the count passed is 2.
                case 2 when isInside:
                    list.InsertRange(index, [value, step, 0], 2);
                    model.InsertRange(index, [value, step]);
                    break;
                case 3:
                    list.RemoveAt(index);
                    model.RemoveRange(isInside ? index : 0, isInside ? 1 : 0);
                    break;
                case 4:
                    Assert.Equal(model.Remove(value), list.Remove(value));
                    break;
                // OrderBy is stable, so Sort must also keep items with equal last digits in their
                // earlier order: 31, 21 stays 31, 21.
                case 5 when step % 10 == 0:
                    list.Sort((left, right) => (left % 10) - (right % 10));
                    model = [.. model.OrderBy(item => item % 10)];
                    break;
                default:
                    list.Trim();
                    break;
            }

            Assert.True(model.SequenceEqual(list), $"step {step}");
        }
    });

    [Fact]
    public void BuffersGrowByTheRulesAndAreHandedOn() => Isolated.Run(() =>
    {
        var list = Filled(33);
        var large = list.buffer!;
        Assert.Equal((64, 32), (large.Length, Filled(1).buffer!.Length));

        list.Release();
        // A list of one item would need only 32 places, yet it receives the released array of 64:
        // a longer pooled buffer is taken before a new one is made.
        Assert.Same(large, Filled(1).buffer);

        list.Reserve(100);
        Assert.Equal(192, list.buffer!.Length);
        // Reserve gives room, not items, so the list still counts as empty: Pop yields the default
        // and ToArray yields null.
        Assert.Equal((0, null), (list.Pop(), list.ToArray()));
    });

    [Theory]
    [InlineData(48, 11_990, true)]
    [InlineData(48, 12_000, false)]
    [InlineData(64, 12_000, true)]
    public void OnlyUnusualLengthsAreDroppedAfterLongDisuse(int length, int idleFrames, bool isKept) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var list = Filled(length);
        // ToArray hands out the buffer itself, cut to the item count. Release then pools that same
        // array, which makes the reference comparison at the end meaningful.
        var pooled = list.ToArray();
        list.Release();

        // Each of these frames cleans one node, and there are fewer nodes than frames.
        const int BusyFrames = 8;
        // The busy frames add 8 to the idle ones: 11,990 becomes 11,998 and the array of 48
        // survives, 12,000 becomes 12,008 and it is gone. A length of 64 survives both.
        host.Step(idleFrames);
        for (int frame = 0; frame < BusyFrames; frame++)
        {
            Filled(1).Release();
            host.Step();
        }

        list.Reserve(length);
        Assert.Equal(isKept, ReferenceEquals(pooled, list.buffer));
    });

    [Fact]
    public void AWarmedListAllocatesNothing() => Isolated.Run(() =>
    {
        var list = new BetterList<int>();
        long BytesOfOneRound()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 1000; i++)
            {
                list.Add(i);
            }

            list.Release();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round must allocate, which proves that the measurement works. The second may
        // still do so and is left unjudged; from the third on, the pool has to cover the growth to
        // 1000 items.
        Assert.NotEqual(0, BytesOfOneRound());
        BytesOfOneRound();
        Assert.Equal(0, BytesOfOneRound());
    });

    private static BetterList<int> Filled(int count)
    {
        var list = new BetterList<int>();
        Enumerable.Range(0, count).ForEach(item => list.Add(item));
        return list;
    }
}
