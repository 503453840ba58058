using System.Text;

namespace Linchpin.Base;

public static partial class FileHelper
{
    private const string FileScheme = "file:///";

    /// <summary>
    /// Copies a shipped file into writable storage over frames. A source that fails is logged and leaves the target as it was.
    /// </summary>
    public static IEnumerator<Wait> CopyStreamingAssetsToFile(string src, string dest)
    {
        src = AsCopySource(src);
        if (IsAddress(src))
        {
            using var request = WebRequest.Get(src);
            yield return request.Finished;
            Store(request, dest, $"\nurl:{request.Url}\nsrc :{src}\ndest:{dest}");
        }
        else
        {
            CopyPlainSource(src, dest);
        }

        yield return Wait.Frame;
    }

    /// <summary>As <see cref="CopyStreamingAssetsToFile"/>, stalling the frame until the copy is made.</summary>
    public static void SyncCopyStreamingAssetsToFile(string src, string dest)
    {
        src = AsCopySource(src);
        if (IsAddress(src))
        {
            using var request = WebRequest.Get(src);
            request.Block();
            Store(request, dest, $":{request.Url} src:{src} dest:{dest}");
        }
        else
        {
            CopyPlainSource(src, dest);
        }
    }

    /// <summary>Writes the first bytes of an array, creating the folder.</summary>
    public static void WriteBytesToFile(string path, byte[]? bytes, int length)
    {
        ConfirmDirectoryOf(path);
        CreateAssetbundleFile(path, bytes, length);
    }

    /// <summary>As <see cref="WriteBytesToFile"/>, into a folder that must exist.</summary>
    public static void CreateAssetbundleFile(string path, byte[]? bytes, int length) =>
        WholeFile.Write(path, file => file.Write(bytes is null || length < 1 ? [] : bytes.AsSpan(0, length)));

    /// <summary>Writes UTF-8 without a byte-order mark, creating the folder.</summary>
    public static void WriteTextToFile(string path, string text) => WriteAll(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Copies a file, creating the target's folder; false when the source is missing.</summary>
    public static bool CopyFile(string src, string dest, bool overwrite)
    {
        if (!File.Exists(src))
        {
            return false;
        }

        ConfirmDirectoryOf(dest);
        File.Copy(src, dest, overwrite);
        return true;
    }

    private static string AsCopySource(string src) => src.Contains("///") ? src : FileScheme + src;

    private static void Store(WebRequest request, string dest, string details)
    {
        if (request.Error is null)
        {
            WriteAll(dest, request.Bytes);
        }
        else
        {
            Log.Error(request.Error + details);
        }
    }

    private static void CopyPlainSource(string src, string dest)
    {
        if (File.Exists(src))
        {
            WriteAll(dest, File.ReadAllBytes(src));
        }
        else
        {
            Log.Error("Not exist: " + src);
        }
    }

    private static void WriteAll(string path, byte[] bytes) => WriteBytesToFile(path, bytes, bytes.Length);
}
