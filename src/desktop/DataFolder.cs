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

            // Opened for reading, so that a folder which has become read-only still lets the game be played.
            return new DataFolder(path, new FileStream(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartException($"it is already running on the data folder {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing can be saved there, so there is nothing to hold. The first save says so.
            return new DataFolder(path, null);
        }
    }

    public void Dispose() => claim?.Dispose();
}
