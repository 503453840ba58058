namespace Linchpin.Base;

/// <summary>Values that the whole library shares.</summary>
public static class MyCommonConstants
{
    /// <summary>
    /// The generator of weighted picks and samples. It is seeded from the calendar and leaves the game's own chance alone.
    /// </summary>
    public static readonly Random SystemRandom = new(unchecked((int)Calendar.UtcNow.Ticks));
}
