namespace Linchpin.Engine.Physics;

/// <summary>The convex outline around three or more points.</summary>
public sealed class PolygonCollider : Collider
{
    public required Vector2[] Points { get; set => Change(ref field, value); } = [];

    private protected override void Describe(ShapeSet shapes) => shapes.AddPolygon(Points);
}
