/*
 * Builds countdown texts by nesting: the day form appends the hour form, which hands what is left
 * under an hour to the minute form, so a change to an inner format shows in the outer ones too.
 */
using static System.FormattableString;

namespace Linchpin.Game.Core;

// Time stamps and countdown texts. Every total is in seconds.
public static partial class TUtility
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const string DayWordKey = "2087";

    public static long TimestampNow => TimestampUtcNow;

    public static long TimestampUtcNow => TidewellHelper.ConvertToUnixTimestamp(Calendar.UtcNow);

    /// <summary>
    /// Minutes are not capped at 59, so 3600 gives "60:00".
    /// </summary>
    public static string GetTimeLED_Min(int total) => Invariant($"{total / Minute:00}:{total % Minute:00}");

    public static string GetTimeLED_Hour(long total) => Invariant($"{total / Hour:00}:{GetTimeLED_Min((int)(total % Hour))}");

    public static string GetTimeLED_Day(int total)
    {
        // Without this, -5 would end in "00:00:-05", as the remainder keeps its sign.
        total = Math.Max(0, total);
        return $"{WholeDays(total)} {GetTimeLED_Hour(total % Day)}";
    }

    /// <summary>Only the days while there is at least one; then the clock.</summary>
    public static string GetTimeLED_DayToHour(int total) => total >= Day ? WholeDays(total) : GetTimeLED_Hour(Math.Max(0, total));

    private static string WholeDays(int total) => Invariant($"{total / Day}{LocalizationSetting.Text(DayWordKey)}");
}
