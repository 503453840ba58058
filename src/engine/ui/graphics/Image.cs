using Linchpin.Engine.Drawing;

namespace Linchpin.Engine.UI;

/// <summary>A sprite stretched over the rectangle, sliced if it has borders; without a sprite, a plain colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite into the rectangle instead of stretching it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether it paints a plain opaque colour over all of an area of the world, unturned.</summary>
    internal bool HidesAll(Rect area) =>
        IsRunning && Sprite is null && Fill == 1 && Color.A >= 1 && !HasOwnMaterial
        && RectTransform.LocalToWorld2D is { M12: 0, M21: 0 } && RectTransform.WorldRect.Covers(area);

    /// <summary>Makes the rectangle as large as the sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.Size += Sprite.Size - Rect.Size;
        }
    }

    protected override void Draw(Painter painter, Matrix3x2 pose)
    {
        var area = KeepAspect && Sprite is not null ? Fitted(Sprite.Size) : Rect;
        if (Fill == 1)
        {
            Paint(painter, area);
        }
        else if (FillMode == FillMode.Radial)
        {
            PaintSector(painter, pose, area, start: 0, turns: Fill);
            PaintSector(painter, pose, area, start: 0.5f, turns: Fill - 0.5f);
        }
        else
        {
            var shown = area with { Size = area.Size * (FillMode == FillMode.Horizontal ? new Vector2(Fill, 1) : new Vector2(1, Fill)) };
            painter.Save();
            painter.Clip(shown);

            // A sliced bar gets shorter and keeps both its ends; any other picture is cut off.
            Paint(painter, Sprite?.Border == Vector4.Zero ? area : shown);
        }
    }

    private Rect Fitted(Vector2 size)
    {
        size *= MathF.Min(Rect.Width / size.X, Rect.Height / size.Y);
        return new Rect(Rect.Center - (size / 2), size);
    }

    /// <summary>Paints up to half a turn, as the overlap of two half planes.</summary>
    private void PaintSector(Painter painter, Matrix3x2 pose, Rect area, float start, float turns)
    {
        if (turns <= 0)
        {
            return;
        }

        var reach = area.Size.Length();
        painter.Save();
        foreach (var edge in (ReadOnlySpan<float>)[start, start + MathF.Min(turns, 0.5f) - 0.5f])
        {
            painter.Place(Matrix3x2.CreateRotation(-edge * MathF.Tau) * Matrix3x2.CreateTranslation(area.Center) * pose);
            painter.Clip(new Rect(0, -reach, reach, 2 * reach));
        }

        painter.Place(pose);
        Paint(painter, area);
        painter.Restore();
    }

    private void Paint(Painter painter, Rect area)
    {
        if (Sprite is not null)
        {
            painter.DrawSliced(Sprite, area, Color);
        }
        else if (Color.A > 0)
        {
            painter.Fill(area, Color);
        }
    }
}
