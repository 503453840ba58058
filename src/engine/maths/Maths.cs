namespace Linchpin.Engine;

/// <summary>The small sums that a game does all the time. Angles are degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates, with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => float.Lerp(from, to, Clamp01(t));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float MoveTowards(float from, float to, float reach) => from + Math.Clamp(to - from, -reach, reach);

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    /// <summary>The vector at length 1; zero stays zero.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.Length() is > 1e-6f and var length ? v / length : Vector2.Zero;

    public static Vector3 Normalized(this Vector3 v) => v.Length() is > 1e-6f and var length ? v / length : Vector3.Zero;

    public static Vector2 ClampLength(this Vector2 v, float max) => v.Length() > max ? v.Normalized() * max : v;

    /// <summary>The direction of a vector, anticlockwise from the x axis.</summary>
    public static float Angle(this Vector2 v) => float.RadiansToDegrees(MathF.Atan2(v.Y, v.X));

    public static Vector2 Rotated(this Vector2 v, float degrees) => Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The distance from a point to the nearest point of a line segment.</summary>
    public static float DistanceToSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Distance(point, a == b ? a : Lerp(a, b, Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b)));

    public static bool PolygonContains(IReadOnlyList<Vector2> corners, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            inside ^= (a.Y > point.Y) != (b.Y > point.Y) && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y));
        }

        return inside;
    }
}
