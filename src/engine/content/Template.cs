namespace Linchpin.Engine.Content;

/// <summary>A scene, or a tree of objects to make copies of.</summary>
public sealed class Template : Asset
{
    internal Template(Node root, ContentLibrary library) => (Root, Library) = (root, library);

    public bool IsScene => Root.Name == Node.Scene;

    internal Node Root { get; }

    internal ContentLibrary Library { get; }

    /// <summary>Makes a copy. Its creation hooks have run when this returns.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Instantiate(parent, _ => { });

    /// <summary>Makes a copy that stands at a point of the world before its creation hooks run.</summary>
    public SceneObject Instantiate(Vector3 position, Transform? parent = null) => Instantiate(parent, copy => copy.Transform.Position = position);

    /// <summary>Makes a copy and returns the component on its root.</summary>
    public T Instantiate<T>(Transform? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    /// <summary>Makes a copy and lets the caller change it before its creation hooks run.</summary>
    public SceneObject Instantiate(Transform? parent, Action<SceneObject> prepare)
    {
        var copy = new ObjectBuilder(new Build()).Make(this, parent);
        prepare(copy);
        copy.FinishConstruction();
        return copy;
    }
}
