/*
 * Checks the geometry, clamping, fast maths and colour functions of EngineHelper with small
 * figures that can be verified by hand. Points turns texts such as "1,0 0,1" into vectors, which
 * lets inline data carry whole polygons. The cases concentrate on borders: degenerate segments,
 * parallel lines, flat corners and angles outside one turn.
 */
using static Linchpin.Base.EngineHelper;

namespace Linchpin.Base.Tests;

public class GeometryTests
{
    /// <summary>
    /// The angle runs from the first vector to the second, positive when counterclockwise. Opposite
    /// vectors give -180 and not 180, and a zero vector gives 0.
    /// </summary>
    [Theory]
    [InlineData("1,0 0,1", 90)]
    [InlineData("0,1 1,0", -90)]
    [InlineData("1,0 -1,0", -180)]
    [InlineData("0,0 -1,-1", 0)]
    public void AnglesAreSigned(string vectors, float degrees) =>
        Assert.Equal(degrees, CalcIncludedAngle(Points(vectors)[0], Points(vectors)[1]), 0.001f);

    /// <summary>
    /// The result is false when the nearest point is an end, as for 12,1, whose distance to 10,0 is
    /// the root of 4 + 1. A foot exactly on the second end still counts as a foot, but one on the
    /// first does not. A segment without length measures to its single point.
    /// </summary>
    [Theory]
    [InlineData("0,0 10,0 4,3", true, "4,0", 3)]
    [InlineData("0,0 10,0 10,3", true, "10,0", 3)]
    [InlineData("0,0 10,0 0,3", false, "0,0", 3)]
    [InlineData("0,0 10,0 12,1", false, "10,0", 2.236f)]
    [InlineData("1,1 5,5 1,5", true, "3,3", 2.828f)]
    [InlineData("1,1 1,1 4,5", false, "1,1", 5)]
    public void TheClosestPointIsTheFootOrAnEnd(string segmentAndPoint, bool isFoot, string closest, float distance)
    {
        var given = Points(segmentAndPoint);
        Assert.Equal(isFoot, ClosestPointOnLine(given[0], given[1], given[2], out var point, out float d));
        Assert.Equal(Points(closest)[0], point);
        Assert.Equal(distance, d, 0.001f);
    }

    [Fact]
    public void PointsAreTestedAgainstPolygonsAndLines()
    {
        var notched = Points("0,0 4,0 4,4 2,1 0,4");
        // The point 2,3 lies within the outline's bounds but inside the notch that reaches down to
        // 2,1, so it is outside.
        Assert.Equal([true, true, false, false], Points("1,1 3.5,3 2,3 5,1").Select(point => IsPointInPoly(point, notched)));
        Assert.False(IsPointInPoly(Vector2.Zero, []));
        // The result is a signed number, not a yes or no: zero means on the line, even beyond its
        // ends, and the sign tells the side.
        Assert.Equal([1, 0, -2], Points("0.5,1 7,0 0,-2").Select(point => IsPointOnLine(point, Vector2.Zero, Vector2.UnitX)));
        // Lines count as endless: 3,2 lies beyond both points given for the second line. Parallel
        // lines yield coordinates that are not finite, so callers have to test for that.
        Assert.Equal(new Vector2(3, 2), CalcLineIntersection(new(1, 1), new(5, 3), new(0, 5), new(1, 4)));
        Assert.False(float.IsFinite(CalcLineIntersection(new(0, 0), new(1, 1), new(0, 1), new(1, 2)).X));
    }

    /// <summary>
    /// A tolerance of 0 keeps flat corners. The first point can be dropped too: 1,0 lies between
    /// 0,0 and 2,0, so the result starts at 0,0. A polygon that is entirely flat shrinks to one
    /// point.
    /// </summary>
    [Theory]
    [InlineData("0,0 1,0 2,0 2,2 0,2", 0.5f, "0,0 2,0 2,2 0,2")]
    [InlineData("0,0 1,0 2,0 2,2 0,2", 0, "0,0 1,0 2,0 2,2 0,2")]
    [InlineData("0,0 1,0 2,0 3,0 3,3", 0.5f, "0,0 3,0 3,3")]
    [InlineData("1,0 2,0 2,2 0,0", 0.5f, "0,0 2,0 2,2")]
    [InlineData("0,0 1,0 2,0", 0.5f, "0,0")]
    public void FlatCornersAreDropped(string polygon, float optimization, string expected)
    {
        OptimizePolygon(Points(polygon), out var simplified, optimization);
        Assert.Equal(Points(expected), simplified);
    }

    /// <summary>
    /// Values past a limit may overshoot, but by far less than the input does: 100 ends 2 above the
    /// limit of 10, and -5 ends 1.4142 below 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(10.0005f, 10)]
    [InlineData(100, 12)]
    [InlineData(-5, -1.4142f)]
    public void TheClampGivesWay(float value, float expected) => Assert.Equal(expected, Clamp(value, 0, 10, 0.2f, 1), 0.0001f);

    [Fact]
    public void TheFastFunctionsKeepTheirPrecision()
    {
        // Fractions of a degree are dropped towards zero: 390.9 counts as 390 and so as 30, -30.7
        // as -30, and 359.99 as 359.
        Assert.Equal([0.5f, -0.5f, -1, -0.01745f], new[] { 390.9f, -30.7f, -90, 359.99f }.Select(HighPerformanceSin));
        Assert.Equal((1, 0), (HighPerformanceCos(0), Sqrt(0)));
        Assert.All(Enumerable.Range(1, 500).Select(n => n * n * 0.37f), x => Assert.InRange(Sqrt(x) / MathF.Sqrt(x), 0.998f, 1.002f));
    }

    [Fact]
    public void HuesAndColoursConvertBothWays()
    {
        // A hue of -30 gives the orange of 30 and does not wrap to 330. The second argument is the
        // alpha.
        Assert.Equal(
            (new Color(1, 0.5f, 0), new Color(1, 0, 0, 0.5f), new Color(0, 1, 0)),
            (Hue2RGB(-30, 1), Hue2RGB(360, 0.5f), Hue2RGB(120, 1)));
        // White has no hue; the function answers 0, the same as for red.
        Assert.Equal(0, RGB2Hue(Color.White));
        Assert.All(Enumerable.Range(0, 360), hue => Assert.Equal(hue, RGB2Hue(Hue2RGB(hue, 1)), 0.01f));
    }

    private static Vector2[] Points(string text) => [.. text.Split(' ').Select(point => new Vector2(point.ToFloatArray(',')))];
}
