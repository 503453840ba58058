using System.Text;

namespace Linchpin.Engine.Web;

/// <summary>
/// One request for an http, https or file address. It starts at once, runs off the main thread and never throws: see <see
/// cref="Error"/>.
/// </summary>
public sealed class WebRequest : IDisposable
{
    private const string FileScheme = "file://";
    private const int BlockSize = 16 * 1024;
    private const int Ok = 200;
    private const int NotFound = 404;

    private readonly CancellationTokenSource cancel = new();
    private readonly Task transfer;
    private long downloadedBytes;

    private WebRequest(HttpMethod method, string url, byte[]? body, IReadOnlyDictionary<string, string>? headers, bool statusOnly)
    {
        Url = url;
        KeyValuePair<string, string>[] ownHeaders = [.. headers ?? new Dictionary<string, string>()];
        transfer = Task.Run(() => Run(method, body, ownHeaders, statusOnly));
    }

    public string Url { get; }

    public bool IsDone => transfer.IsCompleted;

    /// <summary>For a routine: <c>yield return request.Finished;</c></summary>
    public Wait Finished => Wait.Until(() => IsDone);

    /// <summary>Why the request failed (an HTTP error status counts); null when it succeeded.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, 0 without an answer. A file answers 200 or 404.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body; empty until the request has succeeded, and always for a request of the status only.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public long DownloadedBytes => Interlocked.Read(ref downloadedBytes);

    /// <summary>Fetches an address. One without a scheme is taken as a file's path.</summary>
    /// <param name="statusOnly">See <see cref="Post"/>.</param>
    public static WebRequest Get(string url, IReadOnlyDictionary<string, string>? headers = null, bool statusOnly = false) =>
        new(HttpMethod.Get, url, null, headers, statusOnly);

    /// <param name="statusOnly">
    /// Whether only the status of this very server counts: then a redirect is an error like any other, and the body is not read.
    /// </param>
    public static WebRequest Post(string url, byte[] body, IReadOnlyDictionary<string, string>? headers = null, bool statusOnly = false) =>
        new(HttpMethod.Post, url, body, headers, statusOnly);

    /// <summary>Stalls the calling thread until the request is done.</summary>
    public void Block() => transfer.Wait();

    /// <summary>Stalls the calling thread for at most so many real seconds; false when the request is still running.</summary>
    public bool Block(float seconds) => transfer.Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Gives up a request that is still running. The result of a finished one stays readable.</summary>
    public void Dispose() => cancel.Cancel();

    private async Task Run(HttpMethod method, byte[]? body, KeyValuePair<string, string>[] headers, bool statusOnly)
    {
        try
        {
            bool isFile = Url.StartsWith(FileScheme, StringComparison.OrdinalIgnoreCase) || !Url.Contains("://");
            await (isFile && method == HttpMethod.Get ? ReadFile() : Exchange(method, body, headers, statusOnly));
        }
        catch (Exception failure)
        {
            Error = failure.Message;
        }
    }

    private async Task ReadFile()
    {
        string path = Url.Contains("://") ? FilePathOf(Url) : Url;
        StatusCode = File.Exists(path) ? Ok : NotFound;
        await using var file = File.OpenRead(path);
        await Receive(file);
    }

    private async Task Exchange(HttpMethod method, byte[]? body, KeyValuePair<string, string>[] headers, bool statusOnly)
    {
        using var request = new HttpRequestMessage(method, Url) { Content = body is null ? null : new ByteArrayContent(body) };
        foreach (var (name, value) in headers)
        {
            // The client keeps the headers that describe a body apart, and each collection refuses the other's.
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        using var response = await (statusOnly ? HttpTransfer.SendDirectly(request, cancel.Token) : HttpTransfer.Send(request, cancel.Token));
        StatusCode = (int)response.StatusCode;
        response.EnsureSuccessStatusCode();
        if (!statusOnly)
        {
            await Receive(await response.Content.ReadAsStreamAsync(cancel.Token));
        }
    }

    private async Task Receive(Stream source)
    {
        using var received = new MemoryStream();
        byte[] block = new byte[BlockSize];
        while (await HttpTransfer.Read(source, block, cancel.Token) is > 0 and int count)
        {
            received.Write(block, 0, count);
            Interlocked.Add(ref downloadedBytes, count);
        }

        Bytes = received.ToArray();
    }

    // Callers mostly glue the scheme to a raw path, with any number of slashes, so the text is tried as it stands before it is unescaped.
    private static string FilePathOf(string url)
    {
        string path = url[FileScheme.Length..].TrimStart('/');
        path = Path.IsPathFullyQualified(path) ? path : "/" + path;
        return File.Exists(path) ? path : Uri.UnescapeDataString(path);
    }
}
