/*
 * Adds up play time in saved steps of one second and reports the milestones that the total has
 * reached. OnStart works out the age of the install from the saved time, which must be set before.
 * OnUpdate then advances age and total, and removes the component after the first day or once both
 * milestones are sent.
 */
using System.Globalization;

namespace Linchpin.Game.Services;

/// <summary>Counts the play time of the first day after the install, for the five- and ten-minute milestones.</summary>
public sealed class AdjustTimePlayEvent : Component
{
    private const string TIME_INSTALL = "AdjustTimeInstall";
    private const string TIME_TOTAL_SECOND = "AdjustTimeTotalPlaySecond";
    private const float FirstDaySeconds = 86400f;
    private const float addSecInterval = 1f;

    private static readonly (string Name, float Seconds)[] Milestones = [("5_mins_usage", 300f), ("10_mins_usage", 600f)];

    private float deltaTime;
    /// <summary>
    /// Seconds since the install, read once in OnStart and then advanced by the frame time.
    /// </summary>
    private double timeToInstall;

    public static void SetInstallTime() =>
        GameTool.SetConfig(TIME_INSTALL, TUtility.TimestampUtcNow.ToString(CultureInfo.InvariantCulture));

    public static long GetInstallTime() => SavedValue.ReadTimestamp(TIME_INSTALL);

    /// <summary>Whether both milestones have been sent.</summary>
    public static bool GetEventFinish() => Array.TrueForAll(Milestones, milestone => GameTool.GetSwitch(milestone.Name));

    public static float GetTimeTotal() => GameTool.GetConfig_Float(TIME_TOTAL_SECOND, 0f);

    public static void AddTimeTotal(float sec) => GameTool.SetConfig(TIME_TOTAL_SECOND, GetTimeTotal() + sec);

    protected override void OnStart() => timeToInstall = TUtility.TimestampUtcNow - GetInstallTime();

    protected override void OnUpdate()
    {
        if (timeToInstall >= FirstDaySeconds || GetEventFinish())
        {
            Destroy();
            return;
        }

        timeToInstall += Time.Delta;
        deltaTime += Time.Delta;
        if (deltaTime < addSecInterval)
        {
            return;
        }

        deltaTime = 0f;
        AddTimeTotal(addSecInterval);
        // A reached milestone keeps passing this filter: between 300 and 600 seconds the first
        // name goes to SendMilestone again with every counted second.
        foreach ((string name, _) in Milestones.Where(milestone => GetTimeTotal() >= milestone.Seconds))
        {
            GameData.SendMilestone(name);
        }
    }
}
