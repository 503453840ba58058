using HttpStatusCode = System.Net.HttpStatusCode;

namespace Linchpin.Resources;

/// <summary>Fetches a bundle through the engine's web request and loads it from memory. No file is written.</summary>
public sealed class EngineWebRequestDownloader(RequestInfo request) : BaseDownloader(request)
{
    private WebRequest? _request;

    public override void UpdateProgress() => downloadedBytes = _request?.DownloadedBytes ?? 0;

    protected override void Transfer()
    {
        if (AssetBundleManager.Instance is not { } manager)
        {
            Cancel();
            return;
        }

        _request?.Dispose();
        _request = WebRequest.Get(info.url);
        manager.StartRoutine(Receive(_request, manager.ResourcesManifest.isUsingLRU));
    }

    private IEnumerator<Wait> Receive(WebRequest sent, bool asRawBytes)
    {
        yield return Wait.Until(() => sent.IsDone || isDone);
        sent.Dispose();

        // Cancelled, or replaced by a retry.
        if (isDone || sent != _request)
        {
            yield break;
        }

        if (sent.Error is not null)
        {
            Finish(sent.StatusCode == (int)HttpStatusCode.NotFound ? "Not found:404    " + sent.Url : "Fail: " + sent.Error);
            yield break;
        }

        var row = info.assetBundleInfo;
        AssetBundle? bundle;
        if (asRawBytes)
        {
            Guard.Run(HandToHost, sent.Bytes);
            bundle = AssetBundleHelper.CreateFromMemory(row, sent.Bytes);
        }
        else if ((bundle = AssetBundleHelper.Live(row)) is null)
        {
            yield return Wait.Frame;
            bundle = AssetBundleHelper.Adopt(AssetBundle.FromBytes(sent.Bytes), row);
        }

        // The engine has logged why the bytes did not load: a CRC other than the row's, or no whole bundle.
        Finish(bundle is null ? "Fail: no bundle in the bytes of " + sent.Url : null);
    }

    private void HandToHost(byte[] bytes)
    {
        if (AssetBundleDelegates.OnDownloadedAssetBundle is { } hook)
        {
            hook(bytes, info.url, info.assetBundleInfo.fileName);
        }
        else
        {
            Logger.LogError(ErrorCode.NotInitialized, "LRU Module [NOT] initialized, please check!");
        }
    }
}
