namespace Linchpin.Engine;

/// <summary>Random numbers from the host's seed, so that the same input plays the same game.</summary>
public static class Chance
{
    private static Random rules = new(0);

    /// <summary>For looks and sound: drawing from it never changes how a game goes.</summary>
    public static Random Cosmetic { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => rules.NextSingle();

    public static void Seed(int seed) => (rules, Cosmetic) = (new Random(seed), new Random(~seed));

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int max) => max > min ? rules.Next(min, max) : min;

    public static float Range(float min, float max) => rules.Range(min, max);

    public static float Range(this Random random, float min, float max) => min + ((max - min) * random.NextSingle());
}
