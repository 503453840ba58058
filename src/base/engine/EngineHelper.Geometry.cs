namespace Linchpin.Base;

public static partial class EngineHelper
{
    /// <summary>The angle from one vector to another, positive anticlockwise. Opposite vectors give -180, a zero vector 0.</summary>
    public static float CalcIncludedAngle(Vector2 from, Vector2 to)
    {
        if (from == Vector2.Zero || to == Vector2.Zero)
        {
            return 0;
        }

        float cross = Cross(from, to);
        float angle = (float)double.RadiansToDegrees(Math.Atan2(Math.Abs(cross), Vector2.Dot(from, to)));
        return cross > 0 ? angle : -angle;
    }

    /// <summary>The same on the ground plane, x and z.</summary>
    public static float CalcIncludedAngle(Vector3 from, Vector3 to) =>
        CalcIncludedAngle(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z));

    /// <summary>
    /// Finds a segment's closest point and its distance. True when that is the foot of the perpendicular, past the segment's
    /// start.
    /// </summary>
    public static bool ClosestPointOnLine(Vector2 linePt1, Vector2 linePt2, Vector2 point, out Vector2 retPoint, out float d)
    {
        var segment = linePt2 - linePt1;
        float along = Vector2.Dot(point - linePt1, segment) / segment.LengthSquared();
        bool isFoot = along is > 0 and <= 1;
        var nearerEnd = Vector2.Distance(point, linePt1) < Vector2.Distance(point, linePt2) ? linePt1 : linePt2;
        retPoint = isFoot ? linePt1 + (segment * along) : nearerEnd;
        d = Vector2.Distance(point, retPoint);
        return isFoot;
    }

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPoly(Vector2 testPoint, IReadOnlyList<Vector2> poly)
    {
        bool isInside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var (a, b) = (poly[i], poly[j]);
            isInside ^= (testPoint.Y < a.Y) != (testPoint.Y < b.Y) && a.X + ((b.X - a.X) * (a.Y - testPoint.Y) / (a.Y - b.Y)) < testPoint.X;
        }

        return isInside;
    }

    /// <summary>0 on the line, positive to the left of its direction, negative to the right.</summary>
    public static float IsPointOnLine(Vector2 p, Vector2 start, Vector2 end) => Cross(start - p, end - p);

    /// <summary>Where the line through the first two points meets that through the other two; not finite for parallel lines.</summary>
    public static Vector2 CalcLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4) =>
        p1 + ((p2 - p1) * (Cross(p3 - p1, p4 - p3) / Cross(p2 - p1, p4 - p3)));

    /// <summary>
    /// Drops the corners that span less than <paramref name="optimization"/> of doubled area. When the first point goes,
    /// the result starts with the one that came before it.
    /// </summary>
    public static void OptimizePolygon(Vector2[] inpoints, out Vector2[] outpoints, float optimization)
    {
        List<Vector2> ring = [inpoints[0], .. inpoints.AsSpan(1)];
        for (int current = 0; current < ring.Count && ring.Count > 1;)
        {
            int middle = (current + 1) % ring.Count;
            if (!(Math.Abs(IsPointOnLine(ring[middle], ring[current], ring[(middle + 1) % ring.Count])) < optimization))
            {
                current++;
            }
            else if (middle > 0)
            {
                ring.RemoveAt(middle);
            }
            else
            {
                ring = [ring[^1], .. ring[1..^1]];
                break;
            }
        }

        outpoints = [.. ring];
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
