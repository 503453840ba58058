namespace Linchpin.Game.Core;

/// <summary>The facade through which the game asks for banners and sounds and learns about its build and store channel.</summary>
public static partial class Common
{
    public const string DESCRIPTION_NAME = "Linchpin";
    public const string PACKAGE_NAME = "example.linchpin";
    public const string SAVETO_ALBUM_FOLDER = DESCRIPTION_NAME;
    public const string THIS_APP_ID = "";
    public const string THIS_APP_STORE_URL = $"market://details?id={PACKAGE_NAME}";
    public const string THIS_APP_STORE_URL_LONG = "https://linchpin.example/store";
    public const string EMAIL_FEEDBACK = $"feedback@linchpin.example|{DESCRIPTION_NAME} feedback";
    public const string EMAIL_SHARE = $"Try {DESCRIPTION_NAME}|Which pin would you pull first? {THIS_APP_STORE_URL_LONG}";
    public const string URL_LIKE_US = "";
    public const string URL_MOREGAME_DEF = "";
    public const string FACEBOOK_APPID = "";
    public const string FACEBOOK_SHARE = "";
    public const string RATE_TITLE = "";
    public const string RATE_MESSAGE = "If you like this game please rate it to keep free updates coming. Thanks!";
    public const string RATE_URL = THIS_APP_STORE_URL_LONG;
    public const bool RATE_NEW_VERSION_RATE_AGAIN = false;

    // The phone's codes for the banner's size and place.
    private const char BannerSize = '5';
    private const int BannerCentre = -2;
    private const int BannerTop = -1;
    private const int BannerBottom = -2;

    private static AdsPosition s_lastAdPos = AdsPosition.Bottom;

    public enum AdsPosition
    {
        Top,
        Bottom,
    }

    /// <summary>Whether the ad kit is ready; in this build it is from the first moment.</summary>
    public static bool IsMaxSDKInitialized() => true;

    /// <summary>Whether this build comes without ads. For the purchase, see <see cref="GameData.GetNoAds"/>.</summary>
    public static bool IsAdsRemoved() => false;

    public static bool IsAuditPackage() => false;

    public static bool IsIapDisabled() => false;

    public static bool IsDomesticAdPackage() => false;

    /// <summary>Whether the game came from one of the international stores.</summary>
    public static bool IsVesksVersion() => NBNative.Instance.GetChannelName() is "APP_STORE" or "GOOGLE_PLAY";

    /// <summary>Whether the game came through one of the second publisher's channels.</summary>
    public static bool IsKestoVersion() => NBNative.Instance.GetChannelName()
        is "KS_TOUTIAO" or "KS_TOUTIAO_EXT" or "KS_TOUTIAO_EXT_KUAISHOU" or "KS_TOUTIAO_EXT_UROI"
        or "KS_TOUTIAO_CW" or "KS_TOUTIAO_EXT_CW" or "KS_TOUTIAO_EXT_UROI_CW";

    public static void ShowBanner(AdsPosition adPos)
    {
        s_lastAdPos = adPos;
        NBNative.Instance.ShowBanner("", BannerSize, BannerCentre, adPos == AdsPosition.Top ? BannerTop : BannerBottom);
    }

    public static AdsPosition GetAdsLastPos() => s_lastAdPos;

    public static Vector2 GetBannerRealSize() => NBNative.Instance.GetBannerRealSize(BannerSize);

    public static bool IsBannerReallyVisible() => NBNative.Instance.IsBannerReallyVisible();

    public static void ShowInterstitial() => NBNative.Instance.CallAction_Void(NativeAction.ShowInterstitial, "");

    /// <summary>The text of a placeholder label. This build has none: its texts are in <see cref="LocalizationSetting"/>.</summary>
    public static string GetString(string key) => "";

    /// <summary>Instantiates a template and empties its placeholder labels, whose names start with "@".</summary>
    public static SceneObject? InstantiateDump(string path, SceneObject parent)
    {
        SceneObject? instance = Assets.Load<Template>(path)?.Instantiate(parent.Transform);
        foreach (Label label in instance?.GetAllInChildren<Label>(includeInactive: true) ?? [])
        {
            if (label.Name.StartsWith('@'))
            {
                label.Text = GetString(label.Name);
            }
        }

        return instance;
    }
}
