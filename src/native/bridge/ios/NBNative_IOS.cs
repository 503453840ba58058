/*
 * Answers in place of a native layer: void requests are dropped, and a text request gets
 * "unknown". Ask therefore does not return an empty string here, so a caller that tests for empty
 * sees a value.
 */
namespace Linchpin.Native;

/// <summary>The iOS back-end. No native library stands behind its transport, so nothing it sends arrives.</summary>
public class NBNative_IOS : MobileNative
{
    public override void SetNimbraNativeAndroidVersion(int version)
    {
    }

    public override void CallAction_Void(int actiontype, string param)
    {
    }

    public override void CallAction_Void_Callback(int actiontype, int callbackTag, string param, Action<int, string>? callbackDelegate) =>
        last_callback_delegate = callbackDelegate;

    public override string? CallAction_Retstr(int actiontype, string param) => "unknown";

    public override Vector2 GetBannerRealSize(char adSize) => StandardBannerSize(adSize);

    public override string GetChannelName() => "APP_STORE";

    public override void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName)
    {
        // The sound is looked for one folder above the content folder. When it is not there, only
        // its name is emptied; the reminder is still passed on.
        var shipped = File.Exists($"{Application.Host.ContentFolder}/../{soundFileName}");
        base.AddLocalNotification(notifiText, waitSecond, clearAllNotifi, shipped ? soundFileName : "");
    }
}
