namespace Linchpin.Game.Core;

// What the player allows to be done with his data.
public static partial class GameData
{
    public const string KEY_GDPR_EU_USER = "GDPR_EUUser";
    public const string KEY_GDPR_VERIFY = "GDPR_Verify";
    public const string KEY_GDPR_ANALYTICS = "GDPR_ANALYTICS";
    public const string KEY_GDPR_ADS = "GDPR_ADS";

    /// <summary>Whether both analytics and personalised ads are allowed.</summary>
    public static bool HasFullConsent => GetGDPR_ADS() && GetGDPR_Analytics();

    public static bool GetGDPR_EUUser() => GameTool.GetSwitch(KEY_GDPR_EU_USER);

    public static void SetGDPR_EUUser(int type) => GameTool.SetConfig(KEY_GDPR_EU_USER, type);

    public static bool GetGDPR_Verify() => GameTool.GetSwitch(KEY_GDPR_VERIFY);

    public static void SetGDPR_Verify(bool verified) => GameTool.SetSwitch(KEY_GDPR_VERIFY, verified);

    public static bool GetGDPR_Analytics() => GameTool.GetSwitch(KEY_GDPR_ANALYTICS, true);

    public static void SetGDPR_Analytics(bool allow) => GameTool.SetSwitch(KEY_GDPR_ANALYTICS, allow);

    public static bool GetGDPR_ADS() => GameTool.GetSwitch(KEY_GDPR_ADS, true);

    public static void SetGDPR_ADS(bool allow) => GameTool.SetSwitch(KEY_GDPR_ADS, allow);

    /// <summary>Passes the stored consent on to the attribution kit and the ad layer.</summary>
    public static void InitGDPRState()
    {
        if (!GetGDPR_EUUser())
        {
            return;
        }

        if (!GetGDPR_Analytics())
        {
            AttributionKit.Disable();
        }

        NBNative.Instance.SetGDPRAdsConsent(GetGDPR_ADS());
    }
}
