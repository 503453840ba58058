namespace Linchpin.Engine.Animation;

/// <summary>A joint of a rig, and those that move with it.</summary>
public sealed class BoneData
{
    public required string Name { get; set; }

    /// <summary>The point of the sheet that it turns and grows about.</summary>
    public Vector2 Pivot { get; set; }

    public BoneData[] Bones { get; set; } = [];

    internal IEnumerable<BoneData> AndBelow() => Bones.SelectMany(bone => bone.AndBelow()).Prepend(this);
}
