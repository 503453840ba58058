namespace Linchpin.Engine.Animation;

/// <summary>A file of clips that belong together, each reached as "File#name".</summary>
public sealed class ClipSet : DataAsset
{
    public AnimationClip[] Clips { get; set; } = [];
}
