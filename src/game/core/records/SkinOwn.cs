namespace Linchpin.Game.Core;

/// <summary>The saved record of the player's skins.</summary>
public sealed class SkinOwn : ISavedRecord
{
    /// <summary>Position in the skin catalogue of the skin that the progress bar works toward.</summary>
    public int ShowIndex;

    /// <summary>Progress toward that skin, 0 to 99.</summary>
    public int ProgressValue;

    /// <summary>Keys of the skins gained; the default skin is not among them.</summary>
    public List<string> Own = [];

    public string UseSkin = SkinSetting.Instance.DefaultSkin.Key;

    public bool IsWhole() => Own is not null && UseSkin is not null;
}
