/*
 * Checks helpers that read vectors from text, look into nested maps, limit clicks, list and read
 * files, and cast rays at solids. The text and map tests need no engine and run plainly. The
 * others run isolated with a Rig, because they depend on its clock, its data folder or a loaded
 * scene.
 */
namespace Linchpin.Native.Tests;

public sealed class EngineHelperTests
{
    /// <summary>
    /// Without the opening bracket or the comma the whole result is zero. Past that, each part
    /// stands alone and an unreadable one counts as 0, so "(x,-2.5)" keeps its y, and the closing
    /// bracket may be missing.
    /// </summary>
    [Theory]
    [InlineData("(728,90)", 728, 90)]
    [InlineData("(5,)", 5, 0)]
    [InlineData("(5,", 5, 0)]
    [InlineData("(x,-2.5)", 0, -2.5f)]
    [InlineData(",90)", 0, 0)]
    [InlineData("(728)", 0, 0)]
    [InlineData(null, 0, 0)]
    public void APositionIsReadAsFarAsItGoes(string? text, float x, float y) => Assert.Equal(new Vector2(x, y), NBEngineHelper.ParsePositionString(text));

    [Fact]
    public void VectorsAreReadWithABlankAfterEachComma()
    {
        Assert.Equal(new Vector2(1.5f, 2), NBEngineHelper.ParseVector2String("(1.5, 2)"));
        Assert.Equal(new Vector3(1, -2, 30), NBEngineHelper.ParseVector3String("(1, -2, 30)"));
        // With the third number missing the second is lost as well: y is 0 here, not 2.
        Assert.Equal(new Vector3(1, 0, 0), NBEngineHelper.ParseVector3String("(1, 2)"));
    }

    [Fact]
    public void NestedMapsAreReadByKeys()
    {
        Dictionary<string, object> map = new() { ["a"] = new Dictionary<string, object> { ["b"] = 4, ["c"] = "text" } };
        Assert.Equal((4, "text"), (NBEngineHelper.ReadDictIntByKeys(map, "a", "b"), NBEngineHelper.ReadDictStringByKeys(map, "a", "c")));
        // A missing key gives null from the object reader, even with more keys to follow, but
        // makes the number reader throw.
        Assert.Null(NBEngineHelper.ReadDictObjectByKeys(map, "x", "b"));
        Assert.Throws<KeyNotFoundException>(() => NBEngineHelper.ReadDictFloatByKeys(map, "x"));
    }

    [Fact]
    public void ARefusedClickDoesNotRestartItsKeysInterval() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        Assert.True(NBEngineHelper.CanClick("a", 0.5f));
        rig.Host.Run(0.4f);
        Assert.Equal((false, true), (NBEngineHelper.CanClick("a", 0.5f), NBEngineHelper.CanClick("b", 0.5f)));
        // Now 0.6 seconds have passed since the accepted click. Had the refused one at 0.4
        // restarted the interval, only 0.2 would count and the click would be refused again.
        rig.Host.Run(0.2f);
        Assert.True(NBEngineHelper.CanClick("a", 0.5f));
    });

    [Fact]
    public void FilesAreListedAndRead() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        var root = Path.Combine(Application.DataFolder, "tree");
        Array.ForEach(["b", "skipped"], folder => Directory.CreateDirectory(Path.Combine(root, folder)));
        Array.ForEach(["a.txt", "a.txt.meta", "b.meta", "b/c.txt", "skipped/d.txt"], file => File.WriteAllText(Path.Combine(root, file), "字"));

        Assert.Equal(["a.txt", "c.txt"], List(needMeta: false));
        // The meta file of a.txt is listed on request, but b.meta, which goes with a folder, is
        // left out either way.
        Assert.Equal(["a.txt", "a.txt.meta", "c.txt"], List(needMeta: true));
        Assert.Equal(["字", "字", ""], new[] { $"{root}/a.txt", $"file://{root}/a.txt", $"{root}/none" }.Select(NBEngineHelper.ReadFileAllText));

        IEnumerable<string?> List(bool needMeta) => NBEngineHelper.QueryAllFilePaths(root, needMeta, ["skipped"]).Select(Path.GetFileName).Order();
    });

    [Fact]
    public void RaysFindTheNearestSolidOrAnyAlongTheirWay() => Isolated.Run(() =>
    {
        using var rig = new Rig();
        rig.Host.AddContent("Scenes/Solids.xml", """
            <Scene>
              <Object localPosition="0,0,-10"><Camera /></Object>
              <Object name="Far" localPosition="0,0,6"><BoxSolid size="8,8,2" /></Object>
              <Object name="Near" angle="90" localScale="4,1,2"><BoxSolid /></Object>
            </Scene>
            """);
        rig.Host.Load("Solids");
        var (near, far) = (SceneObject.Find("Near")!, SceneObject.Find("Far")!);
        // The quarter turn stands Near upright: it reaches 0.5 to each side and 2 up and down. So
        // (0, 1.5) lies on it with Far behind, while (1.5, 0) passes it and meets only Far.
        var (onBoth, beside) = (Camera.Main!.WorldToScreen(new Vector2(0, 1.5f)), Camera.Main.WorldToScreen(new Vector2(1.5f, 0)));

        Assert.True(NBEngineHelper.ScreenPointRaycastClosestPoint(onBoth, out var hit, LayerMask.All, 100, null));
        // Near is 2 deep, so its front is at z = -1, which is 9 away from the camera at -10. That
        // is why the limit of 8 below finds nothing.
        Assert.Equal((near, 9), (hit.Collider!.Object, MathF.Round(hit.Distance, 3)));
        Assert.False(NBEngineHelper.ScreenPointRaycastClosestPoint(onBoth, out _, LayerMask.All, 8, null));
        // Near stands in the way, and without rayCastAll only the nearest solid counts.
        Assert.False(NBEngineHelper.IsScreenPointHitSceneObject(onBoth, far, rayCastAll: false));
        Assert.True(NBEngineHelper.IsScreenPointHitSceneObject(onBoth, far, rayCastAll: true));
        Assert.True(NBEngineHelper.IsScreenPointHitSceneObject(beside, far, rayCastAll: false));
        Assert.False(NBEngineHelper.IsScreenPointHitSceneObject(beside, far, camera: null));
        Assert.True(NBEngineHelper.IsWorldPointHitSceneObject(new Vector3(3, 0, 5), far, out hit, rayCastAll: false));
        // Far is 2 deep around z = 6, so the point asked for lies exactly on its front face, and
        // the hit must be that point.
        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 5), hit.Point), 0.001);
    });
}
