namespace Linchpin.Engine;

/// <summary>A system language. Settings files hold these numbers.</summary>
public enum Language
{
    Chinese = 6,
    English = 10,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
