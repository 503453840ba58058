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
        from name in row.Ignores.Concat(row.Only ?? [])
        where !Layers.Exists(other => other.Name == name)
        select $"\"{row.Name}\" names \"{name}\", which is no layer";

    internal LayerMask Meets(Layer layer) => (matrix ??= [.. Layers.Select(MaskOf)])[layer.Index];

    private LayerMask MaskOf(LayerRow row) =>
        LayerMask.Of(Layers.Where(other => row.Admits(other) && other.Admits(row)).Select(other => other.Name));

    /// <summary>A layer. Two layers collide unless one of them ignores the other, or meets only others.</summary>
    public sealed class LayerRow
    {
        public required string Name;
        public List<string> Ignores = [];
        public List<string>? Only;

        internal bool Admits(LayerRow other) => !Ignores.Contains(other.Name) && Only?.Contains(other.Name) != false;
    }
}
