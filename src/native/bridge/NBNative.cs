namespace Linchpin.Native;

/// <summary>The game's only road to the phone's native layer: a request is an action code and a text, and so is an answer.</summary>
public abstract partial class NBNative
{
    private const string FirstRunKey = "isFirstRunAfterInstall";
    private const string NeverStartedKey = "isFirstRunAfterInstall2";
    private const string AdsRemovedKey = "isRemovedAds";

    private static NBNative? _native;

    public static NBNative Instance => _native ??= new NBNative_Android();

    protected bool s_started { get; private set; }

    /// <summary>Gets the tag and value of each message that the bridge does not handle itself.</summary>
    protected Action<int, string>? last_callback_delegate { get; set; }

    public virtual void Start()
    {
        s_started = true;
        StoredSwitch.Set(StoredSwitch.IsOn(NeverStartedKey, true) ? NeverStartedKey : FirstRunKey, false);
    }

    public abstract void SetNimbraNativeAndroidVersion(int version);

    /// <summary>Asks the native layer to finish pending purchases.</summary>
    public abstract void CheckIapPurchaseFinish();

    public virtual bool IsFirstRunAfterInstall() => StoredSwitch.IsOn(FirstRunKey, true);

    public abstract void CallAction_Void(int actiontype, string param);

    public abstract void CallAction_Void_Callback(int actiontype, int callbackTag, string param, Action<int, string>? callbackDelegate);

    public abstract string? CallAction_Retstr(int actiontype, string param);

    public virtual void SetInAppPurchased(string iapId, bool purchased) => StoredSwitch.Set(iapId, purchased);

    public virtual bool IsAdsRemoved() => StoredSwitch.IsOn(AdsRemovedKey);

    public virtual void SetAdsRemoved(bool value) => StoredSwitch.Set(AdsRemovedKey, value);

    /// <summary>Sends an action that has no text.</summary>
    protected void Send(int action) => CallAction_Void(action, "");

    /// <summary>The answer to an action; empty when there is none.</summary>
    protected string Ask(int action, string param = "") => CallAction_Retstr(action, param) ?? "";
}
