namespace Linchpin.Resources;

public abstract partial class BaseDownloader
{
    private const float SampleSeconds = 1;

    private static readonly Queue<BaseDownloader> Prepared = [];
    private static float lastSampleTime;
    private static long lastTotalDownloadedBytes;

    /// <summary>The most requests that run at once.</summary>
    public static uint MaxDownloads { get; set; } = 4;

    /// <summary>The bytes received during the last sample interval of about a second.</summary>
    public static long TotalBandwidth { get; set; }

    public static long TotalDownloadedBytes => Cache.Values.Sum(request => request.downloadedBytes);

    private protected static List<BaseDownloader> Progressing { get; } = [];

    /// <summary>Every request since the queue last ran dry, by address.</summary>
    private protected static Dictionary<string, BaseDownloader> Cache { get; } = [];

    public static BaseDownloader DownloadAsync(string url, string savePath, Action<BaseDownloader>? completed, AssetBundleInfo abi) =>
        DownloadAsync(new RequestInfo(abi, savePath, url), completed);

    /// <summary>Queues a request, which starts at the next pump; or answers the one for that address, unless it has failed.</summary>
    public static BaseDownloader DownloadAsync(RequestInfo info, Action<BaseDownloader>? completed = null)
    {
        if (Cache.TryGetValue(info.url, out var request) && request.status != RequestStatus.Failed)
        {
            Logger.LogWarning("HttpWebRequestDownloader url {0} already exist.", info.url);
        }
        else
        {
            request = Cache[info.url] = Utils.Settings.ResLoadFrom == SettingAsset.WebResLoadFrom.LocalStreamingAssets
                ? new EngineWebRequestDownloader(info)
                : new HttpWebRequestDownloader(info);
            Prepared.Enqueue(request);
        }

        if (request.hasCompleted)
        {
            completed?.Invoke(request);
        }
        else
        {
            request.completed += completed;
        }

        return request;
    }

    /// <summary>One pump: starts what there is room for, reports progress and completes what is done.</summary>
    public static void UpdateAll()
    {
        while (Progressing.Count < MaxDownloads && Prepared.TryDequeue(out var next))
        {
            Progressing.Add(next);
            next.Start();
        }

        if (Progressing.Count > 0)
        {
            // Over a copy, and only while they still run: a callback may clear the queue.
            foreach (var request in Progressing.ToArray().Where(Progressing.Contains))
            {
                request.Pump();
            }

            SampleBandwidth();
        }
        else if (Cache.Count > 0)
        {
            Cache.Clear();
            (lastTotalDownloadedBytes, lastSampleTime) = (0, Time.RealSinceStart);
        }
    }

    /// <summary>Cancels every request, so that routines waiting on them go on. No <see cref="completed"/> callback runs.</summary>
    public static void ClearAllDownloads()
    {
        foreach (var request in Progressing.Concat(Prepared))
        {
            request.Cancel();
        }

        Prepared.Clear();
        Progressing.Clear();
        Cache.Clear();
    }

    private static void SampleBandwidth()
    {
        if (Time.RealSinceStart - lastSampleTime >= SampleSeconds)
        {
            long total = TotalDownloadedBytes;
            TotalBandwidth = total - lastTotalDownloadedBytes;
            (lastTotalDownloadedBytes, lastSampleTime) = (total, Time.RealSinceStart);
        }
    }

    private void Pump()
    {
        // Read before the report: a worker that ends in between would otherwise leave the follower short of the final progress.
        bool wasDone = isDone;
        if (updated is not null)
        {
            UpdateProgress();
            Guard.Raise(updated, this);
        }

        if (!wasDone)
        {
            return;
        }

        if (status == RequestStatus.Failed)
        {
            Logger.LogError("Unable to download {0} with error {1}", info.url, error);
        }
        else
        {
            Logger.Log("Success to download {0}", info.url);
        }

        Progressing.Remove(this);
        Complete();
    }
}
