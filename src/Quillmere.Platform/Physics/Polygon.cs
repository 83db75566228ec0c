/*
 * Tests points, segments and pairs of outlines for the physics queries and contact checks. Corners
 * are joined in order, and each loop starts with the edge from the last corner to the first, so
 * callers need not repeat a corner. The overlap test builds on the containment and crossing tests,
 * and nothing is kept between calls.
 */
namespace Quillmere.Platform.Physics;

/// <summary>Geometry of closed polygons, which may be concave.</summary>
public static class Polygon
{
    public static bool Contains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            // Each edge crossed to the right of the point flips the answer. The uneven comparison
            // counts a shared corner once and skips level edges, which would divide by zero.
            Vector2 a = corners[previous], b = corners[i];
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The point itself when it is inside, else the nearest point of the outline.</summary>
    public static Vector2 ClosestPoint(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        if (Contains(corners, point))
            return point;
        // Without corners, the point itself comes back.
        var (best, bestDistance) = (point, float.MaxValue);
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            Vector2 start = corners[previous], edge = corners[i] - start;
            float along = edge == default ? 0 : Math.Clamp(Vector2.Dot(point - start, edge) / edge.LengthSquared(), 0, 1);
            var candidate = start + edge * along;
            float distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    /// <summary>The fraction of <paramref name="reach"/> at which a segment first meets the outline; none when it does not.</summary>
    public static float? FirstCrossing(ReadOnlySpan<Vector2> corners, Vector2 origin, Vector2 reach)
    {
        float? first = null;
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            Vector2 toStart = corners[previous] - origin, edge = corners[i] - corners[previous];
            float slant = Cross(reach, edge);
            // Parallel edges, and a reach of zero, give no crossing.
            if (slant == 0)
                continue;
            // Reach (4, 0) from the origin against the edge (2, -1) to (2, 1) has slant 8, giving
            // 4 / 8 = 0.5 for both.
            float onSegment = Cross(toStart, edge) / slant, onEdge = Cross(toStart, reach) / slant;
            // The negated comparison also holds while first is null.
            if (onSegment is >= 0 and <= 1 && onEdge is >= 0 and <= 1 && !(first <= onSegment))
                first = onSegment;
        }
        return first;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        if (a.IsEmpty || b.IsEmpty)
            return false;
        // Outlines that never cross may still be nested, and then any one corner of the inner lies
        // inside the outer.
        if (Contains(a, b[0]) || Contains(b, a[0]))
            return true;
        for (int i = 0, previous = a.Length - 1; i < a.Length; previous = i++)
        {
            if (FirstCrossing(b, a[previous], a[i] - a[previous]) is not null)
                return true;
        }
        return false;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
