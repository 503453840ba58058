/*
 * Sets up what the resource tests share: a headless game, a loopback server and a manifest that
 * begins without bundles. List, Ship and Offer go through Add, which zips one asset and lists it;
 * they differ only in where the zip is put. Tests then adjust the returned row or the server's
 * Answer and call Launch, after which Finish and Outcome advance the host until a routine or
 * promise has ended.
 */
namespace Linchpin.Resources.Tests;

/// <summary>A game with bundles on, whose bundles either ship with it or lie on a server of this machine.</summary>
internal sealed class Rig : IDisposable
{
    /// <summary>
    /// Keyed by request path, such as "/res/game/7/tip.zip"; the middle part repeats RootFolder and
    /// BuildTime from the settings.
    /// </summary>
    private readonly Dictionary<string, byte[]> served = [];

    public Rig(string source = "LocalServer")
    {
        Host = new([typeof(SettingAsset).Assembly, typeof(GameLaunch).Assembly], host => host with { ContentFolder = host.DataFolder + "/content" });
        // The server has to exist before the settings are written, since they contain its Url.
        Server = new LoopbackServer(Serve);
        Host.AddContent("SettingAsset.xml", $"""
            <SettingAsset GameName="Game" isLoadFromAssetBundle="true" ResLoadFrom="{source}" LocalBaseUrl="{Server.Url}res" RootFolder="game" BuildTime="7" />
            """);
        Host.AddContent("ResourcesManifest.cfg.xml", """<ResourcesManifest assetBundleLocateBasePath="Assets\Res" isGreedyMode="true" />""");
        // Tests edit this object directly, so rows added before Launch are seen by the starting
        // manager.
        Manifest = Assets.Require<ResourcesManifest>("ResourcesManifest.cfg");
    }

    public HeadlessHost Host { get; }

    public LoopbackServer Server { get; }

    public ResourcesManifest Manifest { get; }

    public static AssetBundleManager Manager => AssetBundleManager.Instance!;

    public static void Write(string path, byte[] bytes) => FileHelper.WriteBytesToFile(path, bytes, bytes.Length);

    public LoopbackServer.Reply Serve(LoopbackServer.Request request) =>
        served.TryGetValue(request.Path, out byte[]? file) ? request.ServeFile(file) : new(404);

    /// <summary>Lists a bundle that is nowhere to be had. It holds one file; by default a text with the bundle's name.</summary>
    public AssetBundleInfo List(string name, string? path = null, string? text = null) => Add(name, path, text, (_, _) => { });

    public AssetBundleInfo Ship(string name, string? path = null, string? text = null) =>
        Add(name, path, text, (file, zip) => Write(Utils.GetInitialFileFullName(file), zip));

    public AssetBundleInfo Offer(string name, string? path = null, string? text = null) =>
        Add(name, path, text, (file, zip) => served["/res/game/7/" + file] = zip);

    /// <summary>
    /// Returns the served array itself, so changing it changes what the server sends. It throws for
    /// a row that was not offered.
    /// </summary>
    public byte[] Offered(AssetBundleInfo row) => served["/res/game/7/" + row.fileName];

    /// <summary>
    /// Returns when the launch has ended, even if it failed; isReady and isFailed tell which.
    /// </summary>
    public void Launch() => Host.WaitUntil(Manager.WaitForLaunch);

    public void Finish(IEnumerator<Wait> steps)
    {
        var routine = Manager.StartRoutine(steps);
        Host.WaitUntil(() => routine.IsDone);
    }

    /// <summary>The promised text, or the message with which it was rejected.</summary>
    public string Outcome(Task<TextAsset> promise)
    {
        Host.WaitUntil(() => promise.IsCompleted);
        // The exception is looked at first, because Result would throw on a rejected promise.
        return promise.Exception?.InnerException?.Message ?? promise.Result.Text;
    }

    public void Dispose()
    {
        // Transfers are ended while the server and the host they use still exist.
        BaseDownloader.ClearAllDownloads();
        Server.Dispose();
        Host.Dispose();
    }

    private AssetBundleInfo Add(string name, string? path, string? text, Action<string, byte[]> place)
    {
        string asset = "assets/res/" + (path ?? name + ".txt");
        byte[] zip = Zips.Of((asset, text ?? name));
        // Size and crc describe the real zip, so a row is consistent until a test alters it.
        // Add("tip") yields tip.zip with assets/res/tip.txt, whose text is "tip".
        var row = new AssetBundleInfo { assetBundleName = name, fileName = name + ".zip", assets = [asset], size = zip.Length, crc = Checksum.Of(zip) };
        Manifest.assetBundleInfos.Add(row);
        place(row.fileName, zip);
        return row;
    }
}
