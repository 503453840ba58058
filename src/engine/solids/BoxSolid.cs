namespace Linchpin.Engine.Physics;

/// <summary>A 3D collider in the shape of a box.</summary>
public sealed class BoxSolid : Solid
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    protected internal override float? Intersect(Ray local) => new Box3(Center, Size / 2).Intersect(local);
}
