namespace Linchpin.Testing;

/// <summary>Things that a player, or anyone else, may leave in a data folder.</summary>
public static class Planting
{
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

    private sealed class Restoring(string folder, string away) : IDisposable
    {
        public void Dispose()
        {
            File.Delete(folder);
            Directory.Move(away, folder);
        }
    }
}
