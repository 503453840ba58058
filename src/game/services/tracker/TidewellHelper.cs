namespace Linchpin.Game.Services;

/// <summary>The event tracker: reports play, economy, ads and visits to the publisher's server.</summary>
public sealed partial class TidewellHelper : Component
{
    /// <summary>The tracker numbers levels from here.</summary>
    public const int FirstLevelNumber = 1001;

    private const int MaxParameters = 8;

    private static string AppID = "";

    // Only ever appended to text that is about to be hashed: never sent, never logged.
    private static string AppKey = "";

    private static int levelStartNum;

    /// <summary>Why an ad was not shown; sent by name.</summary>
    public enum ADS_FAILED
    {
        None,
        NetworkNotReachable,
        NotReady,
        UserCancel,
        Timeout,
        Cooldown,
    }

    public static TidewellHelper? Instance { get; private set; }

    public static bool IsInited => Instance is not null;

    /// <summary>True from a "levelStart" event to the next "levelEnd".</summary>
    public static bool IsInLevel { get; private set; }

    /// <summary>The number of the level being played, or else of the first one not yet cleared.</summary>
    public static int Level => IsInLevel && GameManager.Instance.Exists() && GameManager.CurrentLevel is { } level
        ? level.Index + FirstLevelNumber
        : SavedLevel;

    private static int SavedLevel => GameData.GetLevelIndex() + FirstLevelNumber;

    public static void Init(string appId, string appKey)
    {
        AppID = appId;
        AppKey = appKey;
        Instance ??= ServiceObject.Create<TidewellHelper>("__Tide__Well__Helper__");
        TWBrokenNetworkLog.Init(Instance.Transform, Instance.ResendTrackTWEvent, Instance.ResendTrackTWEvent);
    }

    public static bool IsTidewellEnabled() => !GameData.GetGDPR_EUUser() || GameData.GetGDPR_Analytics();

    /// <summary>Reports one event of the game, if the player's consent allows it.</summary>
    public static void Track(string name, params object?[] parameters)
    {
        if (!IsTidewellEnabled())
        {
            return;
        }

        if (Instance is null)
        {
            Log.Warning("未正确初始化[TidewellHelper],请在游戏启动调用TidewellHelper.Init!此次操作将不做统计!");
            return;
        }

        if (parameters.Length > MaxParameters)
        {
            Log.Warning("Tidewell 统计参数不能超过8个!此次操作将不做统计!");
            return;
        }

        // Both the start and the end of a level carry the number of that level.
        if (name == "levelStart")
        {
            IsInLevel = true;
            levelStartNum++;
        }

        Instance.TrackTWEvent(name, parameters);
        if (name == "levelEnd")
        {
            IsInLevel = false;
        }
    }

    public static void TrackADS(string eventName, int actionID, int originID, ADS_FAILED failed)
    {
        string network = NBNative.Instance.IsWifiNetworkAvailable() ? "ReachableViaLocalAreaNetwork"
            : NBNative.Instance.IsNetworkAvailable() ? "ReachableViaCarrierDataNetwork"
            : "NotReachable";
        Track(eventName, actionID, originID, failed == ADS_FAILED.None ? "" : failed.ToString(), network);
    }

    /// <summary>Whole seconds since 1970 in UTC, rounded down. A date that is not marked as UTC is local time.</summary>
    public static long ConvertToUnixTimestamp(DateTime date) => new DateTimeOffset(
        date.Ticks,
        date.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Calendar.Moment.Offset).ToUnixTimeSeconds();

    public static DateTime ConvertFromUnixTimestamp(double seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static bool CheckDateChange(DateTime a, DateTime b) => a.Date != b.Date;

    protected override void OnCreate()
    {
        StartRoutine(WaitForAdKit());
        if (!IsInstallReported)
        {
            ReportInstall();
        }

        AbTest.LoginInit();
        Repeat(1f, 1f, OnTickBySecond);
    }

    protected override void OnStart() => OnPause(false);
}
