namespace Linchpin.Game.Level;

/// <summary>Puts the mask on a hero who appears in a cut scene.</summary>
public sealed class PlayerTimelineAttach : Component
{
    protected override void OnCreate() => SpineAttachSetting.SetPlayerAttach(ESpineItem.Mask, Get<SpineAttachmentChange>(), isOn: true);
}
