namespace Linchpin.Engine.Physics;

/// <summary>A form in 3D that follows bones, known only by the box it stays within.</summary>
public sealed class SkinnedShape : Component
{
    public Transform? RootBone { get; set; }

    /// <summary>In the root bone's space.</summary>
    public Box3 LocalBounds { get; set; }
}
