namespace Linchpin.Engine;

/// <summary>What a name of the data folder is, seen without following it, and without waiting on it as opening a FIFO would.</summary>
internal static class DataEntry
{
    public enum Kind
    {
        None,
        PlainFile,
        Folder,
        Link,

        /// <summary>A named pipe (a FIFO) or a socket.</summary>
        Other,
    }

    public static Kind Of(string path)
    {
        var entry = new FileInfo(path);
        if (entry.LinkTarget is not null)
        {
            return Kind.Link;
        }

        if (Directory.Exists(path))
        {
            return Kind.Folder;
        }

        if (!entry.Exists)
        {
            return Kind.None;
        }

        // A FIFO passes for a file by its name; only an open handle tells them apart.
        try
        {
            using var handle = ReadHandle.Open(path);
            return ReadHandle.FileLength(handle) is null ? Kind.Other : Kind.PlainFile;
        }
        catch (FileNotFoundException)
        {
            return Kind.None;
        }
        catch (UnauthorizedAccessException)
        {
            // What may not be read is replaced or set aside all the same, so what it is matters no more.
            return Kind.PlainFile;
        }
    }

    /// <summary>A name for the kind in a line to the player.</summary>
    public static string Describe(Kind kind) => kind switch
    {
        Kind.Folder => "a folder",
        Kind.Link => "a link",
        Kind.PlainFile => "a file",
        _ => "a named pipe",
    };
}
