using System.Runtime.InteropServices;

namespace Linchpin.Engine;

/// <summary>The C library's heap, where the drawing library keeps its pixels.</summary>
internal static class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Hands back to the system what has been freed. The C library keeps freed memory for later use, and once a scene has gone
    /// much of it is not asked for again soon; without this, every round of scenes would leave the process a little larger.
    /// </summary>
    public static void Release()
    {
        try
        {
            if (canTrim)
            {
                Trim(0);
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint pad);
}
