/*
 * Turns calls of the game into a numbered action plus one text, which the inherited Send, Ask and
 * CallAction methods pass to the phone's native layer. Several arguments are joined into that
 * text, so their order and separators are part of the contract with the native side.
 */
namespace Linchpin.Native;

/// <summary>What the Android and iOS back-ends share: the actions and texts that a phone's native layer understands.</summary>
public abstract class MobileNative : NBNative
{
    private const string OpenInAppMarker = "|||1";
    private const int NoTag = -1;

    public override void CheckIapPurchaseFinish() => Send(NativeAction.FinishPurchases);

    public override void OpenURL(string url, bool openInApp) => CallAction_Void(NativeAction.OpenUrl, openInApp ? url + OpenInAppMarker : url);

    public override void ShowMessageBox(string titleAndMessage) => CallAction_Void_Callback(NativeAction.MessageBox, NoTag, titleAndMessage, null);

    public override void StartBanner() => Send(NativeAction.StartBanner);

    public override void ShowBanner(string adsId, char adSize, int x, int y)
    {
        // Raised before the check, so listeners hear of the request even when no banner is sent
        // because Start has not run.
        onCallShowBanner?.Invoke();
        if (EnsureStarted())
        {
            SendBanner(adsId, adSize, x, y);
        }
    }

    public override void FirstTimeRating(string title, string msg, string rateUrl) =>
        CallAction_Void(NativeAction.FirstTimeRating, $"{title},{msg},{rateUrl}");

    public override string GetZenticBIStyleDeviceType() => Ask(NativeAction.DeviceType);

    public override string GetDeviceOSFullname() => Ask(NativeAction.SystemName);

    /// <summary>
    /// An empty answer leads to a second question, for the fallback id.
    /// </summary>
    public override string GetDeviceUID() => Ask(NativeAction.DeviceId) is { Length: > 0 } id ? id : Ask(NativeAction.FallbackDeviceId);

    /// <summary>
    /// The invariant culture keeps the decimal point on every phone: "Hi", 1.5, true and "ding"
    /// become "Hi|1.5|1|ding", where some languages would write 1,5.
    /// </summary>
    public override void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName) =>
        CallAction_Void(NativeAction.AddNotification, FormattableString.Invariant($"{notifiText}|{waitSecond}|{(clearAllNotifi ? 1 : 0)}|{soundFileName}"));

    public override void ShowRewardedVideo(string rvLockKey, bool resetItemLocked)
    {
        // Raised even if the base method then reports that there is no network or no video.
        onCallShowRewardedVideo?.Invoke();
        base.ShowRewardedVideo(rvLockKey, resetItemLocked);
    }

    public override void SetGDPRAdsConsent(bool consent) => CallAction_Void(NativeAction.SetAdsConsent, consent ? "1" : "0");

    /// <summary>
    /// A first digit of 0 means not initialized, whatever the second is. Answers not listed, such
    /// as "11" or an empty text, count as consent.
    /// </summary>
    public override GDPRConsentStatus GetGDPRAdsConsent() => Ask(NativeAction.AdsConsent) switch
    {
        "00" or "01" => GDPRConsentStatus.SDK_NOT_INITIALIZED,
        "10" => GDPRConsentStatus.NO_USER_CONSENT,
        _ => GDPRConsentStatus.HAS_USER_CONSENT,
    };

    public override void PlayUIImpactFeedback(int type) => CallAction_Void(NativeAction.ImpactFeedback, $"{type}");
}
