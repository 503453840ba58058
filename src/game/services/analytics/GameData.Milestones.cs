namespace Linchpin.Game.Core;

// The attribution milestones. Each is sent once per install; a switch under its own name remembers that.
public static partial class GameData
{
    public const string KEY_WATCH_INTER_TIMES = "WatchInterTimes";
    public const string KEY_WATCH_VIDEO_TIMES = "WatchVideoTimes";
    public const string KEY_CLICK_VIDEO_TIMES = "ClickVideoTimes";
    public const string KEY_VIDEO_GET_AWARD_TIMES = "VideoGetAwardTimes";

    // What one ad is reckoned to earn, in dollars.
    private const float InterstitialRevenue = 0.027f;
    private const float VideoRevenue = 0.046f;

    /// <summary>Retention counts only a start on exactly the third, seventh or fourteenth day.</summary>
    public static void Track_AF_Login()
    {
        DateTime first = GetFirstLoginDate();
        int days = (Calendar.Now - first).Days;
        Log.Info($"===AF==={first}==={days}");
        if (days is 3 or 7 or 14)
        {
            SendMilestone($"d{days}_retained");
        }
    }

    public static void Track_AF_WatchInterTimes()
    {
        SendReached("watch_inter_", GameTool.Increment(KEY_WATCH_INTER_TIMES), 10, 25);
        Track_AF_Adrev();
    }

    public static void Track_AF_WatchVideoTimes() =>
        SendReached("watch_rewarded_", GameTool.Increment(KEY_WATCH_VIDEO_TIMES), 1, 2, 3, 5, 15);

    public static void Track_AF_ClickVideoTimes() => SendReached("click_reward_", GameTool.Increment(KEY_CLICK_VIDEO_TIMES), 5, 15);

    public static void Track_AF_VideoGetAwardTimes()
    {
        GameTool.Increment(KEY_VIDEO_GET_AWARD_TIMES);
        Track_AF_Adrev();
    }

    public static void Track_AF_Adrev()
    {
        float estimate = (Preferences.GetInt(KEY_WATCH_INTER_TIMES) * InterstitialRevenue)
            + (Preferences.GetInt(KEY_VIDEO_GET_AWARD_TIMES) * VideoRevenue);
        SendReached("adrev", estimate, 0.5f, 0.6f, 0.7f, 0.8f, 1f);
    }

    public static void Track_Level_Achieved()
    {
        int nextLevel = GetLevelIndex() + 1;
        SendReached("level_achieved_", nextLevel, 5, 10, 15, 20, 25, 50, 100);
        if (nextLevel >= LevelSetting.Instance.Levels.Count)
        {
            SendMilestone("completed_all_levels");
        }
    }

    internal static void SendMilestone(string name)
    {
        if (!GameTool.GetSwitch(name))
        {
            GameTool.SetSwitch(name, true);
            VeskAnalyticsHelper.Instance?.TrackAdjustCustomEventByName(name);
        }
    }

    /// <summary>Sends the milestone of each threshold reached; its name is the prefix and the threshold.</summary>
    private static void SendReached(string prefix, float value, params float[] thresholds)
    {
        foreach (float threshold in thresholds.Where(threshold => value >= threshold))
        {
            SendMilestone(FormattableString.Invariant($"{prefix}{threshold}"));
        }
    }
}
