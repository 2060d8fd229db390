namespace Korvanta.Content;

// Solids are white and centred on the origin unless they say that they stand on it. Round ones turn about y.
public sealed partial class Shape
{
    /// <summary>Profile corners sharper than this keep a hard edge; gentler ones are shaded smoothly.</summary>
    const float CreaseDegrees = 50;

    /// <summary>12 triangles, or 44 with softly shaded edges when it has a <paramref name="bevel"/>.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0)
    {
        var half = new Vector3(width, height, depth) / 2;
        var inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);
        var surface = new Surface();
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner >> 1 & 1) * 2 - 1, (corner >> 2) * 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                surface.Add((inner * signs).WithElement(axis, half[axis] * signs[axis]), Vector3.Zero.WithElement(axis, signs[axis]));
            }
        }
        for (var corner = 0; corner < 8; corner++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
                if ((corner & ~(1 << axis)) == 0)
                {
                    surface.Quad(
                        At(corner, axis), At(corner | 1 << u, axis), At(corner | 1 << u | 1 << v, axis), At(corner | 1 << v, axis));
                }
                if ((corner & 1 << axis) == 0)
                {
                    surface.Quad(At(corner, u), At(corner, v), At(corner | 1 << axis, v), At(corner | 1 << axis, u));
                }
            }
            surface.Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
        }
        return surface.ToShape();

        static int At(int corner, int axis) => corner * 3 + axis;
    }

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth, float bevel = 0) =>
        Box(width, height, depth, bevel).At(0, height / 2, 0);

    /// <summary>A ramp that stands on the origin and rises toward +z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        Extrude(width, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height)).Turned(0, -90, 0);

    /// <summary>Two triangles facing -z, toward a runner: a window, a sign.</summary>
    public static Shape Pane(float width, float height) =>
        Flat((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>Two triangles facing up: paving, a road marking.</summary>
    public static Shape Tile(float width, float depth) => Pane(width, depth).Turned(90, 0, 0);

    /// <summary>An outline in the xy plane, filled and facing -z.</summary>
    public static Shape Flat(params (float X, float Y)[] outline)
    {
        var surface = new Surface();
        surface.Fill(Outline.Of(outline), z: 0, -Vector3.UnitZ);
        return surface.ToShape();
    }

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(sides, (0, 0), (radius - bevel, 0), (radius, bevel), (radius, height - bevel), (radius - bevel, height), (0, height))
        : Cone(radius, radius, height, sides);

    /// <summary>Stands on the origin.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, int sides = 10) =>
        Lathe(sides, [.. new[] { (0f, 0f), (bottomRadius, 0f), (topRadius, height), (0f, height) }.Distinct()]);

    public static Shape Sphere(float radius, int sides = 10) => Lathe(sides, Arc(radius, -90, 90, Math.Max(sides * 2 / 3, 3)));

    public static Shape Egg(float radiusX, float radiusY, float radiusZ, int sides = 10) =>
        Sphere(1, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 10) => Lathe(sides, Arc(radius, 0, 90, Math.Max(sides / 3, 2)));

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 14, int tubeSides = 6) =>
        Lathe(sides, crease: 180, [.. Arc(tubeRadius, -180, 180, tubeSides).Select(point => (radius + point.Radius, point.Y))]);

    /// <summary>A tapered limb with round ends.</summary>
    public static Shape Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = 8)
    {
        var length = Vector3.Distance(from, to);
        return Lathe(
            sides,
            [.. Arc(fromRadius, -90, 0, 2), .. Arc(toRadius, 0, 90, 2).Select(point => (point.Radius, point.Y + length))]).Aimed(from, to);
    }

    /// <summary>An open tube between two points: a pole, a strut, a wire.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 5) =>
        Lathe(sides, (radius, 0), (radius, Vector3.Distance(from, to))).Aimed(from, to);

    /// <summary>Rods from each point to the next.</summary>
    public static Shape Pipe(float radius, int sides, params Vector3[] points) =>
        Each(points.Length - 1, i => Rod(points[i], points[i + 1], radius, sides));

    /// <summary>A profile, given from the bottom up, swept round the y axis.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) => Lathe(sides, CreaseDegrees, profile);

    /// <summary>An outline in the xy plane, which may be concave, given thickness along z.</summary>
    public static Shape Extrude(float depth, params (float X, float Y)[] outline) => Slab(depth, bevel: 0, outline);

    /// <summary>An extruded outline with chamfered rims.</summary>
    public static Shape Slab(float depth, float bevel, params (float X, float Y)[] outline)
    {
        var outer = Outline.Of(outline);
        var inner = Outline.Inset(outer, bevel);
        var (front, rim) = (depth / 2, depth / 2 - bevel);
        var surface = new Surface();
        surface.Fill(inner, -front, -Vector3.UnitZ);
        surface.Fill(inner, front, Vector3.UnitZ);
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            var outward = new Vector3(Outline.Outward(outer, i), 0);
            surface.Face(outward, new(outer[i], -rim), new(outer[next], -rim), new(outer[next], rim), new(outer[i], rim));
            foreach (var side in bevel > 0 ? [-1, 1] : Array.Empty<int>())
            {
                surface.Face(outward + Vector3.UnitZ * side,
                    new(outer[i], rim * side), new(outer[next], rim * side), new(inner[next], front * side), new(inner[i], front * side));
            }
        }
        return surface.ToShape();
    }

    /// <summary>
    /// A smooth sheet through <paramref name="point"/>(across, along), both from 0 to 1; seen from the side that Cross(along, across)
    /// points to.
    /// </summary>
    public static Shape Sheet(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float Step = 0.01f;
        var surface = new Surface();
        surface.Grid(columns, rows, (column, row) =>
        {
            var (u, v) = (column / (float)columns, row / (float)rows);
            var across = point(Math.Min(u + Step, 1), v) - point(Math.Max(u - Step, 0), v);
            var along = point(u, Math.Min(v + Step, 1)) - point(u, Math.Max(v - Step, 0));
            return (point(u, v), Vector3.Cross(along.Normalized, across.Normalized));
        });
        return surface.ToShape();
    }

    static Shape Lathe(int sides, float crease, (float Radius, float Y)[] profile)
    {
        var normals = profile.Zip(profile.Skip(1), (a, b) => new Vector3(b.Y - a.Y, a.Radius - b.Radius, 0).Normalized).ToArray();
        List<(Vector3 Point, Vector3 Normal)> rings = [];
        for (var i = 0; i < profile.Length; i++)
        {
            var point = new Vector3(profile[i].Radius, profile[i].Y, 0);
            var (below, above) = (normals[Math.Max(i - 1, 0)], normals[Math.Min(i, normals.Length - 1)]);
            rings.AddRange(below.AngleTo(above) > crease ? [(point, below), (point, above)] : [(point, below + above)]);
        }
        var surface = new Surface();
        surface.Grid(sides, rings.Count - 1, (side, ring) =>
        {
            // Half a side on, so that a four-sided lathe is square to the axes.
            var turn = Quaternion.Euler(0, 360 * (side % sides + 0.5f) / sides, 0);
            return (Vector3.Transform(rings[ring].Point, turn), Vector3.Transform(rings[ring].Normal, turn));
        });
        return surface.ToShape();
    }

    static (float Radius, float Y)[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, step / (float)steps) / 180))
            .Select(angle => (radius * angle.CosPi, radius * angle.SinPi)),
    ];
}
