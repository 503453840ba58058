namespace Linchpin.Desktop;

/// <summary>The folder of the player's saves, held so that no second copy of the game writes to it.</summary>
internal sealed class DataFolder(string path, FileStream? claim) : IDisposable
{
    private const string ClaimFile = "running.lock";

    public string Path => path;

    /// <summary>The system lifts the claim when the process ends, however it ends.</summary>
    public static DataFolder Claim()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(home, "Linchpin");
        var file = System.IO.Path.Combine(path, ClaimFile);
        try
        {
            Directory.CreateDirectory(path);

            // Never through a link: a link, a folder or a pipe of that name is set aside first, and a new file is made
            // only where nothing is, so that no link planted in the meantime is followed to make one elsewhere.
            if (!DataFile.HasFile(file))
            {
                File.OpenHandle(file, FileMode.CreateNew, FileAccess.Write).Dispose();
            }

            return new DataFolder(path, Hold(file));
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartException($"it is already running on the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved there, so there is nothing to hold; but another copy may not be held off either.
            Log.Report($"The data folder {path} cannot be held for this copy alone: {failure.Message}");
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();

    // Held for reading, so that a folder which has become read-only still lets the game be played. A lock that this player may
    // not open is set aside as whatever else stands in its place is, and a new one made; where the folder cannot be written
    // either, the rename fails and nothing can be held.
    private static FileStream Hold(string file)
    {
        try
        {
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            var aside = DataFile.SetAside(file, n => $"{file}.aside-{n}");
            Log.Report($"{file} may not be opened by this player, and is kept as {System.IO.Path.GetFileName(aside)}.");
            File.OpenHandle(file, FileMode.CreateNew, FileAccess.Write).Dispose();
            return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
        }
    }
}
