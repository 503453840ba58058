using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>Shows what is on and below its object only inside its rectangle, and lets it be hit only there.</summary>
public class Clip : Component, IPaintModifier, IPointerFilter
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public Rect WorldRect => RectTransform.WorldRect;

    bool IPointerFilter.TakesPointerAt(Vector2 point) => RectTransform.Contains(point);

    void IPaintModifier.Modify(Painter painter) => painter.Clip(RectTransform.Rect);
}
