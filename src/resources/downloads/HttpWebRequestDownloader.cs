using System.Net;
using System.Net.Http.Headers;

namespace Linchpin.Resources;

/// <summary>
/// Streams a bundle over HTTP into its local file, off the main thread, going on from what an earlier attempt left there.
/// </summary>
public sealed class HttpWebRequestDownloader(RequestInfo request) : BaseDownloader(request)
{
    public const uint ReadBufferSize = 4168;

    private readonly byte[] _readBuffer = new byte[ReadBufferSize];
    private CancellationTokenSource stop = new();
    private Task worker = Task.CompletedTask;

    public static bool Working => Progressing.Count > 0;

    public static long TotalSize => Cache.Values.Sum(request => request.info.assetBundleInfo.size);

    private AssetBundleInfo Row => info.assetBundleInfo;

    public override void Cancel()
    {
        base.Cancel();
        StopWorker();
    }

    public override void Retry()
    {
        StopWorker();
        base.Retry();
    }

    protected override void Transfer()
    {
        long length = FileHelper.GetFileSize(info.savePath);
        if (length > 0 && length == Row.size)
        {
            downloadedBytes = length;
            Finish(null);
            return;
        }

        // The last byte is asked for again, so that the range of a file that is whole already is still a valid one.
        downloadedBytes = Math.Max(length - 1, 0);
        var cancel = (stop = new CancellationTokenSource()).Token;
        worker = Task.Run(async () => Finish(await Download(cancel)));
    }

    /// <summary>Returns once the file is closed, which is at once, as the worker's every wait is cut short.</summary>
    private void StopWorker()
    {
        stop.Cancel();
        worker.Wait();
    }

    /// <summary>Answers why the transfer failed, or null.</summary>
    private async Task<string?> Download(CancellationToken cancel)
    {
        try
        {
            FileHelper.ConfirmDirectoryOf(info.savePath);
            await using var writer = new FileStream(info.savePath, FileMode.OpenOrCreate, FileAccess.Write) { Position = downloadedBytes };
            using var request = new HttpRequestMessage(HttpMethod.Get, info.url) { Version = HttpVersion.Version10 };
            request.Headers.Range = downloadedBytes > 0 ? new RangeHeaderValue(downloadedBytes, null) : null;
            using var response = await HttpTransfer.Send(request, cancel);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength is > 0 and long length)
            {
                if (response.StatusCode != HttpStatusCode.PartialContent)
                {
                    // The whole file, whether or not a range was asked for.
                    writer.SetLength(downloadedBytes = 0);
                }

                Row.size = Row.size == 0 ? length + downloadedBytes : Row.size;
                await Copy(await response.Content.ReadAsStreamAsync(cancel), writer, cancel);
            }
        }
        catch (Exception failure)
        {
            return failure.Message;
        }

        return downloadedBytes == Row.size ? null : $"HttpWebRequestDownloader length {downloadedBytes} mismatch to {Row.size}";
    }

    private async Task Copy(Stream body, Stream writer, CancellationToken cancel)
    {
        if (downloadedBytes >= Row.size)
        {
            return;
        }

        while (status == RequestStatus.Progressing && await HttpTransfer.Read(body, _readBuffer, cancel) is > 0 and int count)
        {
            writer.Write(_readBuffer, 0, count);
            downloadedBytes += count;
        }
    }
}
