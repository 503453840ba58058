namespace Linchpin.Resources;

/// <summary>The bundle library's one persistent object: it prepares the local bundle folder, then loads assets out of bundles.</summary>
public partial class AssetBundleManager : BehaviourSingleton<AssetBundleManager>
{
    private ResourcesManifest? _manifest;

    /// <summary>Start-up has ended without an error. Until then no asset is served.</summary>
    public bool isReady { get; private set; }

    /// <summary>Start-up has ended with an error; the manager never becomes ready.</summary>
    public bool isFailed { get; private set; }

    public bool isLaunching { get; private set; } = true;

    /// <summary>The manifest; before one is loaded, or where none ships, a copy of the shared one.</summary>
    public ResourcesManifest ResourcesManifest
    {
        get => _manifest.Exists() ? _manifest : _manifest = (ResourcesManifest)ResourcesManifest.Instance.Copy();
        set => _manifest = value;
    }

    public Updater Updater { get; } = new();

    /// <summary>The game's writable bundle folder, with a closing "/".</summary>
    public string ResRoot => Utils.GetFileFullName("");

    /// <summary>Whether start-up is over, one way or the other.</summary>
    public bool WaitForLaunch() => isReady || isFailed;

    public IEnumerator<Wait> LoadResourcesManifest()
    {
        ResourcesManifest.Instance = _manifest = Assets.Load<ResourcesManifest>(Utils.RESOURCES_MANIFEST_FILE_NAME);
        var manifest = ResourcesManifest;
        yield return Wait.Frame;
        yield return Wait.For(manifest.Build());
    }

    /// <summary>Copies every shipped bundle afresh. Each folder is emptied once, when its first row comes up.</summary>
    public virtual IEnumerator<Wait> CopyAllInitialFiles(ResourcesManifest current)
    {
        Log.Info("   => CopyAllInitialFiles : copy assetbundle");
        HashSet<string> handled = [];
        foreach (var row in current.assetBundleInfos)
        {
            Log.Info("    => CopyAllInitialFiles : " + row.assetBundleName);
            if (row.fileName == "" || !Utils.Admits(row))
            {
                continue;
            }

            var folder = new FileInfo(Utils.GetFileFullName(row.fileName)).Directory!;
            if (folder.Exists && !handled.Contains(folder.FullName))
            {
                Log.Info("   Delete directory:" + folder.FullName);
                Delete(folder, spared: handled);
            }

            folder.Create();
            handled.Add(folder.FullName);
            yield return Wait.While(() => Updater.Busy);
            yield return Wait.For(Utils.StartCopyInitialFile(row.fileName));
        }

        Log.Info(" => CopyAllInitialFiles End");
    }

    protected override void OnStart() => StartRoutine(Launch());

    protected override void OnUpdate() => Updater.Update();

    private static void Delete(DirectoryInfo folder, HashSet<string> spared)
    {
        foreach (var file in folder.GetFiles())
        {
            file.Delete();
        }

        foreach (var child in folder.GetDirectories().Where(child => !spared.Contains(child.FullName)))
        {
            // A link is removed, not followed: what it leads to is not ours.
            if (child.LinkTarget is null)
            {
                Delete(child, spared);
            }

            if (child.LinkTarget is not null || !child.EnumerateFileSystemInfos().Any())
            {
                child.Delete();
            }
        }
    }

    private IEnumerator<Wait> Launch()
    {
        // A routine of its own, so that an exception ends that one and those who wait still get an answer.
        yield return Wait.For(StartRoutine(Prepare()));
        isFailed = !isReady;
        isLaunching = false;
    }

    private IEnumerator<Wait> Prepare()
    {
        Utils.ClearObsoleteCache();
        yield return Wait.For(LoadResourcesManifest());
        yield return Wait.For(CopyAllInitialFiles(ResourcesManifest));
        isReady = Logger.ErrorCode == ErrorCode.None;
        isLaunching = false;
    }

    /// <summary>Hooks that the host application may set.</summary>
    public static class AssetBundleDelegates
    {
        /// <summary>Offers the player a retry, and later calls the given action with the answer.</summary>
        public static Action<Action<bool>>? OnClickRetry { get; set; }

        /// <summary>Receives the bytes, address and file name of a bundle downloaded in the manifest's raw-bytes mode.</summary>
        public static Action<byte[], string, string>? OnDownloadedAssetBundle { get; set; }

        /// <summary>Reserved for hosts; the library never calls it.</summary>
        public static Func<string, uint, AssetBundle?>? OnTryLoadAssetBundle { get; set; }

        /// <summary>Whether a preloaded bundle is kept on disk and so need not stay loaded. True when not set.</summary>
        public static Func<string, bool>? IsAssetBundleShouldBeCached { get; set; }
    }
}
