/*
 * Tests points, segments and outlines against polygons whose last corner joins the first; an empty
 * polygon throws.
 */
namespace Engine;

/// <summary>Plane geometry for simple polygons, convex or not.</summary>
internal static class Polygons
{
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            var straddles = corner.Y > point.Y != previous.Y > point.Y;
            // Straddling ends differ in height, so the divisor is not zero; a corner level with
            // the point counts as below.
            if (straddles && point.X < corner.X + (previous.X - corner.X) * (point.Y - corner.Y) / (previous.Y - corner.Y))
            {
                inside = !inside;
            }
            previous = corner;
        }
        return inside;
    }

    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        // Without crossing edges, the outlines are apart or one holds the other, so one corner of
        // each decides.
        if (Contains(a, b[0]) || Contains(b, a[0])) return true;
        var previous = a[^1];
        foreach (var corner in a)
        {
            if (FirstCrossing(b, previous, corner) is not null) return true;
            previous = corner;
        }
        return false;
    }

    /// <summary>How far along the segment, from 0 to 1, it first crosses the outline; null if it never does.</summary>
    public static float? FirstCrossing(ReadOnlySpan<Vector2> polygon, Vector2 from, Vector2 to)
    {
        float? first = null;
        var way = to - from;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            var edge = corner - previous;
            var across = Vector2.Cross(way, edge);
            // From (0,0) to (4,0), the edge (1,-1) to (1,1) gives across 8 and alongWay 2/8 =
            // 0.25.
            var alongWay = Vector2.Cross(previous - from, edge) / across;
            var alongEdge = Vector2.Cross(previous - from, way) / across;
            // Parallel lines divide by zero, and the NaN or infinity fails these ranges; a null
            // first compares false, so any crossing replaces it.
            if (alongWay is >= 0 and <= 1 && alongEdge is >= 0 and <= 1 && !(first <= alongWay)) first = alongWay;
            previous = corner;
        }
        return first;
    }
}
