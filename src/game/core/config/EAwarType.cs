namespace Linchpin.Game.Core;

/// <summary>What an award gives.</summary>
public enum EAwarType
{
    Coin,
    Skin,
    Gun,
    Diamond,
}
