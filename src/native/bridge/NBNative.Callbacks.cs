/*
 * Turns the native layer's text messages into delegates and events. TQApplication passes each
 * message to Native_Callback, which splits it and then either broadcasts it to scene objects or
 * offers it to HandleActionCallback; what that leaves unhandled goes to last_callback_delegate
 * with its tag and value. Video messages do not carry a lock key, so their events use
 * s_lastRewardedVideoKey, which ShowRewardedVideo sets.
 */
namespace Linchpin.Native;

// The messages that the native layer sends on its own initiative: tag, value and action in one text.
public abstract partial class NBNative
{
    /// <summary>
    /// These are plain delegate fields, so outside code can assign, test or call them, and an
    /// assignment replaces earlier handlers. The events further down let outside code only add and
    /// remove handlers.
    /// </summary>
    public Action? OnRealNameAuthenticationSuceess;
    public Action? OnRealNameAuthenticationUIClose;
    /// <summary>
    /// Whether this is set also decides the route of a purchase, see HandlePurchase.
    /// </summary>
    public Action<string>? OnInAppPurchaseRetrySuccess;
    public Action<string>? OnSubscription;
    public Action? OnInterstitialFail;
    public Action<string>? OnBannerShow;
    public Action<string>? OnBannerHide;
    public Action? OnFeedListShow;
    public Action? OnFeedListHide;
    public RewardedVideoCallbackDelegate? OnRewardedVideoReward;
    public Action<string>? OnBannerLoaded;
    public Action<string>? OnBannerLoadFail;
    public Action<string>? OnInterstitialLoaded;
    public Action<string>? OnInterstitialLoadFail;
    public Action<string>? OnRewardedVideoLoaded;
    public Action<string>? OnRewardedVideoLoadFail;
    public Action<string>? OnFeedListLoaded;
    public Action<string>? OnFeedListLoadFail;
    public HuaWeiGiftCodeDelegate? OnHuaWeiGiftCodeSuccessed;
    public Action? OnShowGDPRDialog;
    public Action? OnUserConfirmQuit;

    private const string ACTION_MESSAGE_SEPARATOR = "#$#";

    /// <param name="getFreeLockKey">The lock key of the video shown last.</param>
    /// <param name="rewarded">The message's tag.</param>
    /// <param name="param">The ad network's name.</param>
    public delegate void RewardedVideoCallbackDelegate(string getFreeLockKey, int rewarded, string param);

    public delegate void HuaWeiGiftCodeDelegate();

    public event Action<string>? OnIapFail;

    public event Action<string>? OnInterstitialStart;

    public event Action<string>? OnInterstitialClose;

    /// <summary>The kind of ad that was clicked, and its network.</summary>
    public event Action<int, string>? OnAdsClick;

    public event RewardedVideoCallbackDelegate? OnRewardedVideoStart;

    public event RewardedVideoCallbackDelegate? OnRewardedVideoClose;

    /// <summary>Calls the method of that name on every active scene object that has one.</summary>
    public virtual void Broadcast(string funcName, string param)
    {
        // An object appears once per component it has, so Distinct keeps it from getting the same
        // message several times.
        foreach (var receiver in SceneObject.FindComponents<Component>().Select(component => component.Object).Distinct())
        {
            receiver.Send(funcName, param);
        }
    }

    /// <summary>Acts on one message. A malformed one is dropped.</summary>
    public virtual void Native_Callback(string param)
    {
        // "7#$#abc#$#12" gives tag 7, value "abc" and action 12. Exactly three parts are needed,
        // so a value that contains the separator itself makes the message malformed.
        if (param.Split(ACTION_MESSAGE_SEPARATOR) is not [var first, var value, var last]
            || !int.TryParse(first, out var tag)
            || !int.TryParse(last, out var action))
        {
            return;
        }

        if (action == NativeCallback.Broadcast)
        {
            // Only the first comma separates, so "Show,a,b" calls Show with "a,b". A value without
            // a comma calls nothing.
            if (value.Split(',', 2) is [var name, var argument])
            {
                Broadcast(name, argument);
            }
        }
        else if (!HandleActionCallback(tag, value, action))
        {
            // Reached by actions unknown to the switch and by purchases that HandlePurchase leaves
            // to the waiting callback.
            last_callback_delegate?.Invoke(tag, value);
        }
    }

    /// <summary>Raises what belongs to an action, and tells whether the action was handled.</summary>
    public virtual bool HandleActionCallback(int tag, string value, int action)
    {
        // Runs before the switch, so handlers already find the new volume and may still change it.
        SetMasterVolumeFor(action);
        switch (action)
        {
            // Passes on its own result, because a purchase may still have to reach
            // last_callback_delegate.
            case NativeCallback.Purchased: return HandlePurchase(value);
            case NativeCallback.QuitConfirmed: ConfirmQuit(); break;
            case NativeCallback.VideoRewarded: GrantReward(tag, value); break;
            case NativeCallback.VideoStarted: OnRewardedVideoStart?.Invoke(s_lastRewardedVideoKey, tag, value); break;
            case NativeCallback.VideoClosed: OnRewardedVideoClose?.Invoke(s_lastRewardedVideoKey, tag, value); break;
            // Goes through the root's virtual method, so an override there can react before or
            // instead of its event. Without a root the message counts as handled and does nothing.
            case NativeCallback.MoreGamesShown: TQApplication.AppInstance?.OnMoreGameEvent(TQApplication.MoreGameEvent.Show); break;
            case NativeCallback.MoreGamesClosed: TQApplication.AppInstance?.OnMoreGameEvent(TQApplication.MoreGameEvent.Close); break;
            case NativeCallback.MoreGamesSelected: TQApplication.AppInstance?.OnMoreGameEvent(TQApplication.MoreGameEvent.Selected); break;
            // Nothing is left to raise, as any change of volume is already done. The case is
            // listed so that the action counts as handled and does not reach
            // last_callback_delegate.
            case NativeCallback.Ignored or NativeCallback.Silence or NativeCallback.RestoreSound: break;
            case NativeCallback.GiftCodeAccepted: OnHuaWeiGiftCodeSuccessed?.Invoke(); break;
            case NativeCallback.InterstitialStarted: OnInterstitialStart?.Invoke(value); break;
            case NativeCallback.InterstitialClosed: OnInterstitialClose?.Invoke(value); break;
            case NativeCallback.InterstitialFailed: OnInterstitialFail?.Invoke(); break;
            case NativeCallback.AdClicked: ReportClick(value); break;
            case NativeCallback.Subscription: OnSubscription?.Invoke(value); break;
            case NativeCallback.PurchaseFailed: OnIapFail?.Invoke(value); break;
            case NativeCallback.ShowConsentDialog: OnShowGDPRDialog?.Invoke(); break;
            case NativeCallback.FeedListShown: OnFeedListShow?.Invoke(); break;
            case NativeCallback.FeedListHidden: OnFeedListHide?.Invoke(); break;
            case NativeCallback.BannerShown: OnBannerShow?.Invoke(value); break;
            case NativeCallback.BannerHidden: OnBannerHide?.Invoke(value); break;
            case NativeCallback.BannerLoaded: OnBannerLoaded?.Invoke(value); break;
            case NativeCallback.BannerLoadFailed: OnBannerLoadFail?.Invoke(value); break;
            case NativeCallback.InterstitialLoaded: OnInterstitialLoaded?.Invoke(value); break;
            case NativeCallback.InterstitialLoadFailed: OnInterstitialLoadFail?.Invoke(value); break;
            case NativeCallback.VideoLoaded: OnRewardedVideoLoaded?.Invoke(value); break;
            case NativeCallback.VideoLoadFailed: OnRewardedVideoLoadFail?.Invoke(value); break;
            case NativeCallback.FeedListLoaded: OnFeedListLoaded?.Invoke(value); break;
            case NativeCallback.FeedListLoadFailed: OnFeedListLoadFail?.Invoke(value); break;
            case NativeCallback.RealNameVerified: OnRealNameAuthenticationSuceess?.Invoke(); break;
            case NativeCallback.RealNameClosed: OnRealNameAuthenticationUIClose?.Invoke(); break;
            default: return false;
        }

        return true;
    }

    // The game is silent while a full-screen ad plays.
    private static void SetMasterVolumeFor(int action) => AudioListener.Volume = action switch
    {
        NativeCallback.VideoStarted or NativeCallback.InterstitialStarted or NativeCallback.Silence => 0,
        NativeCallback.VideoClosed or NativeCallback.InterstitialClosed or NativeCallback.InterstitialFailed or NativeCallback.RestoreSound
            when !TQSound2D.Mute => 1,
        _ => AudioListener.Volume,
    };

    // Any purchase reported this way also removes the ads.
    private bool HandlePurchase(string productId)
    {
        // The purchase and the removal of ads are recorded first, so whichever callback follows
        // already sees them.
        SetInAppPurchased(productId, true);
        SetAdsRemoved(true);
        RemoveBanner();
        // A waiting callback takes precedence: false lets Native_Callback call it with the product
        // id. The retry handler gets the purchase only when none is waiting, and with neither set
        // the result is false too.
        if (last_callback_delegate is not null || OnInAppPurchaseRetrySuccess is null)
        {
            return false;
        }

        OnInAppPurchaseRetrySuccess(productId);
        return true;
    }

    private void ConfirmQuit()
    {
        // Handlers run before the quit is requested, which gives them the chance to finish their
        // work.
        OnUserConfirmQuit?.Invoke();
        Application.Quit();
    }

    private void GrantReward(int tag, string network)
    {
        // Unlocked before the event, so a handler that asks IsRewardItemUnlocked for this key gets
        // true.
        SetRewardItemUnlocked(s_lastRewardedVideoKey, true);
        OnRewardedVideoReward?.Invoke(s_lastRewardedVideoKey, tag, network);
    }

    // The value is a digit for the kind, then optionally any one character and the network.
    private void ReportClick(string value)
    {
        // "3:Net" reports kind 3 and network "Net"; "3" or "3:" reports kind 3 and an empty
        // network. A value that is empty or starts with anything but a digit from 0 to 9 raises no
        // event.
        if (value is [>= '0' and <= '9', ..])
        {
            OnAdsClick?.Invoke(value[0] - '0', value.Length > 2 ? value[2..] : "");
        }
    }
}
