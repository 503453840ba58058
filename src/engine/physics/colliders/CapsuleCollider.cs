namespace Linchpin.Engine.Physics;

/// <summary>A rectangle whose two short sides are half circles.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>The middle is a little slimmer than the ends, so that its corners catch on nothing.</summary>
    private const float Waist = 0.95f;

    public Vector2 Size { get; set => Change(ref field, value); } = new(1, 2);

    private protected override void Describe(ShapeSet shapes)
    {
        var width = Math.Min(Size.X, Size.Y);
        var end = (Size - new Vector2(width)) / 2;
        shapes.AddCircle(-end, width / 2);
        shapes.AddBar(-end, end, width * Waist);
        shapes.AddCircle(end, width / 2);
    }
}
