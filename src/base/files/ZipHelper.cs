using System.IO.Compression;

namespace Linchpin.Base;

/// <summary>Packs files into zip archives and unpacks them. Failures reach the caller and damage no existing file.</summary>
public static class ZipHelper
{
    private const int CopyBufferSize = 2048;

    /// <summary>The prefix that is cut from a file's path to make its entry's name.</summary>
    public static string rootPath { get; set; } = "";

    /// <summary>Archives what a folder holds. Empty folders are left out.</summary>
    public static void CreateZip(string sourceFilePath, string destinationZipFilePath)
    {
        string folder = Path.EndsInDirectorySeparator(sourceFilePath) ? sourceFilePath : sourceFilePath + Path.DirectorySeparatorChar;
        CreateZip(Directory.GetFileSystemEntries(folder), folder, destinationZipFilePath);
    }

    /// <summary>Archives the listed files and folders under their paths less <paramref name="parentPath"/>.</summary>
    public static void CreateZip(string[] files, string parentPath, string dest)
    {
        rootPath = parentPath;
        WholeFile.Write(dest, file =>
        {
            using var archive = new ZipArchive(file, ZipArchiveMode.Create);
            CreateZipFiles(files, archive);
        });
    }

    public static void CreateZipFiles(string sourceFilePath, ZipArchive zipStream) =>
        CreateZipFiles(Directory.GetFileSystemEntries(sourceFilePath), zipStream);

    public static void CreateZipFiles(string[] filesArray, ZipArchive zipStream)
    {
        foreach (string path in filesArray)
        {
            if (Directory.Exists(path))
            {
                CreateZipFiles(path, zipStream);
                continue;
            }

            byte[] bytes = File.ReadAllBytes(path);
            string name = path.StartsWith(rootPath, StringComparison.Ordinal) ? path[rootPath.Length..] : path;
            var entry = zipStream.CreateEntry(name.Replace('\\', '/'), CompressionLevel.SmallestSize);
            entry.LastWriteTime = Calendar.Now;
            using var content = entry.Open();
            content.Write(bytes);
        }
    }

    /// <summary>
    /// Unpacks the archive <paramref name="srcDirPath"/>. Each entry's name is appended to <paramref name="destDirPath"/> as it
    /// is, and must stay inside that folder.
    /// </summary>
    public static void UnzipFile(string srcDirPath, string destDirPath)
    {
        try
        {
            FileHelper.ConfirmDirectoryOf(destDirPath);
            using var archive = ZipFile.OpenRead(srcDirPath);

            // All names are checked before the first write, so a hostile archive leaves nothing at all.
            string[] targets = [.. archive.Entries.Select(entry => TargetOf(entry, destDirPath))];
            foreach (var (entry, target) in archive.Entries.Zip(targets))
            {
                FileHelper.ConfirmDirectoryOf(target);
                if (!Path.EndsInDirectorySeparator(target))
                {
                    WholeFile.Write(target, file => Extract(entry, file));
                }
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure.StackTrace ?? failure.Message);
            throw;
        }
    }

    private static string TargetOf(ZipArchiveEntry entry, string destDirPath)
    {
        string target = Path.GetFullPath(destDirPath + entry.FullName.Replace('\\', '/'));
        return FileHelper.LiesWithin(target, destDirPath)
            ? target
            : throw new InvalidDataException($"The entry {entry.FullName} lies outside {destDirPath}.");
    }

    private static void Extract(ZipArchiveEntry entry, Stream file)
    {
        using var content = entry.Open();
        content.CopyTo(file, CopyBufferSize);
        file.Position = 0;
        if (Checksum.Of(file) != entry.Crc32)
        {
            throw new InvalidDataException($"The entry {entry.FullName} is damaged.");
        }
    }
}
