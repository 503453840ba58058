using Linchpin.Engine.Hosting;

namespace Linchpin.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    public static Host Host
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        internal set;
    }

    public static string DataFolder => Host.DataFolder;

    public static string CacheFolder => DataFile.Folder(Path.Combine(DataFolder, "cache"));

    /// <summary>The read-only folder of files that ship as they are.</summary>
    public static string StreamingFolder => Path.Combine(Host.ContentFolder, Assets.StreamingFolderName);

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static Language Language => Host.Language;

    public static bool IsQuitting { get; private set; }

    public static int ExitCode { get; private set; }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit(int exitCode = 0) => (IsQuitting, ExitCode) = (true, exitCode);
}
