namespace Linchpin.Driver;

/// <summary>How hard a level is tried.</summary>
/// <param name="IdleSeconds">How long it is left alone.</param>
/// <param name="Gaps">The seconds added to the hint's pace; the solution is played with each.</param>
/// <param name="Shifts">How often the solution is played with shifted drops and coins.</param>
/// <param name="AllOrdersUpTo">With no more orders than this, all are tried.</param>
/// <param name="Sample">How many are tried otherwise.</param>
/// <param name="PlaysHint">Whether the application is launched, for the hint replay and to see the handles under its HUD.</param>
public sealed record Effort(float IdleSeconds, float[] Gaps, int Shifts, int AllOrdersUpTo, int Sample, bool PlaysHint)
{
    public static Effort Full { get; } = new(20, [0, 2, 6], 4, 120, 48, true);

    /// <summary>For a level that is still being worked on. It proves nothing.</summary>
    public static Effort Quick { get; } = new(5, [0], 1, 6, 10, false);
}
