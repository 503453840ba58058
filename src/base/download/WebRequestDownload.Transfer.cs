using System.Diagnostics;
using System.Net.Http.Headers;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace Linchpin.Base;

public sealed partial class WebRequestDownload
{
    private const float Kilobyte = 1024;

    private static readonly TimeSpan ThrottlePause = TimeSpan.FromMilliseconds(100);

    // Windows' two codes for a full disk, and the one of Unix.
    private static readonly int[] DiskFullCodes = [-2147024784, -2147024857, 28];

    private async Task Run(ContentDownload content, string address)
    {
        try
        {
            var response = await Download(content, address, range: 0);
            if (response.StatusCode == HttpStatusCode.NotModified && content.lastTimeCompletedLength > 0)
            {
                response.Dispose();
                response = await Download(content, address, content.lastTimeCompletedLength);
            }

            using (response)
            {
                if (Accept(content, response))
                {
                    await Receive(content, await response.Content.ReadAsStreamAsync(content.Stopped));
                }
            }
        }
        catch (Exception failure)
        {
            lock (lock_obj_)
            {
                if (content == contentFile)
                {
                    Log.Error($"WebRequestDownload - \"{localName}\" download failed!\nMessage:{failure.Message}\n{failure.StackTrace}");
                    OnFailed(content, CodeOf(failure, content));
                }
            }
        }
    }

    private static ErrorCodeEnum CodeOf(Exception failure, ContentDownload content) => failure switch
    {
        IOException when DiskFullCodes.Contains(failure.HResult) => ErrorCodeEnum.SpaceNotEnough,
        TimeoutException when !content.IsAccepted => ErrorCodeEnum.TimeOut,
        UriFormatException or NotSupportedException when !content.IsAccepted => ErrorCodeEnum.NoResponse,
        _ => ErrorCodeEnum.DownloadError,
    };

    private static async Task<HttpResponseMessage> Download(ContentDownload content, string address, long range)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, new Uri(address));
        request.Headers.ConnectionClose = true;

        // Uncompressed, so that an offset on disk is the same offset in the server's file.
        request.Headers.AcceptEncoding.ParseAdd("identity");
        request.Headers.IfModifiedSince = range == 0 ? content.lastModified : null;
        request.Headers.Range = range == 0 ? null : new RangeHeaderValue(range, null);
        return await HttpTransfer.Send(request, content.Stopped);
    }

    /// <summary>Readies the file for the answer's body, or ends the run by the answer's status.</summary>
    private bool Accept(ContentDownload content, HttpResponseMessage response)
    {
        lock (lock_obj_)
        {
            content.Stopped.ThrowIfCancellationRequested();
            if (response.StatusCode is not (HttpStatusCode.OK or HttpStatusCode.PartialContent))
            {
                OnFailed(content, response.StatusCode switch
                {
                    HttpStatusCode.NotModified => ErrorCodeEnum.Abort,
                    HttpStatusCode.NotFound => ErrorCodeEnum.NotFound,
                    HttpStatusCode.Forbidden => ErrorCodeEnum.Forbidden,
                    _ => ErrorCodeEnum.NoResponse,
                });
                return false;
            }

            var headers = response.Content.Headers;
            long offset = response.StatusCode == HttpStatusCode.OK ? 0 : content.lastTimeCompletedLength;
            if (headers.ContentRange is { From: long from } && from != offset)
            {
                throw new InvalidDataException($"The server answered from byte {from} instead of {offset}.");
            }

            length = totalSize = headers.ContentRange?.Length ?? offset + headers.ContentLength ?? -1;
            content.Accept(offset, headers.LastModified ?? response.Headers.Date);
            return true;
        }
    }

    private async Task Receive(ContentDownload content, Stream body)
    {
        byte[] buffer = new byte[ContentDownload.BUFFER_SIZE];
        var sinceBegin = Stopwatch.StartNew();
        while (MayRead(content))
        {
            int count = await HttpTransfer.Read(body, buffer, content.Stopped);
            float speed;
            lock (lock_obj_)
            {
                content.Stopped.ThrowIfCancellationRequested();
                if (count == 0)
                {
                    OnFinish(content);
                    return;
                }

                content.Append(buffer.AsSpan(0, count));
                completedSize += count;
                speed = completedSize / Kilobyte / (float)sinceBegin.Elapsed.TotalSeconds;
                onDownloadUpdate?.Invoke(this, count, speed, progress);
            }

            if (speedLimit > 0 && speed > speedLimit)
            {
                await Task.Delay(ThrottlePause, content.Stopped);
            }
        }
    }

    private bool MayRead(ContentDownload content)
    {
        lock (lock_obj_)
        {
            if (content.state == ContentDownload.ContentStateEnum.Canceling)
            {
                OnFailed(content, ErrorCodeEnum.Cancel);
            }

            return content == contentFile;
        }
    }

    /// <summary>The target is replaced only by a file that has passed the length test.</summary>
    private void OnFinish(ContentDownload content)
    {
        var file = new FileInfo(content.tempFileFullName);
        if (!file.Exists || file.Length == 0 || (totalSize > 0 && file.Length != totalSize))
        {
            content.Discard();
            End(file.Exists ? ErrorCodeEnum.UnmatchedLength : ErrorCodeEnum.FileMissing, isAtBodyEnd: true);
        }
        else
        {
            content.Complete();
            End(ErrorCodeEnum.None, isAtBodyEnd: true);
        }
    }

    private void OnFailed(ContentDownload? content, ErrorCodeEnum code)
    {
        Log.Error($"OnFailed: {code}");
        content?.Fail();
        Log.Error($"{url}{localName}\n==>ERROR_CODE:{code}");
        End(code, isAtBodyEnd: false);
    }

    private void End(ErrorCodeEnum code, bool isAtBodyEnd)
    {
        var notify = isAtBodyEnd ? onDownloadUpdate : null;
        (contentFile, errorCode) = (null, code);
        Guard.Raise(code == ErrorCodeEnum.None ? null : onDownloadError, this);
        Guard.Run(() => notify?.Invoke(this, 0, 0, 1));

        // Last, so that whoever polls has seen every callback. One of them may have started the next attempt.
        _isDone = contentFile is null;
    }
}
