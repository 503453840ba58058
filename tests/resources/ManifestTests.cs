/*
 * Tests the manifest by itself: reading and writing its JSON, building its lookup tables and
 * answering queries for assets, variants, scenes and dependencies. Most queries run on the
 * manifest from Built, which parses Sample and drives Build to its end, because the tables are
 * filled step by step. A fresh manifest per test matters, as enabling a variant or looking up a
 * scene changes later answers.
 */
namespace Linchpin.Resources.Tests;

public class ManifestTests
{
    /// <summary>
    /// The overlaps are deliberate input for the tests: assets/bg.mp3 and the scene cave are each
    /// listed by two bundles, "gone" has no row, and the hd sky is in no bundle while the default
    /// sky is. The crc is the largest uint and the size exceeds an int, so narrower number types
    /// would fail.
    /// </summary>
    private const string Sample = """
        {"version":"3","assetBundleLocateBasePath":"assets","isGreedyMode":true,"isUsingLRU":false,
        "variantGroups":{"data":[{"groupName":"size","variants":[
        {"variantName":"sd","isEnable":false,"assets":["assets/ui/sd/icon.png"],"assetBundleNames":["ui.sd"]},
        {"variantName":"hd","isEnable":true,"assets":["assets/ui/hd/icon.png","assets/hdr/hd/sky.png"],"assetBundleNames":["ui.hd"]}],
        "defaultAssets":["assets/ui/icon.png","assets/hdr/sky.png"]}]},
        "assetBundlesWithVariant":["ui.sd","ui.hd"],
        "assetBundleInfos":[
        {"assetBundleName":"music","fileName":"a/music.zip","assets":["assets/bg.mp3","assets/bg_loop.mp3"],"scenes":["cave"],"dependencies":["ui.hd","gone"],"crc":4294967295,"size":5000000000,"isPreload":true},
        {"assetBundleName":"ui.sd","fileName":"ui.sd","assets":["assets/ui/sd/icon.png"],"scenes":["cave"],"dependencies":[],"crc":0,"size":0,"isPreload":false},
        {"assetBundleName":"ui.hd","fileName":"ui.hd","assets":["assets/ui/hd/icon.png","assets/bg.mp3","assets/hdr/sky.png"],"scenes":[],"dependencies":[],"crc":0,"size":0,"isPreload":false}],
        "sceneInfos":[{"sceneLevelName":"Cave","scenePath":"cave","extraDependencies":["ui.sd","ui.hd"]}]}
        """;

    [Fact]
    public void TheJsonFormIsReadAndWrittenAsItStandsAndAMalformedOneChangesNothing() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        string file = Path.Combine(Application.DataFolder, "manifest.json");
        File.WriteAllText(file, Sample);
        var manifest = ResourcesManifest.Load(file);
        List<string> errors = [];
        Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);
        // The cases are a text cut off near its end, a null, an array in place of the object, and
        // an object in place of the row list. Each must log one error naming the file and leave
        // the three loaded rows alone.
        string[] malformed = [Sample[..^9], "null", "[]", """{"assetBundleInfos":{}}"""];
        foreach (string text in malformed)
        {
            File.WriteAllText(file, text);
            Assert.Same(manifest, ResourcesManifest.Load(file));
            Assert.Equal(3, manifest.assetBundleInfos.Count);
        }

        Assert.Equal(malformed.Length, errors.Count(line => line.Contains(file)));

        manifest.SaveJson(file);

        // Bytes are compared because File.ReadAllText would swallow the byte order mark. Apart
        // from the mark, the output is Sample on a single line, with its members in the same
        // order.
        Assert.Equal("\uFEFF" + Sample.ReplaceLineEndings(""), System.Text.Encoding.UTF8.GetString(File.ReadAllBytes(file)));
        Assert.Equal(
            "\nmusic\nsize: 5000000000\ncrc : FFFFFFFF\nPreload: True",
            ResourcesManifest.Load(file).assetBundleInfos[0].ToString());
    });

    /// <summary>
    /// The expected waits fit batches of rows / 30, rounded up. Thirty rows go one per frame; 31 go
    /// in twos, giving 16 frames; 61 go in threes, giving 21.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(30, 30)]
    [InlineData(31, 16)]
    [InlineData(61, 21)]
    public void TheTablesAreBuiltInAtMostThirtyFrames(int rows, int waits) =>
        Assert.Equal(
            waits,
            Build(new ResourcesManifest { assetBundleInfos = [.. Enumerable.Range(0, rows).Select(_ => new AssetBundleInfo())] }));

    /// <summary>
    /// Greedy lookup accepts a path without its extension, or one with something in front of the
    /// listed path. Variant mapping works in both modes: ui/icon.png leads to ui/hd/icon.png, while
    /// hdr/sky.png stays as it is, since no bundle holds its hd form.
    /// </summary>
    [Theory]
    [InlineData(true, "assets/bg", "assets/bg.mp3", "music ui.hd")]
    [InlineData(true, "x/assets/bg_loop.mp3", "assets/bg_loop.mp3", "music")]
    [InlineData(true, "assets/ui/icon", "assets/ui/hd/icon.png", "ui.hd")]
    [InlineData(true, "assets/none", null, "")]
    [InlineData(false, "assets/bg", null, "")]
    [InlineData(false, "assets/ui/icon.png", "assets/ui/hd/icon.png", "ui.hd")]
    [InlineData(false, "assets/hdr/sky.png", "assets/hdr/sky.png", "ui.hd")]
    public void AssetsAreFoundExactlyGreedilyAndByVariant(bool isGreedy, string query, string? key, string bundles)
    {
        var manifest = Built();
        // The mode is changed after Build and still takes effect, so it is read during the lookup.
        manifest.isGreedyMode = isGreedy;

        // The second answer comes from the memo.
        Assert.All([manifest.GetAllAssetBundleInfo(query), manifest.GetAllAssetBundleInfo(query)], found =>
            Assert.Equal((key, bundles), (found.Key, Names(found.Bundles ?? []))));
    }

    [Fact]
    public void BundleNamesFollowTheEnabledVariant()
    {
        var manifest = Built();
        string[] names = ["ui", "ui.sd", "ui.hd"];
        Assert.Equal(["ui", "ui.hd", "ui.hd"], names.Select(manifest.RemapVariantName));
        // ui.sd is left out because its variant is disabled.
        Assert.Equal("music ui.hd", Names(manifest.assetBundleInfos.Where(manifest.CheckValid)));

        // Switching the variant redirects names without another Build.
        manifest.variantGroups.EnableGroupVariant("sd");
        Assert.Equal(["ui", "ui.sd", "ui.sd"], names.Select(manifest.RemapVariantName));

        // A name that no variant bears disables them all, and names and paths then pass through
        // unchanged.
        manifest.variantGroups.data[0].EnableVariant("neither");
        Assert.Equal(names, names.Select(manifest.RemapVariantName));
        Assert.Equal("assets/ui/icon.png", manifest.RemapEnableVariantAssetPath("assets/ui/icon.png"));
    }

    [Fact]
    public void ASceneBelongsToTheFirstBundleWhichGainsItsExtraDependencies()
    {
        var manifest = Built();
        // "gone" is dropped for want of a row. This is asked before the scene lookup, after which
        // ui.sd belongs to the dependencies too.
        Assert.Equal("ui.hd", Names(manifest.GetAllDependencyInfos("a/music.zip")));
        // Cave leads to music, the first bundle that lists the scene. The extra ui.hd is already
        // present and is not repeated; ui.sd is appended although its variant is disabled.
        Assert.Equal("ui.hd ui.sd", Names(manifest.GetAllDependencyInfos(manifest.FindAssetBundleByScene("Cave")!)));
        Assert.Null(manifest.FindAssetBundleByScene("Elsewhere"));
    }

    private static string Names(IEnumerable<AssetBundleInfo> rows) => string.Join(' ', rows.Select(row => row.assetBundleName));

    private static ResourcesManifest Built()
    {
        var manifest = Json.Read<ResourcesManifest>(Sample);
        Build(manifest);
        return manifest;
    }

    /// <summary>
    /// Steps the enumerator by hand in place of a running game; each yield counts as one frame of
    /// waiting.
    /// </summary>
    private static int Build(ResourcesManifest manifest)
    {
        int waits = 0;
        for (var steps = manifest.Build(); steps.MoveNext();)
        {
            waits++;
        }

        return waits;
    }
}
