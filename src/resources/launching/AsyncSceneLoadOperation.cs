namespace Linchpin.Resources;

/// <summary>A scene load that first fetches the scene's bundles. It starts when it is made.</summary>
public sealed class AsyncSceneLoadOperation : WaitObject
{
    private SceneLoad? ao;
    private bool isJumpped;
    private Action<AsyncSceneLoadOperation>? onComplete;

    public AsyncSceneLoadOperation(string? sceneName, SceneMode mode = SceneMode.Single, Action<float>? onUpdate = null)
    {
        if (string.IsNullOrEmpty(sceneName) || AssetBundleManager.Instance is not { } manager)
        {
            isJumpped = true;
            return;
        }

        manager.StartRoutine(Run(sceneName, mode, onUpdate));
    }

    /// <summary>A subscriber that comes after the end is called at once.</summary>
    public event Action<AsyncSceneLoadOperation> completed
    {
        add
        {
            if (isDone)
            {
                value(this);
            }
            else
            {
                onComplete += value;
            }
        }
        remove => onComplete -= value;
    }

    /// <summary>The scene has taken over, or there was none to load.</summary>
    public bool isDone => isJumpped || ao is { IsDone: true };

    public float progress => ao?.Progress ?? 0;

    /// <summary>The engine treats all loads alike.</summary>
    public int priority => 0;

    public override bool keepWaiting => !isDone;

    private IEnumerator<Wait> Run(string sceneName, SceneMode mode, Action<float>? onUpdate)
    {
        yield return Wait.For(AssetBundleDownloadHelper.PreloadSceneAssetBundles(sceneName, onUpdate));

        // A scene that is nowhere to be found is reported as a failure, and still ends the wait.
        Guard.Run(() => ao = Scenes.LoadAsync(sceneName, mode));
        isJumpped = ao is null;
        yield return this;
        Guard.Raise(onComplete, this);
    }
}
