namespace Linchpin.Resources;

/// <summary>
/// A request for one bundle file. A routine yields it to wait for its end, then reads <see cref="status"/> and <see
/// cref="error"/>.
/// </summary>
public abstract partial class BaseDownloader(RequestInfo request) : WaitObject
{
    private readonly Lock outcomeLock = new();
    private volatile RequestStatus currentStatus;
    private bool hasCompleted;

    /// <summary>Called once a frame while the request runs, and a last time just before <see cref="completed"/>.</summary>
    public Action<BaseDownloader>? updated { get; set; }

    public Action<BaseDownloader>? completed { get; set; }

    public RequestStatus status { get => currentStatus; protected set => currentStatus = value; }

    public string? error { get; private set; }

    public RequestInfo info { get; } = request;

    public long downloadedBytes { get => Volatile.Read(ref field); protected set => Volatile.Write(ref field, value); }

    public bool isDone => status is RequestStatus.Success or RequestStatus.Failed;

    public override bool keepWaiting => !isDone;

    /// <summary>From 0 to 1; not a finite number while the row's size is unknown.</summary>
    public float progress => (float)downloadedBytes / info.assetBundleInfo.size;

    public virtual void Cancel()
    {
        lock (outcomeLock)
        {
            error = "User Cancel.";
            status = RequestStatus.Failed;
        }
    }

    /// <summary>Begins the transfer of a request that is waiting; the queue calls it.</summary>
    public void Start()
    {
        if (status == RequestStatus.Wait)
        {
            Logger.Log("Start download {0}", info.url);
            status = RequestStatus.Progressing;
            Transfer();
        }
    }

    public virtual void Complete()
    {
        var callbacks = completed;
        (completed, hasCompleted) = (null, true);
        Guard.Raise(callbacks, this);
    }

    public virtual void UpdateProgress()
    {
    }

    public void Pause() => status = RequestStatus.Wait;

    public void UnPause() => Retry();

    public virtual void Retry()
    {
        status = RequestStatus.Wait;
        Start();
    }

    protected abstract void Transfer();

    /// <summary>Publishes the outcome from any thread: a failure's message, or null. A cancel that came first stands.</summary>
    protected void Finish(string? failure)
    {
        lock (outcomeLock)
        {
            if (status != RequestStatus.Failed)
            {
                error = failure;
                status = failure is null ? RequestStatus.Success : RequestStatus.Failed;
            }
        }
    }
}
