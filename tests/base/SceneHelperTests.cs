/*
 * Builds small trees of scene objects and checks what the helpers find, measure, merge or load.
 * The expected values are worked out from the positions, scales and angles set in each test, so
 * the two must be changed together. Each test runs on a host of its own, started before its
 * objects are made.
 */
namespace Linchpin.Base.Tests;

public class SceneHelperTests
{
    [Fact]
    public void ObjectsAreFoundByNameAndPath() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Root.xml", """
            <Object>
              <Object name="First"><Object name="A" /><Object name="Deep"><Object name="B" active="false" /></Object></Object>
              <Object name="A"><Object name="B" /></Object>
            </Object>
            """);
        var root = EngineHelper.InstantiateArchetype("Root");

        Assert.Null(EngineHelper.FindSceneObjectByName(root, "B"));
        // The deep search looks through an object's direct children before it enters them one by
        // one. Root/A therefore wins over Root/First/A, yet B comes from First, which is entered
        // before A, although that B lies a level deeper and is inactive.
        Assert.Equal("Root/A", EngineHelper.FindSceneObjectByNameInAllChildren(root, "A")?.GetHierarchyPath());
        var deep = EngineHelper.FindSceneObjectByNameInAllChildren(root, "B")!;
        Assert.Equal("/Root/First/Deep/B", deep.Transform.GetHierarchyPath());
        Assert.Same(deep, Extensions.FindByHierarchyPath(deep.GetHierarchyPath()));
        Assert.All(["/Root", "Root/None/Root", ""], path => Assert.Null(Extensions.FindByHierarchyPath(path)));
    });

    [Fact]
    public void ATreesBoundsHoldItsMeshesAndPositionsButNoInactiveChild() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var root = new SceneObject("Root") { Transform = { Position = new(5, 0, 0) } };
        var child = new SceneObject("Child", root.Transform) { Transform = { Position = Vector3.One, LocalScale = new(0.5f) } };
        child.Add<MeshShape>().Mesh = new Mesh([Vector3.Zero, new(2)], []);
        var hidden = new SceneObject("Hidden", root.Transform) { Active = false, Transform = { Position = new(-9) } };

        var box = EngineHelper.CalcGamaObjectBoundsInWorld(root);
        // The mesh spans 0 to 2, which the scale halves and the position moves to 1 to 2 on each
        // axis. Joined with the root's own position (5, 0, 0), that gives (1, 0, 0) to (5, 2, 2);
        // the hidden child at -9 is left out.
        Assert.Equal((new Vector3(1, 0, 0), new Vector3(5, 2, 2)), (box.Min, box.Max));
        Assert.Equal(default, EngineHelper.CalcGamaObjectBoundsInWorld(hidden));

        // Skinned bounds are placed at their root bone, even an inactive one: the bone at -9 less
        // a reach of 1 gives -10.
        root.Add(new SkinnedShape { RootBone = hidden.Transform, LocalBounds = new Box3(Vector3.Zero, Vector3.One) });
        Assert.Equal(new Vector3(-10), EngineHelper.CalcGamaObjectBoundsInWorld(root).Min);
    });

    [Fact]
    public void MergedCollidersAreHitWhereThePartsWere() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var root = new SceneObject("Root") { Transform = { Position = new(10, 0, 0), Angle = 90 } };
        foreach (int depth in new[] { 1, 2 })
        {
            var part = new SceneObject("Part", root.Transform) { Transform = { Position = new(5 * depth, 0, depth), WorldAngle = 0 } };
            part.Add<MeshSolid>().Mesh = new Mesh([Vector3.Zero, Vector3.UnitX, Vector3.UnitY], [0, 1, 2]);
            part.Add<SolidBody>();
        }

        var merged = EngineHelper.CombineMeshCollidersToTarget(root, destroyRigidbody: true);
        host.Step();

        IEnumerable<(Solid?, double)> HitsAt(float x) =>
            Solids.Cast(new Ray(new(x, 0.2f, 0), Vector3.UnitZ), LayerMask.All).Select(hit => (hit.Collider, Math.Round(hit.Distance, 3)));
        // Each part is a right triangle with legs of 1. The rays at 5.2 and 10.2 hit the parts at
        // depths 1 and 2; at 5.9 the point (0.9, 0.2) lies past the slanted side, as its sum 1.1
        // exceeds 1.
        Assert.Equal([(merged, 1), (merged, 2)], new[] { 5.2f, 5.9f, 10.2f }.SelectMany(HitsAt));
        Assert.Empty(root.GetAllInChildren<SolidBody>());
    });

    [Fact]
    public void AnUnknownLayerAddsNothingToAMask() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost([]);
        Assert.Equal(1 | (1 << Layer.Named("Water").Index), EngineHelper.CalcLayer("Default", "Nowhere", "Water"));
    });

    [Fact]
    public void CurvesAreFoundByNameOnceTheFolderHasAny() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        Assert.Null(TweenCurveUtils.GetCurve("Hop"));
        host.AddContent("AnimationCurves/Hop.xml", """<AnimationCurveAsset curve="0:0 1:4" />""");

        // Hop rises from 0 to 4 and so is 2 halfway, while Get answers an unknown name with a
        // usable curve, here 0.5 at 0.5.
        Assert.Equal((2, 0.5f), (TweenCurveUtils.GetCurve("Hop")?.Evaluate(0.5f), ((Curve)TweenCurveUtils.Get("None")).Evaluate(0.5f)));
    });
}
