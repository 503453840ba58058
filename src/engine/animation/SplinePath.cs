namespace Linchpin.Engine.Animation;

/// <summary>A smooth line through points, each with a number of its own. Places on it run from 0 to 1, an equal share for each span.</summary>
public sealed class SplinePath(IReadOnlyList<SplinePath.Point> points, bool isClosed = false)
{
    private const string ClosedMark = "loop";

    public IReadOnlyList<Point> Points => points;

    /// <summary>Reads points "x,y" or "x,y,extra"; a last word "loop" closes the path.</summary>
    public static SplinePath Parse(string text)
    {
        var words = Values.Split(text);
        var isClosed = words is [.., ClosedMark];
        var points = Array.ConvertAll(isClosed ? words[..^1] : words, word => Numbers.Parse(word) switch
        {
            [var x, var y] => new Point(new Vector2(x, y), 0),
            [var x, var y, var extra] => new Point(new Vector2(x, y), extra),
            _ => throw new FormatException($"\"{word}\" is no point of a path"),
        });
        return points.Length > 1 ? new SplinePath(points, isClosed) : throw new FormatException("a path needs two points or more");
    }

    public Vector2 PositionAt(float t)
    {
        var (span, s) = SpanAt(t);
        var (before, from, to, after) = (this[span - 1].Position, this[span].Position, this[span + 1].Position, this[span + 2].Position);

        // A cubic whose direction at each point is that from the point before to the point after.
        var (leaving, arriving) = ((to - before) / 2, (after - from) / 2);
        return Vector2.Lerp(from, to, s * s * (3 - (2 * s))) + (s * (1 - s) * ((leaving * (1 - s)) - (arriving * s)));
    }

    /// <summary>The points' numbers, interpolated.</summary>
    public float GetExtraFloat(float t)
    {
        var (span, s) = SpanAt(t);
        return float.Lerp(this[span].ExtraValue, this[span + 1].ExtraValue, s);
    }

    private Point this[int index] => points[isClosed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];

    private (int Span, float Fraction) SpanAt(float t)
    {
        var place = isClosed ? (t - MathF.Floor(t)) * points.Count : Maths.Clamp01(t) * (points.Count - 1);
        return ((int)place, place % 1);
    }

    public readonly record struct Point(Vector2 Position, float ExtraValue);
}
