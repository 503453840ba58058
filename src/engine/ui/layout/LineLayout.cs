namespace Linchpin.Engine.UI;

/// <summary>Lines items up one after another at their own sizes, centred across the line.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; set; }

    public LayoutAlign Align { get; set; }

    /// <summary>From one item to the next.</summary>
    private protected abstract Vector2 Direction { get; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var axis = Direction.X != 0 ? 0 : 1;
        var length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            length += item.Rect.Size[axis];
        }

        Fit(axis, length);
        var room = Inner.Size[axis];
        var reached = ((room - length) * (int)Align / 2) - (room / 2);
        foreach (var item in items)
        {
            Centre(item, Inner.Center + (Direction * (reached + (item.Rect.Size[axis] / 2))));
            reached += item.Rect.Size[axis] + Spacing;
        }
    }
}
