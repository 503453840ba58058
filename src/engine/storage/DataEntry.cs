using System.Runtime.InteropServices;

namespace Linchpin.Engine;

/// <summary>What a name of the data folder is, seen without following it and without opening it: opening a pipe waits.</summary>
internal static class DataEntry
{
    private const int TypeBits = 0xF000;
    private const int PlainFileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;

    // The runtime's own layer over the C library: its record is the same on every Unix, as the C library's is not.
    private static bool canAsk = !OperatingSystem.IsWindows();

    public enum Kind
    {
        None,
        PlainFile,
        Folder,
        Link,

        /// <summary>A pipe, a socket or a device.</summary>
        Other,
    }

    public static Kind Of(string path)
    {
        try
        {
            if (canAsk)
            {
                return LStat(path, out var status) != 0 ? Kind.None : (status.Mode & TypeBits) switch
                {
                    PlainFileType => Kind.PlainFile,
                    FolderType => Kind.Folder,
                    LinkType => Kind.Link,
                    _ => Kind.Other,
                };
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            canAsk = false;
        }

        // Elsewhere a file in the way is a folder or a link: there are no pipes among files.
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
        _ => "a pipe or a device",
    };

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_LStat", SetLastError = true)]
    private static extern int LStat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The head of the runtime's file status record, with room for the rest of it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    private struct Status
    {
        public int Flags;
        public int Mode;
    }
}
