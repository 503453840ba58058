using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Animation;

/// <summary>A rig's look: one drawing of the whole character at rest, whose top-level groups are named for slots.</summary>
public sealed class SkinData
{
    public required string Name { get; set; }

    public required Sprite Sheet { get; set; }

    internal Skin? Skin { get; set; }
}
