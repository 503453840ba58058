namespace Linchpin.Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls the hooks that it overrides.</summary>
public abstract partial class Component : EngineObject
{
    private bool enabled = true;
    private bool created;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>The component's own switch. Switched off, it gets no per-frame hooks; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it is switched on and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public override bool IsDoomed => base.IsDoomed || Object.IsDoomed;

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int ListedHooks { get; set; }

    public T? Get<T>()
        where T : class => Object.Get<T>();

    public T Require<T>()
        where T : class => Object.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Object.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>()
        where T : class => Object.GetInParents<T>();

    /// <summary>Once, when the object first is active, with the content's fields set.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics solve.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After the routines and before the late updates: where animation poses things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>While running: the object's layer changed, or it or an object above it got another parent.</summary>
    internal virtual void OnRearranged() { }

    internal void Attach(SceneObject owner)
    {
        Object = owner;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        // An object initialiser may set the switch before there is an object.
        if (Object is null)
        {
            return;
        }

        if (!created && IsAwake)
        {
            created = true;
            Call(Hook.OnCreate);
        }

        if (!IsAwake)
        {
            StopRoutines();
        }

        if (IsRunning != (enabled && IsAwake))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                Hooks.Enlist(this);
            }

            Call(IsRunning ? Hook.OnEnable : Hook.OnDisable);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.OnPhysicsStep: OnPhysicsStep(); break;
                case Hook.OnUpdate: OnUpdate(); break;
                case Hook.OnAnimate: OnAnimate(); break;
                case Hook.OnLateUpdate: OnLateUpdate(); break;
                case Hook.OnCreate: OnCreate(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.OnStart: OnStart(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }

    private protected override void TearDown()
    {
        RefreshActivity();
        if (created)
        {
            Call(Hook.OnDestroy);
        }

        CancelAllDelayed();
        Object.Remove(this);
    }

    private bool IsAwake => Object.IsActiveInScene && !IsBeingDestroyed;
}
