using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Animation;

/// <summary>A rig: bones, the slots that hang on them from back to front, and skins. Its units are sheet pixels, y up from the sheets' pivot.</summary>
public sealed class SkeletonData : DataAsset, IContentCheck
{
    /// <summary>The parts that all skins share.</summary>
    public Sprite? Sheet { get; set; }

    /// <summary>The outermost bones; the others are nested in them.</summary>
    public BoneData[] Bones { get; set; } = [];

    public SlotData[] Slots { get; set; } = [];

    public SkinData[] Skins { get; set; } = [];

    /// <summary>What every skin falls back on: the shared sheet and the slots' own pictures.</summary>
    internal Skin DefaultSkin => field ??= new Skin("", null, () => [.. PartsOf(Sheet), .. Slots.SelectMany(PicturesOf)]);

    public Skin? FindSkin(string name) =>
        Array.Find(Skins, skin => skin.Name == name) is { } found ? found.Skin ??= new Skin(name, DefaultSkin, () => PartsOf(found.Sheet)) : null;

    internal IEnumerable<BoneData> AllBones() => Bones.SelectMany(bone => bone.AndBelow());

    IEnumerable<string> IContentCheck.Faults() =>
        from sheet in Skins.Select(skin => skin.Sheet).Append(Sheet)
        from part in PartsOf(sheet)
        where !Slots.Any(slot => slot.Name == part.Slot)
        select $"{sheet!.File?.Path} has a part for \"{part.Slot}\", which is no slot";

    protected override void OnLoad()
    {
        foreach (var slot in Slots)
        {
            if (!AllBones().Any(bone => bone.Name == slot.BoneName))
            {
                throw new FormatException($"the slot \"{slot.Name}\" hangs on \"{slot.BoneName}\", which is no bone");
            }
        }
    }

    /// <summary>A part "eyes" is the slot's attachment "usual", a part "eyes.shut" its attachment "shut".</summary>
    private static IEnumerable<Skin.Entry> PartsOf(Sprite? sheet) =>
        from part in sheet is null ? [] : SheetPart.Cut(sheet)
        let names = part.Name.Split('.', 2)
        select new Skin.Entry(names[0], names.ElementAtOrDefault(1) ?? SlotData.Usual, new Attachment(part, Matrix3x2.Identity));

    private IEnumerable<Skin.Entry> PicturesOf(SlotData slot)
    {
        var place = slot.At ?? AllBones().First(bone => bone.Name == slot.BoneName).Pivot;
        var placing = Matrix3x2.CreateRotation(float.DegreesToRadians(slot.Angle)) * Matrix3x2.CreateTranslation(place);
        return slot.Pictures.Select(picture => new Skin.Entry(slot.Name, picture.Name, new Attachment(picture, placing)));
    }
}
