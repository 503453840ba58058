namespace Linchpin.Native;

// Local notifications that ask the player to come back.
public abstract partial class NBNative
{
    private const string ReminderSound = "notifi.mp3";
    private const int DawnHour = 6;
    private const int NoonHour = 12;
    private const int EveningHour = 18;
    private const int BedtimeHour = 22;

    private static readonly int[] NoonDays = [2, 4, 6];
    private static readonly int[] EveningDays = [3, 5, 7];

    /// <summary>One of the variants of a text, which are separated by "|||".</summary>
    public string getRandomString(string str)
    {
        var variants = str.Split("|||");
        return variants[Chance.Cosmetic.Next(variants.Length)];
    }

    public virtual void RegisterNotification() => Send(NativeAction.RegisterNotification);

    public virtual void ClearAllLocalNotifications() => Send(NativeAction.ClearNotifications);

    /// <summary>Schedules a reminder for each of the next seven days.</summary>
    public virtual void AddCommonLocalNotifications(string morrowMsg, string day357Msg, string day468Msg)
    {
        var now = Calendar.Now;

        // The small hours belong to the day before.
        var today = now.Hour < DawnHour ? now.Date.AddDays(-1) : now.Date;
        Remind(morrowMsg, now.Hour is < DawnHour or > BedtimeHour ? today.AddDays(1).AddHours(BedtimeHour) : now.AddDays(1));
        foreach (var days in NoonDays)
        {
            Remind(day357Msg, today.AddDays(days).AddHours(NoonHour));
        }

        foreach (var days in EveningDays)
        {
            Remind(day468Msg, today.AddDays(days).AddHours(EveningHour));
        }

        void Remind(string message, DateTime at) => AddLocalNotification(getRandomString(message), (int)(at - now).TotalSeconds, false, ReminderSound);
    }

    public abstract void AddLocalNotification(string notifiText, float waitSecond, bool clearAllNotifi, string soundFileName);
}
