namespace Korvanta.Content;

/// <summary>
/// The modelling kit: a bag of coloured triangles that never changes. Start from a solid, paint and place it, and add
/// the pieces up: <c>Box(1, 2, 1, 0.1f).Paint(Palette.Brick).At(0, 1, 0) + Sphere(0.4f).At(0, 2.4f, 0)</c>.
/// </summary>
public sealed partial class Shape(Vertex[] vertices, int[] indices)
{
    public static Shape Empty { get; } = new([], []);

    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    public static Shape operator +(Shape first, Shape second) => Group(first, second);

    /// <summary>All the pieces as one. For many pieces this is faster than a chain of additions.</summary>
    public static Shape Group(params IEnumerable<Shape> pieces)
    {
        var all = pieces.ToArray();
        var whole = new Shape(new Vertex[all.Sum(piece => piece.Vertices.Length)], new int[all.Sum(piece => piece.Indices.Length)]);
        var (firstVertex, nextIndex) = (0, 0);
        foreach (var piece in all)
        {
            piece.Vertices.CopyTo(whole.Vertices, firstVertex);
            foreach (var index in piece.Indices)
            {
                whole.Indices[nextIndex++] = firstVertex + index;
            }
            firstVertex += piece.Vertices.Length;
        }
        return whole;
    }

    /// <summary>One piece for each number from 0 up to <paramref name="count"/>.</summary>
    public static Shape Each(int count, Func<int, Shape> piece) => Group(Enumerable.Range(0, count).Select(piece));

    /// <summary>Pieces that are drawn by lot, the same ones for the same <paramref name="seed"/>.</summary>
    public static Shape Scatter(int count, int seed, Func<Dice, Shape> piece)
    {
        var dice = new Dice(seed);
        return Each(count, _ => piece(dice));
    }

    /// <summary>A mesh that is modelled when it is first needed. Keep it in a static field.</summary>
    public static Mesh MeshOf(Func<Shape> model) => SlottedMeshOf(() => [model()]);

    /// <summary>A mesh with one material slot for each shape.</summary>
    public static Mesh SlottedMeshOf(Func<Shape[]> model) => new(() =>
    {
        var slots = model();
        var whole = Group(slots);
        var end = 0;
        return new(whole.Vertices, whole.Indices, [.. slots.Select(slot => end..(end += slot.Indices.Length))]);
    });

    delegate void VertexChange(ref Vertex vertex);

    Shape Changed(VertexChange change)
    {
        var changed = Vertices.ToArray();
        foreach (ref var vertex in changed.AsSpan())
        {
            change(ref vertex);
        }
        return new(changed, Indices);
    }
}
