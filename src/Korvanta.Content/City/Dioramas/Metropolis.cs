/*
 * Builds one city from four scenery methods, which Diorama receives uncalled, and three plots,
 * whose methods run at once but leave their shapes in lambdas. Each part of a plot gives its
 * offset, its size and two shapes, broadly the structure and then its trimmings. The scenery works
 * in city coordinates, so paving and bunting repeat positions that follow from the plots. Fronts,
 * doors and signs lie at negative z, toward the viewer.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Island;
using static Korvanta.Content.Masonry;
using static Korvanta.Content.Miniatures;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The first city: glass towers and buses on a clear morning.</summary>
static class Metropolis
{
    const uint Cream = 0xFFEFD2;
    const uint Coral = 0xF2775F;
    const uint Mint = 0x2CC4B4;
    const uint Pool = 0x5FD0F5;

    public static Diorama City { get; } = new(Streets, Pond, Town, Festivities) { Plots = [Tower(), BusStation(), Square()] };

    /// <summary>
    /// The parts stack, each y being the sum of the heights below: the podium is 6 high, the shaft
    /// starts at 6 and is 13 high, so the crown starts at 19. When a height changes, the offsets
    /// above it must follow. Only the two parts that carry another set Bears.
    /// </summary>
    static Plot Tower() => new("中央大厦", 0, 24,
        new("裙楼", (0, 0, 0), (16, 6, 11), () => House(16, 6, 11, Cream) + GlassBlock(6, 5, 2).At(0, 0, -6), () => Group(
            Awning(4, 1.6f, Coral).At(5.5f, 2.2f, -6.2f).Mirrored(), Signboard(5, 1.2f, Coral).At(0, 5.8f, -6.8f),
            Tree().Scaled(0.7f).At(6.7f, 6, -4).Repeated(3, 0, 0, 4).Mirrored(), Door(2, 2.6f).At(0, 0, -7.15f)))
        { Bears = true },
        new("塔身", (0, 6, 1), (10, 13, 8), () => GlassBlock(10, 13, 8) + Block(1, 13, 1).Paint(White).At(4.8f, 0, -3.8f).Mirrored(),
            () => Group(
                Block(2.2f, 12.4f, 0.5f).Paint(0xFF9A2E, 0xFFE27A).Glowing(0.6f).At(0, 0, -4.2f),
                Extrude(0.3f, Outline.Bolt(3.4f)).Paint(White).Glowing().At(0, 8.5f, -4.6f), Flag(Coral, 2.6f)
                    .At(4.6f, 13, -3.6f).Mirrored()))
        { Bears = true },
        new("塔冠", (0, 19, 1), (7, 11, 6), () => GlassBlock(7, 6, 6, 0x57B4F0, 0xC8F4FF) + GlassBlock(4.6f, 3.4f, 4).At(0, 6, 0),
            () => Group(
            Lathe(4, (3, 0), (1, 2), (0.25f, 3), (0, 7.5f)).Faceted().Paint(0xFF9F1C, 0xFFE98A).At(0, 9.5f, 0),
            Torus(4.9f, 0.25f, 18, 4).Paint(Palette.Cyan).Glowing().At(0, 6.6f, 0), Bulb(0.5f, 0xFF4D5E).At(0, 17, 0))));

    /// <summary>
    /// These parts stand side by side on the ground, so none sets Bears. Vault runs along z, hence
    /// the quarter turn that lays the roof along the hall. The white ribs use a slightly larger
    /// arch, 7.9 by 3.2 against 7.6 by 3, to stand proud of it.
    /// </summary>
    static Plot BusStation() => new("巴士总站", -12.5f, -3,
        new("候车厅", (-1, 0, 4), (12, 7, 7),
            () => House(12, 4, 7, Coral, WarmLight) + Vault(7.6f, 3, 12.6f).Turned(0, 90, 0).Paint(0x3F9BE8, 0xBDEFFF).At(0, 4, 0),
            () => Spread(5, 12.4f, Vault(7.9f, 3.2f, 0.35f).Turned(0, 90, 0).Paint(White)).At(0, 4, 0)
                + Signboard(6, 1.3f, Slate, Gilt).At(0, 4.6f, -4.1f)),
        new("站台", (0, 0, -4), (13, 4, 5), () => Group(
                Posts(11, 3.2f, 1.4f, 0.2f, White).At(0, 0, 1.2f), Awning(13, 3, Mint).At(0, 3.5f, 1.2f), Coach(Gilt).At(-3.2f, 0, -1.6f)),
            () => Coach(0xF0414F).At(3, 0, -1.6f) + Crowd(8, 10, 1).At(0, 0, 0.4f)),
        new("调度塔", (7, 0, 4.5f), (4, 12, 4), () => House(3, 8, 3, Cream) + GlassBlock(4.4f, 2.2f, 4.4f, 0x22A89C, 0xA8FFF0).At(0, 8, 0),
            () => Lathe(4, (3.5f, 0), (0, 2.2f)).Faceted().Paint(Coral).At(0, 10.3f, 0) + Flag(Gilt, 2.4f).At(0, 12, 0)
                + Clock(1).At(0, 6.4f, -1.7f)));

    /// <summary>
    /// The lamps round the fountain index Gaudy with i % 2 * 4, which yields just 0 and 4, so two
    /// colours alternate; eight steps of 45 degrees close the ring.
    /// </summary>
    static Plot Square() => new("市民广场", 9.5f, -22,
        new("喷泉", (-1, 0, -5), (9, 5, 8), () => Group(
                Lathe(14, (4.2f, 0), (4.2f, 0.9f), (3.6f, 0.9f), (3.6f, 0.3f), (0, 0.3f)),
                Lathe(10, (0.9f, 0), (0.5f, 1.8f), (2, 2.5f), (2, 2.8f), (0.35f, 2.6f), (0.3f, 3.8f), (1, 4.3f), (0, 4.3f))).Paint(Cream),
            () => (Cylinder(3.6f, 0.7f, 14) + Cylinder(1.8f, 0.1f).At(0, 2.78f, 0)).Paint(Pool).Glowing(0.7f)
                + Each(8, i => Bulb(0.55f, Gaudy[i % 2 * 4]).At(4.8f, 0.4f, 0).Turned(0, i * 45, 0)))
        {
            // The spray starts at 4.3, the top of the fountain's profile. The speed is set on a
            // copy of the particle settings before ShowcaseEffect receives it.
            Life = () => ShowcaseEffect(Debris(Palette.Snow).Shaped(ParticleShape.Disc).Colored(Palette.Snow, Palette.Glass)
                .Steady(36).Aimed(Vector3.UnitY, 22).At(0, 4.3f).Lasting(1.1f) with
            {
                Speed = (6, 7),
            }),
        },
        new("市政厅", (0, 0, 7), (14, 9, 6), () => Group(
                House(14, 5, 5, Cream).At(0, 0, 0.5f), Spread(4, 5.4f, Cylinder(0.4f, 4.4f, 6).Paint(White)).At(0, 0, -3),
                Gable(2.6f, 1.9f, 7.4f, White).Turned(0, 90, 0).At(0, 4.4f, -2.4f), Cylinder(2.4f, 1.6f, 12).Paint(White).At(0, 5, 0.8f),
                Dome(2.3f, 12).Paint(0x1FA89A, 0x7FF0DC).At(0, 6.6f, 0.8f)),
            () => Group(Cone(0.4f, 0, 2, 6).Paint(Gilt).At(0, 8.8f, 0.8f), Flag(Coral).At(5.5f, 5, 0).Mirrored(),
                Clock(0.55f).At(0, 5.1f, -3.8f))),
        new("纪念碑", (-12, 0, -7), (5, 9, 5), () => Group(
                Block(5, 0.6f, 5).Paint(Palette.Concrete), Block(3.6f, 1.6f, 3.6f, 0.2f).Paint(Cream),
                Block(1.9f, 7, 1.9f).Tapered(0.55f, 0.55f).Paint(White).At(0, 1, 0)),
            () => Group(
                Slab(0.8f, 0.3f, Outline.Star(2.1f, 1)).Paint(Palette.Orange, Palette.Gold).Glowing(0.5f).At(0, 9.4f, 0),
                StreetLamp().At(2.8f, 0, 2.8f).Around(4), Crowd(7, 7, 1.4f).At(0, 0, -4))));

    /// <summary>
    /// The three pavings lie under the three plots and must move with them. The last disc rims the
    /// pond: 6 by 4.8 around 5.3 by 4.1 on the same centre leaves 0.7 on both axes.
    /// </summary>
    static Shape Streets() => Group(
        Ground(0x7ED267, 0x59A84E, 0xB98A5E, 0x6A5570),
        Paving(0, 24, 21, 17, 0xE9E4DA), Paving(-12, -2, 17, 16, 0xD5D9E4), Paving(5.5f, -26, 25, 20, 0xFBE3BE),
        Street(-24.5f, 11, 24.5f, 11), Street(-22, -14, 0, -14), Street(0, -16.2f, 0, 8.8f),
        Tile(0.5f, 3.6f).Paint(White).At(-6, 0.22f, 11).Repeated(3, 1, 0, 0).Mirrored(),
        Cylinder(1, 0.2f, 14).Scaled(6, 1, 4.8f).Paint(0xF1E2B8).At(11, 0, 0));

    /// <summary>
    /// Laid flat before scaling, so that the z factor stretches the disc; scaled first, it would
    /// act on a shape with no depth.
    /// </summary>
    static Shape Pond() => Flat(Outline.Circle(1, 14)).Turned(90, 0, 0).Scaled(5.3f, 1, 4.1f).Paint(Pool).At(11, 0, 0);

    /// <summary>
    /// Building heights fall toward the viewer, from 19 and 22 at z 33 to 7 and 6 at z 18, which
    /// keeps the rear rows in sight.
    /// </summary>
    static Shape[] Town() =>
    [
        GlassBlock(6.5f, 19, 6, 0x1E9C9C, 0xA5F5E6).At(-15, 0, 33), House(6, 12, 6, 0xF6A96B).At(-20, 0, 25),
        House(6, 7, 5, 0xFFD66B).At(-15, 0, 18),
        GlassBlock(6.5f, 22, 6, 0x6558D8, 0xC9C4FF).At(15, 0, 33), House(6, 14, 6, 0xF08C8C).At(20, 0, 25),
        House(6, 6, 5, 0x9BD0F5).At(15, 0, 18),
        Shop(0xFFB3A1, Mint).At(-16, 0, -21), Shop(0xA9DDFF, Coral).At(-10.5f, 0, -21), Shop(0xFFE08A, 0x3FA9F5).At(20, 0, 4),
        .. Planted(Tree(),
            (5, 5), (5, -6), (18, -5), (-17, -31), (-11, -35), (-13, -28), (20, -10), (-22, 16), (23, 17), (16, -35)),
    ];

    /// <summary>
    /// The awning's back edge lies about 2.6 - 0.7 = 1.9 in front of the centre, just inside the
    /// wall at 2, so the two meet without a gap.
    /// </summary>
    static Shape Shop(uint wall, uint awning) => House(4.6f, 4.2f, 4, wall) + Awning(4.4f, 1.4f, awning).At(0, 2, -2.6f);

    /// <summary>
    /// Bunting ends follow from the buildings and must move with them. The first runs from the
    /// block at (-15, 33), whose front is at z 30, to the tower shaft's corner at x -5, z 24 + 1 -
    /// 4 = 21. The third starts at the monument, x 9.5 - 12 = -2.5 and z -22 - 7 = -29, and ends at
    /// the hall.
    /// </summary>
    static Shape Festivities() => Group(
        Dotted(Tree(0xFF9FC8), (-8, -33), (-15, -35), (8, 6), (15, 6), (17, -8), (-9, 15.5f), (9, 15.5f)),
        Dotted(StreetLamp(), (-20, 8), (-3, 8), (3, 8), (20, 8), (3, -2), (3, -11), (-8, -17), (-19, -17)),
        Car(0xF0414F).At(-14, 0, 10), Car(Gilt).At(9, 0, 12), Coach(Mint).At(17, 0, 10), Car(0x3FA9F5).At(-9, 0, -15),
        Car(White).Turned(0, 90, 0).At(1, 0, 0),
        Crowd(26, 20, 3).At(5, 0, -35), Crowd(12, 16, 2).At(0, 0, 15),
        Bunting(new(-15, 16, 30), new(-5, 18, 21)),
        Bunting(new(15, 19, 30), new(5, 18, 21)), Bunting(new(-2.5f, 7.5f, -29), new(3, 5, -17)),
        Balloon(Coral).At(-19, 24, 18), Balloon(0x9560F0).Scaled(0.8f).At(18, 13, 2));
}
