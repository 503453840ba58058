namespace Linchpin.Engine.UI;

/// <summary>Gives items one size and sets them in rows from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>Items to a row; 0 puts all in one.</summary>
    public int Columns { get; set; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var columns = Math.Max(1, Columns > 0 ? Columns : items.Count);
        var pitch = CellSize + Spacing;
        var extent = (pitch * new Vector2(columns, MathF.Ceiling((float)items.Count / columns))) - Spacing;
        var growing = Columns > 0 ? 1 : 0;
        Fit(growing, extent[growing]);

        var first = new Vector2(Inner.Min.X + (CellSize.X / 2), Inner.Max.Y - (CellSize.Y / 2));
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size += CellSize - items[i].Rect.Size;
            Centre(items[i], first + (pitch * new Vector2(i % columns, -(i / columns))));
        }
    }
}
