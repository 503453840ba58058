namespace Linchpin.Game.Windows;

/// <summary>How a skin was obtained, as the tracker numbers it.</summary>
internal enum SkinSource
{
    Coins = 1,
    OfferVideo = 2,
    WardrobeVideo = 3,
}
