namespace Linchpin.Native;

/// <summary>What the ad layer knows about the user's consent.</summary>
public enum GDPRConsentStatus
{
    SDK_NOT_INITIALIZED,
    HAS_USER_CONSENT,
    NO_USER_CONSENT,
}
