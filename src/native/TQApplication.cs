namespace Linchpin.Native;

/// <summary>The root of the whole run: it outlives every scene, carries the sound player and receives the native layer's messages.</summary>
public class TQApplication : Component
{
    /// <summary>The name to which the native layer addresses its messages.</summary>
    public const string ObjectName = "_NBLibraryEngine_";

    private const float FrameBudget = 0.016f;

    private static TQApplication? s_instance;

    public delegate void OnApplicationDidEnterBackground();

    public delegate void OnApplicationWillEnterForeground();

    public delegate void OnMoreGameEventCallback(MoreGameEvent e);

    public event OnApplicationDidEnterBackground? onApplicationDidEnterBackground;

    public event OnApplicationWillEnterForeground? onApplicationWillEnterForeground;

    public event OnMoreGameEventCallback? onMoreGameEventCallback;

    /// <summary>What happened to the native layer's panel of more games.</summary>
    public enum MoreGameEvent
    {
        Show,
        Close,
        Selected,
    }

    /// <summary>The accepted root.</summary>
    public static TQApplication? AppInstance => s_instance;

    public float RealTimeAtFrameStartSinceStartup { get; private set; }

    /// <summary>Whether this frame has used up its time.</summary>
    public bool Busy => Time.RealSinceStart - RealTimeAtFrameStartSinceStartup > FrameBudget;

    /// <summary>The creation step. An override calls this first; it has been refused when <see cref="AppInstance"/> is another root.</summary>
    public virtual void SuperOnAwake()
    {
        if (s_instance is not null)
        {
            Log.Error("NBLibrary: There can be only one instance for TQApplication. This object will be destroyed.");
            Object.Destroy();
            return;
        }

        s_instance = this;
        Object.Add<TQSound2D>();
        Object.KeepAcrossScenes();
    }

    public virtual void SuperOnStart() => OnApplicationStart();

    public virtual void ApplicationDidEnterBackground() => onApplicationDidEnterBackground?.Invoke();

    public virtual void ApplicationWillEnterForeground() => onApplicationWillEnterForeground?.Invoke();

    public virtual void OnApplicationStart()
    {
    }

    public virtual void OnMoreGameEvent(MoreGameEvent e) => onMoreGameEventCallback?.Invoke(e);

    /// <summary>The entry for every message of the native layer.</summary>
    public void Native_Callback(string param) => NBNative.Instance.Native_Callback(param);

    protected sealed override void OnCreate()
    {
        Name = ObjectName;
        SuperOnAwake();
    }

    protected sealed override void OnStart() => SuperOnStart();

    protected sealed override void OnUpdate() => RealTimeAtFrameStartSinceStartup = Time.RealSinceStart;
}
