namespace Linchpin.Game.Level;

/// <summary>
/// Lays a long piece out from its object's place to a second point, so that a level states two ends instead of an angle and
/// sizes. The piece is drawn hanging down from its origin: its up axis then points from the far end back to the origin.
/// </summary>
public sealed class Span : Component
{
    /// <summary>The far end, in the same space as the object's own place.</summary>
    public Vector2? To;

    /// <summary>These are put halfway, and the sprites and boxes on and below them grow by the length.</summary>
    public required SceneObject[] Stretched;

    protected override void OnCreate()
    {
        var way = (To - Transform.At) ?? -Vector2.UnitY;
        var growth = new Vector2(0, way.Length());
        Transform.Angle = way.Angle() + 90;
        foreach (var part in Stretched)
        {
            part.Transform.At = -growth / 2;
            part.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Size += growth);
            part.GetAllInChildren<BoxCollider>().ForEach(box => box.Size += growth);
        }
    }
}
