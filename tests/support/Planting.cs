using System.Diagnostics;

namespace Linchpin.Testing;

/// <summary>Things that a player, or anyone else, may leave in a data folder.</summary>
public static class Planting
{
    /// <summary>A named pipe: opening it waits for the other end.</summary>
    public static void Pipe(string path)
    {
        using var maker = Process.Start("mkfifo", [path]);
        maker.WaitForExit();
        Assert(maker.ExitCode == 0, $"mkfifo {path} failed.");
    }

    /// <summary>
    /// A plain file in the place of a folder, so that nothing can be made in it, not even by the superuser. The folder
    /// comes back at the end.
    /// </summary>
    public static IDisposable Unwritable(string folder)
    {
        var away = $"{folder}.away";
        Directory.Move(folder, away);
        File.WriteAllText(folder, "");
        return new Restoring(folder, away);
    }

    private static void Assert(bool holds, string failure)
    {
        if (!holds)
        {
            throw new InvalidOperationException(failure);
        }
    }

    private sealed class Restoring(string folder, string away) : IDisposable
    {
        public void Dispose()
        {
            File.Delete(folder);
            Directory.Move(away, folder);
        }
    }
}
