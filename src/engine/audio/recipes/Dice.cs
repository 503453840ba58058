namespace Linchpin.Engine.Audio;

/// <summary>Random numbers that are the same on every run and thread, so a recipe always gives the same sound.</summary>
internal struct Dice()
{
    private uint state = 0x9E3779B9;

    /// <summary>0 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue;
    }

    /// <summary>-1 to 1.</summary>
    public float Signed() => (2 * Next()) - 1;
}
