/*
 * Draws a sprite stretched or tiled over the area that Size gives it. Render checks LocalBounds
 * for visibility before calling Draw, so both must mirror alike.
 */
namespace Linchpin.Engine.Drawing;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public SpriteMode Mode { get; set; }

    public bool FlipX { get; set; }

    /// <summary>In world units; the sprite's natural size until set.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Area.Size ?? Vector2.Zero;
        set => size = value;
    }

    public override Rect? LocalBounds
    {
        get
        {
            var area = Sprite?.AreaAt(Size) ?? default;
            // Mirroring swaps the edges about the pivot: an area from -1 to 3 across becomes -3 to
            // 1.
            return FlipX ? new Rect(-area.Max.X, area.Min.Y, area.Width, area.Height) : area;
        }
    }

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        if (Sprite is null)
        {
            return;
        }

        if (FlipX)
        {
            // The flip stands left of the pose, so it acts first, in the sprite's own coordinates.
            painter.Place(Matrix3x2.CreateScale(-1, 1) * pose);
        }

        if (Mode == SpriteMode.Tiled)
        {
            painter.DrawTiled(Sprite, Sprite.AreaAt(Size), Color, 1 / Picture.PixelsPerUnit);
        }
        else
        {
            painter.DrawSliced(Sprite, Sprite.AreaAt(Size), Color, 1 / Picture.PixelsPerUnit);
        }
    }
}
