using UpdateCallback = System.Action<Linchpin.Base.WebRequestDownload, long, float, float>;

namespace Linchpin.Base;

/// <summary>
/// Fetches one file over HTTP, going on from where a failed attempt stopped if the server's file has not changed since.
/// The callbacks mostly run on worker threads, under the download's lock: they must not touch the scene or wait for the main thread.
/// </summary>
/// <param name="url">The base address. The file's name is appended as it is.</param>
public sealed partial class WebRequestDownload(string url)
{
    /// <summary>Milliseconds that the server may stay silent.</summary>
    public const int TIMEOUT_TIME = HttpTransfer.DefaultPatienceMilliseconds;

    private readonly Lock lock_obj_ = new();

    // The running attempt. A worker whose content is no longer this one does nothing more, so a run reports its end once.
    private ContentDownload? contentFile;
    private UpdateCallback? onDownloadUpdate;
    private Action<WebRequestDownload>? onDownloadError;
    private long speedLimit;
    private volatile bool _isDone;

    /// <summary>How a download ended.</summary>
    public enum ErrorCodeEnum
    {
        None = 0,
        Cancel = 1,
        NoResponse = 2,
        DownloadError = 3,
        TimeOut = 4,
        Abort = 5,
        NotFound = 6,
        Forbidden = 7,
        SpaceNotEnough = 8,
        FileMissing = 9,
        UnmatchedLength = 10,
    }

    public string url { get; } = url;

    public bool isDone => _isDone;

    public ErrorCodeEnum errorCode { get; private set; }

    /// <summary>The bytes received since <see cref="Start"/>.</summary>
    public long completedSize { get; private set; }

    /// <summary>The length of the finished file by the server's answer; -1 when that does not tell.</summary>
    public long totalSize { get; private set; }

    /// <summary>Set along with <see cref="totalSize"/>.</summary>
    public long length { get; set; }

    public string? localName { get; private set; }

    public string? rootPath { get; private set; }

    public string? fullName => string.IsNullOrEmpty(rootPath) || string.IsNullOrEmpty(localName) ? null : Path.Combine(rootPath, localName);

    /// <summary>From 0 to 1, counting what earlier attempts left. It is 0 while the length is unknown and after a failure.</summary>
    public float progress => contentFile switch
    {
        { IsAccepted: true } content when totalSize > 0 => (float)(content.lastTimeCompletedLength + completedSize) / totalSize,
        null when isDone && errorCode == ErrorCodeEnum.None && completedSize > 0 => 1,
        _ => 0,
    };

    /// <summary>Begins a download, after ending one that is still running. The display stays on for the rest of the run.</summary>
    /// <param name="root">The local folder.</param>
    /// <param name="localFileName">The file's name under the base address and under the root.</param>
    /// <param name="fullLength">Not used: the server tells the length.</param>
    /// <param name="notify">Told each chunk's byte count, the speed in KB/s and the progress.</param>
    /// <param name="error">Told of a failure; see <see cref="errorCode"/>.</param>
    /// <param name="speedLimit">In KB/s, held loosely; 0 for none.</param>
    public void Start(
        string root,
        string localFileName,
        long fullLength = 0,
        UpdateCallback? notify = null,
        Action<WebRequestDownload>? error = null,
        long speedLimit = 0)
    {
        Screen.StaysOn = true;
        lock (lock_obj_)
        {
            if (contentFile is { } running)
            {
                OnFailed(running, running.state == ContentDownload.ContentStateEnum.Canceling ? ErrorCodeEnum.Cancel : ErrorCodeEnum.Abort);

                // The error callback may have started a retry, which this start replaces as well.
                contentFile?.Fail();
            }

            (rootPath, localName, onDownloadUpdate, onDownloadError, this.speedLimit) = (root, localFileName, notify, error, speedLimit);
            (completedSize, errorCode, _isDone) = (0, ErrorCodeEnum.None, false);
            if (fullName is not { } target)
            {
                // Nowhere to write: the run ends as one whose file could not be made, so a waiting routine goes on.
                OnFailed(null, ErrorCodeEnum.DownloadError);
                return;
            }

            var content = contentFile = new ContentDownload(target);
            Task.Run(() => Run(content, url + localFileName));
        }
    }

    /// <summary>A routine that starts the download and waits for its end.</summary>
    public IEnumerator<Wait> StartYield(
        string root,
        string localFileName,
        long fullLength = 0,
        UpdateCallback? notify = null,
        Action<WebRequestDownload>? error = null,
        long speedLimit = 0)
    {
        Start(root, localFileName, 0, notify, error, speedLimit);
        yield return new WaitForWebRequestDownload(this);
    }

    /// <summary>Ends a running download at once.</summary>
    public void Abort()
    {
        lock (lock_obj_)
        {
            if (contentFile is { state: ContentDownload.ContentStateEnum.Downloading } running)
            {
                OnFailed(running, ErrorCodeEnum.Abort);
            }
        }
    }

    /// <summary>Ends a running download before its next read.</summary>
    public void Cancel()
    {
        lock (lock_obj_)
        {
            if (contentFile is { state: ContentDownload.ContentStateEnum.Downloading } running)
            {
                running.state = ContentDownload.ContentStateEnum.Canceling;
            }
            else
            {
                _isDone = true;
            }
        }
    }

    /// <summary>Holds a routine until a download is done.</summary>
    public sealed class WaitForWebRequestDownload(WebRequestDownload _request) : WaitObject
    {
        public override bool keepWaiting => !_request.isDone;
    }
}
