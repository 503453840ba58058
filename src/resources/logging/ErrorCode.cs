namespace Linchpin.Resources;

/// <summary>The kinds of error that the bundle library records.</summary>
public enum ErrorCode
{
    None = 0,
    HttpOrNetworkError = 1,
    NotFound = 2,
    ManifestNull = 3,
    ExceptionError = 4,
    NotDefined = 5,
    NotInitialized = 6,
}
