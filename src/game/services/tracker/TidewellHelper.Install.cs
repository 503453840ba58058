/*
 * Makes the install reports: an "install" event and a "deviceinfo" event through `TrackTWEvent`,
 * which holds them back until the ad kit is ready, and a signed GET request to a separate install
 * host. `ReportInstall` runs them in order, and `IsInstallReported` tells whether that has been
 * done.
 */
namespace Linchpin.Game.Services;

// The reports that are made once per install.
public sealed partial class TidewellHelper
{
    private const string InstallKey = "_TW_INSTALL";

    public static bool IsInstallReported => Preferences.GetInt(InstallKey) != 0;

    private void ReportInstall()
    {
        AbTest.InstallInit();
        AbTest.LoginInit();
        // The switch is set before the reports go out, so it does not depend on their success.
        GameTool.SetSwitch(InstallKey, true);
        NBNative phone = NBNative.Instance;
        TrackTWEvent("install", phone.GetZenticBIStyleDeviceType(), phone.GetDeviceOSFullname(), 0, TimeZoneInfo.Local.StandardName);
        TrackDeviceInfo();
        AdjustTimePlayEvent.SetInstallTime();
        TrackDomesticActiveUser();
    }

    private void TrackDeviceInfo() => TrackTWEvent("deviceinfo", DeviceReport.Collect());

    private void TrackDomesticActiveUser()
    {
        // Without an install host this request is left out; the two events are unaffected.
        if (TrackerAccount.InstallHost.Length == 0)
        {
            return;
        }

        NBNative phone = NBNative.Instance;
        // The path and query are built apart from the host because the signature covers only them.
        // "Android 13" is sent as the version "13".
        string report = $"/installs.do/tide/{AppID}?id={phone.GetDeviceUID()}&network={phone.GetChannelName()}&country=CN"
            + $"&deviceName={Uri.EscapeDataString(phone.GetZenticBIStyleDeviceType())}&osName=android"
            + $"&osVersion={phone.GetDeviceOSFullname().Replace("Android ", "", StringComparison.Ordinal)}";
        string url = TrackerAccount.InstallHost + report;
        Log.Info($"Domestic Install Request URL : {url}");
        // Sent once: `Get` logs a failure but does not queue or repeat the request.
        StartRoutine(Get(url, new() { ["sign"] = Sign(report) }));
    }
}
