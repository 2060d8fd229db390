/*
 * Models the hero page's hall as five meshes in static properties: the backdrop with its floor,
 * the hall's fittings, a fan of rays, the dais and a plinth. Crown makes the rimmed top that the
 * dais and the plinth share, with its surface at y = 0 so that a hero's feet rest at the origin of
 * either. Pillar and Banner are modelled once and mirrored to the other side of the hall.
 */
using static Korvanta.Content.Shape;
using static Korvanta.Content.StageParts;

namespace Korvanta.Content;

/// <summary>The hero page's hall of honour. The front hero stands on the origin.</summary>
static class HeroHallModel
{
    /// <summary>
    /// The dais raises its top to y = 0, so the floor lies this far below it.
    /// </summary>
    const float FloorY = -0.34f;

    static readonly Color Stone = Color.Hex(0x5B5FD6);
    static readonly Color Night = Color.Hex(0x1A1B5C);

    public static Mesh Wall { get; } = MeshOf(() =>
        GlowingWall(1.4f, Color.Hex(0x9A62E8), Color.Hex(0x4A32B0), Night).At(0, 0, 8)
        + GlowingFloor(Color.Hex(0x8A78F0), Color.Hex(0x4340AE), Hues.Navy).At(0, FloorY, 0));

    /// <summary>
    /// The steps rise as they go back: heights 0.2, 0.4 and 0.6 at z = 4.2, 4.8 and 5.4. The floor
    /// rings begin at radius 1.2, 1.9 and 2.6, each 0.02 wide, and fade from gold towards the stone
    /// by 0.2, 0.55 and 0.9.
    /// </summary>
    public static Mesh Hall { get; } = MeshOf(() => Group(
        Pillar().At(2.2f, FloorY, 4.2f).Mirrored(),
        Banner().At(1.72f, 3.3f, 5).Mirrored(),
        Each(3, step => Block(9, 0.2f * (step + 1), 1, 0.03f).Paint(Stone.Shaded(0.6f), Stone).At(0, FloorY, 4.2f + 0.6f * step)),
        Each(3, ring => Inlay(1.2f + 0.7f * ring, 1.22f + 0.7f * ring, FloorY + 0.01f)
            .Paint(Color.Lerp(Palette.Gold, Stone, 0.2f + ring * 0.35f)).Glowing()),
        Slab(0.12f, 0.05f, Outline.Star(0.42f, 0.2f)).Paint(Palette.Orange, Palette.Lamp).Glowing(0.6f).At(0, 2.35f, 6)));

    /// <summary>
    /// Each wedge is painted before it is turned, so the fade runs along the ray whatever its
    /// angle. The 360f keeps the division in floating point: 14 rays stand about 25.7 degrees
    /// apart, where whole numbers would give 25 and leave a wider gap at the end.
    /// </summary>
    public static Mesh Rays { get; } = MeshOf(() => Each(14, ray => Flat((0, 0), (0.6f, 6), (-0.6f, 6))
        .Paint(Palette.Magenta with { A = 0.22f }, Palette.Violet with { A = 0 }).Turned(0, 0, 360f / 14 * ray)));

    /// <summary>
    /// The parts are stacked without a gap: the base is 0.12 high from -0.34, so it ends at -0.22,
    /// where the white side begins. That side narrows from 0.74 to 0.72, which makes it 0.73 at y =
    /// -0.15, just where the ring of stars is set.
    /// </summary>
    public static Mesh Dais { get; } = MeshOf(() => Group(
        Crown(0.7f, Color.Hex(0xE0485E)),
        Lathe(Round, (0.74f, -0.22f), (0.72f, -0.08f)).Paint(Palette.Snow).Glowing(0.3f),
        Slab(0.03f, 0.01f, Outline.Star(0.055f, 0.026f)).Paint(Palette.Orange).Glowing(0.5f).At(0, -0.15f, -0.73f).Around(14),
        Cylinder(0.92f, 0.12f, Round, 0.03f).Paint(Palette.Orange, Palette.Gold).Glowing(0.25f).At(0, FloorY, 0)));

    /// <summary>Long enough to reach the floor from the highest place.</summary>
    public static Mesh Plinth { get; } = MeshOf(() => Group(
        Crown(0.42f, Palette.Blue),
        Lathe(10, (0.34f, -2), (0.34f, -0.24f), (0.42f, -0.08f)).Faceted().Paint(Night, Stone).Glowing(0.35f),
        Torus(0.36f, 0.02f, 20, 4).Paint(Palette.Cyan).Glowing().At(0, -0.26f, 0)));

    /// <summary>A coloured top in a golden rim.</summary>
    static Shape Crown(float radius, Color top) => ShadedFloor(radius - 0.04f, top)
        + Lathe(Round, (radius, -0.09f), (radius + 0.04f, -0.05f), (radius + 0.02f, 0), (radius - 0.04f, 0))
            .Paint(Palette.Orange, Palette.Gold).Glowing(0.35f);

    /// <summary>
    /// The gold bands sit 0.5 and 3.2 above the foot, and are wider than the shaft so that they
    /// stand out from it.
    /// </summary>
    static Shape Pillar() => Group(
        Cylinder(0.26f, 6, 10).Faceted().Paint(Stone, Night).Glowing(0.3f),
        Cylinder(0.33f, 0.14f, 10, 0.04f).Paint(Palette.Gold).At(0, 0.5f, 0).Repeated(2, 0, 2.7f, 0));

    /// <summary>
    /// The layers step 0.01 towards the viewer, who looks along positive z: gold, then cloth, then
    /// bolt. On one plane they would flicker. The cloth is 0.05 narrower at each side, which leaves
    /// the gold showing as a border.
    /// </summary>
    static Shape Banner() => Group(
        Flat((-0.3f, 1), (-0.3f, -1.3f), (0, -1.58f), (0.3f, -1.3f), (0.3f, 1)).Paint(Palette.Gold).Glowing(0.6f),
        Flat((-0.25f, 1), (-0.25f, -1.28f), (0, -1.51f), (0.25f, -1.28f), (0.25f, 1)).Paint(0xF0506A, 0x8E1F5A)
            .Glowing(0.7f).At(0, 0, -0.01f),
        Flat(Outline.Bolt(0.44f)).Paint(Palette.Lamp).Glowing().At(0, -0.95f, -0.02f));
}
