namespace Linchpin.Engine.Animation;

/// <summary>One thing that an animator can be doing.</summary>
public sealed class State
{
    private const float UsualFade = 0.12f;

    public required string Name { get; set; }

    public Condition? When { get; set; }

    /// <summary>Without one, everything that other states animate is at rest.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Clips laid over the main one, each at its own length.</summary>
    public AnimationClip[] With { get; set; } = [];

    /// <summary>Whether it lasts to the end of its clip whatever its condition says; only a state above it breaks in.</summary>
    public bool Hold { get; set; }

    /// <summary>The held state that follows when this held state ends.</summary>
    public string? Next { get; set; }

    /// <summary>Seconds over which the pose passes into this state.</summary>
    public float Fade { get; set; } = UsualFade;

    public StateScript[] Scripts { get; set; } = [];

    internal IEnumerable<AnimationClip> AllClips => Clip is null ? With : [Clip, .. With];
}
