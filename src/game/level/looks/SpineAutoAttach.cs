/*
 * Wears the skin in use once at creation and again whenever the SkinManager reports a change,
 * until the object is destroyed.
 */
namespace Linchpin.Game.Level;

/// <summary>Keeps the skeleton on its object in the skin that the player uses.</summary>
public sealed class SpineAutoAttach : Component
{
    private SpineAttachmentChange? spine;
    private SkinManager? skins;

    protected override void OnCreate()
    {
        (spine, skins) = (Get<SpineAttachmentChange>(), SkinManager.Instance);
        skins?.OnUseSkinChange += WearSkinInUse;
        WearSkinInUse();
    }

    protected override void OnDestroy() => skins?.OnUseSkinChange -= WearSkinInUse;

    private void WearSkinInUse()
    {
        if (spine.Exists() && skins.Exists())
        {
            // With keepChanged false, items worn over the old skin are forgotten.
            spine.ChangeSkin(skins.UseSkin, keepChanged: false, cloneMeshesAsLinked: false);
        }
    }
}
