using System.Globalization;

namespace Linchpin.Base;

public static partial class FileHelper
{
    /// <summary>Whether the file's extension, dot included, is listed exactly.</summary>
    public static bool IsIgnoreFile(string file_name, string[]? ignore_extensions) =>
        ignore_extensions is not null && ignore_extensions.Contains(Path.GetExtension(file_name));

    /// <summary>Whether the last segment of the path is listed exactly.</summary>
    public static bool IsIgnoreFolder(string full_name, string[]? ignore_folders) =>
        ignore_folders is not null && ignore_folders.Contains(Path.GetFileName(Path.TrimEndingDirectorySeparator(full_name)));

    /// <summary>
    /// What follows the last occurrence of the root in a path, with "/" as separator; the whole path when it does not occur.
    /// </summary>
    public static string AbsoluteToRelativePath(string root_path, string absolute_path)
    {
        string path = absolute_path.Replace('\\', '/');
        int root = path.LastIndexOf(root_path, StringComparison.Ordinal);
        if (root < 0)
        {
            return path;
        }

        string rest = path[(root + root_path.Length)..];
        return rest.StartsWith('/') ? rest[1..] : rest;
    }

    /// <summary>Whether a path, with its ".." resolved, is the folder or lies below it.</summary>
    public static bool LiesWithin(string path, string folder) =>
        Path.GetFullPath(path + "/").StartsWith(Path.GetFullPath(folder + "/"), StringComparison.Ordinal);

    /// <summary>The text before the last dot, even where that dot is in a folder's name.</summary>
    public static string GetPathWithoutExtension(string full_name) =>
        full_name.LastIndexOf('.') is >= 0 and int dot ? full_name[..dot] : full_name;

    /// <summary>A numbered name such as shot_007.png.</summary>
    public static string CreateFileName(string path, int no, string suffix, int minDigits) =>
        path + no.ToString("D" + Math.Max(minDigits, 0), CultureInfo.InvariantCulture) + suffix;

    /// <summary>A folder under the persistent data folder, created when missing.</summary>
    public static string GetWritableFolderPath(string folder)
    {
        string path = Application.DataFolder + "/" + folder;
        ConfirmDirectory(path);
        return path;
    }

    /// <inheritdoc cref="GetWritableFolderPath"/>
    public static string GetCachesFolderPath(string folder) => GetWritableFolderPath(folder);

    public static string GetTemporaryFolderPath() => Application.CacheFolder + "/";
}
