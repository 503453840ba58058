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
        if (ReadHandle.ThroughTheCLibrary)
        {
            // One open that neither waits nor follows a link, and throws nothing: it is made at every save.
            var error = ReadHandle.TryOpen(path, followLinks: false, out var opened);
            using var handle = opened;
            return handle is not null ? (File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? Kind.Folder
                    : ReadHandle.FileLength(handle) is null ? Kind.Other
                    : Kind.PlainFile)
                : error == ReadHandle.AtALink ? Kind.Link
                : error is ReadHandle.NoSuchFile or ReadHandle.NotAFolder ? Kind.None

                // What may not be read is replaced or set aside all the same, so what it is matters no more.
                : Kind.PlainFile;
        }

        // Elsewhere what stands in the way is a folder or a link: there are no FIFOs among files.
        var entry = new FileInfo(path);
        return entry.LinkTarget is not null ? Kind.Link
            : Directory.Exists(path) ? Kind.Folder
            : entry.Exists ? Kind.PlainFile
            : Kind.None;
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
