namespace Linchpin.Game.Level;

/// <summary>The things that a character can wear or hold.</summary>
public enum ESpineItem
{
    None,
    Mask,
    LightSword,
    RomeSword,
    Stick,
}
