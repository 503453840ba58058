/*
 * Starts two kits behind one gate and forwards the game's milestones, purchases and level steps to
 * them. Init creates the component, and OnCreate runs DoInit, which waits for the ad kit, starts
 * attribution, records the game start and only then sets VeskAnalyticsEnabled. Attribution events
 * are sent by token, looked up in ServiceSetting; level and video events go through Report.
 */
namespace Linchpin.Game.Services;

/// <summary>Starts the attribution kit and the analytics kit, and tells them the game's events in their own words.</summary>
public sealed partial class VeskAnalyticsHelper : Component
{
    /// <summary>What a project's settings hold until a real token is filled in.</summary>
    private const string PlaceholderToken = "ADJUST_ANDROID_APP_TOKEN";

    /// <summary>Set by the start-up's first frame.</summary>
    public static VeskAnalyticsHelper Instance { get; private set; } = null!;

    /// <summary>Until the kits have been started, every report is dropped.</summary>
    public bool VeskAnalyticsEnabled { get; private set; }

    private static string ADJUST_ANDROID_APP_TOKEN => ServiceSetting.Instance.AppToken;

    private static string ADJUST_ANDROID_PURCHASE_EVENT_TOKEN => ServiceSetting.Instance.PurchaseToken;

    public static void Init() => Instance ??= ServiceObject.Create<VeskAnalyticsHelper>("__VESK_ANALYTICS_HELPER__");

    /// <summary>The token of a milestone, or the empty text.</summary>
    public static string GetAdjustToken(string eventName) =>
        Array.Find(ServiceSetting.Instance.Milestones, milestone => milestone.Event == eventName)?.Token ?? "";

    public static string CheckAdjustPurchaseToken() => ADJUST_ANDROID_PURCHASE_EVENT_TOKEN;

    public void TrackAdjustCustomEventByName(string eventName) => TrackAdjustCustomEvent(GetAdjustToken(eventName));

    public void TrackAdjustCustomEvent(string eventToken)
    {
        if (VeskAnalyticsEnabled)
        {
            AttributionKit.Track(new(eventToken));
        }
    }

    /// <summary>
    /// Needs both the open gate and a purchase token; without either, the revenue is neither logged
    /// nor sent.
    /// </summary>
    public void TrackAdjustPurchaseEvent(double revenue, string currencyCode, string transactionId)
    {
        if (VeskAnalyticsEnabled && CheckAdjustPurchaseToken() is { Length: > 0 } token)
        {
            Log.Info($"Purchase revenue: {revenue} {currencyCode} {transactionId}");
            // An empty transaction id is passed as null, so the event carries no id instead of a
            // blank one.
            AttributionKit.Track(new(token, revenue, currencyCode, transactionId.Length > 0 ? transactionId : null));
        }
    }

    public void LevelStart(int level, int attemptNum, int score) => ReportLevel(AnalyticsKit.LevelStep.Start, level, attemptNum, score);

    public void LevelComplete(int level, int attemptNum, int score) =>
        ReportLevel(AnalyticsKit.LevelStep.Complete, level, attemptNum, score);

    public void LevelFail(int level, int attemptNum, int score) => ReportLevel(AnalyticsKit.LevelStep.Fail, level, attemptNum, score);

    public void LevelRestart(int level, int attemptNum, int score) => ReportLevel(AnalyticsKit.LevelStep.Restart, level, attemptNum, score);

    protected override void OnCreate() => StartRoutine(DoInit());

    /// <summary>
    /// Turns the unfilled placeholder into the empty text, so that InitAdjust has a single test for
    /// both a missing and an unfilled token.
    /// </summary>
    private static string CheckAdjustAppToken() => ADJUST_ANDROID_APP_TOKEN == PlaceholderToken ? "" : ADJUST_ANDROID_APP_TOKEN;

    private static void InitAdjust()
    {
        AttributionKit.AddSessionParameter("palvu_uid", NBNative.Instance.GetDeviceUID());
        // Without a usable token the attribution kit stays unstarted and ignores what it is given.
        // DoInit still opens the gate afterwards, so analytics events are reported all the same.
        if (CheckAdjustAppToken() is { Length: > 0 } token)
        {
            AttributionKit.Start(new(token, IsProduction: true, SuppressesLog: true, SendsInBackground: true));
        }
    }

    private IEnumerator<Wait> DoInit()
    {
        yield return Wait.For(ServiceObject.WaitForAdKit());
        InitAdjust();
        // Calls the kit directly, because Report would drop the event while the gate is still
        // closed. This also puts the game start ahead of every event that Report lets through.
        AnalyticsKit.Track(new AnalyticsKit.GameStart());
        VeskAnalyticsEnabled = true;
    }

    private void ReportLevel(AnalyticsKit.LevelStep step, int level, int attempt, int score) =>
        Report(new AnalyticsKit.LevelProgress(step, level, attempt, score));

    /// <summary>
    /// The single gate for level and video events; what arrives early is lost, not queued.
    /// </summary>
    private void Report(AnalyticsKit.Event reported)
    {
        if (VeskAnalyticsEnabled)
        {
            AnalyticsKit.Track(reported);
        }
    }
}
