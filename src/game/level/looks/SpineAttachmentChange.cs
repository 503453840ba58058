namespace Linchpin.Game.Level;

/// <summary>Changes how the skeleton on its object looks: the picture of one slot, or the whole skin.</summary>
public sealed class SpineAttachmentChange : Component
{
    /// <summary>Marks the attachment that items replace, where a slot has several.</summary>
    private const string ExchangeMark = "huanzhuang";

    /// <summary>An attachment up to this many pixels wide is a placeholder, whose size an item does not take over.</summary>
    private const float WidestPlaceholder = 16;

    /// <summary>For each slot that shows an item, the name of the attachment that carries its picture.</summary>
    private readonly Dictionary<string, string> m_slotDict = [];

    private Skin? customSkin;

    // Not taken at creation: components ahead of this one on the object dress it from their own creation hooks.
    private Skeleton Skeleton => field ??= Require<Skeleton>();

    private static Picture TextureNone => Assets.Require<Picture>(SpineAttachSetting.Instance.DefaultTexture);

    /// <summary>Shows a picture in a slot. With none, takes the slot's item off, or else empties the slot.</summary>
    public void ChangeTexture(string slotName, Picture? texture)
    {
        var skin = WearPrivateSkin();
        if (Skeleton.FindSlot(slotName) is not { } slot)
        {
            return;
        }

        if (texture is null && m_slotDict.Remove(slotName, out var worn))
        {
            skin.Revert(slotName, worn);
            slot.SetToSetupPose();
            return;
        }

        var names = skin.AttachmentNames(slotName).ToList();
        if ((names.Find(name => name.Contains(ExchangeMark, StringComparison.Ordinal)) ?? names.FirstOrDefault()) is not { } key)
        {
            Log.Warning("Not attachment found for slot: " + slotName);
            return;
        }

        var present = skin.Find(slotName, key)!;
        skin.Set(slotName, key, present.WithPicture(texture ?? TextureNone, keepSize: present.Area.Width > WidestPlaceholder));
        Skeleton.SetSlotsToSetupPose();
        m_slotDict[slotName] = key;
    }

    public void ChangeTexture(IReadOnlyList<string> slotNames, IReadOnlyList<Sprite?> sprites)
    {
        foreach (var (slotName, sprite) in slotNames.Zip(sprites))
        {
            ChangeTexture(slotName, sprite);
        }
    }

    /// <summary>Switches to another skin of the skeleton's rig.</summary>
    /// <param name="skinName">A name that the rig lacks is logged and changes nothing.</param>
    /// <param name="keepChanged">Whether the items stay on.</param>
    /// <param name="cloneMeshesAsLinked">Makes no difference here: attachments are plain pictures, which are always shared.</param>
    public void ChangeSkin(string skinName, bool keepChanged, bool cloneMeshesAsLinked)
    {
        if (Skeleton.Data.FindSkin(skinName) is not { } skin)
        {
            Log.Warning("Skin not found: " + skinName);
            return;
        }

        var previous = Skeleton.CurrentSkin;
        Skeleton.Wear(skin);
        if (!keepChanged)
        {
            m_slotDict.Clear();
        }

        // Kept items go into a private copy; in the rig's own skin every other wearer would get them too.
        foreach (var (slotName, key) in m_slotDict)
        {
            WearPrivateSkin().Set(slotName, key, previous.Find(slotName, key)!);
        }

        Skeleton.SetSlotsToSetupPose();
    }

    private Skin WearPrivateSkin()
    {
        if (customSkin is null || customSkin != Skeleton.CurrentSkin)
        {
            Skeleton.Wear(customSkin = Skeleton.CurrentSkin.PrivateCopy());
        }

        return customSkin;
    }
}
