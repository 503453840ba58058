namespace Linchpin.Game.Core;

/// <summary>The player's progress and switches. Holds no copy: every read and write goes to the preferences.</summary>
public static partial class GameData
{
    public const string KEY_COIN = "Coin";
    public const string KEY_VIDEITICKET = "VideoTicket";
    public const string KEY_DIAMOND = "Diamond";
    public const string KEY_LEVEL_INDEX = "LevelIndex";
    public const string KEY_LEVEL_LAST_PLAY = "LevelLastPlay";
    public const string KEY_LEVEL_DATA = "LevelData";
    public const string KEY_NO_ADS = "NoAds";
    public const string KEY_BUY_BUNDLE = "BuyBundle";
    public const string KEY_VIBRATE = "Vibrate";
    public const string KEY_TOTAL_PLAY_TIMES = "TotalPlayTimes";
    public const string KEY_TW_BACKGROUND_PLAY = "TW_BackgroundPlay";
    public const string KEY_PLAYER_NAME = "PlayerName";
    public const string KEY_DATA_VERSION = "DataVersion";
    public const string KEY_OWN_KEY = "OwnKey";
    public const string KEY_TURNTABLE_PLAYED = "TurntablePlayed";
    public const string KEY_FREECOINTIME = "ShopFreeCoinTime";

    /// <summary>The leaderboard that ranks players by the levels they have cleared.</summary>
    public const string LevelLeaderboard = "Hq7Lm2Vx9Rt4Wp8Zk3";

    private const int MaxOwnKeys = 3;

    /// <summary>Raised with the new balance and, when known, the place from which the coins fly.</summary>
    public static event Action<int, Vector3?>? OnCoinUpdate;

    public static event Action<int, Vector3?>? OnVideoTicketUpdate;

    public static event Action<int, Vector3?>? OnDiamondUpdate;

    public static int GetCoin() => GameTool.GetConfig_Int(KEY_COIN, 0);

    /// <summary>Adds to the balance, or replaces it. A caller checks the balance before it spends; a sum past the largest integer stays at it.</summary>
    public static void SetCoin(int num, Vector3? startPos = null, bool isAdd = true) =>
        SetBalance(KEY_COIN, num, startPos, isAdd, OnCoinUpdate);

    public static int GetVideoTicket() => GameTool.GetConfig_Int(KEY_VIDEITICKET, 0);

    public static void SetVideoTicket(int num, Vector3? startPos = null, bool isAdd = true) =>
        SetBalance(KEY_VIDEITICKET, num, startPos, isAdd, OnVideoTicketUpdate);

    public static int GetDiamond() => GameTool.GetConfig_Int(KEY_DIAMOND, 0);

    public static void SetDiamond(int num, Vector3? startPos = null, bool isAdd = true) =>
        SetBalance(KEY_DIAMOND, num, startPos, isAdd, OnDiamondUpdate);

    /// <summary>The position of the first level not yet cleared; the number of levels once all are.</summary>
    public static int GetLevelIndex() => GameTool.GetConfig_Int(KEY_LEVEL_INDEX, 0);

    /// <summary>Raises the progress to <paramref name="index"/>; never lowers it.</summary>
    public static void SetLevelIndex(int index)
    {
        if (GetLevelIndex() >= index)
        {
            return;
        }

        GameTool.SetConfig(KEY_LEVEL_INDEX, index);
        if (GameServices.IsAuthenticated)
        {
            GameServices.ReportScore(index, LevelLeaderboard, success => Log.Info($"Report score {(success ? "Success" : "Fail")}"));
        }

        Track_Level_Achieved();
    }

    /// <summary>Lowers a progress that lies beyond the catalogue, as after an update that removed levels.</summary>
    public static void ClampLevelIndex(int levelCount)
    {
        if (GetLevelIndex() > levelCount)
        {
            GameTool.SetConfig(KEY_LEVEL_INDEX, levelCount);
        }
    }

    public static int GetLevelLastPlay() => GameTool.GetConfig_Int(KEY_LEVEL_LAST_PLAY, 0);

    public static void SetLevelLastPlay(int index) => GameTool.SetConfig(KEY_LEVEL_LAST_PLAY, index);

    public static string GetLevelData() => GameTool.GetConfig(KEY_LEVEL_DATA, "");

    public static void SetLevelData(string json) => GameTool.SetConfig(KEY_LEVEL_DATA, json);

    public static bool GetNoAds() => GameTool.GetSwitch(KEY_NO_ADS);

    public static void SetNoAds(bool removed) => GameTool.SetSwitch(KEY_NO_ADS, removed);

    public static bool GetBuyBundle() => GameTool.GetSwitch(KEY_BUY_BUNDLE);

    public static void SetBuyBundle() => GameTool.SetSwitch(KEY_BUY_BUNDLE, true);

    public static bool GetVibrate() => GameTool.GetSwitch(KEY_VIBRATE, true);

    public static void SetVibrate(bool open) => GameTool.SetSwitch(KEY_VIBRATE, open);

    public static string GetFreeCoinTime() => GameTool.GetConfig(KEY_FREECOINTIME, "0");

    public static void SetFreeCoinTime(string time) => GameTool.SetConfig(KEY_FREECOINTIME, time);

    public static string GetPlayerName() => GameTool.GetConfig(
        KEY_PLAYER_NAME,
        DisplayLanguage.Current is Language.Chinese or Language.ChineseSimplified ? "玩家" : "Player");

    public static void SetPlayerName(string name) => GameTool.SetConfig(KEY_PLAYER_NAME, name);

    public static bool GetTurntablePlayed() => GameTool.GetSwitch(KEY_TURNTABLE_PLAYED);

    public static void SetTurntablePlayed(int turned) => GameTool.SetConfig(KEY_TURNTABLE_PLAYED, turned);

    public static int GetOwnKey() => GameTool.GetConfig_Int(KEY_OWN_KEY, 0);

    public static void SetOwnKey(int num) => GameTool.SetConfig(KEY_OWN_KEY, Math.Min(num, MaxOwnKeys));

    public static int GetDataVersion() => GameTool.GetConfig_Int(KEY_DATA_VERSION, 0);

    /// <summary>Stores the version, or the next one when none is given.</summary>
    public static void SetDataVersion(int? version = null) => GameTool.SetConfig(KEY_DATA_VERSION, version ?? GetDataVersion() + 1);

    public static int GetTotalPlayTimes() => GameTool.GetConfig_Int(KEY_TOTAL_PLAY_TIMES, 0);

    public static void AddTotalPlayTimes() => GameTool.Increment(KEY_TOTAL_PLAY_TIMES);

    public static int GetTWBackgroundPlay() => GameTool.GetConfig_Int(KEY_TW_BACKGROUND_PLAY, 0);

    public static void AddTWBackgroundPlay(bool reset) => GameTool.SetConfig(KEY_TW_BACKGROUND_PLAY, reset ? 0 : GetTWBackgroundPlay() + 1);

    private static void SetBalance(string key, int num, Vector3? startPos, bool isAdd, Action<int, Vector3?>? changed)
    {
        int balance = isAdd ? (int)Math.Clamp((long)GameTool.GetConfig_Int(key, 0) + num, int.MinValue, int.MaxValue) : num;
        GameTool.SetConfig(key, balance);
        changed?.Invoke(balance, startPos);
    }
}
