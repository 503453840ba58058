namespace Linchpin.Phone;

/// <summary>Rewarded videos and interstitials, one at a time. Each is reported as started, then perhaps rewarded, then closed, and the next loaded.</summary>
internal sealed class FullScreenAds(PhoneSettings settings, Display display)
{
    private bool isShowing;

    public bool IsVideoReady => settings is { Online: true, Ads.Rewarded: true } && !isShowing;

    public bool IsInterstitialReady => settings is { Online: true, Ads.Interstitial: true } && !isShowing;

    public void LoadVideo() => AdNetwork.ReportLoad(IsVideoReady, Reply.VideoLoaded, Reply.VideoLoadFailed);

    public void LoadInterstitial() => AdNetwork.ReportLoad(IsInterstitialReady, Reply.InterstitialLoaded, Reply.InterstitialLoadFailed);

    public void ShowVideo()
    {
        if (IsVideoReady)
        {
            var card = Show("Video", AdNetwork.Kind.Video, Reply.VideoStarted, Reply.VideoClosed);
            card.Accepted += () => Reply.VideoRewarded.Send(AdNetwork.Name);
            card.Closed += LoadVideo;
        }
        else if (!isShowing)
        {
            // There is no code for a video that fails; a close without a reward ends the game's wait.
            Reply.VideoClosed.Send(AdNetwork.Name);
        }
    }

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
        {
            Show("Interstitial", AdNetwork.Kind.Interstitial, Reply.InterstitialStarted, Reply.InterstitialClosed).Closed += LoadInterstitial;
        }
        else
        {
            Reply.InterstitialFailed.Send();
        }
    }

    private Sheet Show(string name, AdNetwork.Kind kind, Reply started, Reply closed)
    {
        var card = display.Show(name);
        isShowing = true;
        started.Send(AdNetwork.Name);
        AdNetwork.ReportClicks(card.Object, kind);
        card.Closed += () =>
        {
            isShowing = false;
            closed.Send(AdNetwork.Name);
        };
        return card;
    }
}
