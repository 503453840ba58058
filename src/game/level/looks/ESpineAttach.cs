namespace Linchpin.Game.Level;

/// <summary>What an item gives its wearer.</summary>
[Flags]
public enum ESpineAttach
{
    None = 0,
    Mask = 1,
    Weapon = 2,
}
