using System.Runtime.InteropServices;

namespace Korvanta.Engine;

/// <summary>One corner of a triangle, laid out as the vertex buffer holds it.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>See <see cref="Engine.Color.Pack"/>.</summary>
    public uint Color;

    /// <summary>From 0, lit as usual, to 255, shining in its own colour like a lamp.</summary>
    public byte Glow;

    /// <summary>The bones of a <see cref="Skin"/> that carry it, and the second one's share out of 255.</summary>
    public byte Bone, SecondBone, SecondWeight;
}

/// <summary>
/// Triangles. A front face runs clockwise as the player sees it, so its normal is Cross(b - a, c - a).
/// <paramref name="Slots"/> holds a range of <paramref name="Indices"/> for each material of the renderer.
/// </summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices, Range[] Slots)
{
    public MeshData(Vertex[] vertices, int[] indices) : this(vertices, indices, [Range.All]) { }

    public Bounds Bounds { get; } = Vertices is [var first, ..]
        ? Vertices.Aggregate(new Bounds(first.Position, first.Position), (bounds, vertex) => bounds.Including(vertex.Position))
        : default;

    public int TriangleCount => Indices.Length / 3;
}
