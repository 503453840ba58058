/*
 * Checks how ResourcesManager and AssetBundleHelper find an asset: in the content folder, in a
 * bundle on disk or in one that must first be downloaded. Tests prepare rows with Rig's Ship,
 * Offer or List and mostly call Launch before loading, since promises are rejected until the
 * manager is ready. Rows are altered after they are made, so that size, bytes or dependencies
 * disagree with the manifest in one chosen way. Promises are driven to their end by Rig.Outcome or
 * by waiting on the host.
 */
using static Linchpin.Resources.AssetBundleManager;

namespace Linchpin.Resources.Tests;

public class LoadingTests
{
    [Fact]
    public void LoadPrefersAReadyBundleAndTryLoadTheContentFolder() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Ship("tip", text: "bundled");
        rig.Host.AddContent("Tip.txt", "plain");
        // Before the launch Load falls back to the content folder, while a promise is rejected.
        Assert.Equal("plain", Text("Tip"));
        Assert.Equal("TextAsset is NOT ready", rig.Outcome(ResourcesManager.LoadPromise<TextAsset>("other")));

        rig.Launch();

        // The manifest's base path Assets\Res comes out in lower case, with forward slashes and
        // one at the end. Short and full paths lead to the same asset.
        Assert.Equal(("assets/res/", "bundled", "bundled"), (ResourcesManager.BASE_PATH, Text("Tip"), Text("Assets/Res/Tip.txt")));
        Assert.Equal("plain", ResourcesManager.TryLoad<TextAsset>("Tip")?.Text);
    });

    [Fact]
    public void TheFirstBundleThatLoadsWithItsDependenciesServesTheAsset() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        // The three rows list the same asset and are tried in order. This file is one byte shorter
        // than its row says, so it is passed over without an error being recorded.
        rig.Ship("unfinished", "tip.txt").size++;
        rig.Ship("needy", "tip.txt").dependencies = [rig.List("missing").assetBundleName];
        var oversize = rig.Ship("oversize", "tip.txt");
        // A file one byte longer than listed is reported but still loads.
        oversize.size--;
        oversize.dependencies = [rig.List("art.sd").assetBundleName];
        // No variant is enabled, so art.sd counts as a disabled one, and its absence does not stop
        // the bundle that depends on it.
        rig.Manifest.assetBundlesWithVariant = ["art.sd.zip"];
        rig.Launch();

        Assert.Equal("oversize", Text("tip"));
        Assert.Equal(["needy's Dependency", "Download size larg"], Logger.ErrorInfos.Select(error => error.msg[..18]));
    });

    [Fact]
    public void ABundleIsLoadedOnceUntilItIsDisposedOf() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var row = rig.Ship("tip");
        var first = AssetBundleHelper.LoadAssetBundle(row)!;
        // The empty byte array is not used, because the row's bundle is already loaded.
        Assert.Same(first, AssetBundleHelper.CreateFromMemory(row, []));
        // The row "other" has no bundle of its own; the one found is the loaded bundle that holds
        // the given asset path.
        Assert.Same(first, AssetBundleHelper.GetCachedAssetBundle(rig.List("other"), "assets/res/tip.txt"));

        AssetBundleHelper.DisposeAssetBundle(row, unloadAllAssets: true);

        Assert.Equal((false, 0, null), (first.Exists(), row.hashCode, AssetBundleHelper.GetCachedAssetBundle(row)));
        Assert.True(AssetBundleHelper.LoadAssetBundle(row).Exists());
    });

    [Fact]
    public void TryLoadFetchesInTheBackgroundForALaterCall() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Offer("tip");
        rig.Launch();

        // The first call returns null but starts the download, which the log line then announces.
        Assert.Null(ResourcesManager.TryLoad<TextAsset>("tip"));
        rig.Host.WaitUntil(() => rig.Host.Logged().Any(line => line.StartsWith("Success to download")));
        Assert.Equal("tip", ResourcesManager.TryLoad<TextAsset>("tip")?.Text);
    });

    [Theory]
    [InlineData("Remote", "remote")]
    [InlineData("", "asset path is NullOrEmpty")]
    [InlineData("Unlisted", "can NOT find asset's assetbundles:assets/res/unlisted")]
    [InlineData("scene", "Failed load asset from assetbundle:assets/res/scene")]
    [InlineData("corrupt", "Failed load asset from assetbundle:assets/res/corrupt")]
    [InlineData("needy", "Download failed:\nDownloaded: 0\nAll: 1")]
    public void APromiseSettlesWithTheAssetOrTheReason(string path, string outcome) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        // This dependency is given by file name, the one of needy by bundle name; both forms must
        // resolve.
        rig.Offer("remote").dependencies = [rig.Offer("shared").fileName];
        rig.Ship("scene", "scene.xml", "<Scene />");
        // Clears the very array the server sends, after size and crc were computed: the length
        // still fits, the content does not.
        rig.Offered(rig.Offer("corrupt")).AsSpan().Clear();
        rig.Offer("needy").dependencies = ["corrupt"];
        rig.Launch();
        var promise = ResourcesManager.LoadPromise<TextAsset>(path);
        int? settledOn = null;
        // ExecuteSynchronously runs the continuation on the thread that settles the promise, so
        // the recorded id shows that this happens on the test's own thread.
        promise.ContinueWith(_ => settledOn = Environment.CurrentManagedThreadId, TaskContinuationOptions.ExecuteSynchronously);

        Assert.Equal(outcome, rig.Outcome(promise));
        Assert.Equal(Environment.CurrentManagedThreadId, settledOn);
    });

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 3)]
    public void AfterThreeFailedAttemptsThePlayerDecides(bool retries, int requests) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Offer("tip");
        rig.Server.Answer = _ => new(503);
        rig.Launch();
        Action<bool>? decide = null;

        var promise = ResourcesManager.LoadPromise<TextAsset>("tip", decision => decide = decision);
        rig.Host.WaitUntil(() => decide is not null);
        // The server recovers before the decision, so a retry succeeds with the fourth request. A
        // refusal sends nothing more and rejects the promise with the 503.
        rig.Server.Answer = rig.Serve;
        decide!(retries);

        Assert.Contains(retries ? "tip" : "503", rig.Outcome(promise));
        Assert.Equal(requests, rig.Server.Requests.Count);
    });

    [Fact]
    public void ManyPromisesKeepTheirOrderAndFailWithTheFirstFailure() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Offer("far");
        rig.Ship("near");
        rig.Launch();

        var all = ResourcesManager.LoadAllPromise<TextAsset>("far", "near");
        // An empty path faults the whole promise at once, without a frame passing.
        Assert.True(ResourcesManager.LoadAllPromise<TextAsset>("far", "").IsFaulted);
        rig.Host.WaitUntil(() => all.IsCompleted);

        Assert.Equal(["far", "near"], all.Result.Select(asset => asset.Text));
        // Both calls name "far", yet it is fetched once; "near" needs no request.
        Assert.Single(rig.Server.Requests);
    });

    [Fact]
    public void AListReportsSharedProgressSkipsDisabledVariantsAndReleasesPreloads() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        AssetBundleInfo[] rows = [rig.Ship("kept"), rig.List("art.sd"), rig.Ship("cached"), rig.Ship("last")];
        rig.Manifest.assetBundlesWithVariant = ["art.sd.zip"];
        AssetBundleDelegates.IsAssetBundleShouldBeCached = name => name == "cached";
        rig.Launch();
        var (progress, result) = (new List<float>(), new List<AssetBundle?>());

        // The files needed are on disk, so the routine runs to its end inside StartRoutine.
        Assert.True(Rig.Manager.StartRoutine(AssetBundleDownloadHelper.PreloadGivenAssetBundlesRoutine(rows, progress.Add, result.AddRange, null, true)).IsDone);
        // Progress counts in quarters of the four rows, and three reports end at 0.75.
        Assert.Equal([0.25f, 0.5f, 0.75f], progress);
        Assert.Equal(["kept", null, "last"], result.Select(bundle => bundle?.Name));
        // The row accepted by IsAssetBundleShouldBeCached is no longer held once the routine has
        // ended.
        Assert.Null(AssetBundleHelper.GetCachedAssetBundle(rows[2]));
    });

    private static string? Text(string path) => ResourcesManager.Load<TextAsset>(path)?.Text;
}
