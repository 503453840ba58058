using System.Net;

namespace Linchpin.Game.Services;

/// <summary>Keeps the tracker's documents while the network is away, also across runs, and decides what a failed request gets.</summary>
public sealed class TWBrokenNetworkLog : Component, IPauseListener
{
    public const string TWKeyName = "TWJsonName";

    /// <summary>Follows every stored document. No document contains it.</summary>
    public const string Separator = "+++";

    public const int SaveMaxNum = 2000;
    public const int MaxReposts = 5;

    private const int SendNumPer = 5;
    private const float SaveTimeGap = 1f;

    private static readonly Queue<string> jsonList = new();

    private static bool IsInit;
    private static bool NeedToSave;
    private static float UpdateTime;
    private static Action<string>? Resend;
    private static Action<TrackerRequest>? ResendFailed;

    private bool isLoaded;

    public static void Init(Transform parent, Action<string> resend, Action<TrackerRequest> resendFailed)
    {
        if (!IsInit)
        {
            IsInit = true;
            Resend = resend;
            ResendFailed = resendFailed;
            new SceneObject("", parent).Add<TWBrokenNetworkLog>();
        }
    }

    /// <summary>Queues a document; a full queue loses its oldest.</summary>
    public static void AddNewLog(string document)
    {
        while (jsonList.Count >= SaveMaxNum)
        {
            jsonList.Dequeue();
        }

        jsonList.Enqueue(document);
        NeedToSave = true;
    }

    /// <summary>Has a failed request posted again, unless the server rejected the document or has had its chances.</summary>
    public static void AddNewLog(int statusCode, TrackerRequest request)
    {
        if (statusCode == (int)HttpStatusCode.BadRequest || request.Reposts >= MaxReposts)
        {
            Log.Warning($"TW request dropped after {request.Reposts} reposts.");
        }
        else
        {
            ResendFailed?.Invoke(request);
        }
    }

    public void OnPause(bool paused)
    {
        if (paused)
        {
            Save();
        }
    }

    protected override void OnStart() => Load();

    protected override void OnUpdate()
    {
        if (jsonList.Count == 0)
        {
            return;
        }

        if (TidewellHelper.CanSend)
        {
            for (int sent = 0; sent < SendNumPer && jsonList.TryDequeue(out string? document); sent++)
            {
                Resend?.Invoke(document);
            }

            Save();
        }
        else if (NeedToSave && (UpdateTime += Time.UnscaledDelta) >= SaveTimeGap)
        {
            UpdateTime = 0f;
            Save();
        }
    }

    protected override void OnDestroy()
    {
        Save();
        IsInit = false;
        UpdateTime = 0f;
        jsonList.Clear();
        Resend = null;
        ResendFailed = null;
    }

    private void Load()
    {
        if (!isLoaded)
        {
            isLoaded = true;
            Array.ForEach(Preferences.GetString(TWKeyName).Split(Separator, StringSplitOptions.RemoveEmptyEntries), jsonList.Enqueue);
        }
    }

    private void Save()
    {
        // A pause before the first frame must not write over what the last run left.
        Load();
        NeedToSave = false;
        GameTool.SetConfig(TWKeyName, string.Concat(jsonList.Select(document => document + Separator)));
    }
}
