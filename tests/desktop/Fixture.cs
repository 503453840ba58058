namespace Linchpin.Desktop.Tests;

/// <summary>The programs that the tests start, in order to watch them as processes.</summary>
internal static class Fixture
{
    public static void Main(string[] args)
    {
        if (args is ["speaker"])
        {
            SpeakerUntilAsked.Run();
        }
        else
        {
            EndlessSaver.Run(args[0]);
        }
    }
}
