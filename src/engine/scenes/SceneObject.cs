namespace Linchpin.Engine;

/// <summary>A named node of the scene: a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool active = true;
    private bool underConstruction;

    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent) => FinishConstruction();

    /// <summary>Makes an object whose components sleep until <see cref="FinishConstruction"/>.</summary>
    internal SceneObject(string name, Transform transform, Transform? parent)
    {
        underConstruction = parent?.Object.IsUnderConstruction != true;
        Name = name;
        Transform = transform;
        transform.Attach(this, parent);
    }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public string Tag { get; set; } = LayerSetting.Untagged;

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            NotifyRearranged();
        }
    }

    /// <summary>The object's own switch. It only runs when all its parents are active too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether the object is being destroyed because its scene is being replaced.</summary>
    public bool IsLeavingWithScene => Scenes.IsUnloading && !Transform.Root.Object.IsKept;

    public override bool IsDoomed => base.IsDoomed || Transform.Parent?.Object.IsDoomed == true;

    internal bool IsKept { get; private set; }

    private bool IsUnderConstruction => underConstruction || Transform.Parent?.Object.IsUnderConstruction == true;

    /// <summary>Makes an object with a <see cref="RectTransform"/>.</summary>
    public static SceneObject CreateRect(string name, Transform? parent = null)
    {
        var created = new SceneObject(name, new RectTransform(), parent);
        created.FinishConstruction();
        return created;
    }

    /// <summary>Makes this a root object that outlives scene loads, with all below it.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>Adds a component. On an active object its creation hook has run when this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields are already set.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Calls the public method of that name on every component that has one, and tells whether any had.</summary>
    public bool Send(string method, string? argument = null)
    {
        var received = false;
        foreach (var component in components.ToArray())
        {
            if (component.GetType().GetMethod(method, argument is null ? [] : [typeof(string)]) is { } handler)
            {
                received = true;
                Guard.Run(() => handler.Invoke(component, Member.Unwrapped, null, argument is null ? [] : [argument], null));
            }
        }

        return received;
    }

    internal void FinishConstruction()
    {
        underConstruction = false;
        RefreshActivity();
    }

    internal void Remove(Component component) => components.Remove(component);

    internal void OnReparented()
    {
        RefreshActivity();
        foreach (var below in Tree(includeInactive: false))
        {
            below.NotifyRearranged();
        }
    }

    private protected override void TearDown()
    {
        // Components go first, so that their hooks still find the children.
        foreach (var component in components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.Object.DestroyNow();
        }

        IsActiveInScene = false;
        Transform.Detach();
    }

    private void NotifyRearranged()
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
            {
                component.OnRearranged();
            }
        }
    }

    private bool ShouldBeActive => active && !underConstruction && !IsBeingDestroyed && Transform.Parent?.Object.IsActiveInScene != false;

    private void RefreshActivity()
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        // The whole tree switches before any hook runs, so a hook finds its neighbours.
        List<Component> affected = [];
        SwitchTree(affected);
        foreach (var component in affected)
        {
            component.RefreshActivity();
        }
    }

    private void SwitchTree(List<Component> affected)
    {
        if (IsActiveInScene == ShouldBeActive)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(components);
        foreach (var child in Transform.Children)
        {
            child.Object.SwitchTree(affected);
        }
    }
}
