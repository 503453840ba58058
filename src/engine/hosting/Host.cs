using System.Reflection;

namespace Linchpin.Engine.Hosting;

/// <summary>All that the engine takes from the machine it runs on.</summary>
public sealed record Host
{
    /// <summary>Where preferences, logs and downloads are written.</summary>
    public required string DataFolder { get; init; }

    public required string ContentFolder { get; init; }

    /// <summary>The assemblies, besides the engine, whose components and assets content may name.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required IClock Clock { get; init; }

    public int RandomSeed { get; init; }

    public Language Language { get; init; } = Language.English;

    /// <summary>Hands an address that <see cref="Device.OpenAddress"/> has vetted to the user's browser or mail program, and tells whether one took it.</summary>
    public Func<Uri, bool> OpenAddress { get; init; } = _ => true;

    public Action<string> CopyToClipboard { get; init; } = _ => { };
}
