/*
 * Turns one note of a Sound into samples, a block at a time, and sums them into whatever the span
 * already holds. For each block Add works out the pitch, the filter tuning and the gain to reach,
 * makes the wave, lays the overtones over it and then shapes sample by sample. Oscillators, filter
 * and mouth start anew with each call and carry their state from block to block.
 */
namespace Linchpin.Engine.Audio;

/// <summary>Renders one note of a layer: wave, overtones, drive, filter, mouth, envelope, in that order.</summary>
internal static class NoteRenderer
{
    // Pitch, filters and envelope are worked out once for this many samples.
    private const int Block = 16;
    /// <summary>
    /// In cycles per sample. From 0.5 on a wave would fold back to a lower pitch, so the main wave
    /// is held at this limit and overtones that reach it are left out.
    /// </summary>
    private const float HighestStride = 0.45f;

    /// <summary>Adds the note to <paramref name="output"/>, which it fills from end to end.</summary>
    public static void Add(Span<float> output, Sound sound, float frequency, float level, ref Dice dice)
    {
        var length = (float)output.Length / Mixer.SampleRate;
        // Drawn once per note and used for pitch and cutoff alike, so the timbre moves with the
        // pitch.
        var stray = Ratio(sound.Stray * dice.Signed());
        Span<Oscillator> overtones = stackalloc Oscillator[sound.Overtones.Count];
        Span<float> buffer = stackalloc float[Block];
        Oscillator oscillator = default;
        Resonator filter = default;
        Mouth mouth = default;
        var gain = 0f;

        for (var first = 0; first < output.Length; first += Block)
        {
            var block = buffer[..Math.Min(Block, output.Length - first)];
            // The time at the block's end, not its start: 40 samples give ends at 16, 32 and 40,
            // so the last fraction is 1 and a release above 0 closes in silence.
            var time = (float)(first + block.Length) / Mixer.SampleRate;
            var fraction = time / length;
            var bend = Glide.At(sound.Bend, fraction) + (sound.Vibrato.Y * MathF.Sin(MathF.Tau * sound.Vibrato.X * time));
            var stride = MathF.Min(frequency * stray * Ratio(bend) / Mixer.SampleRate, HighestStride);
            foreach (ref var sample in block)
            {
                sample = oscillator.Next(sound.Wave, stride, ref dice);
            }

            AddOvertones(block, overtones, sound, stride, time, ref dice);
            if (sound.Cutoff.Count > 0)
            {
                filter.Tune(Glide.FrequencyAt(sound.Cutoff, fraction) * stray, sound.Resonance);
            }

            if (sound.Vowels.Count > 0)
            {
                mouth.Shape(sound.Vowels, fraction, sound.Throat);
            }

            // The gain slides from where the last block left it, since a jump between blocks would
            // click. Dividing by the actual length lets a short last block arrive too.
            var gainStep = ((level * Envelope(sound, time, length)) - gain) / block.Length;
            for (var i = 0; i < block.Length; i++)
            {
                var sample = sound.Drive > 0 ? MathF.Tanh(block[i] * sound.Drive) : block[i];
                sample = sound.Cutoff.Count > 0 ? filter.Pass(sample, sound.Filter) : sample;
                sample = sound.Vowels.Count > 0 ? mouth.Pass(sample) : sample;
                output[first + i] += sample * gain;
                gain += gainStep;
            }
        }
    }

    private static void AddOvertones(Span<float> block, Span<Oscillator> overtones, Sound sound, float stride, float time, ref Dice dice)
    {
        for (var i = 0; i < overtones.Length; i++)
        {
            var (ratio, level) = (sound.Overtones[i].X, sound.Overtones[i].Y);
            // Comes on top of the envelope's own decay: a ratio of 4 adds the same decay again and
            // so dies twice as fast, while ratios up to 1 add none.
            level *= Decayed(sound, time * MathF.Max(0, MathF.Sqrt(ratio) - 1));
            if (stride * ratio < HighestStride)
            {
                foreach (ref var sample in block)
                {
                    sample += level * overtones[i].Next(Wave.Sine, stride * ratio, ref dice);
                }
            }
        }
    }

    private static float Envelope(Sound sound, float time, float length)
    {
        var tremolo = 1 - (sound.Tremolo.Y * 0.5f * (1 - MathF.Cos(MathF.Tau * sound.Tremolo.X * time)));
        return Ramp(time, sound.Attack) * Ramp(length - time, sound.Release) * Decayed(sound, time - sound.Attack) * tremolo;
    }

    private static float Ramp(float time, float span)
    {
        // Testing the span first keeps a span of 0 from dividing by zero. The curve is flat at
        // both ends: a quarter of the way gives 0.16, half gives 0.5.
        var part = time >= span ? 1 : MathF.Max(0, time / span);
        return part * part * (3 - (2 * part));
    }

    private static float Decayed(Sound sound, float time) => sound.Decay > 0 && time > 0 ? MathF.Exp(-time / sound.Decay) : 1;

    private static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
