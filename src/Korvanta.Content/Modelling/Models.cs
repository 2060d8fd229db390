namespace Korvanta.Content;

/// <summary>Puts meshes on nodes.</summary>
public static class Models
{
    static readonly Mesh ShadowMesh = Shape.MeshOf(() => Shape.Lathe(14, (1, 0), (0.6f, 0), (0, 0))
        .Paint(point => Palette.Ink with { A = point.Length() > 0.9f ? 0 : 0.4f }));

    /// <summary>A node that draws <paramref name="mesh"/>, as <see cref="Finishes.Solid"/> unless materials are given.</summary>
    public static Node Model(string name, Mesh mesh, params Material[] materials) =>
        new Node(name).With(new MeshRenderer(mesh, materials.Length > 0 ? materials : [Finishes.Solid]));

    /// <summary>A soft round shadow just above the ground.</summary>
    public static Node BlobShadow(float radius) => Model("shadow", ShadowMesh, Finishes.Veil).Scaled(radius).At(0, 0.04f, 0);

    /// <summary>Keeps a node turning, once in <paramref name="seconds"/>, about one of its axes.</summary>
    public static Node Turning(Node node, Vector3 axis, float seconds) => new Node("turntable").Holding(node)
        .With(new Timeline(Clip.Looping(seconds).Turn(node.Name, time => axis * (360 * time / seconds))) { PlaysAtOnce = true });
}
