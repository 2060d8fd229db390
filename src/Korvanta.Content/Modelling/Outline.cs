/*
 * Makes corner lists for flat closed shapes and prepares them for filling or extruding. The public
 * methods return plain pairs, wound either way, which the shape builders pass to Of first.
 * Outward, Inset and Triangulate all rely on the counter-clockwise order that Of gives.
 */
namespace Korvanta.Content;

/// <summary>Closed outlines in a plane, to fill or extrude.</summary>
public static class Outline
{
    public static (float X, float Y)[] Circle(float radius, int sides = 12) => Radial(sides, _ => radius);

    /// <summary>
    /// Even corners lie on the outer radius and odd ones on the inner, so 5 points make 10 corners,
    /// 36 degrees apart.
    /// </summary>
    public static (float X, float Y)[] Star(float outer, float inner, int points = 5) =>
        Radial(points * 2, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>A lightning bolt about <paramref name="height"/> tall.</summary>
    public static (float X, float Y)[] Bolt(float height) =>
        Times(height, (0.16f, 0.5f), (-0.3f, -0.08f), (-0.04f, -0.08f), (-0.16f, -0.5f), (0.3f, 0.1f), (0.04f, 0.1f));

    /// <summary>A chevron that points up.</summary>
    public static (float X, float Y)[] Chevron(float width) =>
        Times(width, (0, 0.35f), (-0.5f, -0.05f), (-0.5f, -0.35f), (0, 0.05f), (0.5f, -0.35f), (0.5f, -0.05f));

    /// <summary>The points in counter-clockwise order.</summary>
    internal static Vector2[] Of((float X, float Y)[] outline)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).ToArray();
        // The sum is twice the signed area, negative for a clockwise outline; the modulo joins the
        // last corner to the first.
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. points.Reverse()];
    }

    /// <summary>The outward normal of the edge that starts at that corner.</summary>
    internal static Vector2 Outward(Vector2[] points, int corner)
    {
        var edge = points[(corner + 1) % points.Length] - points[corner];
        // A quarter turn clockwise: the bottom edge (1, 0) gives (0, -1), which points out only if
        // the order is counter-clockwise. Neighbouring corners must differ, since an edge without
        // length has no direction.
        return Vector2.Normalize(new(edge.Y, -edge.X));
    }

    internal static Vector2[] Inset(Vector2[] points, float distance) =>
    [
        .. points.Select((point, i) =>
        {
            var (before, after) = (Outward(points, (i + points.Length - 1) % points.Length), Outward(points, i));
            // Dividing by 1 + dot moves both edges in by the full distance: at a square corner the
            // dot is 0 and the point shifts by distance along each normal. The floor of 0.3 limits
            // the shift at sharp corners.
            return point - (before + after) * distance / Math.Max(1 + Vector2.Dot(before, after), 0.3f);
        }),
    ];

    /// <summary>Clips ears until none is left.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // With no ear found this falls back to place 0, so a corner still goes each round and
            // the loop ends after points.Length - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(CornerAt(place)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int place) => (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner) => IsLeft(corner.A, corner.B, corner.C)
            && !left.Any(other => other != corner.A && other != corner.C && Covers(corner, other));

        // A point on the diagonal from A to C counts as covered, but one on the other two edges
        // does not, so B never blocks its own ear.
        bool Covers((int A, int B, int C) corner, int point) =>
            IsLeft(corner.A, corner.B, point) && IsLeft(corner.B, corner.C, point) && !IsLeft(corner.A, corner.C, point);

        bool IsLeft(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]) > 0;
    }

    /// <summary>
    /// Starts at the top and runs clockwise: 4 corners give (0, r), (r, 0), (0, -r), (-r, 0), which
    /// Of later reverses.
    /// </summary>
    static (float X, float Y)[] Radial(int corners, Func<int, float> radius) =>
    [
        .. Enumerable.Range(0, corners).Select(i => (radius(i) * float.SinPi(2f * i / corners), radius(i) * float.CosPi(2f * i / corners))),
    ];

    static (float X, float Y)[] Times(float size, params (float X, float Y)[] points) =>
        [.. points.Select(point => (point.X * size, point.Y * size))];
}
