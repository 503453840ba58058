using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Linchpin.Engine.Hosting;

/// <summary>Runs the engine without window, sound or real time, for tests and the workshop. A failure in a callback fails the run.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private const string SolutionFile = "Linchpin.slnx";

    private readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = new();
    private readonly ConcurrentQueue<string> failures = new();
    private readonly string scratchFolder = Directory.CreateTempSubdirectory("linchpin-").FullName;

    /// <summary>Starts the engine on the project's content and an empty data folder.</summary>
    /// <param name="assemblies">Those whose types the content names.</param>
    /// <param name="adjust">Changes the host before the start.</param>
    public HeadlessHost(IReadOnlyList<Assembly> assemblies, Func<Host, Host>? adjust = null)
    {
        var host = new Host { DataFolder = scratchFolder, ContentFolder = ProjectContent, Assemblies = assemblies, Clock = Clock };
        Log.Output = TextWriter.Null;
        Log.Written += Record;
        GameLoop.Start(adjust?.Invoke(host) ?? host);
    }

    /// <summary>The content folder of the checkout that this program was built in, so that an edit needs no rebuild.</summary>
    public static string ProjectContent
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, SolutionFile)))
            {
                folder = folder.Parent;
            }

            return Path.Combine(folder?.FullName ?? AppContext.BaseDirectory, "content");
        }
    }

    public FrameClock Clock { get; } = new();

    /// <summary>What a step does. A benchmark puts a frame here that is drawn and timed.</summary>
    public Action RunFrame { get; set; } = () => GameLoop.Update();

    /// <summary>Raised after each save of the preferences that reached the disk, so that every version written can be read.</summary>
    public event Action? Saved
    {
        add => Preferences.Written += value;
        remove => Preferences.Written -= value;
    }

    /// <summary>The lines logged so far at these levels, or at any.</summary>
    public List<string> Logged(params LogLevel[] levels) =>
        [.. lines.Where(line => levels.Length == 0 || levels.Contains(line.Level)).Select(line => line.Text)];

    /// <summary>Adds a file, such as "Scenes/Test.xml", to the content, in place of any of that path.</summary>
    public void AddContent(string path, string text) => Assets.Library.Add(ContentFile.FromText(path, text));

    /// <summary>Loads a scene and runs the frame at whose end it takes over.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            ThrowFailures();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Time.UpdatesPerSecond));

    /// <summary>Runs until the condition holds, and tells whether it came to hold within so many seconds of frames.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = (int)(seconds * Time.UpdatesPerSecond); frames > 0 && !condition(); frames--)
        {
            Step();
        }

        return condition();
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still not so after {seconds} s: {what}");
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, but at no more than a real pace, for what depends on another thread or a server.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() => SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(Time.UnscaledDelta)), seconds, what);

    /// <summary>Throws if a callback has failed since the last look.</summary>
    public void ThrowFailures()
    {
        if (!failures.IsEmpty)
        {
            var text = string.Join(Environment.NewLine, failures);
            failures.Clear();
            throw new InvalidOperationException(text);
        }
    }

    public void Dispose()
    {
        Log.Written -= Record;
        Directory.Delete(scratchFolder, recursive: true);
        ThrowFailures();
    }

    private void Record(LogLevel level, string text)
    {
        lines.Enqueue((level, text));
        if (level == LogLevel.Failure)
        {
            failures.Enqueue(text);
        }
    }
}
