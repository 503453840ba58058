using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Linchpin.Engine.Audio;

namespace Linchpin.Desktop;

/// <summary>
/// The sound device. It pulls samples from the mixer on its own thread, so a slow frame never starves it. It is opened and
/// closed on a thread of this class, and waited for a second at most: a device that stops taking samples (a sound server that
/// stops reading, a sink that hangs) holds that thread and SDL's, never the game, which then plays on silently.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);

    private static Mixer? mixer;

    private readonly ManualResetEventSlim opened = new();
    private readonly ManualResetEventSlim closing = new();
    private readonly Thread? device;
    private volatile bool isOpen;

    /// <summary>Opens the default device; without one, or with one that does not open in time, the game plays silently.</summary>
    public Speaker()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return;
        }

        device = new Thread(Play) { IsBackground = true, Name = "Speaker" };
        device.Start();
        if (opened.Wait(Patience) && isOpen)
        {
            mixer = Mixer.Open();
        }
    }

    /// <summary>Closes the device. One that has not closed in time is left to the system, as the process ends.</summary>
    public void Dispose()
    {
        closing.Set();
        if (device?.Join(Patience) is true)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    private void Play()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        isOpen = stream is not null;
        opened.Set();
        if (stream is not null)
        {
            SDL_ResumeAudioStreamDevice(stream);
            closing.Wait();
            SDL_DestroyAudioStream(stream);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* hungry, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer?.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(hungry, (nint)chunk, count * sizeof(float));
        }
    }
}
