namespace Linchpin.Base;

/// <summary>A pair of texts that a settings asset can store.</summary>
public sealed class keyValuePair
{
    public string? key;
    public string? value;
}
