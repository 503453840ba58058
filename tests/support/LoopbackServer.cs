using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Linchpin.Testing;

/// <summary>A small HTTP server on this machine that records what it is asked and can misbehave on purpose.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly ManualResetEventSlim closing = new();

    public LoopbackServer(Func<Request, Reply> answer)
    {
        Answer = answer;
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}/";
        RunAside(Listen);
    }

    /// <summary>The base address, with a closing "/".</summary>
    public string Url { get; }

    public Func<Request, Reply> Answer { get; set; }

    public IReadOnlyList<Request> Requests => [.. requests];

    public void Dispose()
    {
        closing.Set();
        listener.Dispose();
    }

    // Threads of its own, so that tests that fill the thread pool cannot starve it.
    private static void RunAside(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception gone) when (gone is IOException or SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The client hung up, or the test is over.
        }
    })
    { IsBackground = true }.Start();

    private static Request Read(Stream stream)
    {
        var reader = new StreamReader(stream, Encoding.Latin1);
        var line = (reader.ReadLine() ?? throw new IOException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
        {
            reader.ReadBlock(body);
        }

        return new Request(line[0], line[1], line[2], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private void Listen()
    {
        while (true)
        {
            var client = listener.AcceptTcpClient();
            RunAside(() => Serve(client));
        }
    }

    private void Serve(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = Read(stream);
        requests.Enqueue(request);
        var reply = Answer(request);
        if (reply.Status != 0)
        {
            string[] length = reply.TellsLength ? [$"Content-Length: {reply.Body.Length}"] : [];
            string[] head = [$"HTTP/1.1 {reply.Status} -", "Connection: close", .. length, .. reply.Headers, "", ""];
            stream.Write(Encoding.ASCII.GetBytes(string.Join("\r\n", head)));
            stream.Write(reply.Body, 0, Math.Min(reply.CutAfter, reply.Body.Length));
        }

        if (reply.Hangs)
        {
            closing.Wait();
        }
    }

    /// <summary>What a client sent.</summary>
    public sealed record Request(string Method, string Path, string Version, IReadOnlyDictionary<string, string> Headers, string Body)
    {
        public string? this[string header] => Headers.GetValueOrDefault(header);

        /// <summary>Answers as a file server does, honouring If-Modified-Since and open ranges.</summary>
        public Reply ServeFile(byte[] file, DateTimeOffset modified = default)
        {
            var stamp = $"Last-Modified: {modified:R}";
            if (this["If-Modified-Since"] is { } since && modified != default && DateTimeOffset.Parse(since) >= modified)
            {
                return new Reply(304);
            }

            return this["Range"]?.Split('=', '-') is [_, var text, _] && int.Parse(text) is var from
                ? new Reply(206, stamp, $"Content-Range: bytes {from}-{file.Length - 1}/{file.Length}") { Body = file[from..] }
                : new Reply(200, stamp) { Body = file };
        }
    }

    /// <summary>What the server sends back.</summary>
    public sealed record Reply(int Status, params string[] Headers)
    {
        /// <summary>Keeps the connection open and says nothing.</summary>
        public static Reply Silence => new(0) { Hangs = true };

        public byte[] Body { get; init; } = [];

        public bool TellsLength { get; init; } = true;

        /// <summary>How much of the body is sent.</summary>
        public int CutAfter { get; init; } = int.MaxValue;

        /// <summary>Whether the connection stays open after that.</summary>
        public bool Hangs { get; init; }
    }
}
