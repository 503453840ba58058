namespace Linchpin.Engine.Drawing;

/// <summary>Sorts the renderers on and under its object among themselves, and draws them together at its own order.</summary>
public sealed class SortingGroup : Renderer
{
    private readonly DrawList members = new();

    protected internal override bool DrawsChildren => true;

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        painter.Save();
        painter.Alpha *= Color.A;
        members.Gather(Object, except: this);
        members.Draw(painter);
    }
}
