using System.Diagnostics;

namespace Linchpin.Workshop;

/// <summary>Runs workshop commands in processes of their own, since the game's statics allow one game to a process.</summary>
internal static class Workers
{
    /// <summary>Runs the command lines on all cores and gives their results in the same order, each as soon as it can.</summary>
    public static IEnumerable<Result> RunAll(IEnumerable<string[]> lines) =>
        lines.AsParallel().AsOrdered().WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(Run);

    public static Result Run(params string[] line)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Workers).Assembly.GetName().Name!);
        using var worker = Process.Start(new ProcessStartInfo(program, line) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = worker.StandardError.ReadToEndAsync();
        var output = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return new Result(worker.ExitCode == 0, (output + errors.Result).TrimEnd());
    }

    public sealed record Result(bool Succeeded, string Output);
}
