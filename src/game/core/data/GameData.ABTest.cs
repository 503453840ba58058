using System.Globalization;

namespace Linchpin.Game.Core;

// The A/B group of this install.
public static partial class GameData
{
    public const string KEY_AB_TEST = "ABTest";
    public const string KEY_AB_INIT_VERSION = "ABInitVersion";

    /// <summary><see cref="ABVersion"/> as a four-digit number; a group's version is this plus the group.</summary>
    public const int DEFAULT_AB_VERSION = 1400;

    private const string ABVersion = "1.4.0";
    private const int DevicePickDigits = 6;

    public enum GameModeType
    {
        Mode_Default,
        Mode_B,
        Mode_OldUser,
    }

    public static GameModeType ABGameType { get; set; }

    public static string? Version_ABTest { get; set; }

    public static bool GetUserABTest() => GameTool.GetSwitch(KEY_AB_TEST);

    public static void SetUserABTest(bool doTest) => GameTool.SetSwitch(KEY_AB_TEST, doTest);

    public static string GetABInitVersion() => GameTool.GetConfig(KEY_AB_INIT_VERSION, ABVersion);

    public static void SetABInitVersion() => GameTool.SetConfig(KEY_AB_INIT_VERSION, ABVersion);

    public static bool HadSetABVersionBefore() => GameTool.GetConfig(KEY_AB_INIT_VERSION, "").Length > 0;

    /// <summary>Sets the group of this run: the given one, or else the one that fits this install.</summary>
    public static void InitABType(GameModeType? forceSetType = null)
    {
        SetTestModeABType(forceSetType ?? ChooseGroup());
        Log.Info($"##########AB Test version ========IsOpen: {GetUserABTest()}===Version: {Version_ABTest}");
    }

    public static void SetTestModeABType(GameModeType type)
    {
        ABGameType = type;
        Version_ABTest = (DEFAULT_AB_VERSION + (int)type).ToString(CultureInfo.InvariantCulture);
    }

    private static GameModeType ChooseGroup()
    {
        if (!GetUserABTest())
        {
            return GameModeType.Mode_Default;
        }

        if (GetABInitVersion() != ABVersion || (TidewellHelper.IsInstallReported && !HadSetABVersionBefore()))
        {
            return GameModeType.Mode_OldUser;
        }

        // The last group is for old installs; new ones are dealt among the others by their device id.
        int groups = Enum.GetValues<GameModeType>().Length - 1;
        Log.Info($"##########AB Test uid New User===========modulo={groups}");
        string id = NBNative.Instance.GetDeviceUID();
        string digits = id[Math.Max(0, id.Length - DevicePickDigits)..];
        return int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int number)
            ? (GameModeType)(number % groups)
            : GameModeType.Mode_Default;
    }
}
