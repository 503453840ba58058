namespace Linchpin.Engine;

/// <summary>The program's log. Safe to call from any thread.</summary>
public static class Log
{
    private const string FailureFile = "errors.log";
    private const long FailureFileLimit = 1 << 20;

    private static readonly Lock FailureFileLock = new();

    /// <summary>Every line, also while the log is switched off.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Whether information, warnings and errors are printed. Reports and failures always are.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>Where lines are printed.</summary>
    public static TextWriter Output { get; set; } = Console.Error;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>One plain line that the player should see, about something the game can live with.</summary>
    public static void Report(string text) => Write(LogLevel.Report, text);

    /// <summary>An exception that a callback let out.</summary>
    public static void Failure(Exception failure)
    {
        var text = failure is ContentException ? failure.Message : failure.ToString();
        Write(LogLevel.Failure, text);
        try
        {
            lock (FailureFileLock)
            {
                // A failure that repeats every frame must not fill the disk, and what a link points to is not the log.
                var file = new FileInfo(Path.Combine(Application.DataFolder, FailureFile));
                var earlier = file.Exists && file.LinkTarget is null && file.Length < FailureFileLimit ? File.ReadAllText(file.FullName) : "";
                DataFile.Write(file.FullName, $"{earlier}{Calendar.Now:s} {text}{Environment.NewLine}", $"{file.FullName}.new");
            }
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            // The failure has been printed, and there is nowhere else to keep it.
        }
    }

    private static void Write(LogLevel level, string text)
    {
        if (Enabled || level >= LogLevel.Report)
        {
            Output.WriteLine(text);
        }

        Written?.Invoke(level, text);
    }
}
