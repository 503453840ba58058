namespace Linchpin.Game.Core;

// Login days and the daily reset.
public static partial class GameData
{
    public const string KEY_FIRST_LOGIN_DATE = "FirstLoginDate";
    public const string KEY_LOGIN_DATE = "LoginDate";
    public const string KEY_LOGIN_DAYS = "LoginDays";
    public const string KEY_LOGIN_AWARD_GET = "LoginAwardGET";
    public const string KEY_LOGIN_AWARD_INDEX = "LoginAwardIndex";

    /// <summary>Runs once per start: counts a new login day and moves the daily level on.</summary>
    public static void SetLogin()
    {
        using var change = Preferences.Change();
        DateTime now = Calendar.Now;
        DateTime last = GetLoginDate();

        // Read first: an unreadable date is set aside by that, and then counts as missing.
        GetFirstLoginDate();
        if (!Preferences.Has(KEY_FIRST_LOGIN_DATE))
        {
            SavedValue.WriteDate(KEY_FIRST_LOGIN_DATE, now);
        }

        // Field by field, so that a stored date in the future does not stop the count until it is reached.
        if (now.Year > last.Year || now.Month > last.Month || now.Day > last.Day)
        {
            SetLoginAwardGet(false);
            GameTool.Increment(KEY_LOGIN_DAYS);
            SavedValue.WriteDate(KEY_LOGIN_DATE, now);
        }

        if ((now - last).Days >= 1)
        {
            LevelDataManager.SetDailyLevelFinish(0);
            LevelDataManager.AddDailyLevelIndex();
        }
    }

    public static DateTime GetFirstLoginDate() => SavedValue.ReadDate(KEY_FIRST_LOGIN_DATE);

    public static DateTime GetLoginDate() => SavedValue.ReadDate(KEY_LOGIN_DATE);

    public static int GetLoginDays() => GameTool.GetConfig_Int(KEY_LOGIN_DAYS, 0);

    public static bool GetLoginAwardGet() => GameTool.GetSwitch(KEY_LOGIN_AWARD_GET);

    public static void SetLoginAwardGet(bool isGet) => GameTool.SetSwitch(KEY_LOGIN_AWARD_GET, isGet);

    public static int GetLoginAwardIndex() => GameTool.GetConfig_Int(KEY_LOGIN_AWARD_INDEX, 0);

    /// <summary>Counts one more login award as taken.</summary>
    public static void SetLoginAwardIndex() => GameTool.Increment(KEY_LOGIN_AWARD_INDEX);
}
