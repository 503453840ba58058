namespace Linchpin.Engine.Drawing;

/// <summary>Keeps rasterised vector art within a memory budget, dropping what was painted longest ago.</summary>
internal sealed class RasterCache(long budget)
{
    private const long SharedBudget = 160 << 20;

    private readonly Dictionary<(VectorArt Art, float Scale), LinkedListNode<Entry>> entries = [];
    private readonly LinkedList<Entry> byLastUse = [];

    public static RasterCache Shared { get; } = new(SharedBudget);

    public long Bytes { get; private set; }

    /// <summary>The result is only sure to stay alive until the next call.</summary>
    public Raster Get(VectorArt art, float scale)
    {
        if (entries.TryGetValue((art, scale), out var node))
        {
            byLastUse.Remove(node);
            byLastUse.AddLast(node);
            return node.Value.Raster;
        }

        var raster = art.Rasterise(scale);
        Bytes += raster.Bytes;
        while (Bytes > budget && byLastUse.First is { } oldest)
        {
            Drop(oldest);
        }

        entries[(art, scale)] = byLastUse.AddLast(new Entry(art, scale, raster));
        return raster;
    }

    /// <summary>Frees every raster of art that will not be painted again.</summary>
    public void Forget(VectorArt art)
    {
        foreach (var node in entries.Values.Where(node => ReferenceEquals(node.Value.Art, art)).ToList())
        {
            Drop(node);
        }
    }

    private void Drop(LinkedListNode<Entry> node)
    {
        var (art, scale, raster) = node.Value;
        entries.Remove((art, scale));
        byLastUse.Remove(node);
        Bytes -= raster.Bytes;
        raster.Dispose();
    }

    private sealed record Entry(VectorArt Art, float Scale, Raster Raster);
}
