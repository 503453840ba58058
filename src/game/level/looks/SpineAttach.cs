namespace Linchpin.Game.Level;

/// <summary>One item: what it gives, and the slot of the skeleton that shows it.</summary>
public sealed class SpineAttach
{
    public ESpineAttach AttachType;
    public ESpineItem AttachItem;
    public required string slotName;

    public string TextureName => SpineAttachSetting.TextureFolder + AttachItem;
}
