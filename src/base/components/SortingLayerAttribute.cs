namespace Linchpin.Base;

/// <summary>Tells an editor that a field holds a sorting layer. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SortingLayerAttribute : Attribute;
