using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.Animation;

/// <summary>A picture and where it lies on the character at rest.</summary>
public sealed class Attachment
{
    private readonly Rect? area;

    internal Attachment(Picture picture, Matrix3x2 placing, Rect? area = null) => (Picture, Placing, this.area) = (picture, placing, area);

    public Picture Picture { get; }

    /// <summary>What the picture covers, in pixels, before it is placed.</summary>
    public Rect Area => area ?? Picture switch
    {
        SheetPart part => part.Area,
        Sprite sprite => sprite.AreaAt(sprite.Size),
        _ => new Rect(-Picture.Size / 2, Picture.Size),
    };

    internal Matrix3x2 Placing { get; }

    /// <summary>Another picture in this one's place: stretched over the same area, or at its own size with its pivot on the middle.</summary>
    public Attachment WithPicture(Picture picture, bool keepSize) =>
        keepSize ? new(picture, Placing, Area) : new(picture, Matrix3x2.CreateTranslation(Area.Center) * Placing);
}
