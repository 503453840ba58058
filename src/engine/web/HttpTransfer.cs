namespace Linchpin.Engine.Web;

/// <summary>
/// The two waits of an HTTP exchange. Each throws a <see cref="TimeoutException"/> when the server stays silent too long.
/// </summary>
public static class HttpTransfer
{
    public const int DefaultPatienceMilliseconds = 30_000;

    /// <summary>How much of an unread body may be taken off the line so that its connection serves again; past that it is closed.</summary>
    private const int DrainBytes = 4 * 1024;

    // Without a time-out of its own, which would also end a long but healthy download.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    // Its redirects come back as they are: following one would carry a request's body and headers to another server.
    private static readonly HttpClient DirectClient = new(new SocketsHttpHandler { AllowAutoRedirect = false, MaxResponseDrainSize = DrainBytes })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>How long a server may stay silent, before its answer or within it.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromMilliseconds(DefaultPatienceMilliseconds);

    /// <summary>Sends a request and answers as soon as the headers have arrived, whatever their status.</summary>
    public static Task<HttpResponseMessage> Send(HttpRequestMessage request, CancellationToken cancel = default) =>
        Send(Client, request, cancel);

    /// <summary>Reads the next block of a body; 0 at its end.</summary>
    public static Task<int> Read(Stream body, byte[] buffer, CancellationToken cancel = default) =>
        Patiently(token => body.ReadAsync(buffer, token).AsTask(), cancel);

    /// <summary>Like <see cref="Send"/>, but a redirect is the answer, and little of a body that is not read is taken in.</summary>
    internal static Task<HttpResponseMessage> SendDirectly(HttpRequestMessage request, CancellationToken cancel) =>
        Send(DirectClient, request, cancel);

    // A device without a network lets nothing out, whoever asks.
    private static Task<HttpResponseMessage> Send(HttpClient client, HttpRequestMessage request, CancellationToken cancel) =>
        Device.Reachability == Reachability.None
            ? Task.FromException<HttpResponseMessage>(new HttpRequestException(HttpRequestError.ConnectionError, "The network is not reachable."))
            : Patiently(token => client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token), cancel);

    private static async Task<T> Patiently<T>(Func<CancellationToken, Task<T>> operation, CancellationToken cancel)
    {
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        limit.CancelAfter(Patience);
        try
        {
            return await operation(limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException("The server did not answer in time.");
        }
    }
}
