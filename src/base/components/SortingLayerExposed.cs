namespace Linchpin.Base;

/// <summary>Tells an editor to show the sorting layer of this object's renderer. It does nothing at run time.</summary>
public sealed class SortingLayerExposed : Component;
