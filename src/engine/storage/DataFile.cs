using System.Buffers;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Linchpin.Engine;

/// <summary>
/// Writes files of the data folder, whose every entry is untrusted: a link planted there is never followed, and a kill
/// leaves the old file or the new one, whole.
/// </summary>
public static class DataFile
{
    /// <summary>The largest file of the data folder that is read: far above any that the game writes, which take kilobytes.</summary>
    public const int ReadLimit = 4 << 20;

    /// <summary>
    /// The bytes of a file no larger than <see cref="ReadLimit"/>, read without waiting on whatever it is: a FIFO, a folder
    /// or anything else that is not a file counts as one that cannot be read.
    /// </summary>
    /// <exception cref="IOException">It is missing, is no such file, or cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[] Read(string path)
    {
        using var file = ReadHandle.Open(path);
        long length;
        try
        {
            length = File.GetAttributes(file).HasFlag(FileAttributes.Directory) ? -1 : RandomAccess.GetLength(file);
        }
        catch (NotSupportedException)
        {
            // A handle that cannot seek is a FIFO, a socket or a terminal.
            length = -1;
        }

        if (length is < 0 or > ReadLimit)
        {
            throw new IOException(length < 0 ? $"{path} is not a file." : $"{path} is larger than {ReadLimit} bytes.");
        }

        // Only as much as the length that the handle reports, which for a device is none.
        var bytes = new byte[length];
        var done = 0;
        while (done < bytes.Length && RandomAccess.Read(file, bytes.AsSpan(done), done) is > 0 and var more)
        {
            done += more;
        }

        return done == bytes.Length ? bytes : bytes[..done];
    }

    /// <summary>The text of a file, read as <see cref="Read"/> does and decoded as by its byte order mark, UTF-8 without one.</summary>
    /// <exception cref="IOException">As for <see cref="Read"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path)), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Writes the text into a new file named draft, then moves that into place.</summary>
    /// <param name="backup">Where the file it replaces is kept, if there was one.</param>
    /// <exception cref="IOException">Nothing was replaced, and no draft is left.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void Write(string path, string text, string draft, string? backup = null)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

            // Deleting a link deletes the link, and a new file cannot be opened through one planted since.
            File.Delete(draft);
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                WriteText(file, text);
            }

            if (backup is not null && File.Exists(path))
            {
                File.Replace(draft, path, backup);
            }
            else
            {
                File.Move(draft, path, overwrite: true);
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A draft that was not written whole only takes space, and on a full disk that is what is short.
            try
            {
                File.Delete(draft);
            }
            catch (Exception second) when (second is IOException or UnauthorizedAccessException)
            {
                // The first fault is the one to report.
            }

            throw;
        }
    }

    // Through a pooled buffer: the game saves as it plays, and a writer's own buffers would be garbage each time.
    private static void WriteText(SafeFileHandle file, string text)
    {
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            RandomAccess.Write(file, bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)), 0);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>
    /// Renames what has this name, be it a file, a folder or a link, to the first of the numbered names that is free, and
    /// gives that. A rename is whole or not done, and needs no space.
    /// </summary>
    /// <exception cref="IOException">It keeps its name.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string SetAside(string path, Func<int, string> numbered)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(numbered).First(name => !Path.Exists(name));
        // Either renames a link itself, not what it points to.
        if (Directory.Exists(path))
        {
            Directory.Move(path, aside);
        }
        else
        {
            File.Move(path, aside);
        }

        return aside;
    }
}
