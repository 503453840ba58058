namespace Linchpin.Engine.Drawing;

/// <summary>Makes its object a part of a liquid's surface.</summary>
public sealed class LiquidDrop : Renderer
{
    public required LiquidStyle Style;

    /// <summary>Tells drops apart for as long as they run, so that each keeps its own speck and rhythm.</summary>
    internal int Serial { get; set; }

    // The first drop draws for all of them.
    protected internal override bool HasSomethingToDraw => ReferenceEquals(Style.Surface.Drops[0], this);

    protected override void OnEnable()
    {
        Order = Style.Order;
        Style.Surface.Add(this);
    }

    protected override void OnDisable() => Style.Surface.Drops.Remove(this);

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        painter.Place(Matrix3x2.Identity);
        Style.Surface.Draw(painter);
    }
}
