using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Animation;

/// <summary>A cut-out character: a rig in a skin. Clips set its bones and slots; where things lie is only worked out when it is drawn.</summary>
public sealed class Skeleton : Renderer, IContentCheck
{
    // Leaps, swung weapons and a parachute reach far beyond the sheet.
    private static readonly Rect Reach = new(-500, -200, 1000, 1000);

    public required SkeletonData Data { get; set; }

    /// <summary>The skin that it starts in; the rig's first unless given.</summary>
    public string? Skin { get; set; }

    /// <summary>Characters are drawn facing left; flipped they face right.</summary>
    public bool FlipX { get; set; }

    /// <summary>Sheet pixels to one unit of the object.</summary>
    public float PixelsPerUnit { get; set; } = Picture.PixelsPerUnit;

    /// <summary>Colours the body, and spares the slots that are not tinted: eyes, flames, shadows.</summary>
    public Color Tint { get; set; } = Color.White;

    public Skin CurrentSkin
    {
        get => field ??= Data.FindSkin(Skin ?? Data.Skins.FirstOrDefault()?.Name ?? "") ?? Data.DefaultSkin;
        private set;
    }

    public override Rect? LocalBounds => new Rect(Reach.Min / PixelsPerUnit, Reach.Size / PixelsPerUnit);

    private Bone[] Bones => field ??= [.. Data.Bones.SelectMany(bone => Grow(bone, null))];

    private Slot[] Slots => field ??= Array.ConvertAll(Data.Slots, slot => new Slot(this, slot, FindBone(slot.BoneName)!));

    public Bone? FindBone(string name) => Array.Find(Bones, bone => bone.Name == name);

    public Slot? FindSlot(string name) => Array.Find(Slots, slot => slot.Data.Name == name);

    public void Wear(Skin skin) => CurrentSkin = skin;

    public void SetSlotsToSetupPose() => Array.ForEach(Slots, slot => slot.SetToSetupPose());

    IEnumerable<string> IContentCheck.Faults() => Skin is not null && Data.FindSkin(Skin) is null ? [$"{Data.Name} has no skin \"{Skin}\""] : [];

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        foreach (var bone in Bones)
        {
            bone.Settle();
        }

        var sheetToSpace = Matrix3x2.CreateScale((FlipX ? -1 : 1) / PixelsPerUnit, 1 / PixelsPerUnit) * pose;
        foreach (var slot in Slots)
        {
            if (slot.Attachment is { } attachment)
            {
                painter.Place(attachment.Placing * slot.Bone.Movement * sheetToSpace);
                painter.Draw(attachment.Picture, attachment.Area, Color * slot.Color * (slot.Data.Tinted ? Tint : Color.White));
            }
        }
    }

    private static IEnumerable<Bone> Grow(BoneData data, Bone? parent)
    {
        var bone = new Bone(data, parent);
        return data.Bones.SelectMany(child => Grow(child, bone)).Prepend(bone);
    }
}
