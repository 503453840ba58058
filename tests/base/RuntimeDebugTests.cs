using static Linchpin.Base.RuntimeDebug.CommandPosEnum;

namespace Linchpin.Base.Tests;

public class RuntimeDebugTests
{
    // a, b and c are the sequence; e lies at the very edge of a's reach and x one pixel beyond it.
    [Theory]
    [InlineData("abc", "True", 0)]
    [InlineData("abcebc", "True False", 0)]
    [InlineData("xbc", "", 0)]
    [InlineData("axbc", "", 0)]
    [InlineData("abxc", "", 1)]
    [InlineData("ababc", "True", 1)]
    public void TheSwitchFlipsAfterEachWholeSequence(string taps, string states, int loggedMisses) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Vector2[] points = [new(10, 1900), new(1000, 960), new(540, 10), new(216, 1920), new(217, 1920)];
        List<bool> seen = [];
        RuntimeDebug.CreateRuntimeCommand("Debug", [LeftTop, Right, Bottom], seen.Add);

        foreach (char tap in taps)
        {
            host.Tap(points["abcex".IndexOf(tap)]);
        }

        host.Step();
        Assert.Equal(states, string.Join(' ', seen));
        Assert.Equal(loggedMisses, host.Logged().Count(line => line == "failed: Bottom    <----2"));
    });
}
