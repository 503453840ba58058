using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>Fades or deadens everything on and below its object.</summary>
public sealed class CanvasGroup : Component, IPaintModifier, IPointerFilter
{
    /// <summary>Affects only the looks: a clear group still takes the pointer.</summary>
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>False lets the pointer through to what lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False makes the controls ignore the pointer, which they still keep from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    bool IPointerFilter.TakesPointerAt(Vector2 point) => BlocksPointer;

    void IPaintModifier.Modify(Painter painter) => painter.Alpha *= Alpha;
}
