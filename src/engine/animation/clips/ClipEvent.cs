namespace Linchpin.Engine.Animation;

/// <summary>A call at a moment of a clip.</summary>
public sealed class ClipEvent
{
    public float At { get; set; }

    /// <summary>A handler of the animated object: "Method", "Method(argument)" or "#Child.Method".</summary>
    public required string Call { get; set; }
}
