namespace Linchpin.Workshop;

/// <summary>Starts the engine with everything that the content may name.</summary>
internal static class Studio
{
    public static GameDriver Start(Language language = Language.English) => new(host => host with { Language = language });
}
