using Linchpin.Engine.Animation;
using Linchpin.Engine.Physics;
using Linchpin.Engine.UI;

namespace Linchpin.Engine.Hosting;

/// <summary>What a host calls to run the engine.</summary>
public static class GameLoop
{
    public static bool IsPaused { get; private set; }

    public static void Start(Host host)
    {
        Application.Start(host);
        Chance.Seed(host.RandomSeed);
        ContentTypes.Register([typeof(GameLoop).Assembly, .. host.Assemblies]);
        Assets.Open(host.ContentFolder);
        Preferences.Open(host.DataFolder);
    }

    /// <summary>Runs one frame. The game's rules lean on this order.</summary>
    /// <param name="draw">Draws the frame, when the host wants a picture of it.</param>
    public static void Update(Action? draw = null)
    {
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        Time.BeginFrame();

        MainThread.RunPosted();
        InputQueue.Run();

        Hooks.RunStarts();
        while (Time.TakeStep())
        {
            Hooks.Run(Hook.OnPhysicsStep);
            PhysicsWorld.Step();
        }

        PhysicsWorld.Interpolate(Time.StepFraction);
        Hooks.Run(Hook.OnUpdate);
        Destruction.RunTimed();
        DelayedCalls.Run();
        Routines.Resume(atEndOfFrame: false);

        Tween.AdvanceAll();
        Hooks.Run(Hook.OnAnimate);
        Hooks.Run(Hook.OnLateUpdate);

        Guard.Run(draw);
        Routines.Resume(atEndOfFrame: true);
        Destruction.RunQueued();
        Scenes.RunPendingLoad();
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }

    public static void SetFocus(bool focused) => Tell<IFocusListener>(listener => listener.OnFocus(focused));

    /// <summary>Pauses or resumes the application. A paused host runs no frames, and may never run one again.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Tell<IPauseListener>(listener => listener.OnPause(paused));
            Preferences.Save();
        }
    }

    /// <summary>Pauses, says goodbye and saves.</summary>
    public static void Stop()
    {
        SetPaused(true);
        Tell<IQuitListener>(listener => listener.OnQuit());
        Preferences.Save();
    }

    private static void Tell<T>(Action<T> news)
        where T : class
    {
        foreach (var listener in SceneObject.FindComponents<T>())
        {
            Guard.Run(news, listener);
        }
    }
}
