namespace Linchpin.Engine;

/// <summary>A transform with a rectangle, held by anchors in its parent's rectangle.</summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 at;
    private Vector2 size;

    internal RectTransform()
    {
    }

    /// <summary>The rectangle in the transform's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright rectangle around it in the world.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld2D);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Anchors Anchor
    {
        get => new(anchorMin, anchorMax);
        set => (AnchorMin, AnchorMax) = value;
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public override Vector2 At
    {
        get => at;
        set => Change(ref at, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 Size
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The lower left corner's offset from its anchor.</summary>
    public Vector2 OffsetMin
    {
        get => at - (size * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from its anchor.</summary>
    public Vector2 OffsetMax
    {
        get => at + (size * (Vector2.One - pivot));
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The distances inward from the anchors: left, bottom, right, top. State it after the pivot.</summary>
    public Vector4 Margin
    {
        get => new(OffsetMin, -OffsetMax.X, -OffsetMax.Y);
        set => SetOffsets(new Vector2(value.X, value.Y), new Vector2(-value.Z, -value.W));
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            at = value.XY() - AnchorPoint;
            Place(value);
        }
    }

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.Min + (ParentRect.Size * (anchorMin + ((anchorMax - anchorMin) * pivot)));

    /// <summary>Whether a world point lies on the rectangle. None does while it is scaled to nothing.</summary>
    public bool Contains(Vector2 point) => Matrix3x2.Invert(LocalToWorld2D, out var inverse) && Rect.Contains(Vector2.Transform(point, inverse));

    internal override void FollowParent()
    {
        Place((AnchorPoint + at).WithZ(LocalPosition.Z));
        var extent = size + (ParentRect.Size * (anchorMax - anchorMin));
        var rect = new Rect(-extent * pivot, extent);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        Invalidate();
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].FollowParent();
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        size = max - min;
        at = min + (size * pivot);
        FollowParent();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        FollowParent();
    }
}
