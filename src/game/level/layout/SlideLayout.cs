namespace Linchpin.Game.Level;

/// <summary>Lays a slide bar out from the two places between which the middle of its plug moves. It starts at its object's place.</summary>
public sealed class SlideLayout : Component
{
    /// <summary>The other place, in the same space as the object's own.</summary>
    public Vector2? To;

    /// <summary>The length of the plug.</summary>
    public float Length = 3;

    /// <summary>The part of the plug whose sprites and boxes grow by the length.</summary>
    public required SceneObject Bar;

    protected override void OnCreate()
    {
        var slide = Require<PlugSlideUnit>();
        var way = (To - Transform.At) ?? new Vector2(Length, 0);
        Transform.At += way / 2;
        Transform.Angle = way.Angle();
        slide.RootPlug.At = new Vector2(-way.Length() / 2, 0);
        slide.SpriteSlide.Size = slide.SpriteSlide.Size with { X = way.Length() + (2 * slide.OffsetRange) };

        var growth = new Vector2(Length, 0);
        Bar.GetAllInChildren<SpriteRenderer>().ForEach(sprite => sprite.Size += growth);
        Bar.GetAllInChildren<BoxCollider>().ForEach(box => box.Size += growth);
    }
}
