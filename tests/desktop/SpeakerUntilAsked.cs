namespace Linchpin.Desktop.Tests;

/// <summary>A program that opens the sound device, says so, and closes it at the first line of its input.</summary>
internal static class SpeakerUntilAsked
{
    public static void Run()
    {
        using (new Speaker())
        {
            Console.WriteLine("open");
            Console.ReadLine();
        }
    }
}
