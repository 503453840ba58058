/*
 * Describes a disc that stays round under uneven scaling, because the shape set applies the larger
 * axis scale.
 */
namespace Linchpin.Engine.Physics;

/// <summary>A disc around its offset.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Describe(ShapeSet shapes) => shapes.AddCircle(Vector2.Zero, Radius);
}
