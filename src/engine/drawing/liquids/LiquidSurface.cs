/*
 * Turns the drops in view into outlines and paints them in layers, back to front. LiquidDrop
 * registers itself here, and the first drop in the list calls Draw for all. FillField must run
 * first, since it fills the seen list and the density field that the later steps read. Each traced
 * outline is smoothed in place, then added to the body and rim builders, which Detach empties for
 * the next frame.
 */
using SkiaSharp;

namespace Linchpin.Engine.Drawing;

/// <summary>Draws all drops of one style as bodies of liquid: glow, shaded fill, specks and rim.</summary>
internal sealed class LiquidSurface(LiquidStyle style)
{
    private const int GlowEvery = 5;
    private const int SmoothingPasses = 4;
    /// <summary>
    /// In square world units; holes up to this size are filled in.
    /// </summary>
    private const float SmallestHole = 0.15f;
    /// <summary>
    /// The share of RimWidth left where the outline does not face up.
    /// </summary>
    private const float ThinnestRim = 0.25f;
    private const float BillowSpeed = 1.7f;
    private const float RippleSpeed = 2.4f;
    private const float RipplesPerUnit = 4.2f;

    private readonly DensityField density = new();
    private readonly DepthShading shading = new(style);
    private readonly SKPathBuilder body = new();
    private readonly SKPathBuilder rim = new();
    private readonly List<(Vector2 At, int Serial)> seen = [];
    private readonly List<Vector2> outline = [];
    private int nextSerial;

    public List<LiquidDrop> Drops { get; } = [];

    public void Add(LiquidDrop drop)
    {
        // Numbers restart only once no drop is left, so drops that run together never share one.
        nextSerial = Drops.Count == 0 ? 0 : nextSerial + 1;
        drop.Serial = nextSerial;
        Drops.Add(drop);
    }

    public void Draw(Painter painter)
    {
        if (!FillField(painter))
        {
            return;
        }

        // Even-odd filling leaves holes open in the body, and fills only the band between the two
        // loops of the rim.
        body.FillType = rim.FillType = SKPathFillType.EvenOdd;
        while (density.NextOutline(outline))
        {
            // Liquid lies on the left, so bodies have positive area and holes negative: a hole of
            // -0.1 is dropped, one of -0.2 is kept.
            if (SignedArea() is > 0 or < -SmallestHole)
            {
                Smooth();
                AddOutline();
            }
        }

        DrawGlow(painter);
        DrawBody(painter);
        DrawSpecks(painter);
        // Specks set poses of their own, while the rim is already in world coordinates.
        painter.Place(Matrix3x2.Identity);
        using var edge = rim.Detach();
        painter.Canvas.DrawPath(edge, painter.Brush(style.Rim));
    }

    private bool FillField(Painter painter)
    {
        var reach = style.Reach * (1 + style.Billow);
        // Drops just out of view still shape the liquid at its edge.
        var view = painter.Visible.Grown(2 * reach);
        // Starts inside out, so that the first drop found sets both corners.
        var (min, max) = (view.Max, view.Min);
        seen.Clear();
        foreach (var drop in Drops)
        {
            if (drop.Transform.Position2D is var at && view.Contains(at))
            {
                seen.Add((at, drop.Serial));
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
            }
        }

        if (seen.Count == 0)
        {
            return false;
        }

        // AddDrop does not check bounds, so the grid has to hold the widest swell of each drop.
        density.Cover(Rect.Between(min, max).Grown(reach));
        foreach (var (at, serial) in seen)
        {
            var swell = style.Billow * MathF.Sin((Time.Now * BillowSpeed) + (Scatter.Of(serial) * MathF.Tau));
            density.AddDrop(at, style.Reach * (1 + swell), blends: !style.Puffy);
        }

        return true;
    }

    /// <summary>
    /// Wraps around the closed outline: -1 is the last point and Count the first.
    /// </summary>
    private Vector2 Point(int index) => outline[(index + outline.Count) % outline.Count];

    private float SignedArea()
    {
        var twice = 0f;
        for (var i = 0; i < outline.Count; i++)
        {
            // Sums a fan of triangles from the first point, which keeps the numbers small far from
            // the world's origin.
            twice += Vector2.Cross(outline[i] - outline[0], Point(i + 1) - outline[0]);
        }

        return twice / 2;
    }

    private void Smooth()
    {
        for (var pass = 0; pass < SmoothingPasses && !style.Puffy; pass++)
        {
            // Points are overwritten as the loop goes, so the old first and previous ones are kept
            // aside. Weights of 1, 2 and 1 turn a height of 4 between zeros into 2.
            var (first, previous) = (outline[0], outline[^1]);
            for (var i = 0; i < outline.Count; i++)
            {
                var next = i + 1 < outline.Count ? outline[i + 1] : first;
                (previous, outline[i]) = (outline[i], (previous + (2 * outline[i]) + next) / 4);
            }
        }
    }

    private void AddOutline()
    {
        AddLoop(body, inset: 0);
        AddLoop(rim, inset: 0);
        AddLoop(rim, style.RimWidth);
    }

    /// <summary>Adds the outline as curves through the middles of its sides, rippled and moved inwards where it faces up.</summary>
    private void AddLoop(SKPathBuilder path, float inset)
    {
        var here = Displaced(0, inset);
        // Each point only steers a curve between the middles of its two sides, so the last curve
        // ends exactly where this one starts.
        path.MoveTo(((Displaced(-1, inset) + here) / 2).ToSkia());
        for (var i = 1; i <= outline.Count; i++)
        {
            var next = Displaced(i, inset);
            path.QuadTo(here.ToSkia(), ((here + next) / 2).ToSkia());
            here = next;
        }

        path.Close();
    }

    private Vector2 Displaced(int index, float inset)
    {
        var point = Point(index);
        var along = (Point(index + 1) - Point(index - 1)).Normalized();
        // The right-hand side of the walk, away from the liquid.
        var outwards = new Vector2(along.Y, -along.X);
        var facingUp = MathF.Max(0, outwards.Y);
        var wave = style.Ripple * facingUp * MathF.Sin((point.X * RipplesPerUnit) + (Time.Now * RippleSpeed));
        // Both rim loops get the same wave, so only the inset sets the band's width: 0.09 on a
        // flat top and 0.0225 on sides and undersides, by default.
        return point + (outwards * (wave - (inset * float.Lerp(ThinnestRim, 1, facingUp))));
    }

    private void DrawGlow(Painter painter)
    {
        foreach (var (at, serial) in seen)
        {
            // Goes by serial, not by place in the list, so the glow stays with its drop when
            // others leave.
            if (style.Glow is { } glow && serial % GlowEvery == 0)
            {
                painter.Draw(glow, glow.Area with { Min = glow.Area.Min + at }, Color.White);
            }
        }
    }

    private void DrawBody(Painter painter)
    {
        // Pixel centres lie at halves but field points at whole cells: pixel 3, centred on 3.5,
        // moves to 3 and lands 0.3 from the origin.
        var pixelToWorld = Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(DensityField.Cell) * Matrix3x2.CreateTranslation(density.Origin);
        using var image = shading.Shade(density);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Raster.Smooth, pixelToWorld.ToSkia());
        using var path = body.Detach();
        var brush = painter.Brush(Color.White);
        brush.Shader = shader;
        painter.Canvas.DrawPath(path, brush);
    }

    private void DrawSpecks(Painter painter)
    {
        foreach (var (drop, serial) in seen)
        {
            // With SpeckEvery at 5, a scatter value of 0.15 gives 0.75 and carries a speck, while
            // 0.2 gives 1 and does not.
            if (style.Specks.Length == 0 || Scatter.Of(serial, style.SpeckEvery) * style.SpeckEvery >= 1)
            {
                continue;
            }

            var lives = (Time.Now / style.SpeckSeconds) + Scatter.Of(serial);
            // The whole part picks the sprite and angle for one life, and the fraction is its age:
            // 2.8 is life 2 at age 0.8.
            var (life, age) = ((int)lives, lives % 1);
            var at = drop + new Vector2(0, style.SpeckRise * (age - 0.5f));
            var sprite = Scatter.Pick(style.Specks, serial, life);
            // Also testing half a reach higher keeps specks from poking through the surface.
            if (density.IsInside(at) && density.IsInside(at + new Vector2(0, style.Reach / 2)))
            {
                var turn = style.SpeckRise == 0 ? (Scatter.Of(life, serial) * MathF.Tau) + age : 0;
                // The size is zero at both ends of a life, which hides the change of sprite and
                // place.
                painter.Place(Matrix3x2.CreateScale(MathF.Sin(age * MathF.PI)) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(at));
                painter.Draw(sprite, sprite.Area, Color.White);
            }
        }
    }
}
