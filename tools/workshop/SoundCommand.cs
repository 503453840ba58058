/*
 * Loads a clip's samples through the engine and writes them as 16-bit mono PCM behind a hand-made
 * WAV header. The header goes first and holds the sizes, so all samples must be there before
 * anything is written.
 */
using Linchpin.Engine.Audio;

namespace Linchpin.Workshop;

/// <summary>Renders a recipe into a WAV file, to listen to or to look at.</summary>
internal static class SoundCommand
{
    /// <summary>
    /// What follows the size field besides the samples: 4 bytes of "WAVE", 8 + 16 of the format
    /// chunk and 8 that open the data chunk.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;
    private const short Mono = 1;

    public static bool Run(Arguments arguments)
    {
        if (arguments.Words is not [var name, var path])
        {
            throw new UsageException("Give a clip's name and a file.");
        }

        using var game = Studio.Start();
        var samples = Assets.Require<AudioClip>($"Audio/{name}").LoadData().Result;
        using var wav = new BinaryWriter(File.Create(path));
        WriteHeader(wav, samples.Length * sizeof(short));
        // Scales 1 to 32767 and cuts off the fraction, so -0.5 becomes -16383.
        Array.ForEach(samples, sample => wav.Write((short)(sample * short.MaxValue)));
        return true;
    }

    private static void WriteHeader(BinaryWriter wav, int dataBytes)
    {
        // Byte literals go out as they are, where a string would get a length in front.
        wav.Write("RIFF"u8);
        wav.Write(HeaderBytesAfterSize + dataBytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(FormatBytes);
        wav.Write(PcmFormat);
        wav.Write(Mono);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * sizeof(short));
        wav.Write((short)sizeof(short));
        wav.Write((short)(sizeof(short) * 8));
        wav.Write("data"u8);
        wav.Write(dataBytes);
    }
}
