namespace Linchpin.Engine;

/// <summary>The device the application runs on.</summary>
public static class Device
{
    private static readonly string[] OpenableSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>The device's unique identifier; empty without a phone.</summary>
    public static string Id => Android.Phone?.DeviceId ?? "";

    public static Reachability Reachability => Android.Phone?.Reachability ?? Reachability.LocalNetwork;

    /// <summary>Opens a web or mail address in the user's own program. Any other kind could start a program, and is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && OpenableSchemes.Contains(uri.Scheme))
        {
            if (!Application.Host.OpenAddress(uri))
            {
                Log.Report($"No browser could open {uri.AbsoluteUri}.");
            }
        }
        else
        {
            Log.Warning($"Not a web or mail address, so not opened: {address}");
        }
    }

    public static void CopyToClipboard(string text) => Application.Host.CopyToClipboard(text);
}
