using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Linchpin.Game.Services;

// The event document and its signature. The server checks the exact bytes, so the text is written by hand.
public sealed partial class TidewellHelper
{
    public static string ToJson(string name, params object?[] parameters)
    {
        int level = name is "login" or "background" or "sessionRecord" or "interstitial" ? SavedLevel : Level;
        double time = Math.Round((Calendar.UtcNow - DateTime.UnixEpoch).TotalSeconds);
        string values = string.Concat(parameters.Select((value, position) => $",\"v{position + 1}\":{Quote(value)}"));
        return $"{{\"app\":{Quote(AppID)},\"client\":\"Android\",{DeviceMember()},\"ver\":{Quote(Application.Version)},"
            + $"{ConfVersionMember()},\"fbid\":null,"
            + $"\"events\":[{{\"action\":{Quote(name)},\"level\":{level},\"time\":{Quote((long)time)}{values}}}]}}";
    }

    public static Dictionary<string, string> ToHeader(string document) => new()
    {
        ["Content-Type"] = "application/json",
        ["sign"] = Sign(document),
    };

    public static string GetConfVersion() =>
        GameData.GetUserABTest() && GameData.Version_ABTest is { } version ? version : $"{GameData.DEFAULT_AB_VERSION}";

    /// <summary>Brings the configuration version of a document that was built early up to date.</summary>
    public static string ReplaceConfVersion(string document) => ConfVersionPattern().Replace(document, _ => ConfVersionMember());

    /// <summary>Brings the device id of a document that was built early up to date.</summary>
    public static string ReplaceDevideID(string document) => DevicePattern().Replace(document, _ => DeviceMember());

    private static string Sign(string text) => CryptUtils.Md5(text + AppKey, Encoding.UTF8).ToLowerInvariant();

    private static string DeviceMember() => $"\"uid\":{Quote(NBNative.Instance.GetDeviceUID())}";

    private static string ConfVersionMember() => $"\"confVersion\":{GetConfVersion()}";

    /// <summary>A value as a JSON text. Only what would break the document or the stored queue is escaped.</summary>
    private static string Quote(object? value)
    {
        string text = value switch
        {
            float number => number.ToString("G7", CultureInfo.InvariantCulture),
            double number => number.ToString("G15", CultureInfo.InvariantCulture),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
        };
        return $"\"{UnsafePattern().Replace(text, unsafeText => Escape(unsafeText.Value))}\"";
    }

    private static string Escape(string text) => text switch
    {
        "\"" or "\\" => $"\\{text}",
        TWBrokenNetworkLog.Separator => @"++\u002B",
        _ => $"\\u{(int)text[0]:X4}",
    };

    [GeneratedRegex("""["\\\x00-\x1F]|\+\+\+""")]
    private static partial Regex UnsafePattern();

    [GeneratedRegex("\"confVersion\":[0-9]{4}(?![0-9])")]
    private static partial Regex ConfVersionPattern();

    [GeneratedRegex("\"uid\":\"[A-Za-z0-9-]*\"")]
    private static partial Regex DevicePattern();
}
