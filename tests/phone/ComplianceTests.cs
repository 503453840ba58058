namespace Linchpin.Phone.Tests;

public sealed class ComplianceTests
{
    private const string Minor = """{ "minor": true }""";

    private static AndroidObject Component => Android.Class("com.nimbra.kest.KestHelper");

    [Theory]
    [InlineData("""{"name":"张三","idNum":"11010519491231002X"}""", "verified")]
    [InlineData("""{"name":"张三","idNum":"110105194912310021"}""", "refused")]
    [InlineData("""{"name":"张三","idNum":"110105"}""", "refused")]
    [InlineData("""{"name":"张三","idNum":110105""", "refused")]
    public void AnIdentityIsCheckedAndLeavesNoTrace(string request, string answer) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Component.Call("doIdAuth", request);
        Assert.Equal(answer, rig.HeardAfter());

        rig.Restart();
        var traces = Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText).Concat(rig.Host.Logged());
        Assert.DoesNotContain(traces, text => text.Contains("张三") || text.Contains("110105"));
    });

    [Theory]
    [InlineData("Verify", "verified cleared")]
    [InlineData("Cancel", "refused cleared")]
    public void ThePhonesOwnFlowAndADeletionAreAnswered(string button, string answers) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Component.Call("medDoIdAuth");
        rig.Tap(button);
        rig.Host.Run(0.3f);
        Component.Call("clearData");
        Assert.Equal(answers, rig.HeardAfter());
    });

    [Fact]
    public void AMinorsHourAndAHalfIsCountedOverADaysRuns() => Isolated.Run(() =>
    {
        using var rig = new Rig(Minor);
        Assert.Equal("notice", rig.HeardAfter(3605));

        rig.Restart(Minor);
        Assert.Equal("notice", rig.HeardAfter(1790));
        Assert.Equal("restricted", rig.HeardAfter(10));

        rig.Restart(Minor);
        Assert.Equal("notice restricted", rig.HeardAfter());

        rig.Host.Clock.Origin += TimeSpan.FromDays(1);
        rig.Restart(Minor);
        Assert.Equal("notice", rig.HeardAfter(10));
    });

    [Fact]
    public void AClockSetBackCountsAgainstTheDayOfTheCount() => Isolated.Run(() =>
    {
        using var rig = new Rig(Minor);
        Assert.Equal("notice restricted", rig.HeardAfter(5401));

        rig.Host.Clock.Origin -= TimeSpan.FromDays(1);
        rig.Restart(Minor);
        Assert.Equal("notice restricted", rig.HeardAfter(40));

        rig.Host.Clock.Origin += TimeSpan.FromDays(1);
        rig.Restart(Minor);
        Assert.Equal("notice restricted", rig.HeardAfter());
        Assert.Contains("\"PlayDay\": \"2030-03-04\"", File.ReadAllText(Rig.PathOf("phone.json")), StringComparison.Ordinal);
    });
}
