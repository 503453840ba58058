using Linchpin.Engine.Hosting;

namespace Linchpin.Engine;

/// <summary>The running program, as the game sees it.</summary>
public static class Application
{
    private const int DamagedExitCode = 1;

    private static ContentException? damage;

    public static Host Host
    {
        get => field ?? throw new InvalidOperationException("The engine has not been started.");
        private set;
    }

    public static string DataFolder => Host.DataFolder;

    public static string CacheFolder => DataFile.Folder(Path.Combine(DataFolder, "cache"));

    /// <summary>The read-only folder of files that ship as they are.</summary>
    public static string StreamingFolder => Path.Combine(Host.ContentFolder, Assets.StreamingFolderName);

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static Language Language => Host.Language;

    public static bool IsQuitting { get; private set; }

    public static int ExitCode { get; private set; }

    /// <summary>
    /// The first file of the game's own that it needed and could not read, or null. Play cannot get past it, so the program
    /// ends after the frame that met it, and the host tells the player <see cref="DamageNotice"/>.
    /// </summary>
    public static ContentException? Damage => damage;

    /// <summary>What the player is told of <see cref="Damage"/>.</summary>
    public static string DamageNotice => damage is null
        ? ""
        : $"The game's files are damaged: content/{damage.File} cannot be read. Installing the game again mends it.";

    /// <summary>A run begins on this host, neither quitting nor damaged.</summary>
    internal static void Start(Host host) => (Host, IsQuitting, ExitCode, damage) = (host, false, 0, null);

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit(int exitCode = 0) => (IsQuitting, ExitCode) = (true, exitCode);

    /// <summary>Ends the program for damaged files. False when they had been found damaged already.</summary>
    internal static bool Damaged(ContentException found)
    {
        if (Interlocked.CompareExchange(ref damage, found, null) is not null)
        {
            return false;
        }

        Quit(DamagedExitCode);
        return true;
    }
}
