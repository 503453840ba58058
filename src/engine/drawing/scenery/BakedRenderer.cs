using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>A renderer of shapes that never change, which are therefore drawn once and shown as a picture.</summary>
public abstract class BakedRenderer : Renderer
{
    private Baked? baked;

    public sealed override Rect? LocalBounds => Art.Area;

    private Baked Art => baked ??= new Baked(this, Measure());

    /// <summary>The rectangle, in its own coordinates, that the shapes stay inside.</summary>
    private protected abstract Rect Measure();

    /// <summary>Draws the shapes in its own coordinates, y up.</summary>
    private protected abstract void Trace(SKCanvas canvas);

    /// <summary>Draws a sprite's shapes stretched over an area of a canvas whose y is up.</summary>
    private protected static void Trace(SKCanvas canvas, Sprite sprite, Rect area)
    {
        canvas.Save();
        canvas.Translate(area.Min.X, area.Max.Y);
        canvas.Scale(area.Width / sprite.Size.X, -area.Height / sprite.Size.Y);
        sprite.Trace(canvas);
        canvas.Restore();
    }

    /// <summary>Where in its own coordinates its shapes lie, if they leave most of their rectangle clear; or null.</summary>
    private protected virtual SKPath? Coverage => null;

    protected sealed override void Draw(Painter painter, Matrix3x2 pose)
    {
        // A picture drawn at another scale is sampled at every pixel of its rectangle, even where it is clear.
        if (Coverage is { } coverage)
        {
            painter.Save();
            painter.Clip(coverage);
        }

        painter.Draw(Art, Art.Area, Color);
    }

    protected override void OnDestroy()
    {
        if (baked is not null)
        {
            RasterCache.Shared.Forget(baked);
        }
    }

    private sealed class Baked(BakedRenderer owner, Rect area) : VectorArt
    {
        public Rect Area => area;

        public override Vector2 Size => area.Size * PixelsPerUnit;

        internal override void Trace(SKCanvas canvas)
        {
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            canvas.Translate(-area.Min.X, -area.Max.Y);
            owner.Trace(canvas);
        }
    }
}
