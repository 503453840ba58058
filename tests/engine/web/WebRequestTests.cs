/*
 * Runs web requests against a server on the same machine, or against local files, and checks
 * status, error, text and byte counts. Each test starts its requests and waits for them with Block
 * before reading a result. A failure shows in the request's Error, not as an exception.
 */
using System.Text;
using Linchpin.Engine.Web;
using Reply = Linchpin.Testing.LoopbackServer.Reply;

namespace Linchpin.Engine.Tests;

public class WebRequestTests
{
    [Fact]
    public void APostCarriesItsBodyAndExactlyItsHeaders()
    {
        using var server = new LoopbackServer(_ => new Reply(200) { Body = "好"u8.ToArray() });
        var headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["sign"] = "abc" };

        using var request = WebRequest.Post(server.Url + "track", Encoding.UTF8.GetBytes("{\"金\":1}"), headers);
        request.Block();

        Assert.Equal((null, 200, "好"), (request.Error, request.StatusCode, request.Text));
        var sent = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/track", "{\"金\":1}"), (sent.Method, sent.Path, sent.Body));
        // Host and Content-Length belong to the HTTP exchange itself; any other header that the
        // caller did not give fails the test.
        Assert.Equal(headers, sent.Headers.Where(header => header.Key is not ("Host" or "Content-Length")).ToDictionary());
    }

    /// <summary>
    /// The 404 sends its body in full and still yields no bytes. The two bodies with status 200
    /// break off or stall after 10 of 100 bytes, and silence leaves the status at 0 because no
    /// answer ever came.
    /// </summary>
    [Theory]
    [InlineData("error status", 404)]
    [InlineData("cut body", 200)]
    [InlineData("stalled body", 200)]
    [InlineData("silence", 0)]
    public void AFailureGivesAnErrorAndNoBytes(string kind, int status) => Isolated.Run(() =>
    {
        // These two kinds end by running out of patience, so the wait is cut to 2 seconds; the
        // others keep the usual value.
        HttpTransfer.Patience = kind is "silence" or "stalled body" ? TimeSpan.FromSeconds(2) : HttpTransfer.Patience;
        using var server = new LoopbackServer(_ => kind == "silence"
            ? Reply.Silence
            : new Reply(status) { Body = new byte[100], CutAfter = status == 200 ? 10 : 100, Hangs = kind == "stalled body" });

        using var request = WebRequest.Get(server.Url);
        request.Block();

        Assert.NotNull(request.Error);
        Assert.Equal((status, 0), (request.StatusCode, request.Bytes.Length));
    });

    [Theory]
    [InlineData(200, null)]
    [InlineData(302, "302")]
    [InlineData(307, "307")]
    public void AStatusOnlyRequestReadsNoBodyAndFollowsNoRedirect(int status, string? error)
    {
        using var elsewhere = new LoopbackServer(_ => new Reply(200));
        // The body is 16 MiB, so reading any of it would show in DownloadedBytes. Location points
        // to the second server, which notices if a redirect is followed.
        using var server = new LoopbackServer(_ => new Reply(status, $"Location: {elsewhere.Url}") { Body = new byte[16 << 20] });

        using var request = WebRequest.Post(server.Url, "{}"u8.ToArray(), statusOnly: true);
        request.Block();

        Assert.Equal((status, 0L, 0), (request.StatusCode, request.DownloadedBytes, request.Bytes.Length));
        Assert.Equal(error is null, request.Error is null);
        // For status 200 this compares empty strings and always holds; the line above checks that
        // case.
        Assert.Contains(error ?? "", request.Error ?? "");
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void AFileIsFoundByItsRawOrEscapedAddress() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // The "#" would start a fragment in an ordinary address and the space needs escaping, so
        // the name tests both readings.
        var path = Path.Combine(Application.DataFolder, "a b#1.txt");
        File.WriteAllText(path, "pin");

        // ToList creates each request once; a query left open would start new ones every time it
        // is read below. The last path names no file and must give 404 and an empty text.
        var requests = new[] { path, "file://" + path, "file:///" + path, "file://" + path.Replace(" ", "%20"), "file://" + path + "x" }
            .Select(url => WebRequest.Get(url)).ToList();
        requests.ForEach(request => request.Block());

        Assert.Equal(["pin", "pin", "pin", "pin", ""], requests.Select(request => request.Text));
        Assert.Equal(404, requests[^1].StatusCode);
    });
}
