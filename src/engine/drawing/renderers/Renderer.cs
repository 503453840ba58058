namespace Linchpin.Engine.Drawing;

/// <summary>A component that shows something. It is drawn by the camera, or by the canvas that it lies under.</summary>
public abstract class Renderer : Component
{
    private Material? material;

    /// <summary>Higher orders cover lower ones; within an order, later objects of the hierarchy cover earlier ones.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies the colours drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>This renderer's own material.</summary>
    public Material Material
    {
        get => material ??= new Material();
        set => material = value;
    }

    /// <summary>Whether it has been given a material of its own, which may change how it looks.</summary>
    protected bool HasOwnMaterial => material is not null;

    /// <summary>What it covers in its own coordinates, or null if it cannot tell. It is not drawn while this is out of sight.</summary>
    public virtual Rect? LocalBounds => null;

    /// <summary>Whether it answers for everything under its object, which the camera then leaves alone.</summary>
    protected internal virtual bool DrawsChildren => false;

    /// <summary>False spares the camera sorting it.</summary>
    protected internal virtual bool HasSomethingToDraw => true;

    /// <summary>Settles equal orders ahead of the hierarchy: higher covers lower.</summary>
    protected internal virtual float Precedence => -Transform.Position.Z;

    /// <summary>Draws it where it stands in the painter's present space.</summary>
    public void Render(Painter painter)
    {
        var depth = painter.Depth;
        var pose = Transform.LocalToWorld2D;
        if (material is not null)
        {
            painter.Place(Matrix3x2.Identity);
            pose = material.Apply(painter) * pose;
        }

        painter.Place(pose);
        if (LocalBounds is not { } bounds || painter.CanSee(bounds))
        {
            Draw(painter, pose);
        }

        painter.RestoreTo(depth);
    }

    /// <summary>Paints it. The painter is already placed at <paramref name="pose"/>; saves left open are restored.</summary>
    protected abstract void Draw(Painter painter, Matrix3x2 pose);
}
