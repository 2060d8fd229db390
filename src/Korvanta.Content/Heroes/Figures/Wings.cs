/*
 * Models three pairs of wings and supplies their meshes and materials by an id that starts at 1. A
 * design returns its fragments round the origin; MeshFor moves them to the hero's wing joint and
 * binds them to both wing bones. Fragments and materials are matched by position, so each design
 * must return three shapes in the order of its materials.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>
/// The three pairs of wings. Each is three fragments with a material apiece, whose name ends in the fragment's number.
/// They are modelled for the right side, round the wing's joint.
/// </summary>
static class Wings
{
    public const int Count = 3;

    /// <summary>
    /// Wing id n is at index n - 1. HeroModel asks for every id up to Count, so a Count larger than
    /// this list would fail with an index out of range.
    /// </summary>
    static readonly Func<Shape[]>[] Designs = [Feathered, Jet, Crystal];

    static readonly Material[][] Materials =
    [
        .. Enumerable.Range(1, Count).Select(wing =>
            Enumerable.Range(1, 3).Select(fragment => Finishes.Showpiece with { Name = $"zelmar_chibang{wing}_{fragment}" }).ToArray()),
    ];

    public static Mesh MeshFor(int wingId, Physique build) =>
        SlottedMeshOf(() => [.. Designs[wingId - 1]().Select(fragment => fragment.At(build[Bone.RightWing]).OnPair(Bone.RightWing))]);

    /// <summary>
    /// Returns a new array, but the Material objects in it are shared by all heroes.
    /// </summary>
    public static Material[] MaterialsOf(int wingId) => [.. Materials[wingId - 1]];

    /// <summary>
    /// The frame bends at (0.26, 0.24), where a ball covers the joint. The short feathers sit at z
    /// -0.015 and the long ones at 0.012, which keeps the two rows apart where they cross.
    /// </summary>
    static Shape[] Feathered() =>
    [
        Group(
            Sphere(0.07f, 8).Paint(Palette.Gold),
            Limb(default, new(0.26f, 0.24f, 0), 0.045f, 0.05f).Paint(Palette.Gold),
            Limb(new(0.26f, 0.24f, 0), new(0.56f, 0.36f, 0), 0.05f, 0.018f).Paint(Palette.Gold),
            Sphere(0.062f, 8).At(0.26f, 0.24f, 0).Paint(Palette.Red).Glowing(0.7f)),
        Each(6, i => Feather(0.3f, 0.075f, 0xFFE3C2).Turned(0, 0, -88 + i * 13).At(0.07f + i * 0.075f, 0.06f + i * 0.056f, -0.015f)),
        Each(7, i => Feather(0.42f + i * 0.02f, 0.075f, 0xFF7A3C).Turned(0, 0, -78 + i * 15)
            .At(0.12f + i * 0.055f, 0.05f + i * 0.046f, 0.012f)),
    ];

    /// <summary>
    /// The egg is moved by half its length so that the root lies on the origin and a later turn
    /// pivots there. The tip colour starts to show at about 31 percent of the length and is full at
    /// about 94 percent.
    /// </summary>
    static Shape Feather(float length, float width, uint tip) =>
        Egg(length / 2, width * 0.75f, 0.016f, 6).At(length / 2, 0, 0)
            .Paint(point => Color.Lerp(Color.Hex(0xE62E45), Color.Hex(tip), point.X / length * 1.6f - 0.5f));

    /// <summary>
    /// The rubber stripe is 0.056 deep against the panel's 0.05, so that their faces do not
    /// coincide.
    /// </summary>
    static Shape[] Jet() =>
    [
        Group(
            Lathe(10, (0.05f, -0.26f), (0.085f, -0.22f), (0.06f, -0.17f)).Paint(Palette.Rubber),
            Limb(new(0, -0.12f, 0), new(0, 0.1f, 0), 0.085f, 0.075f, 10).Paint(Palette.Steel, Palette.Snow),
            Torus(0.083f, 0.016f, 10, 4).Paint(Palette.Orange),
            Cone(0, 0.05f, 0.16f, 8).At(0, -0.41f, 0).Paint(Palette.Blue, Palette.Cyan).Glowing()).At(0.05f, -0.02f, -0.03f),
        Slab(0.05f, 0.015f, (0.08f, -0.1f), (0.5f, -0.03f), (0.56f, 0.24f), (0.08f, 0.12f)).Paint(Palette.Orange, Palette.Gold)
            + Extrude(0.056f, (0.36f, -0.04f), (0.43f, -0.03f), (0.48f, 0.21f), (0.41f, 0.19f)).Paint(Palette.Rubber),
        Slab(0.04f, 0.012f, (0.52f, -0.02f), (0.84f, 0.2f), (0.92f, 0.48f), (0.58f, 0.25f)).Paint(Palette.Gold, Palette.Lamp)
            + Limb(new(0.86f, 0.14f, 0), new(0.93f, 0.5f, 0), 0.034f, 0.018f, 6).Paint(Palette.Cyan).Glowing(0.8f),
    ];

    static Shape[] Crystal() =>
    [
        Torus(0.11f, 0.03f, 6, 4).Turned(90, 0, 0).At(0.07f, 0.02f, 0).Faceted().Paint(Palette.Snow)
            + Sphere(0.075f, 5).At(0.07f, 0.02f, 0).Faceted().Paint(Palette.Magenta).Glowing(0.8f),
        Shard(0.78f, -52) + Shard(0.56f, -26) + Shard(0.62f, -78),
        Shard(0.5f, -108) + Shard(0.4f, -138),
    ];

    /// <summary>
    /// The order matters: the shard is first raised 0.12, just past the ring's radius of 0.11, then
    /// rolled round the origin and only then moved to the ring's centre. A roll of -52 puts its
    /// root near (0.165, 0.094).
    /// </summary>
    static Shape Shard(float length, float roll) => Lathe(4, (0, 0), (length * 0.17f, length * 0.62f), (0, length))
        .Turned(0, 45, 0).Scaled(1, 1, 0.45f).Faceted().Paint(0x6A2FE0, 0xF0B8FF).Glowing(0.35f)
        .At(0, 0.12f, 0).Turned(0, 0, roll).At(0.07f, 0.02f, 0);
}
