namespace Linchpin.Native.Tests;

public sealed class RootTests
{
    [Fact]
    public void TheFirstRootOutlivesScenesAndASecondRemovesItself() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Host.AddContent("Scenes/Again.xml", "<Scene><Object><TQApplication /></Object></Scene>");
        rig.Host.Load("Again");
        rig.Host.Step();

        Assert.Same(rig.Root, TQApplication.AppInstance);
        Assert.Equal([rig.Root], SceneObject.FindComponents<TQApplication>());
        Assert.Same(rig.Root.Object, Assert.Single(SceneObject.FindComponents<TQSound2D>()).Object);
        Assert.Contains("only one instance", Assert.Single(rig.Host.Logged(LogLevel.Error)));
    });

    [Fact]
    public void TheMoreGamesPanelIsReportedToTheRoot() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        List<TQApplication.MoreGameEvent> events = [];
        rig.Root.onMoreGameEventCallback += events.Add;
        rig.Hear("0#$##$#68", "0#$##$#70", "0#$##$#69");
        Assert.Equal("Show Selected Close", string.Join(' ', events));
    });
}
