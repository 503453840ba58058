namespace Linchpin.Base;

/// <summary>Runs queued actions and routines on an object of its own, so that they outlive the scene that asked for them.</summary>
public sealed class RoutineManager : Singleton<RoutineManager>
{
    /// <summary>Advice for callers; nothing enforces it.</summary>
    public const int MaxRunningRoutinesCount = 5;

    private readonly RoutineRunner m_Hoster = new SceneObject(nameof(RoutineRunner)).Add<RoutineRunner>();

    public RoutineManager() => m_Hoster.Object.KeepAcrossScenes();

    /// <summary>Runs the actions one a frame, the first at once.</summary>
    public void DoAction(IReadOnlyList<Action> actionList) => DoAction(RoutineRunner.ActionOneByOne(actionList));

    public void DoAction(IEnumerator<Wait> routine)
    {
        if (!m_Hoster.IsDoomed)
        {
            m_Hoster.StartRoutine(routine);
        }
    }

    /// <summary>Runs the actions so many seconds apart, the first at once.</summary>
    public void DoActionWithDelay(IReadOnlyList<Action> actionList, float delay) =>
        DoAction(RoutineRunner.ActionOneByOneWithDelay(actionList, delay));

    public void QueueAction(string taskName, Action? action) => m_Hoster.AddActionToQueue(taskName, action);

    public void ImmediateAction(Action? action) => m_Hoster.AddActionToImmediate(action);

    public void ClearQueue(string? taskName) => m_Hoster.ClearQueue(taskName);

    /// <summary>Stops all queues and routines for good. The manager stays the instance until it is released.</summary>
    public override void Dispose() => m_Hoster.DestroyNow();
}
