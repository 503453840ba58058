namespace Linchpin.Workshop;

/// <summary>Loads all content through the game's loader and lists every fault with file and line.</summary>
internal static class CheckCommand
{
    public static bool Run(Arguments arguments)
    {
        using var game = Studio.Start();
        var faults = Assets.Library.Check();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} faults in {Assets.Library.Files.Count()} files");
        return faults.Count == 0;
    }
}
