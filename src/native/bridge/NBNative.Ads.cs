namespace Linchpin.Native;

// Banners, interstitials, rewarded videos and the consent to them.
public abstract partial class NBNative
{
    public Action? onCallShowBanner;
    public Action? onCallHideBanner;
    public Action? onCallShowRewardedVideo;

    /// <summary>Raised instead of showing a video, with 1 when there is no network and 2 when no video is ready.</summary>
    public Action<int>? OnRewardedVideoNotReady;

    private const string AuditChannel = "AUDIT";
    private const int NoNetwork = 1;
    private const int NoVideo = 2;

    private readonly Dictionary<string, bool> s_rewardItemUnlockedMap = [];
    private string s_lastRewardedVideoKey = "";

    public abstract void StartBanner();

    public abstract void ShowBanner(string adsId, char adSize, int x, int y);

    public virtual void HideBanner()
    {
        onCallHideBanner?.Invoke();
        Send(NativeAction.HideBanner);
    }

    public virtual void RemoveBanner() => Send(NativeAction.RemoveBanner);

    public virtual bool IsBannerVisible() => Ask(NativeAction.IsBannerVisible) == "Y";

    public virtual bool IsBannerReallyVisible() => Ask(NativeAction.IsBannerReallyVisible) == "Y";

    public abstract Vector2 GetBannerRealSize(char adSize);

    public virtual bool IsInterstitialReady() => !IsAdsRemoved() && Ask(NativeAction.IsInterstitialReady) == "1";

    public virtual bool IsRewardedVideoReady(bool removeRewardedVideoByAdsRemoved, string rvLockKey) =>
        !(removeRewardedVideoByAdsRemoved && IsAdsRemoved()) && Ask(NativeAction.IsRewardedVideoReady, rvLockKey) == "1";

    /// <summary>Shows a video. Its reward unlocks <paramref name="rvLockKey"/>, which the caller looks at when the video closes.</summary>
    public virtual void ShowRewardedVideo(string rvLockKey, bool resetItemLocked)
    {
        if (CachedChannelName != AuditChannel && OnRewardedVideoNotReady is { } notReady && ReasonForNoVideo() is { } reason)
        {
            notReady(reason);
            return;
        }

        s_lastRewardedVideoKey = rvLockKey;
        if (resetItemLocked)
        {
            SetRewardItemUnlocked(rvLockKey, false);
        }

        CallAction_Void(NativeAction.ShowRewardedVideo, rvLockKey);
    }

    public virtual bool IsRewardItemUnlocked(string rvLockKey) => s_rewardItemUnlockedMap.GetValueOrDefault(rvLockKey);

    public virtual void SetRewardItemUnlocked(string rvLockKey, bool value) => s_rewardItemUnlockedMap[rvLockKey] = value;

    public virtual void SetGDPRAdsConsent(bool consent)
    {
    }

    public virtual GDPRConsentStatus GetGDPRAdsConsent() => GDPRConsentStatus.HAS_USER_CONSENT;

    /// <summary>The sizes for back-ends whose native layer cannot be asked.</summary>
    protected static Vector2 StandardBannerSize(char adSize) => adSize switch
    {
        '1' => new(320, 50),
        '2' => new(300, 250),
        '3' => new(468, 60),
        '4' => new(728, 90),
        _ => Vector2.Zero,
    };

    /// <summary>Whether <see cref="Start"/> has run; if not, the application is asked to quit.</summary>
    protected bool EnsureStarted()
    {
        if (!s_started)
        {
            Log.Error("TQUtils not started, quiting!");
            Application.Quit();
        }

        return s_started;
    }

    protected void SendBanner(string adsId, char adSize, int x, int y) =>
        CallAction_Void(NativeAction.ShowBanner, FormattableString.Invariant($"{adSize},{x},{y},0,0,{adsId},0,0"));

    private int? ReasonForNoVideo() => !IsNetworkAvailable() ? NoNetwork : !IsRewardedVideoReady(false, "") ? NoVideo : null;
}
