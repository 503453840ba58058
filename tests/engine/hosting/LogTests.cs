/*
 * Checks that logging survives a broken output and a broken listener. Failures also go to
 * errors.log in the data folder, which the tests read back to see what was kept. The host gathers
 * failures as well and throws them as an InvalidOperationException, from Step or from
 * ThrowFailures.
 */
using Microsoft.Win32.SafeHandles;

namespace Linchpin.Engine.Tests;

public sealed class LogTests
{
    private static string FailureFile => Path.Combine(Application.DataFolder, "errors.log");

    [Theory]
    [InlineData("on a full disk")]
    [InlineData("on a descriptor that cannot be written")]
    public void A_line_that_the_error_stream_does_not_take_is_dropped_and_the_frame_goes_on(string stream) => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="a"><Witness /></Object><Object name="b"><Witness /></Object>""");
        var unwritten = Path.Combine(Application.DataFolder, "unwritten");
        File.WriteAllText(unwritten, "");
        // Linux's /dev/full opens normally and fails each write for want of space. The other
        // handle is open for reading only, so the system refuses the write.
        using var file = stream == "on a full disk"
            ? File.OpenHandle("/dev/full", FileMode.Open, FileAccess.Write)
            : File.OpenHandle(unwritten, FileMode.Open, FileAccess.Read);
        // Unbuffered, as the console's own stream is. Closed at start, the error stream is such a descriptor: the runtime
        // opens a pipe's reading end in its place.
        Log.Output = new StreamWriter(new FileStream(new SafeFileHandle(file.DangerousGetHandle(), ownsHandle: false), FileAccess.Write, 0))
        {
            AutoFlush = true,
        };
        SceneObject.FindComponent<Witness>()!.Updating = () => throw new InvalidDataException("oh no");

        Log.Report("A report.");
        Log.ReportFailure("A failed save.");
        Assert.Contains("oh no", Assert.Throws<InvalidOperationException>(() => host.Step()).Message);

        // The first Witness, on a, throws in its update. That b was still updated shows that the
        // frame ran to its end before Step threw.
        Assert.Contains("b.update", Witness.Seen);
        Assert.Matches("(?s)A failed save.*oh no", File.ReadAllText(FailureFile));
    });

    [Fact]
    public void A_listener_that_fails_is_written_down_and_the_others_are_still_told() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var told = new List<string>();
        Log.Written += (_, _) => throw new InvalidDataException("deaf");
        // A plain call of the event would stop at the first handler that throws, so this one is
        // told only if the log calls the listeners one by one.
        Log.Written += (_, text) => told.Add(text);

        Log.Report("one");
        Log.Failure(new InvalidDataException("two"));

        Assert.Equal(["one", "two"], told.Select(text => text.Split(": ")[^1]));
        // "deaf" stands there twice, once for each line reported, and the second time ahead of the
        // failure that was being told.
        Assert.Matches("(?s)deaf.*deaf.*two", File.ReadAllText(FailureFile));
        Assert.Throws<InvalidOperationException>(host.ThrowFailures);
    });
}
