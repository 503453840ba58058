using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Animation;

/// <summary>A place on a bone that shows one attachment at a time.</summary>
public sealed class SlotData
{
    /// <summary>The name of a sheet's plain part for a slot.</summary>
    public const string Usual = "usual";

    /// <summary>What an empty slot shows.</summary>
    public const string Nothing = "nothing";

    public required string Name { get; set; }

    /// <summary>The bone of the slot's own name unless given.</summary>
    public string? Bone { get; set; }

    /// <summary>The attachment of the setup pose.</summary>
    public string Shows { get; set; } = Usual;

    /// <summary>Attachments that are sprites of their own, named as their files.</summary>
    public Sprite[] Pictures { get; set; } = [];

    /// <summary>Where the pivots of those pictures lie; on the bone's unless given.</summary>
    public Vector2? At { get; set; }

    public float Angle { get; set; }

    /// <summary>Whether the skeleton's tint reaches it.</summary>
    public bool Tinted { get; set; } = true;

    internal string BoneName => Bone ?? Name;
}
