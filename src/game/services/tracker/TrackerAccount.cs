namespace Linchpin.Game.Services;

/// <summary>Where the tracker reports to, from the player's settings. Without a host nothing leaves the machine.</summary>
public static class TrackerAccount
{
    public static string EventHost => field ??= NBNative.Instance.GetSetting("eventHost").TrimEnd('/');

    public static string InstallHost => field ??= NBNative.Instance.GetSetting("installHost").TrimEnd('/');

    public static string SigningKey => NBNative.Instance.GetSetting("signingKey");
}
