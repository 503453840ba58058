namespace Linchpin.Game.Core;

/// <summary>One skin of the hero. Its name is its key, and the name of the skin in the hero's skeleton.</summary>
public sealed class SkinConfig : DataAsset
{
    /// <summary>Its place in the wardrobe.</summary>
    public int IndexUI;

    public required LocalizatoinConfig Title;
    public int Price;

    /// <summary>Unlocked by a rewarded video instead of coins.</summary>
    public bool IsVideoGet;

    public string Key => Name;

    public string Icon => $"Texture/SkinIcon/{Key}";

    /// <summary>Puts the skin on every character of the scene that has it, so that a designer sees it. Nothing is saved.</summary>
    public void TestChange() => SceneObject.FindComponents<SpineAttachmentChange>()
        .ForEach(look => look.ChangeSkin(Key, keepChanged: true, cloneMeshesAsLinked: true));
}
