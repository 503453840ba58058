namespace Linchpin.Game.Core;

/// <summary>Marks a guide line in a window template; it has no behaviour.</summary>
public sealed class DebugUILine : Component;
