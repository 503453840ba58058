using System.Buffers;
using System.Text;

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
        var length = ReadHandle.FileLength(file);
        if (length is null or > ReadLimit)
        {
            throw new IOException(length is null ? $"{path} is not a file." : $"{path} is larger than {ReadLimit} bytes.");
        }

        // Only as much as the length that the handle reports, which for a device is none.
        var bytes = new byte[length.Value];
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
        // Through a pooled buffer: the game saves as it plays, and a writer's own buffers would be garbage each time.
        var bytes = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(text.Length));
        try
        {
            Write(path, bytes.AsSpan(0, Encoding.UTF8.GetBytes(text, bytes)), draft, backup);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <inheritdoc cref="Write(string, string, string, string?)"/>
    public static void Write(string path, ReadOnlySpan<byte> content, string draft, string? backup = null)
    {
        try
        {
            Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);

            // What is left of an earlier draft is the game's own; anything else of its name is set aside, never deleted.
            if (HasFile(draft))
            {
                File.Delete(draft);
            }

            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, content, 0);
            }

            if (HasFile(path) && backup is not null)
            {
                // The backup is replaced in turn, so whatever stands in its place makes way too.
                _ = HasFile(backup);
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
                if (DataEntry.Of(draft) == DataEntry.Kind.PlainFile)
                {
                    File.Delete(draft);
                }
            }
            catch (Exception second) when (second is IOException or UnauthorizedAccessException)
            {
                // The first fault is the one to report.
            }

            throw;
        }
    }

    /// <summary>
    /// Whether a plain file has this name. Whatever else has it (a folder, a link, a pipe) is first set aside, with a line
    /// that says so: the game never writes through it, never deletes it, and is not stopped by it.
    /// </summary>
    /// <exception cref="IOException">It could not be set aside.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static bool HasFile(string path)
    {
        var found = DataEntry.Of(path);
        if (found is not (DataEntry.Kind.None or DataEntry.Kind.PlainFile))
        {
            SetAsideInTheWay(path, found, "file");
        }

        return found == DataEntry.Kind.PlainFile;
    }

    /// <summary>
    /// Makes a folder of the data folder, and each one between, as real folders: a link in the place of one is set aside,
    /// with a line that says so, and never followed. The data folder itself is the player's to place, and may be a link.
    /// </summary>
    /// <returns>The folder's full path.</returns>
    /// <exception cref="IOException">A folder could not be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static string Folder(string path)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Application.DataFolder)) + Path.DirectorySeparatorChar;
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (!folder.StartsWith(root, StringComparison.Ordinal))
        {
            return Directory.CreateDirectory(folder).FullName;
        }

        var made = Directory.CreateDirectory(root).FullName;
        foreach (var name in folder[root.Length..].Split(Path.DirectorySeparatorChar))
        {
            made = Path.Combine(made, name);
            var found = DataEntry.Of(made);
            if (found == DataEntry.Kind.Link)
            {
                SetAsideInTheWay(made, found, "folder");
            }

            if (found != DataEntry.Kind.Folder)
            {
                Directory.CreateDirectory(made);
            }
        }

        return made;
    }

    private static void SetAsideInTheWay(string path, DataEntry.Kind found, string keeps)
    {
        var aside = SetAside(path, n => $"{path}.aside-{n}");
        Log.Report($"{path} is {DataEntry.Describe(found)} where the game keeps a {keeps}, and is kept as {Path.GetFileName(aside)}.");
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
