namespace Linchpin.Engine;

/// <summary>The asset "Layers": the tags and layers that content may use, and which layers pass through each other.</summary>
public sealed class LayerSetting : DataAsset, IContentCheck
{
    public const string Untagged = "Untagged";

    public List<string> Tags = [];
    public List<LayerRow> Layers = [];

    private LayerMask[]? matrix;

    internal static LayerSetting Current => field ??= Assets.Require<LayerSetting>("Layers");

    public IEnumerable<string> Faults() =>
        from row in Layers
        from name in row.Ignores
        where !Layers.Exists(other => other.Name == name)
        select $"\"{row.Name}\" ignores \"{name}\", which is no layer";

    internal LayerMask Meets(Layer layer) => (matrix ??= [.. Layers.Select(MaskOf)])[layer.Index];

    private LayerMask MaskOf(LayerRow row) =>
        LayerMask.Of(Layers.Where(other => !row.Ignores.Contains(other.Name) && !other.Ignores.Contains(row.Name)).Select(other => other.Name));

    /// <summary>A layer. Two layers collide unless one of them ignores the other.</summary>
    public sealed class LayerRow
    {
        public required string Name;
        public List<string> Ignores = [];
    }
}
