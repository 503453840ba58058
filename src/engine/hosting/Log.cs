namespace Linchpin.Engine;

/// <summary>
/// The program's log. Safe to call from any thread, and it never throws: a line that cannot be written, to the error stream
/// or to errors.log, is dropped, and the program goes on.
/// </summary>
public static class Log
{
    private const string FailureFile = "errors.log";
    private const long FailureFileLimit = 1 << 20;

    private static readonly Lock FailureFileLock = new();

    /// <summary>Every line, also while the log is switched off. What a listener throws is written down as a failure.</summary>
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

    /// <summary>A report of something that failed, such as a save: it is also kept in errors.log.</summary>
    public static void ReportFailure(string text)
    {
        Write(LogLevel.Report, text);
        Keep(text);
    }

    /// <summary>
    /// An exception that a callback let out. A content fault is a file of the game's own that cannot be read, which no code can
    /// get past: the program ends, and only the first is told.
    /// </summary>
    public static void Failure(Exception failure)
    {
        var text = failure.ToString();
        if (failure is ContentException damage)
        {
            if (!Application.Damaged(damage))
            {
                return;
            }

            text = $"{Application.DamageNotice}{Environment.NewLine}{damage.Message}";
        }

        Write(LogLevel.Failure, text);
        Keep(text);
    }

    private static void Write(LogLevel level, string text)
    {
        if (Enabled || level >= LogLevel.Report)
        {
            Print(text);
        }

        foreach (var listener in Delegate.EnumerateInvocationList(Written))
        {
            try
            {
                listener(level, text);
            }
            catch (Exception failure)
            {
                // Not told to the listeners, lest the one that failed fail again on it, and so on.
                var written = failure.ToString();
                Print(written);
                Keep(written);
            }
        }
    }

    /// <summary>A closed error stream, or one on a full disk, takes no line, and there is nowhere else to say so.</summary>
    private static void Print(string text)
    {
        try
        {
            Output.WriteLine(text);
        }
        catch (Exception)
        {
            // Dropped, whatever the stream's fault: the log is where faults are told, so none of its own may go further.
        }
    }

    /// <summary>Adds the text to errors.log in the data folder, if that can be written.</summary>
    private static void Keep(string text)
    {
        try
        {
            lock (FailureFileLock)
            {
                // A failure that repeats every frame must not fill the disk. What stands in the log's place and is no file, such
                // as a link or a FIFO, is set aside, never read or written through.
                var path = Path.Combine(Application.DataFolder, FailureFile);
                var earlier = DataFile.HasFile(path) && new FileInfo(path).Length < FailureFileLimit ? DataFile.ReadText(path) : "";
                DataFile.Write(path, $"{earlier}{Calendar.Now:s} {text}{Environment.NewLine}", $"{path}.new");
            }
        }
        catch (Exception)
        {
            // Dropped, whatever the fault: it has been printed, as far as that could be done.
        }
    }
}
