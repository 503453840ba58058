/*
 * Drives BaseDownloader against a loopback server to pin down its queue, resuming, pausing and
 * failure messages. A test sets the server's Answer, starts transfers through Fetch or Finished
 * and advances the host until the wanted state is reached. Both helpers derive the address and the
 * save path from the row's fileName, so a second fetch of a row meets the request or the partial
 * file of the first.
 */
using static Linchpin.Resources.AssetBundleManager;
using Reply = Linchpin.Testing.LoopbackServer.Reply;

namespace Linchpin.Resources.Tests;

public class DownloadTests
{
    [Fact]
    public void FourRunAtOnceAnAddressIsFetchedOnceAndClearingEndsEveryWait() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Launch();
        // The silent reply keeps requests open, so what is running changes only through the queue
        // limit, Cancel and ClearAllDownloads.
        rig.Server.Answer = _ => Reply.Silence;
        List<string> completed = [];
        var rows = "abcdef".Select(name => rig.Offer($"{name}")).ToList();
        var requests = rows.ConvertAll(row => Fetch(rig, row, _ => completed.Add(row.assetBundleName)));
        string Running() => string.Concat(requests.Where(request => request.status == RequestStatus.Progressing).Select(request => request.info.assetBundleInfo.assetBundleName));

        // A second fetch of a pending address returns the existing request and adds the new
        // callback to it.
        Assert.Same(requests[0], Fetch(rig, rows[0], _ => completed.Add("a again")));
        rig.Host.Step();
        Assert.Equal("abcd", Running());

        // Cancelling the first request frees one of the four places, so "abcd" becomes "bcde"
        // within two frames while f goes on waiting. The cancelled request is not handed out
        // again: a new fetch of its address gets another object.
        requests[0].Cancel();
        rig.Host.Step(2);
        Assert.Equal("bcde", Running());
        Assert.NotSame(requests[0], Fetch(rig, rows[0]));

        BaseDownloader.ClearAllDownloads();
        rig.Host.Step();
        Assert.All(requests, request => Assert.Equal((RequestStatus.Failed, "User Cancel."), (request.status, request.error)));
        // Cancel ran both callbacks of the first request, whereas clearing fails the other five
        // without running theirs.
        Assert.Equal(["a", "a again"], completed);
    });

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACutTransferIsResumedFromItsLastByteOrStartedOver(bool honoursRanges, bool knowsSize) => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Launch();
        var row = rig.Offer("tip");
        rig.Server.Answer = request => rig.Serve(request) with { CutAfter = 50 };
        Assert.Equal(RequestStatus.Failed, Finished(rig, row).status);

        // With size zero the row no longer tells how long the file must be.
        row.size = knowsSize ? row.size : 0;
        rig.Server.Answer = request => honoursRanges ? rig.Serve(request) : new Reply(200) { Body = rig.Offered(row) };
        var resumed = Finished(rig, row);

        Assert.Equal((RequestStatus.Success, 1), (resumed.status, resumed.progress));
        Assert.Equal(rig.Offered(row), File.ReadAllBytes(resumed.info.savePath));
        // The cut leaves bytes 0 to 49 and the second request starts at 49, so one byte is sent
        // twice and must not be stored twice. A server that ignores the range sends the whole body
        // with status 200, which has to replace the partial file.
        Assert.Equal(
            [("HTTP/1.0", null), ("HTTP/1.0", "bytes=49-")],
            rig.Server.Requests.Select(request => (request.Version, request["Range"])));

        // Another fetch of the finished row succeeds without a third request.
        rig.Host.Step(2);
        Assert.Equal((RequestStatus.Success, 2), (Finished(rig, row).status, rig.Server.Requests.Count));
    });

    [Fact]
    public void ABodyOfAnotherLengthFails() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var row = rig.List("tip");
        row.size = 10;
        rig.Server.Answer = _ => new Reply(200) { Body = new byte[12] };
        rig.Launch();

        Assert.Equal("HttpWebRequestDownloader length 12 mismatch to 10", Finished(rig, row).error);
    });

    [Fact]
    public void AStalledTransferGoesOnAfterAPause() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Launch();
        var row = rig.Offer("tip");
        // After 50 bytes the connection stays open, so the request is still under way when it is
        // paused.
        rig.Server.Answer = request => rig.Serve(request) with { CutAfter = 50, Hangs = true };
        var request = Fetch(rig, row);
        rig.Host.WaitUntil(() => request.downloadedBytes == 50);

        request.Pause();
        // The answer is exchanged before UnPause, so that the continued transfer meets a server
        // that sends the rest.
        rig.Server.Answer = rig.Serve;
        request.UnPause();
        rig.Host.WaitUntil(() => request.isDone);

        Assert.Equal((RequestStatus.Success, null), (request.status, request.error));
        Assert.Equal(rig.Offered(row), File.ReadAllBytes(request.info.savePath));
    });

    // Bytes that do not load fail the request, so that a waiting preload tries again and then reports the error.
    [Theory]
    [InlineData(false, "whole", true)]
    [InlineData(true, "whole", true)]
    [InlineData(true, "other crc", false)]
    [InlineData(false, "no zip", false)]
    [InlineData(true, "no zip", false)]
    public void TheEnginesRequestLoadsFromMemoryAndFailsWhenTheBytesDoNotLoad(bool isRaw, string bytes, bool loads) => Isolated.Run(() =>
    {
        using var rig = new Rig("LocalStreamingAssets");
        rig.Launch();
        var (row, handed) = (rig.Offer("tip"), "");
        row.crc += bytes == "other crc" ? 1u : 0;
        rig.Server.Answer = request => bytes == "no zip" && request.Path.EndsWith("tip.zip") ? new Reply(200) { Body = [1, 2, 3] } : rig.Serve(request);
        // With isUsingLRU on, the file is handed to OnDownloadedAssetBundle even if no bundle
        // loads from it. Names are appended, so a second call would show as "tip.ziptip.zip".
        rig.Manifest.isUsingLRU = isRaw;
        AssetBundleDelegates.OnDownloadedAssetBundle = (_, _, file) => handed += file;

        var fetched = Finished(rig, row);
        Assert.Equal(
            loads ? (RequestStatus.Success, null) : (RequestStatus.Failed, $"Fail: no bundle in the bytes of {rig.Server.Url}res/game/7/tip.zip"),
            (fetched.status, fetched.error));
        Assert.Equal((loads ? "tip" : null, isRaw ? "tip.zip" : ""), (AssetBundleHelper.GetCachedAssetBundle(row)?.Name, handed));
        Assert.Equal($"Not found:404    {rig.Server.Url}res/game/7/gone.zip", Finished(rig, rig.List("gone")).error);
    });

    /// <summary>
    /// The path must match the keys under which Rig.Offer stores its files.
    /// </summary>
    private static BaseDownloader Fetch(Rig rig, AssetBundleInfo row, Action<BaseDownloader>? completed = null) =>
        BaseDownloader.DownloadAsync($"{rig.Server.Url}res/game/7/{row.fileName}", Utils.GetFileFullName(row.fileName), completed, row);

    private static BaseDownloader Finished(Rig rig, AssetBundleInfo row)
    {
        BaseDownloader? done = null;
        Fetch(rig, row, request => done = request);
        rig.Host.WaitUntil(() => done is not null);
        return done!;
    }
}
