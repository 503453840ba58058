namespace Linchpin.Game.Core;

/// <summary>Where a purchase was started.</summary>
public enum EIAPSource
{
    None = -1,
    MainUI = 1,
    Shop = 2,
    SaleBundle = 3,
}
