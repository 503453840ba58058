using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Linchpin.Engine.Audio;

namespace Linchpin.Desktop;

/// <summary>The sound device. It pulls samples from the mixer on its own thread, so a slow frame never starves it.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private static Mixer? mixer;

    private readonly SDL_AudioStream* stream;

    /// <summary>Opens the default device; without one the game plays silently.</summary>
    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0) : null;
        if (stream is not null)
        {
            mixer = Mixer.Open();
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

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
