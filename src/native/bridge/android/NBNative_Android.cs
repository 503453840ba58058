/*
 * Carries the requests of NBNative to the Android engine class, whose methods are found by name,
 * so the class and method strings must match that class exactly. The other overrides build on
 * these three calls through Ask.
 */
namespace Linchpin.Native;

/// <summary>The back-end that the game uses: every request goes to one of three static methods of one Android class.</summary>
public class NBNative_Android : MobileNative
{
    private const string EngineClass = "tq.utils.NBLibraryAndroidEngine";
    private const string VersionAcceptedKey = "IsNewNimbraAndroidNativeVersion";

    public override void Start()
    {
        // Marks the bridge as started before the purchase request goes out.
        base.Start();
        CheckIapPurchaseFinish();
    }

    public override void SetNimbraNativeAndroidVersion(int version)
    {
        // Any answer but "Y" leaves the stored flag as it was; it is not reset to 0.
        if (Ask(NativeAction.AnnounceVersion, $"{version}") == "Y")
        {
            Preferences.SetInt(VersionAcceptedKey, 1);
        }
    }

    public override void CallAction_Void(int actiontype, string param) =>
        Android.Class(EngineClass).Call("android_callaction_void", actiontype, param);

    public override void CallAction_Void_Callback(int actiontype, int callbackTag, string param, Action<int, string>? callbackDelegate)
    {
        // Stored before the call, so an answer given during the call already finds it. There is
        // one slot: a later request replaces the delegate.
        last_callback_delegate = callbackDelegate;
        Android.Class(EngineClass).Call("android_callaction_void_callback", actiontype, callbackTag, param);
    }

    public override string? CallAction_Retstr(int actiontype, string param) =>
        Android.Class(EngineClass).Call<string>("android_callaction_retstring", actiontype, param);

    public override Vector2 GetBannerRealSize(char adSize) => NBEngineHelper.ParsePositionString(Ask(NativeAction.BannerSize, $"{adSize}"));

    public override string GetChannelName() => Ask(NativeAction.ChannelName);
}
