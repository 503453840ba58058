namespace Linchpin.Resources;

/// <summary>The bundle library's folders and small chores.</summary>
public static class Utils
{
    public const string ROOT_FOLDER_NAME = "AssetBundle";
    public const string MAIN_MANIFEST_FILE_NAME = ROOT_FOLDER_NAME;
    public const string RESOURCES_MANIFEST_FILE_NAME = "ResourcesManifest.cfg";
    public const string NATIVE_MANIFEST_EXTENSION = ".manifest";

    /// <summary>The read-only folder of the shipped bundles.</summary>
    public static readonly string INITIAL_PATH = $"{Platform.STREAMING_ASSETS_PATH}/{ROOT_FOLDER_NAME}";

    /// <summary>The writable folder that bundles are loaded from.</summary>
    public static readonly string LOCAL_RES_PATH = $"{Platform.PERSISTENT_DATA_PATH}/{ROOT_FOLDER_NAME}";
    public static readonly string LOCAL_CACHE_PATH = LOCAL_RES_PATH + "/Cache";
    public static readonly IReadOnlyList<string> MAIN_CONFIG_NAME_ARRAY = [MAIN_MANIFEST_FILE_NAME, RESOURCES_MANIFEST_FILE_NAME];

    public static string IsCacheClearedKey => "IsCleared_" + Application.Version;

    /// <summary>The build settings, or their defaults where the asset is missing.</summary>
    internal static SettingAsset Settings => SettingReader.ConfigObject ?? new SettingAsset();

    internal static bool IsOnline => Device.Reachability != Reachability.None;

    private static string GameFolder => Settings.GameName.ToLowerInvariant();

    /// <summary>Where a bundle file lies in the writable folder.</summary>
    public static string GetFileFullName(string file) => $"{LOCAL_RES_PATH}/{GameFolder}/{file}";

    /// <summary>Where a bundle file lies among the shipped ones.</summary>
    public static string GetInitialFileFullName(string file) => $"{INITIAL_PATH}/{GameFolder}/{file}";

    /// <summary>Deletes the writable folder once for each version, if the settings ask for it.</summary>
    public static void ClearObsoleteCache()
    {
        if (!Settings.IsClearCache || Preferences.GetInt(IsCacheClearedKey) != 0)
        {
            return;
        }

        bool exists = Directory.Exists(LOCAL_RES_PATH);
        Log.Info($"Delete cached assetbundle: {exists}");
        if (exists)
        {
            Directory.Delete(LOCAL_RES_PATH, recursive: true);
        }

        Preferences.SetInt(IsCacheClearedKey, 1);
    }

    public static IEnumerator<Wait> StartCopyInitialFile(string local_name) =>
        FileHelper.CopyStreamingAssetsToFile(GetInitialFileFullName(local_name), GetFileFullName(local_name));

    /// <summary>
    /// Ends once the device is online, asking the player again and again. Set the retry hook first: without it nobody answers.
    /// </summary>
    public static IEnumerator<Wait> CheckNetwork()
    {
        while (!IsOnline)
        {
            bool answered = false;
            AssetBundleDelegates.OnClickRetry?.Invoke(retry =>
            {
                answered = true;
                Log.Info($"Clicked: {retry}");
            });

            // At least a frame, or a hook that answers at once would hang the game.
            yield return Wait.Frame;
            yield return Wait.Until(() => answered);
        }
    }

    public static uint ComputeCRC32(Stream stream) => new CRC32().Compute(stream);

    /// <summary>The CRC of a file, or 0 when it is missing.</summary>
    public static uint ComputeCRC32(string filename) => FileHelper.GetFileCrc(filename);

    /// <summary>Refuses, with an error in the log, a row whose file would lie outside the game's bundle folder.</summary>
    internal static bool Admits(AssetBundleInfo row)
    {
        // The file's own folder is tested, as that is what the initial copy empties.
        bool isInside = FileHelper.LiesWithin(new FileInfo(GetFileFullName(row.fileName)).DirectoryName ?? "/", GetFileFullName(""));
        if (!isInside)
        {
            Logger.LogError("The file {0} of the bundle {1} lies outside the bundle folder.", row.fileName, row.assetBundleName);
        }

        return isInside;
    }
}
