namespace Linchpin.Engine;

/// <summary>Game time. Every update is exactly one sixtieth of a second, whatever the monitor does.</summary>
public static class Time
{
    public const int UpdatesPerSecond = 60;

    public const float UnscaledDelta = 1f / UpdatesPerSecond;

    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    // Sums of sixtieths are not exact; without this slack a wait of 2 s would sometimes take 121 frames.
    private const double Slack = 1e-5;

    private static double unstepped;

    /// <summary>How fast game time runs; 0 stops it. A change counts from the next frame on.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; } = UnscaledDelta;

    public static int Frame { get; private set; }

    public static float Now => (float)Exact;

    public static float UnscaledNow => (float)ExactUnscaled;

    /// <summary>Seconds on the host's clock, which also runs within a frame and during a pause.</summary>
    public static float RealSinceStart => (float)Application.Host.Clock.Elapsed.TotalSeconds;

    internal static double Exact { get; private set; }

    internal static double ExactUnscaled => (double)Frame / UpdatesPerSecond;

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)(unstepped / Step));

    internal static bool HasReached(double moment) => Exact + Slack >= moment;

    internal static bool HasReachedUnscaled(double moment) => ExactUnscaled + Slack >= moment;

    internal static void BeginFrame()
    {
        var passed = (double)Scale / UpdatesPerSecond;
        Frame++;
        Delta = (float)passed;
        Exact += passed;
        unstepped += passed;
    }

    /// <summary>Takes one physics step's worth of time, if that much has gathered.</summary>
    internal static bool TakeStep()
    {
        if (unstepped + Slack < Step)
        {
            return false;
        }

        unstepped -= Step;
        return true;
    }

    /// <summary>Lets a scene's steps fall on the same frames whenever it is loaded.</summary>
    internal static void RestartSteps() => unstepped = 0;
}
