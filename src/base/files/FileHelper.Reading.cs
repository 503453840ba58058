using System.Text;

namespace Linchpin.Base;

/// <summary>Reads, copies, measures and deletes files. A location that contains "://" is an address, any other a path.</summary>
public static partial class FileHelper
{
    private const float BlockingReadSeconds = 10;

    /// <summary>The whole text of a file or address; empty when it is missing or takes too long. Stalls the frame.</summary>
    public static string ReadFileAllText(string fullPath) => ReadFileAllText(fullPath, Encoding.UTF8);

    /// <inheritdoc cref="ReadFileAllText(string)"/>
    public static string ReadFileAllText(string fullPath, Encoding encoding)
    {
        if (IsAddress(fullPath))
        {
            return encoding.GetString(Fetch(fullPath));
        }

        return ExistsOrLog(fullPath) ? File.ReadAllText(fullPath, encoding) : "";
    }

    /// <summary>Reads over frames. For a missing file there is no callback.</summary>
    public static IEnumerator<Wait> ReadFileAllText(string fullPath, Action<string>? onFinished) =>
        ReadFileAllText(fullPath, Encoding.UTF8, onFinished);

    /// <inheritdoc cref="ReadFileAllText(string, Action{string})"/>
    public static IEnumerator<Wait> ReadFileAllText(string fullPath, Encoding encoding, Action<string>? onFinished)
    {
        if (IsAddress(fullPath))
        {
            using var request = WebRequest.Get(fullPath);
            yield return request.Finished;
            onFinished?.Invoke(encoding.GetString(request.Bytes));
        }
        else if (ExistsOrLog(fullPath))
        {
            yield return Wait.Frame;
            onFinished?.Invoke(File.ReadAllText(fullPath, encoding));
        }
    }

    public static string ReadStreamingAssetsFileAllText(string path) => ReadFileAllText(InStreamingAssets(path));

    public static IEnumerator<Wait> ReadStreamingAssetsFileAllText(string path, Action<string>? onFinished) =>
        ReadFileAllText(InStreamingAssets(path), onFinished);

    /// <summary>A property list whose root is a dictionary; otherwise null.</summary>
    public static Dictionary<string, object>? ReadStreamingAssetsPlist(string path) => ReadPlist(path) as Dictionary<string, object>;

    /// <summary>A property list whose root is an array; otherwise null.</summary>
    public static List<object>? ReadStreamingAssetsPlistArray(string path) => ReadPlist(path) as List<object>;

    // Read as bytes: a binary list does not survive being decoded as text.
    private static object? ReadPlist(string path)
    {
        string fullPath = InStreamingAssets(path);
        if (IsAddress(fullPath))
        {
            return PropertyList.Parse(Fetch(fullPath));
        }

        return ExistsOrLog(fullPath) ? PropertyList.Parse(File.ReadAllBytes(fullPath)) : null;
    }

    private static byte[] Fetch(string address)
    {
        using var request = WebRequest.Get(address);
        return request.Block(BlockingReadSeconds) ? request.Bytes : [];
    }

    private static bool ExistsOrLog(string fullPath)
    {
        bool exists = File.Exists(fullPath);
        if (!exists)
        {
            Log.Error("File not exist at: " + fullPath);
        }

        return exists;
    }

    private static bool IsAddress(string location) => location.Contains("://");

    private static string InStreamingAssets(string path) => Path.Combine(Application.StreamingFolder, path);
}
