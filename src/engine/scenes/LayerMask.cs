/*
 * Holds a set of layers as bits, bit n for the layer with index n.
 */
namespace Linchpin.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    /// <summary>
    /// Names at indices 0 and 3 give 9; no names give 0; an unknown name throws.
    /// </summary>
    public static LayerMask Of(params IEnumerable<string> names) => new(names.Aggregate(0, (bits, name) => bits | (1 << Layer.Named(name).Index)));

    public static LayerMask Parse(string text) => Of(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public bool Contains(Layer layer) => (Bits & (1 << layer.Index)) != 0;
}
