/*
 * Describes one city as a Diorama: ground, lake, loose buildings and decorations, plus five plots
 * made of storeys. City passes methods, and storeys hold lambdas, so the small shape helpers run
 * only when those are invoked. Plot positions are island coordinates, storey offsets are relative
 * to the plot and shapes to the storey; negative z is the camera side, so doors and signs sit
 * there. A storey that carries others sets Bears, comes before them, and its height must agree
 * with their y offsets. Life adds moving parts and effects, positioned by hand to match the solid
 * shapes.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Island;
using static Korvanta.Content.Masonry;
using static Korvanta.Content.Miniatures;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The fourth city: furnaces, pipes and chimneys in the snow, under the aurora.</summary>
static class Frostworks
{
    const uint Steel = 0x7F93B8;
    const uint Iron = 0x3E4B70;
    const uint Ember = 0xFF7A24;
    const uint Oxide = 0xD2493F;
    const uint Copper = 0xE89A4A;
    const uint Aurora = 0x5CFFD0;
    const uint Cobalt = 0x2F7DE0;

    /// <summary>
    /// The 45 degree tilt is baked into the mesh, so the radar's Life only has to place and turn
    /// it. The radar puts it at 6.2, just clear of the mast, which starts on the 2.4 high hut and
    /// is 3.4 long, ending at 5.8.
    /// </summary>
    static readonly Mesh Dish = MeshOf(() => Group(
        Lathe(12, (0, -0.3f), (1.6f, 0.1f), (2.7f, 1.1f), (1.5f, 0.35f), (0, 0)).Paint(White),
        Rod(Vector3.Zero, new(0, 2, 0), 0.1f).Paint(Oxide), Bulb(0.35f, Aurora).At(0, 2.1f, 0)).Turned(-45, 0, 0));

    public static Diorama City { get; } = new(Snowfield, Lake, Town, Festivities)
    {
        Plots = [HeatingPlant(), Furnace(), Station(), Pipeline(), Observatory()],
    };

    /// <summary>
    /// The boiler house is 6 high, so the chimneys and the furnace core start at y 6. Change that
    /// height and their offsets, one of them inside Chimney, must change too. The water tanks stand
    /// on the ground at y 0 and need no bearer.
    /// </summary>
    static Plot HeatingPlant() => new("供暖中心", -14, 28,
        new("锅炉房", (0, 0, 0), (14, 6, 8), () => House(14, 6, 8, Oxide, WarmLight), () => Group(
            Snow(13.6f, 7.6f).At(0, 6.1f, 0), Door(3, 3.6f, Ember).At(0, 0, -4.2f), Signboard(5, 1.1f, Iron, WarmLight).At(0, 5, -4.4f)))
        { Bears = true },
        Chimney("西烟囱", -4.4f, 15),
        Chimney("东烟囱", 4.4f, 12),
        new("炉心", (0, 6, -1), (5, 6, 5),
            () => Cylinder(2.2f, 1.2f).Paint(Iron) + Sphere(2.2f).Paint(0xFF5A1E, 0xFFD76A).Glowing().At(0, 3.2f, 0),
            () => Torus(2.5f, 0.2f, 12, 4).Turned(90, 0, 0).Around(3).Paint(Gilt).At(0, 3.2f, 0))
        {
            Life = () => ShowcaseEffect(Halo(Palette.Orange, 10).At(0, 3.2f, -2)),
        },
        new("热水罐", (-2, 0, -11), (9, 5, 4), () => Spread(2, 4.6f, Tank(2, 3.2f, Copper)),
            () => Pipe(0.35f, 6, new(0, 2, 0), new(0, 2, 7)).Paint(Oxide)
                + Spread(2, 4.6f, Dome(1.3f, 8).Paint(White).At(0, 3.5f, 0) + Gauge().At(0, 1.8f, -2.1f))));

    /// <summary>
    /// Everything at the top is derived from height, so chimneys of different lengths stay
    /// consistent. With height 15 the iron cap sits at 15, the lamp at 14 and the steam at 16,
    /// which is 22 above the plot because the storey itself starts at 6.
    /// </summary>
    static Storey Chimney(string name, float x, float height) => new(name, (x, 6, 1), (4, height, 3),
        () => Banded(1.7f, 1.2f, height, 6, White, Oxide),
        () => Cylinder(1.5f, 0.7f, 12).Paint(Iron).At(0, height, 0) + Bulb(0.3f, WarmLight).At(0, height - 1, -1.4f))
    {
        Life = () => Steam(height + 1),
    };

    /// <summary>
    /// The storeys stack by adding heights: the hearth is 6 high, so the shaft starts at 6, and the
    /// shaft is 9 high, so the top starts at 15. The gilt truss in the shaft's details begins at y
    /// -6 to reach back down to the ground outside the hearth.
    /// </summary>
    static Plot Furnace() => new("炼钢高炉", 14, 28,
        new("炉缸", (0, 0, 0), (10, 6, 9), () => Lathe(12, (5, 0), (5, 1.2f), (4.2f, 1.4f), (4.5f, 6), (0, 6)).Paint(Iron, Steel),
            () => Door(3, 3.6f, 0xFFB02E).At(0, 0.4f, -5) + Torus(4.7f, 0.5f, 14, 5).Paint(Copper).At(0, 5.2f, 0))
        { Bears = true },
        new("炉身", (0, 6, 0), (8, 9, 7), () => Lathe(12, (4.2f, 0), (3.9f, 3), (2.4f, 9), (0, 9)).Paint(0x5468A0, 0x9DB2D8), () => Group(
            Torus(3.95f, 0.22f, 12, 4).At(0, 3, 0).Paint(Ember).Glowing(), Torus(3.2f, 0.22f, 12, 4).At(0, 6, 0).Paint(Ember).Glowing(),
            Truss(1.1f, 17, Gilt).Aimed(new(9, -6, 0), new(2.4f, 9, 0))))
        { Bears = true },
        new("炉顶", (0, 15, 0), (7, 7, 5), () => Cylinder(3.2f, 0.6f, 8).Paint(Gilt) + Cone(1.5f, 1.9f, 3.6f).Paint(Iron)
                + Pipe(0.5f, 6, new(2.4f, 0, 1), new(2.4f, 5.2f, 1), new(0, 7, 1)).Paint(Copper).Mirrored(),
            () => Cylinder(1.6f, 0.1f).Paint(Gilt).Glowing().At(0, 3.6f, 0) + Flag(Oxide, 2.4f).At(0, 7, 1))
        {
            // The flames start 0.2 above the glowing disc at 3.6 that closes the top cone, so both
            // must move together.
            Life = () => ShowcaseEffect(Flames(Palette.Lamp, Palette.Orange, 16).Scaled(3).At(0, 3.8f, -0.5f)),
        },
        new("热风炉", (-9, 0, 5), (7, 13, 4), () => Spread(2, 3.6f, Tank(1.7f, 11, 0xB8C8E6)),
            () => Spread(2, 3.6f, Torus(1.75f, 0.2f, 10, 3).Paint(Oxide).At(0, 3, 0).Repeated(3, 0, 3.4f, 0))
                + Rod(new(0, 9, 0), new(7, 9, -4), 0.5f, 6).Paint(Copper)),
        new("铸造间", (2, 0, -12), (11, 5, 4),
            () => House(10, 3, 4, Cobalt, 0xFFB02E) + Spread(3, 6.6f, Wedge(4, 1.6f, 3.3f).Turned(0, 90, 0).Paint(White)).At(0, 3.1f, 0),
            () => Spread(4, 6.6f, Block(1.5f, 0.6f, 1).Tapered(0.8f, 0.7f).Paint(Ember, 0xFFE27A).Glowing()).At(0, 0, -3.4f)));

    /// <summary>
    /// The clock block starts at 4.4, the height of the station hall. The engine and the coach both
    /// have z -9, which with the plot at z -25 puts them at -34, the centre line of the track laid
    /// in Snowfield. Moving the plot or the track alone would derail them.
    /// </summary>
    static Plot Station() => new("雪原车站", -10.5f, -25,
        new("站房", (-1, 0, 6), (13, 5, 5), () => House(13, 4.4f, 5, 0xF5C46B, WarmLight), () => Group(
            Gable(4.4f, 2, 5.8f, White).At(4.6f, 4.5f, 0).Mirrored(), Door(2.2f, 3).At(0, 0, -2.7f), Pine().Scaled(0.8f).At(7.6f, 0, -2)))
        { Bears = true },
        new("站钟", (-1, 4.4f, 6), (5, 6, 4),
            () => Block(4.2f, 3.6f, 4.2f).Paint(Oxide) + Lathe(4, (3.6f, 0), (0, 3)).Faceted().Paint(0xC8DCF8, White).At(0, 3.6f, 0),
            () => Clock(1.2f).At(0, 1.8f, -2.2f) + Flag(Cobalt, 2).At(0, 6.3f, 0)),
        new("月台", (-1, 0, -2.5f), (14, 3, 3), () => Group(
                Block(14, 0.6f, 3.4f).Paint(Steel), Posts(6, 2.8f, 1, 0.14f, Iron).At(-3.5f, 0, 0.8f),
                Awning(7, 2.2f, Cobalt).At(-3.5f, 3, 0.8f)),
            () => Crowd(9, 12, 1.4f).At(0, 0.5f, -0.6f) + StreetLamp().At(2.5f, 0.6f, 1).Repeated(2, 3.5f, 0, 0)),
        new("除雪机车", (4.5f, 0, -9), (7, 4, 3), Locomotive, () => Bulb(0.45f, WarmLight).At(2.7f, 2, 0)
            + Torus(1, 0.1f, 8, 3).Turned(0, 0, 90).Paint(Gilt).At(0, 1.7f, 0).Repeated(3, 0.9f, 0, 0))
        {
            Life = () => ShowcaseEffect(Smoke(Palette.Snow, 2).At(1.7f, 4.2f)),
        },
        new("客车厢", (-3.4f, 0, -9), (8, 3, 3), () => Coach(0x1FA58A, 7).Scaled(1.15f),
            () => Snow(6.8f, 1.5f).At(0, 2.4f, 0) + Bunting(new(-3.6f, 2.6f, -1.1f), new(3.6f, 2.6f, -1.1f))));

    /// <summary>
    /// The pylon stands on the 4.6 high pump house, hence its y offset. Its copper rings shrink as
    /// they climb: i = 0, 1, 2 gives radii 1.7, 1.35 and 1 at heights 2, 3.5 and 5.
    /// </summary>
    static Plot Pipeline() => new("输能管网", 11, -24,
        new("泵站", (1, 0, 9), (10, 5, 5), () => House(10, 4.6f, 5, Steel, Aurora),
            () => Snow(9.6f, 4.6f).At(0, 4.7f, 0) + Gauge().Scaled(1.6f).At(0, 2.6f, -2.8f))
        { Bears = true },
        new("输电塔", (3.5f, 4.6f, 9), (4, 8, 3), () => Cone(1.2f, 0.4f, 6, 6).Paint(Iron)
            + Each(3, i => Torus(1.7f - i * 0.35f, 0.28f, 10, 4).Paint(Copper).At(0, 2 + i * 1.5f, 0)),
            () => Sphere(1.1f).Paint(Aurora, White).Glowing().At(0, 7, 0))
        {
            // Both effects are centred on the glowing sphere at the pylon's tip, at height 7.
            Life = () => ShowcaseEffect(Halo(Palette.Cyan, 6).At(0, 7), Bolts(Palette.Cyan, 1).Scaled(2.5f).Every(0.4f).At(0, 7)),
        },
        new("主管道", (0, 0, -0.5f), (14, 4, 3), () => Duct(Gilt, 3.2f) + Duct(Cobalt, 1.6f).Scaled(0.85f, 1, 1).At(0, 0, -1.4f),
            () => Spread(2, 6, Valve()).At(0, 3.4f, -0.8f)),
        new("储能球", (-3.8f, 0, -9), (6, 6, 5), () => Posts(3, 2.6f, 3, 0.22f, Iron) + Sphere(2.4f, 12).Paint(0xB8C8E6, White).At(0, 3.4f, 0),
            () => Torus(2.45f, 0.25f, 14, 4).Paint(Ember).Glowing(0.6f).At(0, 3.4f, 0)
                + Flat(Outline.Bolt(1.9f)).Paint(Cobalt).Turned(30, 0, 0).At(0, 4.8f, -2.1f)),
        new("能量罐", (3.2f, 0, -8.5f), (6, 4, 3),
            () => Spread(3, 4, Cylinder(0.9f, 0.8f, 8).Repeated(2, 0, 3, 0).Paint(Iron)
                + Cylinder(0.7f, 3, 8).Paint(0x19C8E8, Aurora).Glowing()),
            () => Rod(new(-2, 4, 0), new(2, 4, 0), 0.25f).Paint(Copper) + Valve().At(0, 4.4f, -0.3f)));

    /// <summary>
    /// Base, laboratory and dome stack at 0, 3 and 7 from heights 3 and 4. The laboratory's glowing
    /// band has radius 3.76 against the wall's 3.7, so it stands just proud of the wall instead of
    /// sharing its surface. The telescope's foot, at 9.4, lies inside the dome, so the tube appears
    /// to come out of it.
    /// </summary>
    static Plot Observatory() => new("极光观测站", -1, 3,
        new("冰岩基座", (0, 0, 0), (11, 3, 9),
            () => Cone(6, 5, 2.6f, 10).Roughened(0.3f, 2).Paint(0x7FB8F0, White) + Cylinder(4.6f, 3, 12).Paint(Steel),
            () => Wedge(2.4f, 3, 3.4f).Paint(Oxide).At(0, 0, -6.1f) + Bulb(0.3f, Aurora).At(4.4f, 3.3f, 0).Around(10))
        { Bears = true },
        new("实验室", (0, 3, 0), (8, 4, 7),
            () => Cylinder(3.7f, 4, 12).Paint(White) + Cylinder(3.76f, 1.3f, 12).Paint(Cobalt, Aurora).Glowing().At(0, 1.4f, 0),
            () => Torus(3.9f, 0.28f, 14, 4).Paint(Oxide).At(0, 3.9f, 0)
                + Block(0.25f, 1.4f, 0.25f).Paint(White).At(0, 1.4f, -3.7f).Around(12))
        { Bears = true },
        new("穹顶", (0, 7, 0), (7, 4, 7), () => Dome(3.6f, 14).Paint(0x6F63E0, 0xC6C0FF),
            () => Vault(7.4f, 3.75f, 1.7f).Paint(Iron) + Flag(Aurora, 2.6f).At(-1.8f, 2.8f, 1))
        { Bears = true },
        new("望远镜", (1.2f, 9.4f, -0.5f), (5, 5, 3), () => Banded(0.7f, 1.15f, 5.6f, 4, White, Gilt).Aimed(Vector3.Zero, new(3, 4, -1)),
            () => Bulb(0.95f, Aurora).At(3.3f, 4.4f, -1.1f))
        {
            // The point is 1.5 times the aiming vector (3, 4, -1), so the sparkle lies on the
            // telescope's axis, beyond the lens at 1.1 times that vector. Re-aiming the tube means
            // recomputing both.
            Life = () => ShowcaseEffect(Twinkles(Palette.Cyan).Scaled(3).Steady(4).At(4.5f, 6, -1.5f)),
        },
        new("雷达", (-13, 0, -2), (5, 7, 4), () => House(4.4f, 2.4f, 4, Ember) + Truss(1.2f, 3.4f, White).At(0, 2.4f, 0),
            () => Snow(4, 3.6f).At(0, 2.5f, 0))
        {
            Life = () => CityModel.Turning(Dish, 9).At(0, 6.2f, 0),
        });

    /// <summary>
    /// The colour is a copy of the palette entry with its own alpha, so the shared palette stays
    /// unchanged. The height is measured from the storey's floor.
    /// </summary>
    static Node Steam(float height) => ShowcaseEffect(Smoke(Palette.Snow with { A = 0.85f }, 1.6f).Scaled(2).At(0, height));

    /// <summary>
    /// House roofs get a slab 0.4 smaller than the house in both directions, set 0.1 above its
    /// height: the 14 by 8 boiler house, 6 high, takes 13.6 by 7.6 at 6.1.
    /// </summary>
    static Shape Snow(float width, float depth) => Block(width, 0.5f, depth, 0.24f).Paint(White);

    /// <summary>
    /// The height covers the straight wall only; the rounded cap adds 0.8 of the radius. A tank of
    /// radius 2 and height 3.2 narrows to radius 1.5 at 4.3 and closes at 4.8, which still fits its
    /// storey's height of 5.
    /// </summary>
    static Shape Tank(float radius, float height, uint color) =>
        Lathe(10, (radius, 0), (radius, height), (radius * 0.75f, height + radius * 0.55f), (0, height + radius * 0.8f)).Paint(color);

    static Shape Gauge() => Clock(0.6f);

    /// <summary>
    /// The two bars are 1.4 long, twice the ring's radius, so they reach from rim to rim. The wheel
    /// is assembled lying flat and then tipped up by 70 degrees to show its face.
    /// </summary>
    static Shape Valve() => (Torus(0.7f, 0.13f, 8, 3) + Box(1.4f, 0.12f, 0.14f) + Box(0.14f, 0.12f, 1.4f)).Turned(70, 0, 0).Paint(Oxide);

    /// <summary>
    /// Only the right half is modelled: up at x 6.6, then across to x 0, where its mirror image
    /// meets it without a gap. The sphere hides the corner, and the collars land at 1.6 and 4.6 on
    /// each side.
    /// </summary>
    static Shape Duct(uint color, float height) => Group(
        Pipe(0.6f, 8, new(6.6f, 0, 0), new(6.6f, height, 0), new(0, height, 0)).Paint(color),
        Sphere(0.8f, 6).Paint(Iron).At(6.6f, height, 0),
        Cylinder(0.8f, 0.4f, 8).Turned(0, 0, 90).Paint(White).At(1.6f, height, 0).Repeated(2, 3, 0, 0)).Mirrored();

    /// <summary>
    /// The engine faces positive x. Its boiler runs from x -1 to 2.6, which is why the storey's
    /// headlamp sits at 2.7. The funnel stands at 1.7 and ends at 3.9, so the storey's smoke starts
    /// above it at (1.7, 4.2).
    /// </summary>
    static Shape Locomotive() => Group(
        Cylinder(0.95f, 3.6f).Turned(0, 0, -90).Paint(Iron).At(-1, 1.7f, 0), House(2.2f, 2.6f, 2.1f, Oxide, WarmLight).At(-2, 0.7f, 0),
        Cone(0.3f, 0.6f, 1.4f, 8).Paint(Gilt).At(1.7f, 2.5f, 0), Wedge(2.4f, 1.4f, 1.6f).Turned(0, -90, 0).Paint(Ember).At(3.3f, 0.1f, 0),
        Wheels(4, 3, 1.4f).Scaled(1.45f).At(-0.2f, 0, 0));

    /// <summary>
    /// The track is 17 sleepers, one unit apart from x -18 to -2, under two rails running from
    /// -18.75 to -1.25. The rails lie at z -34.9 and -33.1, evenly about the sleepers' centre at
    /// -34, and slightly higher so that they show on top.
    /// </summary>
    static Shape Snowfield() => Group(
        Ground(0xEAF3FF, 0xFFFFFF, 0x7FB4E8, 0x33458A),
        Paving(-14, 24, 18, 20, 0xB9C6DE), Paving(13, 25, 21, 22, 0xB9C6DE), Paving(11, -23, 16, 25, 0xC6D2E8),
        Street(-24.5f, 11.5f, 24.5f, 11.5f, 0x6C7BA0, White, 3.6f), Street(1, -40.5f, 1, -5, 0x6C7BA0, White, 3.2f),
        Tile(0.4f, 2.8f).Paint(Palette.Wood).At(-18, 0.1f, -34).Repeated(17, 1, 0, 0),
        Tile(17.5f, 0.25f).Paint(Iron).At(-10, 0.16f, -34.9f).Repeated(2, 0, 0, 1.8f),
        Scatter(14, 6, dice => Dome(dice.Range(1, 1.8f), 6).Scaled(1.4f, 0.5f, 1).Paint(0xCFE2FB, White)
            .At(dice.Pick(-1, 1) * dice.Range(18, 20.5f), 0, dice.Range(-18, 8))));

    /// <summary>
    /// The unit circle is laid flat before it is stretched, so the factors 6.5 and 6 act on x and
    /// z. The oval covers x 7.5 to 20.5 and z -4.5 to 7.5, and the crowd at (14, 1) in Festivities
    /// stands on it.
    /// </summary>
    static Shape Lake() => Flat(Outline.Circle(1, 11)).Turned(90, 0, 0).Scaled(6.5f, 1, 6).Paint(0x8FDCFA).At(14, 0, 1.5f);

    /// <summary>
    /// Returned as an array, not one group, so the buildings and each planted tree remain separate
    /// pieces. The crystal cluster shrinks and leans further with i: the first is 5 high and
    /// upright, the last 2.6 high and tilted 27 degrees.
    /// </summary>
    static Shape[] Town() =>
    [
        Cabin(Oxide).At(-15, 0, -9), Cabin(Cobalt).At(-3, 0, 21), House(6, 11, 5, 0x5F74AD, WarmLight).At(-2.5f, 0, 36),
        Each(4, i => Cone(1 - i * 0.1f, 0, 5 - i * 0.8f, 5).Turned(0, i * 100, i * 9).Faceted().Paint(0x4FB4F5, 0xDDFBFF)
            .At(i * 0.8f, 0, i % 2)).At(19, 0, 7),
        .. Planted(Pine().Scaled(1.2f),
            (-23, 18), (-23, 32), (23, 34), (-20, 4), (-20, -14), (20, -8), (-19, -25), (13, -38), (-7, -7), (7, -6)),
    ];

    static Shape Cabin(uint wall) => House(4.4f, 2.6f, 3.6f, wall, WarmLight) + Gable(5, 1.8f, 4.4f, White).At(0, 2.7f, 0);

    /// <summary>
    /// These are island coordinates, so they do not follow the plots. The bunting starts at the
    /// heating plant's east chimney, at x -14 + 4.4 = -9.6 and z 28 + 1 = 29, and ends beside a
    /// hot-blast stove of the furnace plot.
    /// </summary>
    static Shape Festivities() => Group(
        Crowd(12, 8, 7).At(14, 0.2f, 1), Dotted(StreetLamp(), (-20, 9), (-9, 9), (8, 9), (-1.4f, -12), (3.4f, -20), (-1.4f, -28)),
        Dotted(Snowman(), (7, -38), (-10, -39), (-9, -4)), Dotted(Pine(), (-5, -39), (-14, -38), (17, -35), (22, 14)),
        Car(Ember).At(-15, 0, 11), Coach(Gilt).At(13, 0, 11), Bunting(new(-9.6f, 16, 29), new(3, 12, 33)));

    /// <summary>
    /// The body reaches up to 1.6 and the head down to 1.3, so they overlap, and the scarf at 1.45
    /// covers the joint. The nose is turned to point along negative z and starts inside the head,
    /// so no gap shows.
    /// </summary>
    static Shape Snowman() => Group(
        (Sphere(0.9f, 7).At(0, 0.7f, 0) + Sphere(0.6f, 7).At(0, 1.9f, 0)).Paint(0xBCD4F5, White),
        Torus(0.5f, 0.16f, 6, 3).Paint(Oxide).At(0, 1.45f, 0),
        Cone(0.45f, 0.35f, 0.55f, 6).Paint(Iron).At(0, 2.35f, 0),
        Cone(0.12f, 0, 0.6f, 4).Turned(-90, 0, 0).Paint(Ember).At(0, 1.95f, -0.5f));
}
