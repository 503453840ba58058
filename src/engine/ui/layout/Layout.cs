namespace Linchpin.Engine.UI;

/// <summary>Places its object's active children at the end of every update.</summary>
public abstract class Layout : Component
{
    private readonly List<RectTransform> items = [];

    public Padding Padding { get; set; }

    /// <summary>Whether its own rectangle grows and shrinks with the items, as a scroll view's content must.</summary>
    public bool FitsContent { get; set; }

    /// <summary>The rectangle inside the padding.</summary>
    private protected Rect Inner => new(Own.Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Own.Rect.Size - Padding.Total);

    private RectTransform Own => (RectTransform)Transform;

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is RectTransform { Object.Active: true } item)
            {
                items.Add(item);
                if (item.Object.Get<Layout>() is { IsRunning: true, FitsContent: true } inner)
                {
                    inner.Arrange();
                }
            }
        }

        Arrange(items);
    }

    protected override void OnLateUpdate() => Arrange();

    private protected static void Centre(RectTransform item, Vector2 on) =>
        item.LocalPosition = (on - item.Rect.Center).WithZ(item.LocalPosition.Z);

    private protected abstract void Arrange(List<RectTransform> items);

    /// <summary>Makes the room inside the padding this long on an axis (0 is x, 1 is y), if the layout fits its content.</summary>
    private protected void Fit(int axis, float length)
    {
        if (FitsContent)
        {
            var size = Own.Size;
            size[axis] += length - Inner.Size[axis];
            Own.Size = size;
        }
    }
}
