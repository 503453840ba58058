using System.Runtime.InteropServices;
using CultureInfo = System.Globalization.CultureInfo;

namespace Linchpin.Native;

// Texts: vectors written out, date stamps, and copies for unmanaged code.
public static partial class NBEngineHelper
{
    public static string GetSystemYMDHMS() => Calendar.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);

    public static string GetSystemYMD() => Calendar.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);

    /// <summary>Reads "(320,50)". What does not read is 0.</summary>
    public static Vector2 ParsePositionString(string? str) => str?.IndexOf(',') > 0 ? ReadBracketed(str, 2, gap: 0).XY() : Vector2.Zero;

    /// <summary>Reads "(1.5, 2)". What does not read is 0.</summary>
    public static Vector2 ParseVector2String(string str) => ReadBracketed(str, 2, gap: 1).XY();

    /// <summary>Reads "(1.5, 2, 3)". What does not read is 0.</summary>
    public static Vector3 ParseVector3String(string str) => ReadBracketed(str, 3, gap: 1);

    /// <summary>An unmanaged, zero-terminated 8-bit copy, which the caller frees with <see cref="ReleaseAnsi"/>.</summary>
    public static nint CreateAnsi(string str) => Marshal.StringToHGlobalAnsi(str);

    public static void ReleaseAnsi(nint address) => Marshal.FreeHGlobal(address);

    public static string? AnsiToStr(nint address) => Marshal.PtrToStringAnsi(address);

    // The first and last characters and the gap after each comma are skipped unseen.
    private static Vector3 ReadBracketed(string text, int count, int gap)
    {
        var vector = Vector3.Zero;
        var parts = text.Split(',', count);
        for (var i = 0; i < parts.Length; i++)
        {
            var (start, end) = (i == 0 ? 1 : gap, parts[i].Length - (i == count - 1 ? 1 : 0));
            var delimited = i < parts.Length - 1 || parts.Length == count;
            if (delimited && start < end && float.TryParse(parts[i].AsSpan(start..end), CultureInfo.InvariantCulture, out var number))
            {
                vector[i] = number;
            }
        }

        return vector;
    }
}
