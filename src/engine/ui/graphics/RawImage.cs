using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>A part of a picture, stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public Sprite? Texture { get; set; }

    /// <summary>The part shown. The whole picture is (0,0) to (1,1); beyond that it repeats.</summary>
    public Rect Uv { get; set; } = Whole;

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        if (Texture is null)
        {
            return;
        }

        if (Uv == Whole)
        {
            painter.Draw(Texture, Rect, Color);
        }
        else
        {
            painter.DrawPart(Texture, Rect, Uv, Color);
        }
    }
}
