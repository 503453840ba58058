using Linchpin.Engine.Physics;
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Lays the scene's bricks along the path collider on its object.</summary>
public sealed class WallRenderer : BakedRenderer
{
    private const float OutlineWidth = 0.08f;
    private const float MitreLimit = 4;
    private const float RightAngleTolerance = 0.05f;
    private const float SteepestFlatRun = 0.8f;

    /// <summary>Long walls cover short ones, so that a shelf ends behind the wall it hangs on.</summary>
    protected internal override float Precedence => Measure().Size.Length();

    private PathCollider Shape => field ??= Require<PathCollider>();

    private bool IsClosed => Shape.Path[0] == Shape.Path[^1];

    private SKPath? coverage;

    private protected override SKPath Coverage => coverage ??= Outline(Shape.Thickness + (2 * OutlineWidth), SKStrokeCap.Square);

    private protected override Rect Measure() => Rect.Around(Shape.Path).Grown(Shape.Thickness + OutlineWidth);

    private protected override void Trace(SKCanvas canvas)
    {
        var style = Scenery.OfScene.Walls;
        using var wall = Outline(Shape.Thickness, SKStrokeCap.Butt);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true };
        paint.Color = style.Outline.ToSkia();
        paint.StrokeWidth = OutlineWidth;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Save();
        canvas.ClipPath(wall, antialias: true);
        canvas.DrawColor(style.Mortar.ToSkia(), SKBlendMode.SrcOver);
        for (var run = 0; run < Shape.Path.Length - 1; run++)
        {
            LayRun(canvas, style, run);
        }

        canvas.Restore();
        canvas.DrawPath(wall, paint);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        coverage?.Dispose();
    }

    /// <summary>The wall's shape at a thickness, its open ends cut off square at the ends of its path or beyond them.</summary>
    private SKPath Outline(float thickness, SKStrokeCap ends)
    {
        using var line = Skia.Path(IsClosed ? Shape.Path[..^1] : Shape.Path, IsClosed);
        using var paint = new SKPaint { IsStroke = true, StrokeWidth = thickness, StrokeMiter = MitreLimit, StrokeCap = ends };
        using var solid = paint.GetFillPath(line);
        return solid.Simplify();
    }

    /// <summary>The direction of a run; zero beyond the ends of an open wall.</summary>
    private Vector2 Direction(int run)
    {
        var runs = Shape.Path.Length - 1;
        run = IsClosed ? (run + runs) % runs : run;
        return run >= 0 && run < runs ? (Shape.Path[run + 1] - Shape.Path[run]).Normalized() : Vector2.Zero;
    }

    private void LayRun(SKCanvas canvas, WallStyle style, int run)
    {
        var (from, to, along, half) = (Shape.Path[run], Shape.Path[run + 1], Direction(run), Shape.Thickness / 2);
        var (start, end) = (JointWith(along, Direction(run - 1)), JointWith(along, Direction(run + 1)));
        var isFlat = MathF.Abs(along.Y) <= SteepestFlatRun;

        // Whichever way the path runs, the bricks' lit sides face up.
        var axis = along * MathF.Sign(isFlat ? along.X : along.Y);
        var turn = MathF.Atan2(axis.Y, axis.X) - (isFlat ? 0 : MathF.PI / 2);
        if (end.IsSquare)
        {
            Lay(canvas, style.Corner, to, new Vector2(Shape.Thickness), turn);
        }

        using var mitred = Skia.Path([from + (start.Cut * half), to + (end.Cut * half), to - (end.Cut * half), from - (start.Cut * half)], close: true);
        canvas.Save();
        canvas.ClipPath(mitred, antialias: true);
        from -= along * start.Overhang * half;
        to += along * end.Overhang * half;
        var bricks = isFlat ? style.Flat : style.Upright;
        var length = Vector2.Dot(to - from, along);
        var natural = Shape.Thickness * (isFlat ? bricks[0].Size.X / bricks[0].Size.Y : bricks[0].Size.Y / bricks[0].Size.X);
        var count = Math.Max(1, (int)MathF.Round(length / natural));
        for (var i = 0; i < count && length > 0; i++)
        {
            var center = Vector2.Lerp(from, to, (i + 0.5f) / count);
            var size = isFlat ? new Vector2(length / count, Shape.Thickness) : new Vector2(Shape.Thickness, length / count);
            Lay(canvas, Scatter.Pick(bricks, (int)(center.X * Picture.PixelsPerUnit), (int)(center.Y * Picture.PixelsPerUnit)), center, size, turn);
        }

        canvas.Restore();
        DrawSeam(canvas, style, Shape.Path[run], start);
        DrawSeam(canvas, style, Shape.Path[run + 1], end);
    }

    private void DrawSeam(SKCanvas canvas, WallStyle style, Vector2 point, Joint joint)
    {
        if (joint.Overhang > 0)
        {
            using var seam = new SKPaint { IsAntialias = true, Color = style.Mortar.ToSkia(), StrokeWidth = OutlineWidth / 2 };
            var half = joint.Cut * Shape.Thickness / 2;
            canvas.DrawLine((point - half).ToSkia(), (point + half).ToSkia(), seam);
        }
    }

    private static void Lay(SKCanvas canvas, Sprite brick, Vector2 center, Vector2 size, float turn)
    {
        canvas.Save();
        canvas.Translate(center.ToSkia());
        canvas.RotateRadians(turn);
        Trace(canvas, brick, new Rect(-size / 2, size));
        canvas.Restore();
    }

    private static Joint JointWith(Vector2 along, Vector2 other)
    {
        var normal = new Vector2(-along.Y, along.X);
        var cosine = Vector2.Dot(along, other);
        if (other == Vector2.Zero || MathF.Abs(cosine) < RightAngleTolerance)
        {
            return new Joint(normal, other == Vector2.Zero ? 0 : -1);
        }

        var cut = (normal + new Vector2(-other.Y, other.X)) / MathF.Max(1 + cosine, 2 / (MitreLimit * MitreLimit));
        return new Joint(cut, MathF.Abs(Vector2.Dot(cut, along)));
    }

    /// <summary>How a run ends, in half thicknesses.</summary>
    /// <param name="Cut">From the path's point to the left end of the line along which the bricks are cut.</param>
    /// <param name="Overhang">How far the bricks reach past the point; at a right angle they stop short for the corner block.</param>
    private readonly record struct Joint(Vector2 Cut, float Overhang)
    {
        public bool IsSquare => Overhang < 0;
    }
}
