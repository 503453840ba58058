using System.Runtime.InteropServices;

namespace Linchpin.Phone;

/// <summary>The Android class behind the game's native bridge: it takes an action code and a text.</summary>
internal sealed class Bridge(PhoneSettings settings, PhoneMemory memory, Display display) : AndroidObject
{
    private const string PackageName = "example.linchpin";
    private const string InAppMarker = "|||1";

    private readonly FullScreenAds ads = new(settings, display);
    private readonly SmallAds smallAds = new(settings, display);

    public override object? Call(string method, params object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("android_callaction_retstring", [int action, string text]):
                return Answer((Request)action, text);
            case ("android_callaction_void", [int action, string text]):
                Do((Request)action, text);
                return null;
            case ("android_callaction_void_callback", [int action, int, string text]):
                Do((Request)action, text);
                return null;
            default:
                throw NoSuchMethod(method);
        }
    }

    private static string Unknown(Request request)
    {
        Log.Warning($"The phone does not know action {(int)request}.");
        return "";
    }

    private string Answer(Request request, string text) => request switch
    {
        Request.IsVideoReady => ads.IsVideoReady ? "1" : "0",
        Request.IsInterstitialReady => ads.IsInterstitialReady ? "1" : "0",
        Request.IsBannerWanted => smallAds.IsBannerWanted ? "Y" : "N",
        Request.IsBannerOnScreen => smallAds.BannerSize != Vector2.Zero ? "Y" : "N",
        Request.BannerSize => $"({smallAds.BannerSize.X:0},{smallAds.BannerSize.Y:0})",
        Request.PackageName => PackageName,
        Request.DeviceId or Request.FallbackDeviceId => memory.DeviceId,

        // Without spaces: the game puts it into a signed address as it is.
        Request.SystemName => $"{RuntimeInformation.RuntimeIdentifier}-{Environment.OSVersion.Version}",
        Request.DeviceType => $"Desktop {RuntimeInformation.OSArchitecture}",
        Request.Channel => settings.Channel,
        Request.AnnounceVersion => "Y",

        // The first digit says that the ad layer is up, the second that it may go ahead.
        Request.Consent => settings.NeedsConsent && !memory.AdsConsent ? "10" : "11",
        Request.WebPlatform => "0",
        Request.AccountSetting => settings.Account(text),
        _ => Unknown(request),
    };

    private void Do(Request request, string text)
    {
        switch (request)
        {
            case Request.OpenAddress: Device.OpenAddress(text.EndsWith(InAppMarker, StringComparison.Ordinal) ? text[..^InAppMarker.Length] : text); break;
            case Request.MessageBox: display.Show("Message").Fill(text); break;
            case Request.Share: Share(text); break;
            case Request.BackKey: GoBack(); break;
            case Request.MoreGames: ShowMoreGames(); break;
            case Request.SetConsent: KeepConsent(text == "1"); break;
            case Request.StartAds: StartAds(); break;
            case Request.ShowVideo: ads.ShowVideo(); break;
            case Request.ShowInterstitial: ads.ShowInterstitial(); break;
            case Request.ShowBanner: smallAds.ShowBanner(text); break;
            case Request.HideBanner or Request.RemoveBanner: smallAds.HideBanner(); break;
            case Request.ShowIconAd: smallAds.ShowIcon(text); break;
            case Request.HideIconAd: smallAds.HideIcon(); break;

            // A desktop has nothing like these, and the store never leaves a purchase pending.
            case Request.Haptics or Request.AskForRating or Request.FinishPurchases: break;
            case Request.RegisterNotifications or Request.AddNotification or Request.ClearNotifications: break;
            default: Unknown(request); break;
        }
    }

    // The text is a social id, a picture file and the words, joined by "|".
    private void Share(string text)
    {
        Device.CopyToClipboard(text.Split('|', 3)[^1]);
        display.Show("Shared");
    }

    private void GoBack()
    {
        if (display.TopSheet is { } sheet)
        {
            sheet.Dismiss();
        }
        else
        {
            display.Show("Quit").Accepted += () => Reply.QuitConfirmed.Send();
        }
    }

    private void ShowMoreGames()
    {
        Reply.MoreGamesShown.Send();
        display.Show("MoreGames").Closed += () => Reply.MoreGamesClosed.Send();
    }

    private void KeepConsent(bool given)
    {
        memory.AdsConsent = given;
        memory.Save();
    }

    private void StartAds()
    {
        smallAds.LoadBanner();
        ads.LoadInterstitial();
        ads.LoadVideo();
    }
}
