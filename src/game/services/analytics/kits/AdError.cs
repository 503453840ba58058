namespace Linchpin.Game.Services;

/// <summary>Why an ad failed, in the analytics kit's numbering.</summary>
public enum AdError
{
    Unknown = 1,
    Offline,
    NoFill,
    Internal,
}
