using System.Text;

namespace Linchpin.Native;

// Reading texts and listing files.
public static partial class NBEngineHelper
{
    private const string MetaSuffix = ".meta";

    private static readonly List<string> s_filePaths = [];

    public static string ReadFileAllText(string fullPath) => ReadFileAllText(fullPath, Encoding.UTF8);

    /// <summary>The text of a file or an address, for which it blocks; empty when there is none.</summary>
    public static string ReadFileAllText(string fullPath, Encoding encoding) => FileHelper.ReadFileAllText(fullPath, encoding);

    /// <summary>The files in and below a folder. Every call empties and refills the same list.</summary>
    public static List<string> QueryAllFilePaths(string rootDir, bool needMeta, IEnumerable<string>? excludeDir)
    {
        s_filePaths.Clear();
        RecursionDirToFilePaths(rootDir, needMeta, excludeDir);
        return s_filePaths;
    }

    /// <summary>Adds to the list of <see cref="QueryAllFilePaths"/>. The metadata files of folders are never listed.</summary>
    public static void RecursionDirToFilePaths(string rootDir, bool needMeta, IEnumerable<string>? excludeDir)
    {
        if (!Directory.Exists(rootDir) || !IsDirTestPassed(rootDir, excludeDir))
        {
            return;
        }

        s_filePaths.AddRange(Directory.GetFiles(rootDir).Where(path =>
            needMeta ? !Directory.Exists(path.Replace(MetaSuffix, "")) : !path.EndsWith(MetaSuffix, StringComparison.Ordinal)));
        foreach (var folder in Directory.GetDirectories(rootDir))
        {
            RecursionDirToFilePaths(folder, needMeta, excludeDir);
        }
    }

    public static bool IsDirTestPassed(string dir, IEnumerable<string>? excludeDir) =>
        excludeDir?.Any(ending => dir.EndsWith(ending, StringComparison.Ordinal)) != true;
}
