/*
 * Settles the platform name when constructed, derives the channel name from it, and keeps a device
 * id of its own in the preferences. The platform is static, so it outlives the instance that set
 * it and is shared between instances.
 */
namespace Linchpin.Native;

/// <summary>The web back-end. No page script stands behind its transport, so nothing it sends arrives.</summary>
public class NBNative_H5 : NBNative
{
    private const string PlainBrowser = "browser";
    private const string DeviceIdKey = "H5_DEVICE_ID";

    public NBNative_H5()
    {
        // The answer comes from CallAction_Retstr of this class, which gives "unknown", so the
        // platform becomes "unknown" and GetChannelName returns "UNKNOWN_H5". An answer of "" or
        // "0" would leave "browser", and the channel "NIMBRA_H5".
        if (Ask(NativeAction.WebPlatform) is not ("" or "0") and var platform)
        {
            WebGL_Platform = platform.ToLowerInvariant();
        }
    }

    public static string WebGL_Platform { get; private set; } = PlainBrowser;

    /// <summary>Whether a banner has been asked for.</summary>
    public bool s_adIsVisible { get; private set; }

    public override void SetNimbraNativeAndroidVersion(int version)
    {
    }

    public override void CheckIapPurchaseFinish()
    {
    }

    public override void CallAction_Void(int actiontype, string param)
    {
    }

    /// <summary>
    /// Only logs: the delegate is not kept, so this request does not lead to a call of it.
    /// </summary>
    public override void CallAction_Void_Callback(int actiontype, int callbackTag, string param, Action<int, string>? callbackDelegate) =>
        Log.Info($"CallAction_Void_Callback: {actiontype}, param:{param}");

    public override string? CallAction_Retstr(int actiontype, string param) => "unknown";

    public override void StartBanner() => throw new NotImplementedException("The web back-end has no banner machinery to start.");

    public override void ShowBanner(string adsId, char adSize, int x, int y)
    {
        if (EnsureStarted())
        {
            Log.Info("show ads.");
            // Set only once EnsureStarted has agreed, so a refused request leaves it unchanged.
            s_adIsVisible = true;
            SendBanner(adsId, adSize, x, y);
        }
    }

    public override Vector2 GetBannerRealSize(char adSize) => StandardBannerSize(adSize);

    public override void FirstTimeRating(string title, string msg, string rateUrl)
    {
    }

    public override string GetChannelName() => WebGL_Platform is "" or PlainBrowser ? "NIMBRA_H5" : $"{WebGL_Platform.ToUpperInvariant()}_H5";

    public override string GetDeviceOSFullname() => "";

    public override string GetDeviceUID()
    {
        // The first call makes an id and saves it at once, so later calls and later runs get the
        // same one for as long as the preferences last.
        if (Preferences.GetString(DeviceIdKey, "") == "")
        {
            Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString());
            Preferences.Save();
        }

        return Preferences.GetString(DeviceIdKey, "");
    }

    public override void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName)
    {
    }
}
