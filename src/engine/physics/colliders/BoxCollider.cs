/*
 * Describes a rectangle as one bar along its x axis, as thick as the rectangle is high; zero width
 * yields no shape.
 */
namespace Linchpin.Engine.Physics;

/// <summary>A rectangle around its offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override void Describe(ShapeSet shapes) =>
        shapes.AddBar(new(-Size.X / 2, 0), new(Size.X / 2, 0), Size.Y);
}
