namespace Linchpin.Engine;

/// <summary>A scene on its way. It is ready after one frame and then takes over, unless it is held.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that only waits to take over.</summary>
    public const float ReadyProgress = 0.9f;

    internal SceneLoad(Template scene) => Scene = scene;

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    public bool IsHeld { get; set; }

    internal Template Scene { get; }

    internal void Hurry() => Progress = ReadyProgress;

    /// <summary>Does a frame's work and tells whether the scene takes over now.</summary>
    internal bool Advance()
    {
        var wasReady = Progress >= ReadyProgress;
        Progress = ReadyProgress;
        return wasReady && !IsHeld;
    }

    internal void Finish() => (Progress, IsDone) = (1, true);
}
