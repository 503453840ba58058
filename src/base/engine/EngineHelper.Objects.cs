namespace Linchpin.Base;

/// <summary>Helpers for scene objects, geometry and numbers. Angles are in degrees.</summary>
public static partial class EngineHelper
{
    /// <summary>The first direct child of that name.</summary>
    public static SceneObject? FindSceneObjectByName(SceneObject? parent, string name) =>
        ChildrenOf(parent).FirstOrDefault(child => child.Name == name);

    /// <summary>The first descendant of that name. At every level an object's own children come before any of theirs.</summary>
    public static SceneObject? FindSceneObjectByNameInAllChildren(SceneObject? parent, string name) =>
        FindSceneObjectByName(parent, name)
        ?? ChildrenOf(parent).Select(child => FindSceneObjectByNameInAllChildren(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>The component on the descendant of that name.</summary>
    public static T? FindComponent<T>(SceneObject? obj, string name)
        where T : class => FindSceneObjectByNameInAllChildren(obj, name)?.Get<T>();

    /// <summary>A copy of the template at a path; null when the asset there is of another kind. A missing one throws.</summary>
    public static SceneObject? InstantiateArchetype(string path, Transform? parent = null) => TemplateAt(path)?.Instantiate(parent);

    /// <summary>The same, placed in the world before its creation hooks run.</summary>
    public static SceneObject? InstantiateArchetype(string path, Vector3 pos, Quaternion rotation, Transform? parent) =>
        TemplateAt(path)?.Instantiate(parent, copy => (copy.Transform.Position, copy.Transform.Rotation) = (pos, rotation));

    public static SceneObject? InstantiateDump(string path, Transform? parent) => InstantiateArchetype(path, parent);

    /// <summary>Puts the child at its new parent's origin, unturned and unscaled.</summary>
    public static SceneObject AddChild(SceneObject parent, SceneObject child, bool layerFollowParent)
    {
        if (layerFollowParent)
        {
            child.Layer = parent.Layer;
        }

        child.Transform.SetParent(parent.Transform);
        child.Transform.LocalScale = Vector3.One;
        child.Transform.LocalRotation = Quaternion.Identity;
        child.Transform.LocalPosition = Vector3.Zero;
        return child;
    }

    /// <summary>The world-aligned box around the active objects of a tree, each by its mesh or else by its position.</summary>
    public static Box3 CalcGamaObjectBoundsInWorld(SceneObject obj) =>
        obj.IsActiveInScene ? Box3.Around([.. obj.Tree().SelectMany(WorldCorners)]) : default;

    /// <summary>The mask of the named layers. An unknown name adds nothing.</summary>
    public static int CalcLayer(params IEnumerable<string> layers) => LayerMask.Of(layers.Where(name => Layer.Find(name) is not null)).Bits;

    /// <summary>Moves every active object of a tree that has a renderer to a layer.</summary>
    public static void SetAllRenderersLayer(SceneObject obj, string layerName) =>
        obj.GetAllInChildren<Renderer>().ForEach(renderer => renderer.Object.Layer = Layer.Named(layerName));

    /// <summary>Gives every renderer of a tree, active or not, another shader.</summary>
    public static void SetShader(SceneObject obj, Shader shader) =>
        obj.GetAllInChildren<Renderer>(includeInactive: true).ForEach(renderer => renderer.Material.Shader = shader);

    /// <summary>Replaces the mesh colliders of a tree's active objects by one on its root that has the same shape.</summary>
    public static MeshSolid CombineMeshCollidersToTarget(SceneObject target, bool destroyRigidbody)
    {
        Matrix4x4.Invert(target.Transform.LocalToWorld, out var worldToTarget);
        List<(Mesh, Matrix4x4)> parts = [];
        foreach (var collider in target.GetAllInChildren<MeshSolid>().Where(collider => !collider.IsDoomed))
        {
            if (collider.Mesh is { } mesh)
            {
                parts.Add((mesh, collider.Transform.LocalToWorld * worldToTarget));
            }

            collider.Destroy();
            if (destroyRigidbody)
            {
                collider.Get<SolidBody>()?.Destroy();
            }
        }

        return target.Add(new MeshSolid { Mesh = Mesh.Merge(parts) });
    }

    private static IEnumerable<SceneObject> ChildrenOf(SceneObject? parent) =>
        parent.Exists() ? parent.Transform.Children.Select(child => child.Object) : [];

    private static Template? TemplateAt(string path) => Assets.Require<Asset>(path) as Template;

    private static IEnumerable<Vector3> WorldCorners(SceneObject obj)
    {
        var (box, space) = (obj.Get<MeshShape>(), obj.Get<SkinnedShape>()) switch
        {
            ({ Mesh: { } mesh }, _) => (mesh.Bounds, obj.Transform),
            (_, { RootBone: { } bone } skin) => (skin.LocalBounds, bone),
            _ => (default, obj.Transform),
        };
        return box.Corners.Select(corner => space.TransformPoint(corner));
    }
}
