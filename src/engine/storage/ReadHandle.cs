using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Linchpin.Engine;

/// <summary>
/// Opens a file of the data folder for reading so that the open itself cannot wait: on Linux and macOS that of a FIFO would,
/// until a writer came, and the standard library has no way to ask for one that does not. Windows has no such files in a folder.
/// </summary>
internal static class ReadHandle
{
    public const int NoSuchFile = 2;
    public const int NotAFolder = 20;
    private const int Interrupted = 4;
    private const int AccessDenied = 13;

    /// <summary>Whether files are opened through the C library, which can open without waiting; elsewhere nothing makes an open wait.</summary>
    public static readonly bool ThroughTheCLibrary = OperatingSystem.IsMacOS() || OperatingSystem.IsLinux();

    // Read only, not waiting, not inherited by a child process, and never the process's terminal.
    private static readonly int Flags = OperatingSystem.IsMacOS() ? 0x0004 | 0x1000000 | 0x20000 : 0x800 | 0x80000 | 0x100;

    /// <summary>The error of an open that was not to follow a link, at a link.</summary>
    public static readonly int AtALink = OperatingSystem.IsMacOS() ? 62 : 40;

    private static readonly int NoFollow = OperatingSystem.IsMacOS() ? 0x100 : 0x20000;

    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    /// <exception cref="ArgumentException">The path holds a null character, where the system's would end.</exception>
    public static SafeFileHandle Open(string path)
    {
        if (!ThroughTheCLibrary)
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }

        var error = TryOpen(path, followLinks: true, out var handle);
        return handle ?? throw error switch
        {
            NoSuchFile => new FileNotFoundException($"{path} is missing.", path),
            AccessDenied => new UnauthorizedAccessException($"{path} may not be read."),
            _ => new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}"),
        };
    }

    /// <summary>The length of what the handle holds if it is a file; null for a folder, a FIFO, a socket or a terminal.</summary>
    public static long? FileLength(SafeFileHandle handle)
    {
        try
        {
            return File.GetAttributes(handle).HasFlag(FileAttributes.Directory) ? null : RandomAccess.GetLength(handle);
        }
        catch (NotSupportedException)
        {
            // Only a handle that cannot seek, which no file is.
            return null;
        }
    }

    /// <summary>Opens through the C library, and throws nothing for a file that cannot be opened.</summary>
    /// <returns>The error number, when no handle was opened.</returns>
    /// <exception cref="ArgumentException">The path holds a null character, where the system's would end.</exception>
    public static int TryOpen(string path, bool followLinks, out SafeFileHandle? handle)
    {
        if (path.Contains('\0', StringComparison.Ordinal))
        {
            throw new ArgumentException($"The path {path} holds a null character.", nameof(path));
        }

        int descriptor;
        int error;
        do
        {
            descriptor = OpenDescriptor(path, followLinks ? Flags : Flags | NoFollow);
            error = Marshal.GetLastPInvokeError();
        }
        while (descriptor < 0 && error == Interrupted);

        handle = descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : null;
        return error;
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenDescriptor([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
