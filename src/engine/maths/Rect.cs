/*
 * Stores one corner and a size, and derives the far corner and the tests from them. Between and
 * Around sort their corners, but the constructors and Parse keep a size as given; a negative one
 * puts Max below Min, and Contains then finds no point.
 */
namespace Linchpin.Engine;

/// <summary>An upright rectangle, by its lower left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new Vector2(x, y), new Vector2(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// Takes opposite corners in either order: (5,1) and (2,4) give Min (2,1) and Size (3,3).
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The smallest rectangle that holds all the points.</summary>
    public static Rect Around(params ReadOnlySpan<Vector2> points)
    {
        // Starting from the first point, not from zero, keeps the origin from stretching the
        // result; an empty span throws here.
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
        {
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Between(min, max);
    }

    /// <summary>Reads "x,y,width,height".</summary>
    public static Rect Parse(string text) =>
        Numbers.Parse(text) is [var x, var y, var width, var height] ? new Rect(x, y, width, height) : throw new FormatException("a rectangle is x,y,width,height");

    public bool Covers(Rect other) => Min.X <= other.Min.X && Min.Y <= other.Min.Y && Max.X >= other.Max.X && Max.Y >= other.Max.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Edges count, so a rectangle ending at x = 10 overlaps one starting there if their heights
    /// meet.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// The size grows by two margins because Min moves out by one, which keeps the centre in place.
    /// </summary>
    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle around this one's transformed corners.</summary>
    public Rect Transformed(Matrix3x2 matrix) => Around(
        Vector2.Transform(Min, matrix),
        Vector2.Transform(Max, matrix),
        Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
        Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
}
