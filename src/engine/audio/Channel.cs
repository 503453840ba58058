namespace Linchpin.Engine.Audio;

/// <summary>One playing of a clip in the mixer: steered by the main thread, read by the sound device's thread.</summary>
internal sealed class Channel(Task<float[]> samples, int delaySamples)
{
    // Every change of gain or filtering is spread over at least this many samples (6 ms), or it would click.
    private const float GainStep = 1f / 256;

    private volatile float targetGain;
    private volatile float cutoff;
    private volatile bool loop;
    private volatile bool paused;
    private volatile bool steered;
    private volatile bool stopped;
    private volatile bool done;

    private Resonator filter;
    private float gain;
    private float filterShare;
    private int position = -delaySamples;

    public bool IsDone => done;

    /// <summary>Nothing is heard before the first call, so a source may still be set up after it was told to play.</summary>
    public void Steer(float newGain, bool loops, bool pause, float? lowPass)
    {
        targetGain = newGain;
        loop = loops;
        paused = pause;
        cutoff = lowPass ?? 0;
        steered = true;
    }

    public void Stop() => stopped = true;

    /// <summary>Adds the next stretch of the clip to the mix.</summary>
    public void MixInto(Span<float> mix)
    {
        var halting = stopped || paused;
        if (!steered || !samples.IsCompletedSuccessfully || (halting && gain == 0))
        {
            done = stopped || samples.IsFaulted;
            return;
        }

        var data = samples.Result;
        var target = halting ? 0 : targetGain;
        var filtered = cutoff > 0;
        if (filtered)
        {
            filter.Tune(cutoff, Resonator.Flat);
        }

        // Clips other than loops start from silence, so a ramp would only blunt their attack.
        if (position <= 0 && !loop)
        {
            gain = target;
        }

        for (var i = 0; i < mix.Length && !(halting && gain == 0); i++, position++)
        {
            if (position >= data.Length)
            {
                if (!loop)
                {
                    done = true;
                    return;
                }

                position = 0;
            }

            if (position >= 0)
            {
                gain = Maths.MoveTowards(gain, target, GainStep);
                filterShare = Maths.MoveTowards(filterShare, filtered ? 1 : 0, GainStep);
                var sample = data[position];
                mix[i] += gain * (filterShare > 0 ? float.Lerp(sample, filter.Pass(sample, FilterKind.LowPass), filterShare) : sample);
            }
        }
    }
}
