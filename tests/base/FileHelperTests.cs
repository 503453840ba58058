/*
 * Runs the file helpers on real files in the test folder: reading text, property lists, textures
 * and bundles, and copying, writing, moving and deleting trees. Many helpers exist as a direct
 * call and as a routine that host.Finish drives to its end; both must give the same result.
 * Rig.Tree lists the files left in a folder, which exposes leftovers and lost files. Failures are
 * expected to keep the earlier target intact.
 */
namespace Linchpin.Base.Tests;

public class FileHelperTests
{
    private const string Streaming = "content/StreamingAssets/";

    [Fact]
    public void TextIsReadFromPathsAndAddressesAndAMissingFileGivesNoCallback() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string path = Rig.Write(Streaming + "a.txt", "金币");
        List<string> texts = [FileHelper.ReadStreamingAssetsFileAllText("a.txt"), FileHelper.ReadFileAllText("file://" + path)];
        host.Finish(FileHelper.ReadStreamingAssetsFileAllText("a.txt", texts.Add));
        host.Finish(FileHelper.ReadFileAllText("file://" + path, texts.Add));
        // The missing file adds no fifth text; the routine still ends, so a caller that waits for
        // the callback would wait in vain. The log line is the only sign.
        host.Finish(FileHelper.ReadStreamingAssetsFileAllText("none.txt", texts.Add));

        Assert.Equal(["金币", "金币", "金币", "金币"], texts);
        Assert.Equal(["File not exist at: " + Rig.PathOf(Streaming + "none.txt")], host.Logged());
    });

    [Fact]
    public void PropertyListsAreReadAsXmlOrBinaryAndMalformedOnesGiveNothing() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // The value types count too: integers arrive as long and reals as double, so casting a
        // count to int would fail.
        var entry = new Dictionary<string, object> { ["id"] = "金币", ["count"] = 300L, ["price"] = 4.5, ["once"] = true };
        byte[] binary = Convert.FromBase64String("YnBsaXN0MDChAdQCAwQFBgcICVVjb3VudFJpZFRvbmNlVXByaWNlEQEsYpHRXgEJI0ASAAAAAAAACAoTGRwhJyovMAAAAAAAAAEBAAAAAAAAAAoAAAAAAAAAAAAAAAAAAAA5");
        Rig.Write(Streaming + "binary", binary);
        // Losing nine bytes damages the 32-byte trailer that locates the objects of a binary list.
        Rig.Write(Streaming + "cut", binary[..^9]);
        Rig.Write(Streaming + "unclosed", """<?xml version="1.0"?><plist><array><dict>""");
        // The document type names a host that cannot be resolved, so the reader has to manage
        // without fetching it.
        Rig.Write(Streaming + "xml", """
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Linchpin//DTD PLIST 1.0//EN" "http://linchpin.invalid/PropertyList-1.0.dtd">
            <plist version="1.0"><dict>
              <key>id</key><string>金币</string><key>count</key><integer>300</integer><key>price</key><real>4.5</real><key>once</key><true/>
            </dict></plist>
            """);

        Assert.Equal(entry, FileHelper.ReadStreamingAssetsPlist("xml"));
        Assert.Equal(entry, (Dictionary<string, object>)Assert.Single(FileHelper.ReadStreamingAssetsPlistArray("binary")!));
        // "xml" is well formed but its root is a dictionary, so the array reader gives null for
        // it, as it does for damaged and missing files.
        Assert.All(["xml", "cut", "unclosed", "missing"], name => Assert.Null(FileHelper.ReadStreamingAssetsPlistArray(name)));
    });

    [Fact]
    public void ACopyReplacesItsTargetUnlessTheSourceFails() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string target = Rig.Write("out/target", "old");

        host.Finish(FileHelper.CopyStreamingAssetsToFile(Rig.PathOf("none"), target));
        FileHelper.SyncCopyStreamingAssetsToFile(Rig.PathOf("none"), target);
        // The two failed copies, one by each route, log one error each and leave the old content.
        Assert.Equal(("old", 2), (Rig.Read("out/target"), host.Logged(LogLevel.Error).Count));

        host.Finish(FileHelper.CopyStreamingAssetsToFile(Rig.Write("source", "new"), target));
        // The folder "deep" does not exist yet and must be created by the copy.
        FileHelper.SyncCopyStreamingAssetsToFile(Rig.PathOf("source"), Rig.PathOf("out/deep/copy"));
        Assert.Equal(("new", "deep/copy target"), (Rig.Read("out/target"), Rig.Tree("out")));
    });

    [Fact]
    public void AFailedWriteLeavesTheEarlierFileAndNothingElse() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // One byte is offered but two are requested. ThrowsAny also accepts types derived from
        // ArgumentException.
        Assert.ThrowsAny<ArgumentException>(() => FileHelper.WriteBytesToFile(Rig.Write("out/a", "old"), [1], length: 2));
        Assert.Equal(("old", "a"), (Rig.Read("out/a"), Rig.Tree("out")));
    });

    [Fact]
    public void ATreeIsCopiedByItsRulesAndAFailedFolderIsReportedWithoutStoppingTheOthers() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Array.ForEach(["in/a.txt", "in/a.meta", "in/skip/deep/b.txt", "in/blocked/c.txt", "in/sub/d.txt"], name => Rig.Write(name, "new"));
        Rig.Write("out/a.txt", "old");
        // A file that has the name of a source folder makes creating that folder fail, which is
        // how this test provokes an error for one branch only.
        Rig.Write("out/blocked", "a file where a folder should go");
        List<string> copied = [];

        // The false argument forbids overwriting, so a.txt stays "old". The result is false
        // because of "blocked", though "sub" is still copied; "skip" is left out with everything
        // below it.
        Assert.False(FileHelper.CopyDirectoryAllChildren(Rig.PathOf("in"), Rig.PathOf("out"), [".meta"], ["skip"], false, copied.Add));
        Assert.Equal(("old", "a.txt blocked sub/d.txt"), (Rig.Read("out/a.txt"), Rig.Tree("out")));
        // The callback names files actually written, by their full target path, and not those
        // skipped or failed.
        Assert.Equal([Path.GetFullPath(Rig.PathOf("out/sub/d.txt"))], copied);

        // Overwriting is the default, and an ignored folder is not attempted, so the same tree now
        // succeeds.
        Assert.True(FileHelper.CopyDirectoryAllChildren(Rig.PathOf("in"), Rig.PathOf("out"), ignore_folders: ["blocked"]));
        Assert.Equal("new", Rig.Read("out/a.txt"));
    });

    [Fact]
    public void TreesAreFlattenedMeasuredMovedAndDeleted() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Rig.Write("in/x/y.png", new byte[1800]);
        // The read-only mark matters twice below: DeleteAllChild is told to spare files that carry
        // it, while DeleteDirectory must remove them as well.
        File.SetAttributes(Rig.Write("in/z.meta", new byte[1800]), FileAttributes.ReadOnly);
        Rig.Write("flat/stale");

        // Sizes fit whole kilobytes per file: 1800 / 1024 gives 1, twice. Adding the bytes first
        // would give 3600 / 1024, which is 3.
        Assert.Equal(2, FileHelper.GetAllFileSize(Rig.PathOf("in")));
        Assert.False(FileHelper.CopyDirectoryToFlatFolder(Rig.PathOf("none"), Rig.PathOf("flat")));
        // The target contains the source here, so emptying it first would destroy what is to be
        // copied. Both refusals must come before anything is deleted, hence "stale" is still
        // there.
        Assert.False(FileHelper.CopyDirectoryToFlatFolder(Rig.PathOf("in/x"), Rig.PathOf("in")));
        Assert.Equal(("stale", "x/y.png z.meta"), (Rig.Tree("flat"), Rig.Tree("in")));
        // A copy that goes ahead empties the target first. Folder names become part of the file
        // name, so x/y.png turns into x_y.png.
        Assert.True(FileHelper.CopyDirectoryToFlatFolder(Rig.PathOf("in"), Rig.PathOf("flat"), [".meta"]));
        Assert.Equal("x_y.png", Rig.Tree("flat"));

        Assert.Throws<IOException>(() => Extensions.MoveDirectory(Rig.PathOf("in"), Rig.PathOf("in/x")));
        // Moving into an existing folder merges: x_y.png stays beside the arrivals, and the source
        // folder disappears.
        Extensions.MoveDirectory(Rig.PathOf("in"), Rig.PathOf("flat"));
        Assert.Equal(("x/y.png x_y.png z.meta", false), (Rig.Tree("flat"), Directory.Exists(Rig.PathOf("in"))));

        FileHelper.DeleteAllChild(Rig.PathOf("flat"), FileAttributes.ReadOnly);
        Assert.Equal("z.meta", Rig.Tree("flat"));
        Extensions.DeleteDirectory(Rig.PathOf("flat"));
        Assert.False(Directory.Exists(Rig.PathOf("flat")));
    });

    [Fact]
    public void PathTextsAreCutAndBuilt()
    {
        // The cut comes after the last "Assets" folder, and backslashes become slashes. Without
        // such a folder only the slashes change.
        Assert.Equal("a/b.png", FileHelper.AbsoluteToRelativePath("Assets", @"C:\Assets\Assets\a\b.png"));
        Assert.Equal("C:/a/b.png", FileHelper.AbsoluteToRelativePath("Assets", @"C:\a\b.png"));
        // The dot is searched for in the whole path, so one in a folder name cuts off the file
        // name too.
        Assert.Equal("v1", FileHelper.GetPathWithoutExtension("v1.2/readme"));
        // Four is a minimum of digits: 12345 is not shortened, and the minus sign is not counted.
        Assert.Equal(
            ["i0012.jpg", "i12345.jpg", "i-0007.jpg"],
            new[] { 12, 12345, -7 }.Select(no => FileHelper.CreateFileName("i", no, ".jpg", 4)));
    }

    [Fact]
    public void TexturesAndBundlesAreReadFromFiles() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        string png = Rig.Write(Streaming + "a.png", new Texture(3, 2).EncodePng());
        Rig.Write("gem.zip", Zips.Of(("Gem.xml", "<Object />")));

        Texture? read = null;
        host.Finish(FileHelper.ReadStreamingAssetsTexture("a.png", texture => read = texture));
        // ReadTexture wants an address; the bare path of the same file gives null.
        Assert.Equal((3, 3, null), (read?.Width, FileHelper.ReadTexture("file://" + png)?.Width, FileHelper.ReadTexture(png)));

        // A missing bundle must let the routine end without an exception, so that the next one can
        // load.
        host.Finish(FileHelper.LoadAssetbundleFromLocal(Application.DataFolder, "none.zip"));
        host.Finish(FileHelper.LoadAssetbundleFromLocal(Application.DataFolder, "gem.zip"));
        Assert.NotNull(SceneObject.Find("Gem"));
    });
}
