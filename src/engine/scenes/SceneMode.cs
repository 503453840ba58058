namespace Linchpin.Engine;

/// <summary>Whether a scene replaces the loaded one or joins it.</summary>
public enum SceneMode
{
    Single,
    Additive,
}
