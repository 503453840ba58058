using System.Collections.Concurrent;

namespace Linchpin.Engine.Audio;

/// <summary>Sums everything that plays into one stream. A host with a sound device opens it; without one no sample is ever made.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Sums below this pass unchanged; louder ones are bent smoothly towards full scale.
    private const float Knee = 0.7f;

    private readonly ConcurrentQueue<Channel> started = new();
    private readonly List<Channel> channels = [];
    private volatile bool paused;

    private Mixer()
    {
    }

    internal static Mixer? Current { get; private set; }

    /// <summary>Holds every sound where it is.</summary>
    internal bool Paused
    {
        set => paused = value;
    }

    /// <summary>Makes the sounds started from now on audible through <see cref="Read"/>.</summary>
    public static Mixer Open() => Current = new Mixer();

    /// <summary>Fills a buffer with the next mono samples. One thread may call this, and it never waits for the main thread.</summary>
    public void Read(Span<float> buffer)
    {
        buffer.Clear();
        if (paused)
        {
            return;
        }

        while (started.TryDequeue(out var fresh))
        {
            channels.Add(fresh);
        }

        foreach (var channel in channels)
        {
            channel.MixInto(buffer);
        }

        channels.RemoveAll(channel => channel.IsDone);
        foreach (ref var sample in buffer)
        {
            sample = Limit(sample);
        }
    }

    internal static int Samples(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    internal Channel Start(AudioClip clip, float delay)
    {
        var channel = new Channel(clip.LoadData(), Samples(delay));
        started.Enqueue(channel);
        return channel;
    }

    private static float Limit(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
    }
}
