namespace Linchpin.Engine.Audio;

/// <summary>A small stone room: parallel echoes that darken as they repeat, then smeared into one another.</summary>
internal static class Reverb
{
    /// <summary>Seconds until the room has fallen silent.</summary>
    public const float Tail = 0.6f;

    private const float TailLevel = 0.01f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples; primes, so that no two echoes pile up on one pitch.
    private static readonly int[] EchoDelays = [1087, 1283, 1439, 1601, 1789, 1997];
    private static readonly int[] SmearDelays = [523, 311, 107];

    public static void Apply(float[] samples, float amount)
    {
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var feedback = MathF.Pow(TailLevel, delay / (Tail * Mixer.SampleRate));
            var darkened = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                ref var echo = ref line[i % delay];
                darkened += (echo - darkened) * Brightness;
                wet[i] += darkened;
                echo = samples[i] + (darkened * feedback);
            }
        }

        foreach (var delay in SmearDelays)
        {
            var line = new float[delay];
            for (var i = 0; i < wet.Length; i++)
            {
                ref var held = ref line[i % delay];
                var fed = wet[i] + (held * Smear);
                wet[i] = held - (fed * Smear);
                held = fed;
            }
        }

        var level = amount / MathF.Sqrt(EchoDelays.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] += wet[i] * level;
        }
    }
}
