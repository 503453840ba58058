namespace Linchpin.Engine;

public partial class Transform
{
    private readonly List<Transform> children = [];

    public SceneObject Object { get; private set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Scenes.Roots;

    public void MoveLast() => SiblingIndex = int.MaxValue;

    /// <summary>Hangs this under another parent, keeping either its pose in the world or its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new ArgumentException($"\"{Object.Name}\" cannot become its own descendant.", nameof(parent));
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(Object, parent);
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            LocalScale = parentScale.X * parentScale.Y * parentScale.Z == 0 ? scale : scale / parentScale;
        }

        Object.OnReparented();
    }

    /// <summary>Whether this is that transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The child of that name, or the descendant at a path such as "root/stick", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (var name in path.Split('/'))
        {
            found = found?.children.Find(child => child.Object.Name == name);
        }

        return found;
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
        Invalidate();
        FollowParent();
    }

    /// <summary>Leaves the hierarchy but remembers the parent, so that a destroyed object's position stays readable.</summary>
    internal void Detach() => Siblings.Remove(this);

    /// <summary>The parent, or its rectangle, changed.</summary>
    internal virtual void FollowParent()
    {
    }
}
