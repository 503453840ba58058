namespace Linchpin.Game.Core;

/// <summary>Marks an object of a texture-compression test scene; it has no behaviour.</summary>
public sealed class TestCompression : Component;
