namespace Linchpin.Base;

public static partial class FileHelper
{
    private const int Kilobyte = 1024;

    /// <summary>Copies a tree. A failure is logged and ends the copy of its own folder only; the answer is then false.</summary>
    public static bool CopyDirectoryAllChildren(
        string scr_folder,
        string dest_folder,
        string[]? ignore_extensions = null,
        string[]? ignore_folders = null,
        bool is_cover = true,
        Action<string>? notify_callback = null)
    {
        if (IsIgnoreFolder(scr_folder, ignore_folders))
        {
            return true;
        }

        try
        {
            foreach (string file in Directory.GetFiles(scr_folder))
            {
                string target = Path.Join(dest_folder, Path.GetFileName(file));
                if (IsIgnoreFile(target, ignore_extensions) || (!is_cover && File.Exists(target)))
                {
                    continue;
                }

                if (!Directory.Exists(dest_folder))
                {
                    // Without write access the folder would refuse the very files it is made for.
                    new DirectoryInfo(DataFile.Folder(dest_folder)).Attributes = File.GetAttributes(scr_folder) & ~FileAttributes.ReadOnly;
                }

                File.Copy(file, target, overwrite: true);
                notify_callback?.Invoke(target);
            }

            bool copiedAll = true;
            foreach (string folder in Directory.GetDirectories(scr_folder))
            {
                string target = Path.Join(dest_folder, Path.GetFileName(folder));
                copiedAll &= CopyDirectoryAllChildren(folder, target, ignore_extensions, ignore_folders, is_cover, notify_callback);
            }

            return copiedAll;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }

    /// <summary>Copies a tree into one folder, x/y.png as x_y.png. A target that holds files is emptied first.</summary>
    public static bool CopyDirectoryToFlatFolder(string src, string dest, string[]? ignore_extensions = null)
    {
        try
        {
            src = src.Replace('\\', '/');
            if (LiesWithin(src, dest))
            {
                throw new IOException($"Emptying {dest} would delete {src}.");
            }

            // Listed first, so that a missing source does not cost the target its files.
            string[] files = Directory.GetFiles(src, "*", SearchOption.AllDirectories);
            if (new DirectoryInfo(DataFile.Folder(dest)).EnumerateFiles().Any())
            {
                DeleteAllChild(dest, FileAttributes.None);
            }

            foreach (string file in files.Where(file => !IsIgnoreFile(file, ignore_extensions)))
            {
                string target = Path.Join(dest, Path.GetRelativePath(src, file).Replace('\\', '_').Replace('/', '_'));
                Log.Info($"{file}\n=>\n{target}");
                File.Copy(file, target, overwrite: true);
            }

            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
            return false;
        }
    }

    /// <summary>The size of a tree in kilobytes, each file rounded down on its own.</summary>
    public static int GetAllFileSize(string filePath) => Directory.Exists(filePath)
        ? new DirectoryInfo(filePath).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => (int)(file.Length / Kilobyte))
        : 0;

    public static long GetFileSize(string file_path) => File.Exists(file_path) ? new FileInfo(file_path).Length : 0;

    public static uint GetFileCrc(string file_path) => File.Exists(file_path) ? (uint)CryptUtils.CRC32FromFile(file_path) : 0;

    /// <summary>Deletes the file at the two texts run together, with no separator added.</summary>
    public static void DeleteFile(string path, string name) => File.Delete(path + name);

    /// <summary>Deletes one file of a folder; false when it is not there or cannot be deleted.</summary>
    public static bool DeleteFiles(string path, string filesName)
    {
        try
        {
            string file = Path.Join(path, filesName);
            bool existed = File.Exists(file);
            File.Delete(file);
            return existed;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Empties a folder, sparing the files and folders in it that carry any of the given attributes.</summary>
    public static void DeleteAllChild(string path, FileAttributes filter)
    {
        if (!Directory.Exists(path))
        {
            return;
        }

        foreach (var child in new DirectoryInfo(path).GetFileSystemInfos().Where(child => (child.Attributes & filter) == 0))
        {
            if (child is DirectoryInfo folder)
            {
                folder.Delete(recursive: true);
            }
            else
            {
                child.Delete();
            }
        }
    }

    /// <summary>Makes a folder with its parents. Below the data folder, each is a real folder and never a link.</summary>
    public static void ConfirmDirectory(string dir) => DataFile.Folder(dir);

    /// <summary>Creates the folder that a file is to lie in, when its path names one.</summary>
    public static void ConfirmDirectoryOf(string file)
    {
        if (Path.GetDirectoryName(file) is { Length: > 0 } folder)
        {
            ConfirmDirectory(folder);
        }
    }
}
