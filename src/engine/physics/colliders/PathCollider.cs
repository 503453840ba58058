namespace Linchpin.Engine.Physics;

/// <summary>A thick line with mitred corners and ends cut flat at its first and last point.</summary>
public sealed class PathCollider : Collider
{
    /// <summary>The centre line. It is a loop when it ends where it starts.</summary>
    public Vector2[] Path { get; set => Change(ref field, value); } = [];

    public float Thickness { get; set => Change(ref field, value); } = 0.5f;

    private protected override void Describe(ShapeSet shapes)
    {
        var segments = Path.Length - 1;
        var isLoop = segments > 2 && Path[0] == Path[^1];
        for (var i = 0; i < segments; i++)
        {
            var along = Direction(i);
            var before = i > 0 || isLoop ? Mitre(Direction((i + segments - 1) % segments), along) : 0;
            var after = i < segments - 1 || isLoop ? Mitre(along, Direction((i + 1) % segments)) : 0;
            shapes.AddBar(Path[i] - (along * before), Path[i + 1] + (along * after), Thickness);
        }
    }

    private Vector2 Direction(int segment) => Vector2.Normalize(Path[segment + 1] - Path[segment]);

    /// <summary>How far two bars must run on past their corner to close its outer side.</summary>
    private float Mitre(Vector2 first, Vector2 second)
    {
        var turn = MathF.Acos(Math.Clamp(Vector2.Dot(first, second), -1, 1));
        return Thickness / 2 * MathF.Tan(Math.Min(turn, MathF.PI - turn) / 2);
    }
}
