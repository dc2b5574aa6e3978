/*
 * Makes and measures outlines held as plain arrays of points, and keeps no state between calls.
 * Anticlockwise gives an outline the winding that Triangulate and Inset count on: a positive cross
 * product then means a convex corner, and the right-hand side of an edge is the outside. NormalAt
 * works on the same edges for shading, and with closed set to false it serves the open profiles
 * that MeshBuilder spins.
 */
namespace Deadstop.Engine.Rendering;

/// <summary>Flat outlines for <see cref="MeshBuilder"/> to extrude.</summary>
public static class Polygon
{
    /// <summary>Edges that meet at less than about 40 degrees are shaded as one curve.</summary>
    private const float SmoothCosine = 0.76f;

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Regular(int corners, float radius) => Radial(corners, _ => radius);

    public static Vector2[] Star(int points, float outer, float inner) =>
        Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>
    /// Each tooth takes four corners, two at the outer radius and then two at the inner, so 8 teeth
    /// make 32 corners.
    /// </summary>
    public static Vector2[] Cog(int teeth, float outer, float inner) =>
        Radial(teeth * 4, i => i % 4 < 2 ? outer : inner);

    /// <summary>
    /// Drops a point that lies on its successor, so a first point repeated at the end goes too. The
    /// summed cross products are twice the signed area, which is negative for a clockwise outline.
    /// </summary>
    internal static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        var points = new List<Vector2>(outline.Length);
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = outline[(i + 1) % outline.Length];
            area += Cross(outline[i], next);
            if (Vector2.DistanceSquared(outline[i], next) > 1e-12f)
                points.Add(outline[i]);
        }
        if (area < 0)
            points.Reverse();
        return [.. points];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one convex corner at a time.</summary>
    internal static List<int> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            var ear = 0;
            // If no corner passes, the search stops at the last one and that is cut anyway, so
            // each round removes a corner and the loop ends.
            while (ear < left.Count - 1 && !IsEar(points, left, ear))
                ear++;
            triangles.AddRange([left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]]);
            left.RemoveAt(ear);
        }
        return triangles;
    }

    internal static Vector2[] Inset(Vector2[] points, float distance)
    {
        var inset = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = (EdgeNormal(points, (i + points.Length - 1) % points.Length), EdgeNormal(points, i));
            // At a square corner the dot product is 0 and the point moves by the distance along
            // both normals. Sharper corners move further, and the floor of 0.5 holds that to twice
            // the distance.
            inset[i] = points[i] - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.5f);
        }
        return inset;
    }

    /// <summary>The normal of an edge at one of its two ends, eased towards its neighbour's on a gentle bend.</summary>
    internal static Vector2 NormalAt(ReadOnlySpan<Vector2> points, int point, int edge, bool closed = true)
    {
        var own = EdgeNormal(points, edge);
        if (!closed && (point == 0 || point == points.Length - 1))
            return own;

        // The neighbour is the edge before when the point starts this edge, otherwise the edge
        // that starts at the point.
        var other = EdgeNormal(points, point == edge ? (edge + points.Length - 1) % points.Length : point);
        return Vector2.Dot(own, other) > SmoothCosine ? Vector2.Normalize(own + other) : own;
    }

    private static Vector2 EdgeNormal(ReadOnlySpan<Vector2> points, int edge)
    {
        var along = points[(edge + 1) % points.Length] - points[edge];
        // An edge without length has no direction, so it gets a fixed normal instead of NaN.
        return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    private static bool IsEar(Vector2[] points, List<int> left, int ear)
    {
        var a = points[left[(ear + left.Count - 1) % left.Count]];
        var b = points[left[ear]];
        var c = points[left[(ear + 1) % left.Count]];
        if (Cross(b - a, c - b) <= 0)
            return false;

        foreach (var index in left)
        {
            var p = points[index];
            // Corners are compared by position, so a different point at the same place does not
            // block the cut.
            if (p != a && p != b && p != c
                && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0)
                return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector2[] Radial(int count, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            new Vector2(-MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count)) * radius(i)),
    ];
}
