namespace Korvanta.Content;

public sealed partial class Shape
{
    public Shape At(float x, float y, float z) => At(new(x, y, z));

    public Shape At(Vector3 offset) => Changed((ref vertex) => vertex.Position += offset);

    /// <summary>About the origin, in degrees.</summary>
    public Shape Turned(float pitch, float yaw, float roll) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands it on <paramref name="from"/> with its y axis pointing at <paramref name="to"/>.</summary>
    public Shape Aimed(Vector3 from, Vector3 to) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Facing(to - from) * Quaternion.Euler(90, 0, 0))).At(from);

    /// <summary>Its mirror image across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>Together with its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>A row of copies, each a step further.</summary>
    public Shape Repeated(int count, float stepX, float stepY, float stepZ) => Each(count, i => At(stepX * i, stepY * i, stepZ * i));

    /// <summary>A ring of copies round the y axis.</summary>
    public Shape Around(int count) => Each(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Narrows or widens it evenly from its foot to <paramref name="topX"/> and <paramref name="topZ"/> of its size.</summary>
    public Shape Tapered(float topX, float topZ)
    {
        var (low, high) = HeightRange();
        return Warped(point => point * Vector3.Lerp(Vector3.One, new(topX, 1, topZ), Maths.InverseLerp(low, high, point.Y)));
    }

    /// <summary>Moves every point and leaves the shading as it was; follow with <see cref="Faceted"/> after a big change.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => Changed((ref vertex) => vertex.Position = move(vertex.Position));

    /// <summary>Dented by up to <paramref name="amount"/> and faceted: rock, rubble, ice, foliage.</summary>
    public Shape Roughened(float amount, int seed) => Warped(point =>
    {
        // Points that coincide must move alike, so the dent comes from the place and not from the order.
        var cell = Vector3.Round(point * 64 + new Vector3(0.137f));
        var dice = new Dice(seed * 7919 + (int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791);
        return point + new Vector3(dice.Spread(amount), dice.Spread(amount), dice.Spread(amount));
    }).Faceted();

    /// <summary>With every triangle shaded flat.</summary>
    public Shape Faceted()
    {
        var corners = Indices.Select(index => Vertices[index]).ToArray();
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Cross(corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position);
            corners[i].Normal = corners[i + 1].Normal = corners[i + 2].Normal = normal / Math.Max(normal.Length(), float.Epsilon);
        }
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    /// <summary>Seen from within, as a tunnel or a sky is.</summary>
    public Shape InsideOut() => Changed((ref vertex) => vertex.Normal = -vertex.Normal).Rewound();

    /// <summary>Only the triangles whose centre and normal pass the test, for dropping what nobody can see.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep) => new Surface().Including(this, (a, b, c) =>
        keep((a.Position + b.Position + c.Position) / 3, (a.Normal + b.Normal + c.Normal).Normalized)).ToShape();

    /// <summary>Cut at every multiple of <paramref name="step"/> along z, so that a long piece follows the world's bend.</summary>
    public Shape Sliced(float step) => new Surface().Slicing(this, step).ToShape();

    /// <summary>Carried by one bone of a skin.</summary>
    public Shape OnBone(int bone) => OnBones(_ => (bone, bone, 0));

    /// <summary>Carried by two bones, chosen for each point with the second one's share.</summary>
    public Shape OnBones(Func<Vector3, (int Bone, int Second, float Share)> bind) => Changed((ref vertex) =>
    {
        var (bone, second, share) = bind(vertex.Position);
        (vertex.Bone, vertex.SecondBone, vertex.SecondWeight) = ((byte)bone, (byte)second, (byte)(Maths.Clamp01(share) * 255));
    });

    Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Changed((ref vertex) =>
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    Shape Rewound() => new(Vertices, [.. Indices.Chunk(3).SelectMany(corners => corners.Reverse())]);

    (float Low, float High) HeightRange() =>
        Vertices.Length == 0 ? default : (Vertices.Min(vertex => vertex.Position.Y), Vertices.Max(vertex => vertex.Position.Y));
}
