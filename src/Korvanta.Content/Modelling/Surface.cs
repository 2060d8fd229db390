/*
 * Gathers vertices and indices, which ToShape copies into a new Shape. Solids come in through Add
 * and Triangle, or through Face, Fill and Grid on top of them, and get their winding from their
 * normals. Including and Slicing instead take triangles from a finished shape through Fan, which
 * keeps their winding and merges equal vertices. Indices are positions in the vertex list, so
 * vertices are only ever appended.
 */
namespace Korvanta.Content;

/// <summary>Collects the triangles of a new shape. It winds each to agree with its normals and drops those without area.</summary>
sealed class Surface
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    /// <summary>
    /// Finds the index of a vertex that Shared has stored; those from Add are not entered here.
    /// </summary>
    readonly Dictionary<(Vector3, Vector3, uint, byte, byte), int> known = [];

    public Shape ToShape() => new([.. vertices], [.. indices]);

    /// <summary>
    /// Never merges, so corners at one place can keep different normals and show a hard edge. The
    /// result is the index to pass to Triangle or Quad.
    /// </summary>
    public int Add(Vector3 position, Vector3 normal)
    {
        vertices.Add(new() { Position = position, Normal = normal.Normalized, Color = uint.MaxValue });
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        // The cross product is twice the area long. A grid that closes to a point, as at the pole
        // of a sphere, makes quads with two corners together, and this drops the empty half.
        if (facing.LengthSquared() > 1e-14f)
        {
            // Callers may give corners in either direction: if the cross product points against
            // the summed normals, swapping b and c turns the triangle over.
            var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
        }
    }

    /// <summary>
    /// The corners must follow the rim, because the split runs from a to c.
    /// </summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Face(Vector3 normal, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Quad(Add(a, normal), Add(b, normal), Add(c, normal), Add(d, normal));

    /// <summary>
    /// The outline must be counter-clockwise for the ear clipping, yet the normal may point either
    /// way, as Triangle rewinds to suit it.
    /// </summary>
    public void Fill(Vector2[] outline, float z, Vector3 normal)
    {
        var corners = outline.Select(point => Add(new(point, z), normal)).ToArray();
        foreach (var (a, b, c) in Outline.Triangulate(outline))
        {
            Triangle(corners[a], corners[b], corners[c]);
        }
    }

    public void Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> cornerAt)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal) = cornerAt(column, row);
                var corner = Add(position, normal);
                if (row > 0 && column > 0)
                {
                    // Each row adds columns + 1 vertices. With 4 columns in an empty surface,
                    // corner 6 joins 5, 0 and 1: its left neighbour and the two in the row before.
                    Quad(corner, corner - 1, corner - columns - 2, corner - columns - 1);
                }
            }
        }
    }

    public Surface Including(Shape shape, Func<Vertex, Vertex, Vertex, bool> keep)
    {
        foreach (var corners in TrianglesOf(shape).Where(corners => keep(corners[0], corners[1], corners[2])))
        {
            Fan(corners);
        }
        return this;
    }

    public Surface Slicing(Shape shape, float step)
    {
        foreach (var triangle in TrianglesOf(shape))
        {
            var rest = triangle;
            var (near, far) = (triangle.Min(corner => corner.Position.Z), triangle.Max(corner => corner.Position.Z));

            // Small triangles bend well enough as they are.
            for (var cut = (int)MathF.Floor(near / step) + 1; far - near > step && cut * step < far; cut++)
            {
                // The part below the cut is finished, while the part above goes on to the next
                // cut, so cuts must rise.
                Fan(Clipped(rest, cut * step, side: -1));
                rest = Clipped(rest, cut * step, side: 1);
            }
            Fan(rest);
        }
        return this;
    }

    static IEnumerable<Vertex[]> TrianglesOf(Shape shape) => shape.Indices.Select(index => shape.Vertices[index]).Chunk(3);

    /// <summary>
    /// Keeps the part above z for side 1 and below it for side -1, in the same corner order. A
    /// corner exactly on the plane stays in both parts and adds no crossing.
    /// </summary>
    static Vertex[] Clipped(Vertex[] polygon, float z, int side)
    {
        List<Vertex> kept = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = ((from.Position.Z - z) * side, (to.Position.Z - z) * side);
            if (fromDepth >= 0)
            {
                kept.Add(from);
            }
            if (fromDepth * toDepth < 0)
            {
                // Always blends from the lower end to the higher, so two triangles that run along
                // a shared edge in opposite directions get the very same point and no crack.
                kept.Add(from.Position.Z < to.Position.Z ? Crossing(from, to, z) : Crossing(to, from, z));
            }
        }
        return [.. kept];
    }

    static Vertex Crossing(Vertex near, Vertex far, float z)
    {
        var share = Maths.InverseLerp(near.Position.Z, far.Position.Z, z);
        var color = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            // Blends each byte by itself, since a blend of the whole number would spill between
            // channels: 0 and 200 at share 0.25 give 50.
            color |= (uint)MathF.Round(float.Lerp((byte)(near.Color >> shift), (byte)(far.Color >> shift), share)) << shift;
        }
        // Whatever is not blended comes from the near vertex. Setting Z outright puts the point
        // exactly on the cut despite rounding.
        return near with
        {
            Position = Vector3.Lerp(near.Position, far.Position, share) with { Z = z },
            Normal = Vector3.Lerp(near.Normal, far.Normal, share).Normalized,
            Color = color,
        };
    }

    /// <summary>
    /// Needs a convex polygon, which a clipped triangle is; fewer than three corners add nothing.
    /// </summary>
    void Fan(Vertex[] polygon)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            indices.AddRange(Shared(polygon[0]), Shared(polygon[i - 1]), Shared(polygon[i]));
        }
    }

    int Shared(Vertex vertex)
    {
        var key = (vertex.Position, vertex.Normal, vertex.Color, vertex.Glow, vertex.Bone);
        // The count before adding is the index that the new vertex is about to get.
        if (known.TryAdd(key, vertices.Count))
        {
            vertices.Add(vertex);
        }
        return known[key];
    }
}
