namespace Linchpin.Engine.Web;

/// <summary>
/// The two waits of an HTTP exchange. Each throws a <see cref="TimeoutException"/> when the server stays silent too long.
/// </summary>
public static class HttpTransfer
{
    public const int DefaultPatienceMilliseconds = 30_000;

    // Without a time-out of its own, which would also end a long but healthy download.
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How long a server may stay silent, before its answer or within it.</summary>
    public static TimeSpan Patience { get; set; } = TimeSpan.FromMilliseconds(DefaultPatienceMilliseconds);

    /// <summary>Sends a request and answers as soon as the headers have arrived, whatever their status.</summary>
    public static Task<HttpResponseMessage> Send(HttpRequestMessage request, CancellationToken cancel = default) =>
        Patiently(token => Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token), cancel);

    /// <summary>Reads the next block of a body; 0 at its end.</summary>
    public static Task<int> Read(Stream body, byte[] buffer, CancellationToken cancel = default) =>
        Patiently(token => body.ReadAsync(buffer, token).AsTask(), cancel);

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
