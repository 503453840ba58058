namespace Linchpin.Engine.Audio;

/// <summary>Whether a clip's samples are in memory.</summary>
public enum ClipLoadState
{
    Unloaded,
    Loading,
    Loaded,
    Failed,
}
