using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Linchpin.Base;

/// <summary>Checksums, MD5, LZMA files and symmetric text encryption. Failures reach the caller.</summary>
public static partial class CryptUtils
{
    /// <summary>The digest of the worker-thread job that ended last.</summary>
    public static string lastMd5Value { get; private set; } = "";

    public static int CRC32(byte[] bytes) => (int)Checksum.Of(bytes);

    public static int CRC32(string text) => CRC32(text, Encoding.UTF8);

    public static int CRC32(string text, Encoding encoding) => CRC32(encoding.GetBytes(text));

    public static int CRC32FromFile(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return (int)Checksum.Of(file);
    }

    /// <summary>The four bytes of the CRC, lowest first, in Base64.</summary>
    public static string CRC32Base64(byte[] bytes) => ToBase64(CRC32(bytes));

    public static string CRC32Base64(string text) => ToBase64(CRC32(text));

    public static string CRC32Base64(string text, Encoding encoding) => ToBase64(CRC32(text, encoding));

    public static string CRC32Base64FromFile(string filePath) => ToBase64(CRC32FromFile(filePath));

    /// <summary>The digest as 32 upper-case hexadecimal digits.</summary>
    public static string Md5(byte[] bytes) => Convert.ToHexString(MD5.HashData(bytes));

    public static string Md5(string text) => Md5(text, Encoding.UTF8);

    public static string Md5(string text, Encoding encoding) => Md5(encoding.GetBytes(text));

    public static string Md5FromFile(string filePath) => Md5(File.ReadAllBytes(filePath));

    /// <summary>Hashes on a worker thread and calls back on the main thread, unless the scene changes first.</summary>
    public static void Md5Asyn(byte[] bytes, Action<string>? onfinished) =>
        new SceneObject("__MD5Thread__").Add<MD5Thread>().Watch(() => lastMd5Value = Md5(bytes), onfinished);

    public static void Md5FromFileAsyn(string filePath, Action<string>? onfinished) => Md5Asyn(File.ReadAllBytes(filePath), onfinished);

    private static string ToBase64(int crc)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, crc);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Watches one hashing job.</summary>
    public sealed class MD5Thread : WorkerWatcher;
}
