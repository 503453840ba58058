/*
 * Packs small zip archives in memory, opens them as asset bundles and checks what is refused, how
 * one bundle builds on another and what unloading leaves behind. Each test runs inside
 * Isolated.Run and starts a Rig host before it touches a bundle. A refused archive comes back from
 * FromBytes as null rather than as an exception, so the tests look at the result and at the host's
 * log.
 */
namespace Linchpin.Engine.Tests;

public class AssetBundleTests
{
    [Fact]
    public void DamagedBundlesAreRefused() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var zip = Zips.Of(("assets/note.txt", "pull the pin"));

        Assert.Equal("pull the pin", AssetBundle.FromBytes(zip, Checksum.Of(zip))?.Load<TextAsset>("assets/note.txt")?.Text);
        Assert.Null(AssetBundle.FromBytes(zip, Checksum.Of(zip) + 1));
        Assert.Null(AssetBundle.FromBytes(zip[..^10]));
        Assert.Null(AssetBundle.FromBytes(Zips.Damaged(zip, "pull")));
        Assert.All(["../note.txt", "assets/../../note.txt", "/note.txt"], path => Assert.Null(AssetBundle.FromBytes(Zips.Of((path, "x")))));
        // Six refusals leave six errors: the wrong checksum, the cut archive, the damaged entry
        // and the three paths that climb out or start at the root. The good load adds none.
        Assert.Equal(6, host.Logged(LogLevel.Error).Count);
    });

    [Fact]
    public void ABundledSceneBuildsOnAnotherBundleAndCanJoinTheLoadedScene() => Isolated.Run(() =>
    {
        using var host = Rig.Scene("""<Object name="Old" />""");
        AssetBundle.FromBytes(Zips.Of(("assets/res/pieces/gem.xml", """<Object at="3,4" />""")));
        var scenes = AssetBundle.FromBytes(Zips.Of(("assets/res/cave.xml", """<Scene><Object name="Gem" from="Pieces/Gem" /></Scene>""")))!;

        var load = Scenes.LoadAsync("Cave", SceneMode.Additive);
        host.RunUntil(() => load.IsDone);

        // The scene gives Gem no place of its own, so 3,4 can only come from the template in the
        // first bundle, found although its entry is written in lower case.
        Assert.Equal(new Vector2(3, 4), SceneObject.Find("Gem")?.Transform.At);
        Assert.NotNull(SceneObject.Find("Old"));
        scenes.Unload(withAssets: false);
        Assert.Null(Scenes.Find("Cave"));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void UnloadingTakesTheAssetsOnlyWhenAsked(bool withAssets) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var bundle = AssetBundle.FromBytes(Zips.Of(("note.txt", "pin")))!;
        var note = bundle.Load<TextAsset>("note");

        bundle.Unload(withAssets);

        Assert.Equal((false, false, !withAssets), (bundle.Exists(), bundle.Contains("note"), note.Exists()));
    });
}
