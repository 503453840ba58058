namespace Linchpin.Engine;

/// <summary>How the device reaches the internet.</summary>
public enum Reachability
{
    None,
    MobileData,
    LocalNetwork,
}
