using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>Something that a canvas shows in its object's rectangle.</summary>
public abstract class Graphic : Renderer, IContentCheck
{
    /// <summary>Whether the pointer stops on its rectangle, however little of that is painted.</summary>
    public bool TakesPointer { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    public override Rect? LocalBounds => Rect;

    protected Rect Rect => RectTransform.Rect;

    public IEnumerable<string> Faults() => Transform is RectTransform ? [] : [$"a {GetType().Name} belongs on a <Rect>"];
}
