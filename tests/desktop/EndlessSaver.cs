namespace Linchpin.Desktop.Tests;

/// <summary>A program that counts up in the preferences of a folder and prints each count once it is saved.</summary>
internal static class EndlessSaver
{
    public static void Run(string folder)
    {
        GameLoop.Start(new Host { DataFolder = folder, ContentFolder = "", Assemblies = [], Clock = new FrameClock() });

        // Long, so that most of a save is spent with the file half written.
        Preferences.SetString("middle", new string('x', 2_000_000));
        for (var count = Preferences.GetInt("first") + 1; ; count++)
        {
            Preferences.SetInt("first", count);
            Preferences.SetInt("second", count);
            Preferences.Save();
            Console.WriteLine(count);
        }
    }
}
