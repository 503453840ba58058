using System.Text;
using Linchpin.Engine.Web;

namespace Linchpin.Game.Services;

// The ways of a document: the start cache, the offline queue, the server.
public sealed partial class TidewellHelper
{
    private const float FirstRepostSeconds = 1f;

    private readonly Queue<string> CachedEventsOnStart = new();

    private bool IsMaxSdkInited;

    private static string TW_URL => $"{TrackerAccount.EventHost}/track.do";

    private static bool HasServer => TrackerAccount.EventHost.Length > 0;

    /// <summary>Without a server there is nothing to wait for, so nothing is ever queued.</summary>
    internal static bool CanSend => !HasServer || NBNative.Instance.IsNetworkAvailable();

    /// <summary>Builds and sends one document, with neither the consent gate nor the limit on parameters.</summary>
    public void TrackTWEvent(string name, params object?[] parameters)
    {
        string document = ToJson(name, parameters);
        if (IsMaxSdkInited)
        {
            Send(document);
        }
        else
        {
            Log.Info("SDK初始化尚未完成，缓存事件");
            CachedEventsOnStart.Enqueue(document);
        }
    }

    private static TrackerRequest Signed(string document) => new(Encoding.UTF8.GetBytes(document), ToHeader(document));

    private static IEnumerator<Wait> Post(TrackerRequest request)
    {
        if (!HasServer)
        {
            yield break;
        }

        // Nothing the server answers is needed beyond its status, and nothing of the document may go on to another host.
        using WebRequest web = WebRequest.Post(TW_URL, request.Body, request.Headers, statusOnly: true);
        yield return web.Finished;
        if (!LogOutcome(web))
        {
            TWBrokenNetworkLog.AddNewLog(web.StatusCode, request);
        }
    }

    private static IEnumerator<Wait> Get(string url, Dictionary<string, string> headers)
    {
        using WebRequest web = WebRequest.Get(url, headers, statusOnly: true);
        yield return web.Finished;
        LogOutcome(web);
    }

    private static bool LogOutcome(WebRequest web)
    {
        Log.Info(web.Error ?? "TW request successed");
        return web.Error is null;
    }

    /// <summary>Each wait is twice as long as the one before, to give a struggling server room.</summary>
    private static IEnumerator<Wait> Repost(TrackerRequest request)
    {
        yield return Wait.RealSeconds(FirstRepostSeconds * (1 << request.Reposts));
        yield return Wait.For(Post(request with { Reposts = request.Reposts + 1 }));
    }

    private void Send(string document)
    {
        if (CanSend)
        {
            Log.Info($"TW event: {document}");
            StartRoutine(Post(Signed(document)));
        }
        else
        {
            TWBrokenNetworkLog.AddNewLog(document);
        }
    }

    private void ResendTrackTWEvent(string document)
    {
        Log.Info($"TW resend: {document}");
        StartRoutine(Post(Signed(document)));
    }

    private void ResendTrackTWEvent(TrackerRequest request)
    {
        Log.Info($"TW resend after a failure: {Encoding.UTF8.GetString(request.Body)}");
        StartRoutine(Repost(request));
    }

    private IEnumerator<Wait> WaitForAdKit()
    {
        yield return Wait.For(ServiceObject.WaitForAdKit());
        IsMaxSdkInited = true;
        Delay(1f, SendCachedEventsOnStart);
    }

    private void SendCachedEventsOnStart()
    {
        Log.Info($"TW cached events: {CachedEventsOnStart.Count}");
        while (CachedEventsOnStart.TryDequeue(out string? document))
        {
            if (!CanSend)
            {
                Log.Info("缓存事件发送时网络异常");
            }

            Send(ReplaceDevideID(ReplaceConfVersion(document)));
        }
    }
}
