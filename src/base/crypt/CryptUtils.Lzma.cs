using SharpCompress.Compressors.LZMA;

namespace Linchpin.Base;

public static partial class CryptUtils
{
    private const int DictionarySize = 1 << 22;
    private const int PropertyCount = 5;

    // The default property byte and the low bytes of the dictionary size.
    private static ReadOnlySpan<byte> LzmaSignature => [0x5D, 0x00, 0x00, 0x40];

    /// <summary>Writes the LZMA-alone layout: five property bytes, the input's length, the stream.</summary>
    public static void CompressFileLZMA(string inFile, string outFile) => WholeFile.Write(outFile, output =>
    {
        using var input = File.OpenRead(inFile);
        using var encoder = LzmaStream.Create(new LzmaEncoderProperties(eos: false, DictionarySize), isLzma2: false, output);
        var header = new BinaryWriter(output);
        header.Write(encoder.Properties);
        header.Write(input.Length);
        input.CopyTo(encoder);
    });

    public static void DecompressFileLZMA(string inFile, string outFile) => WholeFile.Write(outFile, output =>
    {
        using var input = File.OpenRead(inFile);
        var header = new BinaryReader(input);
        byte[] properties = header.ReadBytes(PropertyCount);
        long length = header.ReadInt64();
        using var decoder = LzmaStream.Create(properties, input, input.Length - input.Position, length);
        decoder.CopyTo(output);
    });

    /// <summary>
    /// Compresses on a worker thread; when that has succeeded, the callback gets <paramref name="key"/> on the main thread.
    /// </summary>
    public static void CompressFileLZMAAsyn(string inFile, string outFile, string key, Action<string>? onFinished) =>
        StartLzmaJob(() => CompressFileLZMA(inFile, outFile), key, onFinished);

    /// <summary>The counterpart of <see cref="CompressFileLZMAAsyn"/>.</summary>
    public static void DecompressFileLZMAAsyn(string inFile, string outFile, string key, Action<string>? onFinished) =>
        StartLzmaJob(() => DecompressFileLZMA(inFile, outFile), key, onFinished);

    /// <summary>Whether a file starts as those of <see cref="CompressFileLZMA"/> do.</summary>
    public static bool IsLZMACompressFile(string filePath)
    {
        using var file = new BinaryReader(File.OpenRead(filePath));
        return LzmaSignature.SequenceEqual(file.ReadBytes(LzmaSignature.Length));
    }

    private static void StartLzmaJob(Action work, string key, Action<string>? onFinished)
    {
        new SceneObject("__LZMAThread__").Add<LZMAThread>().Watch(Run, onFinished);

        string Run()
        {
            work();
            return key;
        }
    }

    /// <summary>Watches one compression job.</summary>
    public sealed class LZMAThread : WorkerWatcher;
}
