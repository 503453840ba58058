using System.IO.Compression;

namespace Linchpin.Engine.Content;

/// <summary>
/// A zip of content files, held in memory. While it is loaded its scenes can be opened by name, and content can refer to its
/// assets by the end of their paths.
/// </summary>
public sealed class AssetBundle : EngineObject
{
    private static readonly List<AssetBundle> Loaded = [];
    private static int lastId;

    private readonly ContentLibrary library;
    private readonly List<ContentFile> files;

    private AssetBundle(List<ContentFile> files)
    {
        (this.files, library) = (files, new ContentLibrary(files));
        Loaded.Add(this);
    }

    /// <summary>Tells this load from every other of the run. Never 0.</summary>
    public int Id { get; } = ++lastId;

    /// <summary>The asset of the archive's first file.</summary>
    public Asset? MainAsset => files.Count > 0 ? library.Load(files[0]) : null;

    /// <summary>Null, with an error in the log, when the file is no whole bundle.</summary>
    public static AssetBundle? FromFile(string path) => FromBytes(File.ReadAllBytes(path));

    /// <summary>
    /// Null, with an error in the log, when the bytes are no whole bundle, lack the CRC or hold a path that climbs out. A CRC of 0
    /// is not tested.
    /// </summary>
    public static AssetBundle? FromBytes(byte[] bytes, uint crc = 0)
    {
        try
        {
            Verify(bytes, crc, "the archive");
            using var archive = new ZipArchive(new MemoryStream(bytes));
            return new AssetBundle([.. archive.Entries.Where(entry => entry.Name != "").Select(Unpack)]);
        }
        catch (InvalidDataException damage)
        {
            Log.Error("The asset bundle cannot be loaded: " + damage.Message);
            return null;
        }
    }

    /// <summary>Whether it holds a file of that path, with or without the extension.</summary>
    public bool Contains(string path) => FileAt(path) is not null;

    /// <summary>The asset at a path, with or without the extension; null when there is none of that type.</summary>
    public T? Load<T>(string path)
        where T : Asset => FileAt(path) is { } file ? library.Load(file) as T ?? library.Load<T>(path) : null;

    /// <summary>Lets go of the files. Assets already taken from it live on unless they are to go too.</summary>
    public void Unload(bool withAssets)
    {
        if (withAssets)
        {
            library.LoadedAssets.ForEach(asset => asset.DestroyNow());
        }

        DestroyNow();
    }

    internal static Template? FindScene(string name) =>
        Loaded.Select(bundle => bundle.library.FindByName<Template>("", name)).FirstOrDefault(found => found is { IsScene: true });

    /// <summary>
    /// What "Folder/File" or "Folder/File#name" means among the loaded bundles, whose paths all start with some base folder.
    /// </summary>
    internal static Asset? FindReferenced(string path, Type type)
    {
        var target = path.Split('#')[0];
        return Loaded
            .SelectMany(bundle => bundle.files
                .Where(file => ("/" + file.AssetPath).EndsWith("/" + target, StringComparison.OrdinalIgnoreCase))
                .Select(file => bundle.library.Load(file.AssetPath + path[target.Length..], type)))
            .FirstOrDefault(asset => asset is not null);
    }

    private protected override void TearDown()
    {
        Loaded.Remove(this);
        files.Clear();
    }

    private static ContentFile Unpack(ZipArchiveEntry entry)
    {
        // Paths in a bundle are content paths, which neither start at a root nor climb.
        if (Path.IsPathRooted(entry.FullName) || entry.FullName.Split('/', '\\').Contains(".."))
        {
            throw new InvalidDataException($"{entry.FullName} lies outside the archive.");
        }

        using var packed = entry.Open();
        using var unpacked = new MemoryStream();
        packed.CopyTo(unpacked);
        var bytes = unpacked.ToArray();
        Verify(bytes, entry.Crc32, entry.FullName);
        return new ContentFile(entry.FullName, () => new MemoryStream(bytes, writable: false));
    }

    private static void Verify(byte[] bytes, uint crc, string what)
    {
        if (crc != 0 && Checksum.Of(bytes) != crc)
        {
            throw new InvalidDataException($"{what} does not have the CRC {crc:X}.");
        }
    }

    private ContentFile? FileAt(string path) => files.Find(file =>
        file.Path.Equals(path, StringComparison.OrdinalIgnoreCase) || file.AssetPath.Equals(path, StringComparison.OrdinalIgnoreCase));
}
