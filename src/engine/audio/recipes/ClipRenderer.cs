/*
 * Renders each note of each layer into one shared buffer, then treats the sum as a whole.
 * Reverberation comes first, then filtering and the end fade, then folding a loop's tail onto its
 * start. Loudness is set last, because folding adds samples together and so changes both level and
 * peak.
 */
namespace Linchpin.Engine.Audio;

/// <summary>Turns a recipe into samples that have its loudness, never clip, and start and end without a click.</summary>
internal static class ClipRenderer
{
    private const float Ceiling = 0.85f;
    private const float LoudnessWindow = 0.1f;
    private const float FadeOut = 0.01f;

    // Nothing lower is heard, but it would take headroom and thump at the ends.
    private const float LowestFrequency = 28;

    public static float[] Render(AudioClip clip)
    {
        var samples = new float[Mixer.Samples(MathF.Max(clip.RingingLength, clip.LoopLength))];
        // Passed by reference from here on, since a copy of this struct would repeat the same
        // numbers.
        var dice = new Dice();
        foreach (var layer in clip.Layers)
        {
            AddLayer(samples, layer, ref dice);
        }

        if (clip.Room > 0)
        {
            Reverb.Apply(samples, clip.Room);
        }

        CleanUp(samples);
        if (clip.LoopLength > 0)
        {
            samples = Wrap(samples, Mixer.Samples(clip.LoopLength));
        }

        SetLoudness(samples, clip.Loudness);
        return samples;
    }

    private static void AddLayer(float[] samples, Sound layer, ref Dice dice)
    {
        // Swell spans all rounds: 2 rounds of 8 steps with the last note on step 6 give 14. At
        // least 1, so a lone note on step 0 does not divide by zero.
        var lastStep = Math.Max(1, ((layer.Repeat - 1) * layer.Notes.Steps) + layer.Notes.Notes[^1].Step);
        for (var round = 0; round < layer.Repeat; round++)
        {
            foreach (var note in layer.Notes.Notes)
            {
                var swell = Glide.At(layer.Swell, (float)((round * layer.Notes.Steps) + note.Step) / lastStep);
                var level = layer.Level * swell * (1 - (layer.Scatter * dice.Next()));
                var start = Mixer.Samples(layer.StartOf(note, round) + (layer.Scatter * layer.StepLength * dice.Next()));
                // Scatter can delay a note past the room reserved for it, so its end is cut at the
                // buffer's.
                var count = Math.Min(Mixer.Samples(layer.LengthOf(note)), samples.Length - start);
                NoteRenderer.Add(samples.AsSpan(start, count), layer, note.Frequency, level, ref dice);
            }
        }
    }

    private static void CleanUp(float[] samples)
    {
        Resonator filter = default;
        filter.Tune(LowestFrequency, Resonator.Flat);
        var fade = (float)Mixer.Samples(FadeOut);
        for (var i = 0; i < samples.Length; i++)
        {
            // The factor falls to exactly 0 on the last sample, over 441 samples.
            samples[i] = filter.Pass(samples[i], FilterKind.HighPass) * MathF.Min(1, (samples.Length - 1 - i) / fade);
        }
    }

    private static float[] Wrap(float[] samples, int length)
    {
        var loop = samples[..length];
        for (var i = length; i < samples.Length; i++)
        {
            // The modulo lets a tail longer than the loop go round more than once.
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static void SetLoudness(float[] samples, float loudness)
    {
        var window = Mixer.Samples(LoudnessWindow);
        double energy = 0, mostEnergy = 0, peak = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i >= window ? samples[i - window] : 0;
            // A running sum of squares over the last 0.1 s: the newest sample enters as the oldest
            // leaves.
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        // The smaller gain wins: loudness 0.14 over a measured 0.07 asks for 2, but a peak of 0.5
        // allows 1.7. Silence gets 0 instead of a division by zero.
        var gain = peak > 0 ? (float)Math.Min(loudness / Math.Sqrt(mostEnergy / window), Ceiling / peak) : 0;
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
