using System.IO.Compression;
using System.Text;

namespace Linchpin.Testing;

/// <summary>Makes zip archives, and so asset bundles, out of texts.</summary>
public static class Zips
{
    /// <summary>Uncompressed, so that a test can find a text in the bytes and damage it.</summary>
    public static byte[] Of(params (string Path, string Text)[] files)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (path, text) in files)
            {
                using var entry = archive.CreateEntry(path, CompressionLevel.NoCompression).Open();
                entry.Write(Encoding.UTF8.GetBytes(text));
            }
        }

        return bytes.ToArray();
    }

    /// <summary>A copy in which one bit of that text is flipped.</summary>
    public static byte[] Damaged(byte[] zip, string text)
    {
        byte[] copy = [.. zip];
        copy[copy.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text))] ^= 1;
        return copy;
    }
}
