namespace Linchpin.Engine.Content;

/// <summary>The resources folder: content by path, without the extension and ignoring case.</summary>
public static class Assets
{
    /// <summary>The folder of files that ship as they are, which are read as files rather than as assets.</summary>
    public const string StreamingFolderName = "StreamingAssets";

    public static ContentLibrary Library { get; private set; } = new([]);

    /// <summary>The asset, or null when there is none of that type. A broken file throws a <see cref="ContentException"/>.</summary>
    public static T? Load<T>(string path)
        where T : Asset => Library.Load<T>(path);

    public static T Require<T>(string path)
        where T : Asset => Library.Require<T>(path);

    /// <summary>Every asset of that type in a folder and below it.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : Asset => Library.LoadAll<T>(folder);

    internal static void Open(string folder) => Library = new ContentLibrary(
        from file in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories) : []
        let path = Path.GetRelativePath(folder, file).Replace('\\', '/')
        where !path.StartsWith(StreamingFolderName + "/", StringComparison.Ordinal)
        select new ContentFile(path, () => File.OpenRead(file)));
}
