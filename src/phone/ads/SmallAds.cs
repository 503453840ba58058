using System.Globalization;

namespace Linchpin.Phone;

/// <summary>The ads that leave the game playable: the banner and the icon.</summary>
internal sealed class SmallAds(PhoneSettings settings, Display display)
{
    private const string TopPosition = "-1";

    private Tile? banner;
    private Tile? icon;

    /// <summary>Whether the game has asked for a banner, even if there is none to show.</summary>
    public bool IsBannerWanted { get; private set; }

    /// <summary>Pixels; zero while no banner is on the screen.</summary>
    public Vector2 BannerSize => banner?.Face.Size ?? Vector2.Zero;

    private bool HasBanner => settings is { Online: true, Ads.Banner: true };

    public void LoadBanner() => AdNetwork.ReportLoad(HasBanner, Reply.BannerLoaded, Reply.BannerLoadFailed);

    /// <param name="text">Size, x, y and more, joined by commas.</param>
    public void ShowBanner(string text)
    {
        IsBannerWanted = true;
        if (!HasBanner)
        {
            return;
        }

        if (banner is null)
        {
            banner = display.Place("Banner");
            AdNetwork.ReportClicks(banner.Object, AdNetwork.Kind.Banner);
            Reply.BannerShown.Send(AdNetwork.Name);
        }

        banner.MoveTo(new Vector2(0.5f, text.Split(',') is [_, _, TopPosition, ..] ? 1 : 0));
    }

    public void HideBanner()
    {
        IsBannerWanted = false;
        if (banner is not null)
        {
            banner.Object.Destroy();
            banner = null;
            Reply.BannerHidden.Send(AdNetwork.Name);
        }
    }

    /// <param name="text">The x and y of a viewport point, joined by "|||".</param>
    public void ShowIcon(string text)
    {
        if (settings is { Online: true, Ads.CrossPromo: true }
            && text.Split("|||") is [var first, var second]
            && float.TryParse(first, CultureInfo.InvariantCulture, out var x)
            && float.TryParse(second, CultureInfo.InvariantCulture, out var y))
        {
            icon ??= display.Place("Promo");
            icon.MoveTo(new Vector2(x, y));
        }
    }

    public void HideIcon()
    {
        icon?.Object.Destroy();
        icon = null;
    }
}
