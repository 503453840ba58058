using Linchpin.Engine.Audio;
using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Content;

/// <summary>A set of content files and the assets loaded from them. What its files refer to is sought here, then in the resources folder.</summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, List<ContentFile>> filesByAssetPath = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<ContentFile, (Asset Asset, Scope? Names)> loaded = [];
    private readonly HashSet<ContentFile> unreadable = [];

    public ContentLibrary(IEnumerable<ContentFile> files)
    {
        foreach (var file in files)
        {
            Add(file);
        }
    }

    /// <summary>All files, by path.</summary>
    public IEnumerable<ContentFile> Files => filesByAssetPath.Values.SelectMany(files => files).OrderBy(file => file.Path, StringComparer.Ordinal);

    internal List<Asset> LoadedAssets => [.. loaded.Values.Select(known => known.Asset)];

    /// <summary>Adds a file in place of any of the same path.</summary>
    public void Add(ContentFile file)
    {
        var namesakes = filesByAssetPath.GetValueOrDefault(file.AssetPath, []);
        filesByAssetPath[file.AssetPath] = [.. namesakes.Where(other => other.Extension != file.Extension), file];
    }

    public T? Load<T>(string path)
        where T : Asset => (T?)Load(path, typeof(T));

    /// <summary>
    /// The asset at "Folder/File" or "Folder/File#name", or null when there is none of that type. A sound whose file cannot be
    /// read counts as none, with a warning the first time, since nothing may wait on a sound.
    /// </summary>
    public Asset? Load(string path, Type type) => Load(path, type, spareSounds: true);

    /// <summary>The asset as <see cref="Load(string, Type)"/> gives it, but what keeps a sound from loading is thrown.</summary>
    public T Require<T>(string path)
        where T : Asset => (T?)Load(path, typeof(T), spareSounds: false) ?? throw new ContentException($"There is no {typeof(T).Name} \"{path}\".", path);

    /// <summary>Whether a file at that path is there but could not be read as a sound.</summary>
    internal bool CannotRead(string path) => filesByAssetPath.GetValueOrDefault(path.Split('#')[0], []).Exists(unreadable.Contains);

    public List<T> LoadAll<T>(string folder)
        where T : Asset => [.. FilesIn(folder).Select(Load).OfType<T>()];

    /// <summary>The asset of that name in a folder or below it.</summary>
    public T? FindByName<T>(string folder, string name)
        where T : Asset =>
        FilesIn(folder).Where(file => file.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Select(Load).OfType<T>().FirstOrDefault();

    public Asset Load(ContentFile file) => loaded.TryGetValue(file, out var known) ? known.Asset : Load(file, new Build());

    /// <summary>Loads every file, builds every template without waking it, and lists the faults with file and line.</summary>
    public List<string> Check()
    {
        List<string> faults = [];
        foreach (var file in Files)
        {
            try
            {
                faults.AddRange(Check(file));
            }
            catch (ContentException broken)
            {
                faults.AddRange(broken.Message.Split('\n'));
            }
        }

        return [.. faults.Distinct()];
    }

    private List<string> Check(ContentFile file)
    {
        // The file is loaded afresh, since only a build knows the lines of what it made.
        var build = new Build();
        var asset = Load(file, build);
        var copy = asset is Template template ? new ObjectBuilder(build).Make(template, null) : null;
        try
        {
            var ownFaults = asset is IContentCheck check and not DataAsset ? check.Faults() : [];
            return [.. ownFaults.Select(fault => $"{file.Path}:1: {fault}"), .. build.CheckMade()];
        }
        finally
        {
            copy?.DestroyNow();
        }
    }

    private IEnumerable<ContentFile> FilesIn(string folder) =>
        Files.Where(file => folder == "" || file.Path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase));

    private Asset Load(ContentFile file, Build build)
    {
        try
        {
            return file.Extension switch
            {
                ".xml" => LoadXml(file, build),
                ".svg" => Keep(file, Sprite.Read(file)),
                _ => Keep(file, new TextAsset(file)),
            };
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException)
        {
            throw new Place(file.Path, 1).Fault($"cannot be read: {unread.Message}");
        }
    }

    private Asset? Load(string path, Type type, bool spareSounds)
    {
        var parts = path.Split('#', 2);
        if (!filesByAssetPath.TryGetValue(parts[0], out var files))
        {
            return null;
        }

        foreach (var file in files)
        {
            if (spareSounds && type == typeof(AudioClip) && !Readable(file))
            {
                continue;
            }

            var asset = Load(file);
            var found = parts.Length == 1 ? asset : loaded[file].Names?.Named(parts[1]) as Asset;
            if (type.IsInstanceOfType(found))
            {
                return found;
            }
        }

        return null;
    }

    private bool Readable(ContentFile file)
    {
        if (unreadable.Contains(file))
        {
            return false;
        }

        try
        {
            Load(file);
            return true;
        }
        catch (ContentException broken)
        {
            unreadable.Add(file);
            Log.Warning(broken.Message);
            return false;
        }
    }

    private Asset LoadXml(ContentFile file, Build build)
    {
        var root = Node.Read(file);
        if (root.IsObject || root.Name == Node.Scene)
        {
            return Keep(file, new Template(root, this));
        }

        var type = ContentTypes.Find(root.Name, typeof(DataAsset)) ?? throw root.Place.Fault($"<{root.Name}> is no kind of asset");
        var asset = (DataAsset)Activator.CreateInstance(type)!;
        var scope = new Scope(this, asset);

        // Kept before it is filled, so that two files can refer to each other.
        Keep(file, asset, scope);
        try
        {
            build.FillRecord(asset, root, scope);
            build.Finish();
            return asset;
        }
        catch (ContentException)
        {
            loaded.Remove(file);
            throw;
        }
    }

    private Asset Keep(ContentFile file, Asset asset, Scope? names = null)
    {
        (asset.Name, asset.File) = (file.Name, file);
        loaded[file] = (asset, names);
        return asset;
    }
}
