namespace Linchpin.Engine.Audio;

/// <summary>Makes a wave one sample at a time.</summary>
internal struct Oscillator
{
    private float nextPhase;

    /// <summary>The next sample of a wave that advances by <paramref name="stride"/> of a cycle with each.</summary>
    public float Next(Wave wave, float stride, ref Dice dice)
    {
        var phase = nextPhase;
        nextPhase += stride;
        nextPhase -= MathF.Floor(nextPhase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => (4 * MathF.Abs(Shift(phase, 0.75f) - 0.5f)) - 1,
            Wave.Square => Saw(Shift(phase, 0.5f), stride) - Saw(phase, stride),
            Wave.Saw => Saw(phase, stride),
            _ => dice.Signed(),
        };
    }

    private static float Shift(float phase, float by) => phase + by < 1 ? phase + by : phase + by - 1;

    // The jump is rounded over one sample on either side; a sharp one folds back as out-of-tune whistles.
    private static float Saw(float phase, float stride)
    {
        var after = MathF.Max(0, 1 - (phase / stride));
        var before = MathF.Max(0, 1 - ((1 - phase) / stride));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
