namespace Linchpin.Engine.Tests;

/// <summary>Starts the engine alone, with the tests' own components.</summary>
internal static class Rig
{
    public static HeadlessHost Start(Func<Host, Host>? adjust = null) => new([typeof(Rig).Assembly], adjust);

    /// <summary>Starts the engine in a scene with these elements.</summary>
    public static HeadlessHost Scene(string elements)
    {
        var host = Start();
        host.AddContent("Scenes/Test.xml", $"<Scene>{elements}</Scene>");
        host.Load("Test");
        return host;
    }
}
