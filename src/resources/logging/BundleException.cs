namespace Linchpin.Resources;

/// <summary>Why a fetch failed or a promised load was rejected.</summary>
public sealed class BundleException(string? message) : Exception(message);
