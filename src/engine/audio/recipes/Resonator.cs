/*
 * Splits a signal into low, band and high parts by means of two running states. Tune comes before
 * the first Pass, as the coefficients start at 0, and can be repeated between samples because it
 * leaves the states alone.
 */
namespace Linchpin.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Resonator
{
    /// <summary>The resonance at which the response has no peak.</summary>
    public const float Flat = 0.707f;

    private const float LowestCutoff = 10;
    private const float HighestCutoff = Mixer.SampleRate * 0.45f;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float cutoff, float resonance)
    {
        // The tangent shoots up towards half the sample rate, which the clamp keeps out of reach.
        slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff, LowestCutoff, HighestCutoff) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + (slope * (slope + damping)));
    }

    public float Pass(float input, FilterKind kind)
    {
        var band = scale * (bandState + (slope * (input - lowState)));
        var low = lowState + (slope * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        // Damping brings the band's peak to 1 at any resonance.
        return kind switch
        {
            FilterKind.LowPass => low,
            FilterKind.BandPass => band * damping,
            _ => input - (band * damping) - low,
        };
    }
}
