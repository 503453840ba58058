namespace Linchpin.Engine.Drawing;

/// <summary>How much liquid there is at the points of a grid, and the outlines of where there is enough to show.</summary>
internal sealed class DensityField
{
    public const float Cell = 0.1f;

    // A lone drop's density falls to this at half its reach.
    private const float Threshold = 0.5625f;

    private static readonly (int X, int Y)[] Corners = [(0, 0), (1, 0), (1, 1), (0, 1)];
    private static readonly (int X, int Y)[] BeyondEdge = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    private float[] density = [];
    private bool[] traced = [];
    private int scanned;

    /// <summary>Where the grid's first point lies in the world.</summary>
    public Vector2 Origin { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Empties the field and lays it over an area that all drops will lie in, with their reach.</summary>
    public void Cover(Rect area)
    {
        // The grid is fixed in the world, or outlines would shimmer as the area changes. Its border stays empty, so that they close.
        area = area.Grown(2 * Cell);
        Origin = Vector2.Round(area.Min / Cell) * Cell;
        (Width, Height) = ((int)(area.Width / Cell) + 2, (int)(area.Height / Cell) + 2);
        if (density.Length < Width * Height)
        {
            density = new float[2 * Width * Height];
            traced = new bool[density.Length];
        }

        Array.Clear(density, 0, Width * Height);
        Array.Clear(traced, 0, Width * Height);
        scanned = 0;
    }

    /// <summary>Adds a drop, which either runs together with its neighbours or only overlaps them.</summary>
    public void AddDrop(Vector2 position, float reach, bool blends)
    {
        var center = (position - Origin) / Cell;
        var radius = reach / Cell;
        for (var y = (int)(center.Y - radius) + 1; y <= center.Y + radius; y++)
        {
            for (var x = (int)(center.X - radius) + 1; x <= center.X + radius; x++)
            {
                var nearness = MathF.Max(0, 1 - (Vector2.DistanceSquared(new Vector2(x, y), center) / (radius * radius)));
                ref var here = ref density[(y * Width) + x];
                here = blends ? here + (nearness * nearness) : MathF.Max(here, nearness * nearness);
            }
        }
    }

    public bool IsInside(int x, int y) => density[(y * Width) + x] >= Threshold;

    public bool IsInside(Vector2 point)
    {
        var at = Vector2.Round((point - Origin) / Cell);
        return at.X >= 0 && at.X < Width && at.Y >= 0 && at.Y < Height && IsInside((int)at.X, (int)at.Y);
    }

    /// <summary>Puts the next outline in the list, with the liquid on its left; false when there are no more.</summary>
    public bool NextOutline(List<Vector2> outline)
    {
        for (; scanned < (Width * Height) - 1; scanned++)
        {
            if (density[scanned] >= Threshold && density[scanned + 1] < Threshold && !traced[scanned])
            {
                Trace(scanned % Width, scanned / Width, outline);
                return true;
            }
        }

        return false;
    }

    /// <summary>Walks from cell to cell, starting through the bottom edge of this one. Edge n runs from corner n to the next.</summary>
    private void Trace(int x, int y, List<Vector2> outline)
    {
        outline.Clear();
        var edge = 0;
        while (edge != 0 || !traced[(y * Width) + x])
        {
            traced[(y * Width) + x] |= edge == 0;
            float from, to;
            do
            {
                edge = (edge + 1) % 4;
                (from, to) = (AtCorner(x, y, edge), AtCorner(x, y, edge + 1));
            }
            while (from >= Threshold || to < Threshold);

            var crossing = Vector2.Lerp(Corner(edge), Corner(edge + 1), (Threshold - from) / (to - from));
            outline.Add(Origin + ((new Vector2(x, y) + crossing) * Cell));
            (x, y, edge) = (x + BeyondEdge[edge].X, y + BeyondEdge[edge].Y, (edge + 2) % 4);
        }
    }

    private static Vector2 Corner(int corner) => new(Corners[corner % 4].X, Corners[corner % 4].Y);

    private float AtCorner(int x, int y, int corner) => density[((y + Corners[corner % 4].Y) * Width) + x + Corners[corner % 4].X];
}
