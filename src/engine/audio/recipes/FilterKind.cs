namespace Linchpin.Engine.Audio;

/// <summary>Which frequencies a filter lets through.</summary>
public enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
