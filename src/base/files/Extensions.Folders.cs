namespace Linchpin.Base;

public static partial class Extensions
{
    /// <summary>Deletes a tree, read-only files included. Links are removed, not followed.</summary>
    public static void DeleteDirectory(string target_dir)
    {
        var ownFiles = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (string file in Directory.GetFiles(target_dir, "*", ownFiles))
        {
            File.SetAttributes(file, FileAttributes.Normal);
        }

        Directory.Delete(target_dir, recursive: true);
    }

    /// <summary>
    /// Moves the files of a tree into another, over any of the same name, and deletes the source. Empty folders are dropped.
    /// </summary>
    public static void MoveDirectory(string source, string target)
    {
        string from = Path.GetFullPath(source.TrimEnd('\\', ' ') + "/");
        string to = Path.GetFullPath(target.TrimEnd('\\', ' ') + "/");
        if (FileHelper.LiesWithin(to, from))
        {
            // Deleting the source would take the moved files with it.
            throw new IOException($"{target} lies within {source}.");
        }

        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string moved = to + file[from.Length..];
            FileHelper.ConfirmDirectoryOf(moved);
            File.Move(file, moved, overwrite: true);
        }

        Directory.Delete(from, recursive: true);
    }
}
