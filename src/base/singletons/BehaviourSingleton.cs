namespace Linchpin.Base;

/// <summary>A component with one instance, found or made on first use and kept under the persistent "Boot" object.</summary>
public abstract class BehaviourSingleton<T> : Component
    where T : BehaviourSingleton<T>, new()
{
    private const string RootName = "Boot";

    private static T? mInstance;
    private static bool applicationIsQuitting;
    private static SceneObject? parent;

    /// <summary>The instance. Once any component of the class has been destroyed, no new one is made and this may be null.</summary>
    public static T? Instance
    {
        get
        {
            if (!mInstance.Exists() && !applicationIsQuitting)
            {
                mInstance = SceneObject.FindComponent<T>() ?? Create();
            }

            return mInstance.Exists() ? mInstance : null;
        }
    }

    /// <summary>Does nothing: <c>Instance.Startup()</c> is a readable way to have the instance made.</summary>
    public void Startup()
    {
    }

    public void DestroySelf()
    {
        Dispose();
        mInstance = null;
        Object.Destroy();
    }

    /// <summary>Called by <see cref="DestroySelf"/> before the object goes.</summary>
    public virtual void Dispose()
    {
    }

    /// <summary>Called at creation, also for a duplicate that is about to go.</summary>
    protected virtual void Init()
    {
    }

    protected override void OnCreate()
    {
        if (!mInstance.Exists())
        {
            mInstance = (T)this;
        }

        if (mInstance != this)
        {
            Log.Warning($"Destroy unused instances of {typeof(T).Name}   Boot has/have {Transform.Parent?.Children.Count ?? 0} child(ren)");
            Object.Destroy();
        }

        Transform.Parent?.Object.KeepAcrossScenes();
        Init();
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    private static T Create()
    {
        var created = new SceneObject(typeof(T).Name).Add<T>();
        if (!parent.Exists())
        {
            parent = SceneObject.Find(RootName) ?? new SceneObject(RootName);
        }

        parent.KeepAcrossScenes();
        created.Transform.SetParent(parent.Transform, keepWorld: true);
        return created;
    }
}
