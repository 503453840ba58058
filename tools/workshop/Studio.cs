namespace Linchpin.Workshop;

/// <summary>Starts the engine with everything that the content may name.</summary>
internal static class Studio
{
    public static HeadlessHost Start(Language language = Language.English) => new GameDriver(host => host with { Language = language }).Host;
}
