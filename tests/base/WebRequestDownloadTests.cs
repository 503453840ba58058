/*
 * Downloads from a loopback server into the data folder and checks the requests sent, the
 * callbacks made and the files left. Data gathers in a ".download" file beside the target, which
 * is replaced only on success. A cut or stopped download keeps that file, closed by a trailer, and
 * the next one resumes from it. Run steps the host until the download ends and returns its error
 * codes; an empty list means success.
 */
using System.Text;
using static Linchpin.Base.WebRequestDownload;
using Reply = Linchpin.Testing.LoopbackServer.Reply;

namespace Linchpin.Base.Tests;

public class WebRequestDownloadTests
{
    private const string Name = "packs/a.bin";
    private const string Target = "root/" + Name;
    /// <summary>
    /// Closes a kept ".download" file when the server dates its file with Modified. The text is the
    /// same whether 1000 bytes or another number came before it, so the amount kept has to follow
    /// from the file's length less these 32 characters.
    /// </summary>
    private const string Trailer = "00000000000000640290528000000000";

    private static readonly DateTimeOffset Modified = new(2030, 1, 1, 0, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// The pattern repeats every 251 bytes, so data joined at a wrong offset differs: byte 1000 is
    /// 247, not 0.
    /// </summary>
    private static readonly byte[] Payload = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i % 251))];

    /// <summary>
    /// The 1000 bytes kept are of use only if the server still has the same file and honours the
    /// range. Then 4000 bytes are fetched, otherwise all 5000.
    /// </summary>
    [Theory]
    [InlineData("unchanged", "bytes=1000-", 4000)]
    [InlineData("changed", null, 5000)]
    [InlineData("ignores ranges", "bytes=1000-", 5000)]
    public void ACutDownloadKeepsItsDataAndTheNextFetchesWhatIsNeeded(string file, string? range, long fetched) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using var server = new LoopbackServer(request => request.ServeFile(Payload, Modified) with { CutAfter = 1000 });
        Rig.Write(Target, "good");

        Assert.Equal([ErrorCodeEnum.DownloadError], Run(host, new(server.Url)));
        Assert.Equal([.. Payload[..1000], .. Encoding.ASCII.GetBytes(Trailer)], Bytes(Target + ".download"));
        Assert.Equal("good", Rig.Read(Target));
        // Nothing was kept before this request, so it carries the earliest date there is.
        var first = server.Requests[0];
        Assert.Equal(
            ("Mon, 01 Jan 0001 00:00:00 GMT", "identity", "close"),
            (first["If-Modified-Since"], first["Accept-Encoding"], first["Connection"]));

        byte[] current = file == "changed" ? [.. Enumerable.Reverse(Payload)] : Payload;
        server.Answer = request => file == "ignores ranges" && request["Range"] is not null
            ? new Reply(200) { Body = current }
            : request.ServeFile(current, Modified.AddDays(file == "changed" ? 1 : 0));
        // A new object knows nothing of the first run, so the date and range it sends can come
        // only from the leftover file.
        var download = new WebRequestDownload(server.Url);
        List<(long Count, float Progress)> updates = [];

        Assert.Empty(Run(host, download, (_, count, _, progress) => updates.Add((count, progress))));
        // The date is read from the second run's first request and the range from its last, which
        // need not be the same request.
        Assert.Equal(("Tue, 01 Jan 2030 00:00:00 GMT", range), (server.Requests[1]["If-Modified-Since"], server.Requests[^1]["Range"]));
        Assert.Equal(current, Bytes(Target));
        // totalSize includes the part already kept, while the updates add up to what this run
        // received.
        Assert.Equal((Name, 5000, fetched), (Rig.Tree("root"), download.totalSize, updates.Sum(update => update.Count)));
        Assert.Equal((1, (0, 1)), (updates[^2].Progress, updates[^1]));
    });

    [Theory]
    [InlineData("403", ErrorCodeEnum.Forbidden)]
    [InlineData("404", ErrorCodeEnum.NotFound)]
    [InlineData("500", ErrorCodeEnum.NoResponse)]
    [InlineData("304", ErrorCodeEnum.Abort)]
    [InlineData("silence", ErrorCodeEnum.TimeOut)]
    [InlineData("not http", ErrorCodeEnum.NoResponse)]
    [InlineData("empty", ErrorCodeEnum.UnmatchedLength)]
    [InlineData("short range", ErrorCodeEnum.UnmatchedLength)]
    [InlineData("wrong range", ErrorCodeEnum.DownloadError)]
    public void AFailureIsReportedOnceAndSparesTheTarget(string answer, ErrorCodeEnum code) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        HttpTransfer.Patience = answer == "silence" ? TimeSpan.FromSeconds(0.2) : HttpTransfer.Patience;
        using var server = new LoopbackServer(_ => answer switch
        {
            "silence" => Reply.Silence,
            "empty" => new Reply(200),
            "short range" => new Reply(206, "Content-Range: bytes 4-13/5000") { Body = Payload[4..14] },
            "wrong range" => new Reply(206, "Content-Range: bytes 9-4999/5000") { Body = Payload[9..] },
            _ => new Reply(int.Parse(answer)),
        });
        Rig.Write(Target, "good");
        // Four bytes are kept, so a fitting range begins at 4. The range 4-13 begins there but
        // stops short of 5000, and the range from 9 would leave a gap.
        Rig.Write(Target + ".download", "data" + Trailer);

        Assert.Equal([code], Run(host, new(answer == "not http" ? "ftp://127.0.0.1/" : server.Url)));
        // The ".download" file is gone as well: unlike a cut connection, these failures drop what
        // was kept.
        Assert.Equal((Name, "good"), (Rig.Tree("root"), Rig.Read(Target)));
    });

    [Theory]
    [InlineData("", Name)]
    [InlineData("root", "")]
    public void ADownloadWithNowhereToWriteEndsThroughItsErrorCallback(string root, string name) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using var server = new LoopbackServer(request => request.ServeFile(Payload, Modified));
        var download = new WebRequestDownload(server.Url);
        List<ErrorCodeEnum> errors = [];
        host.Finish(download.StartYield(root == "" ? "" : Rig.PathOf(root), name, 0, null, failed => errors.Add(failed.errorCode)));

        Assert.Equal([ErrorCodeEnum.DownloadError], errors);
        Assert.True(download.isDone);
        // The missing folder or name is noticed before a request goes out, and the routine still
        // ends.
        Assert.Empty(server.Requests);
    });

    [Fact]
    public void AnAnswerWithoutALengthSucceedsAndLeftoversWithoutATrailerAreDropped() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using var server = new LoopbackServer(request => request.ServeFile(Payload, Modified) with { TellsLength = false });
        // This is longer than the payload, so anything left of it would show as a wrong ending.
        Rig.Write(Target + ".download", new string('x', 9000));

        Assert.Empty(Run(host, new(server.Url)));
        Assert.Equal(Payload, Bytes(Target));
    });

    [Theory]
    [InlineData(ErrorCodeEnum.Cancel)]
    [InlineData(ErrorCodeEnum.Abort)]
    public void AStoppedDownloadEndsOnceAndKeepsItsData(ErrorCodeEnum way) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using var server = new LoopbackServer(request => request.ServeFile(Payload, Modified));
        var download = new WebRequestDownload(server.Url);
        Action stop = way == ErrorCodeEnum.Cancel ? download.Cancel : download.Abort;

        // The stop comes from inside the first update, so at most one buffer has been received by
        // then. The single code in the list shows that the callback is not told twice.
        Assert.Equal([way], Run(host, download, (_, _, _, _) => stop()));
        Assert.InRange(download.completedSize, 1, ContentDownload.BUFFER_SIZE);
        Assert.Equal([.. Payload[..(int)download.completedSize], .. Encoding.ASCII.GetBytes(Trailer)], Bytes(Target + ".download"));
    });

    [Fact]
    public void ANewStartAbortsTheRunningOneAndTellsItsOwnCallback() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using var server = new LoopbackServer(request => request.Path == "/stuck" ? Reply.Silence : request.ServeFile(Payload, Modified));
        var (download, firstErrors) = (new WebRequestDownload(server.Url), new List<ErrorCodeEnum>());
        download.Start(Rig.PathOf("root"), "stuck", error: failed => firstErrors.Add(failed.errorCode));
        // The first download has to reach the server before the second starts, or there would be
        // no running request to abort.
        host.WaitUntil(() => server.Requests.Count == 1);

        Assert.Empty(Run(host, download));
        Assert.Equal([ErrorCodeEnum.Abort], firstErrors);
        Assert.Equal(Name, Rig.Tree("root"));
    });

    [Fact]
    public void ALimitedDownloadPausesBetweenItsChunks() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        using var server = new LoopbackServer(request => request.ServeFile(Payload, Modified));
        List<float> speeds = [];
        // The last update carries no new data, so the test reads the speed before it. Five
        // kilobytes in at least 0.4 seconds make at most 12.5 a second, below the bound of 15.
        host.Finish(new WebRequestDownload(server.Url).StartYield(Rig.PathOf("root"), Name, 0, (_, _, speed, _) => speeds.Add(speed), speedLimit: 1));

        // Five kilobytes with four pauses of a tenth of a second; a slow machine only lowers the figure.
        Assert.InRange(speeds[^2], 0, 15);
        Assert.Equal(Payload, Bytes(Target));
    });

    private static byte[] Bytes(string name) => File.ReadAllBytes(Rig.PathOf(name));

    /// <summary>Runs a download to its end and answers what its error callback was told.</summary>
    private static List<ErrorCodeEnum> Run(
        HeadlessHost host, WebRequestDownload download, Action<WebRequestDownload, long, float, float>? notify = null)
    {
        List<ErrorCodeEnum> errors = [];
        host.Finish(download.StartYield(Rig.PathOf("root"), Name, 0, notify, failed => errors.Add(failed.errorCode)));
        return errors;
    }
}
