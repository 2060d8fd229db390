/*
 * Describes one city as a Diorama: quays, a bay, loose buildings and decorations, plus five plots
 * made of storeys. City is given methods, and storeys hold lambdas for the solid shape, the
 * details and, in some, a Life with moving parts or smoke; the helpers further down are their
 * shared building blocks. Positions nest from island to plot to storey, and negative z is the side
 * facing the camera. A bearing storey comes before those it carries, whose y offsets repeat its
 * height. Quays and Bay share edges, so they must be edited together.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Island;
using static Korvanta.Content.Masonry;
using static Korvanta.Content.Miniatures;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The third city: cranes, containers and a ship in a teal bay.</summary>
static class Harbour
{
    const uint Signal = 0xF0414F;
    const uint Crane = 0xFFB020;
    const uint Teal = 0x19B5AB;
    const uint Navy = 0x27468C;
    const uint Brick = 0xD9825B;
    const uint Sand = 0xFFEBC4;

    /// <summary>
    /// A copy of the shared beam finish with bending and fog switched off; Finishes.Beam itself is
    /// not altered. Only the lighthouse's turning beams use it.
    /// </summary>
    static readonly Material Searchlight = Finishes.Beam with { Name = "searchlight", Bends = false, Fogged = false };
    /// <summary>
    /// One open cone, 14 long, widens from 0.4 to 2.2 and fades from alpha 0.55 to nothing. It is
    /// painted while still upright, so the fade follows its length, then laid on its side and
    /// mirrored to give two opposite beams.
    /// </summary>
    static readonly Mesh Beams = MeshOf(() =>
        Lathe(8, (0.4f, 0), (2.2f, 14)).Paint(Palette.Lamp with { A = 0.55f }, Palette.Lamp with { A = 0 }).Turned(0, 0, 90).Mirrored());

    public static Diorama City { get; } = new(Quays, Bay, Town, Festivities)
    {
        Plots = [Lighthouse(), Gantry(), Yard(), CustomHouse(), Dock()],
    };

    /// <summary>
    /// Rock, tower and lamp room stack at 0, 4 and 19 from heights 4 and 15. The tower narrows from
    /// radius 3 to 2 over 15 units, so its doors step inward with height: at 3.8 the wall is at
    /// 2.75, at 9.8 it is at 2.35, which is where z puts them.
    /// </summary>
    static Plot Lighthouse() => new("引航灯塔", 16, 29,
        new("礁石基座", (0, 0, 0), (10, 4, 9),
            () => Cone(6, 4.6f, 2, 9).Roughened(0.4f, 3).Paint(0x6F7C96, 0xB4BDCE) + Cylinder(4, 4, 12).Paint(Sand),
            () => Group(Railing(3.9f).At(0, 4, 0), Door(1.5f, 2).At(0, 1.9f, -4.1f), StreetLamp().At(4.6f, 1.6f, -1.5f).Mirrored()))
        { Bears = true },
        new("灯塔塔身", (0, 4, 0), (6, 15, 5), () => Banded(3, 2, 15, 5, Signal, White),
            () => Each(2, i => Door(0.9f, 1.5f).At(0, 3.8f + i * 6, -2.75f + i * 0.4f))
                + Bunting(new(0, 14, -2), new(-7, -2, -4)).Mirrored())
        { Bears = true },
        new("灯室", (0, 19, 0), (6, 6, 5), () => Group(
                Cone(2, 3.1f, 0.8f, 12).Paint(Navy), Cylinder(1.7f, 3, 8).Paint(WarmLight).Glowing().At(0, 0.8f, 0),
                Lathe(12, (2.4f, 0), (1.4f, 1.4f), (0, 2)).Paint(Signal).At(0, 3.7f, 0)),
            () => Railing(3).At(0, 0.8f, 0) + Flag(Teal, 2.4f).At(0, 5.5f, 0))
        {
            // The beams leave from the middle of the glowing lamp, which starts at 0.8 and is 3
            // high, giving 2.3.
            Life = () => CityModel.Turning(Beams, 7, Searchlight).At(0, 2.3f, 0),
        },
        new("引航站", (-9, 0, -5), (7, 6, 5), () => House(6.4f, 3.6f, 4.4f, White) + Gable(7.2f, 2.2f, 5.4f, Navy).At(0, 3.7f, 0),
            () => Lifebuoy().At(0, 4.6f, -2.2f) + Flag(Signal, 8).At(-4, 0, -1)));

    /// <summary>
    /// The portal is 9 high, so the boom starts there. The tower's offset is 4 less in x than the
    /// boom's, so the stay ending at 13 in tower coordinates meets the boom at its own x 9, just
    /// short of the tip at 10. The stays start from the mast top at 2.6 + 4.4 = 7. The hanging
    /// container's top, at about -3.8, is where the ropes end.
    /// </summary>
    static Plot Gantry() => new("龙门吊机", 0, 0,
        new("门架", (0, 0, 0), (10, 9, 5), () => Group(
                Truss(1.3f, 8.4f, Crane).At(4.2f, 0.6f, -1.8f).Repeated(2, 0, 0, 3.6f).Mirrored(),
                Block(2, 0.9f, 5.6f).Paint(Slate).At(4.2f, 0, 0).Mirrored(), Block(10.4f, 1, 5).Paint(Crane).At(0, 8, 0)),
            () => Spread(8, 9, Pane(0.55f, 1).Paint(Slate)).At(0, 8.5f, -2.56f) + Container(Teal).At(0, 0, 0))
        { Bears = true },
        new("吊臂", (3, 9, 0), (16, 3, 3),
            () => Truss(1.8f, 19, Signal).Turned(0, 0, -90).At(-9, 1, 0) + Block(3, 2.6f, 2.6f).Paint(Slate).At(-8, 0, 0),
            () => Group(Posts(1.6f, 4, 0.6f, 0.06f, Slate).At(7.5f, -3.8f, 0), Container(0x3FA9F5).At(7.5f, -5.5f, 0),
                Bulb(0.4f, WarmLight).At(10, 2.2f, 0)))
        { Bears = true },
        new("操控塔", (-1, 11, 0), (5, 7, 4),
            () => GlassBlock(4.2f, 2.6f, 3.4f, 0x1E9C9C, 0xB5FFF2) + Truss(1.2f, 4.4f, Crane).At(0, 2.6f, 0), () => Group(
                Pipe(0.09f, 3, new(-4.5f, 0.5f, 0), new(0, 7, 0), new(13, 0, 0)).Paint(White),
                Rod(new(0, 7, 0), new(7, 0, 0), 0.09f, 3).Paint(White),
                Flag(Signal, 2).At(0, 7, 0))),
        new("装卸车队", (-13, 0, -1), (11, 4, 3), () => Lorry(Signal, Sand).At(-2, 0, 0) + Drums().At(4, 0, 0),
            () => Lorry(Teal, Crane).At(-1, 0, 4.5f) + Crowd(4, 8, 1).At(0, 0, -2)));

    /// <summary>
    /// The loose container on each stack lies at 3.4, which is two tiers of the 1.7 that Stack
    /// uses. Changing the tier count or the tier height means moving these as well.
    /// </summary>
    static Plot Yard() => new("货柜堆场", -10.5f, -25,
        new("仓库", (-2, 0, 9), (12, 6, 5),
            () => Block(12, 3.6f, 5).Paint(Sand) + Spread(3, 8, Vault(4, 1.8f, 5.4f).Paint(0x128A84, 0x5FE0D2)).At(0, 3.6f, 0),
            () => Spread(3, 8, Pane(2.6f, 2.4f).Paint(Crane).At(0, 1.2f, -2.56f) + Bulb(0.35f, WarmLight).At(0, 4.3f, -2.8f))),
        new("西堆", (-3.5f, 0, -1), (8, 4, 4), () => Stack(2, 2, 0), () => Container(White).At(0, 3.4f, 0.9f)),
        new("东堆", (4.5f, 0, -9), (8, 4, 4), () => Stack(2, 2, 3), () => Container(Gilt).At(1, 3.4f, 0.9f) + Flag(Teal).At(2, 5, 1)),
        new("堆高机", (-3.5f, 0, -10), (6, 5, 3), () => Group(
                Block(3.4f, 1.3f, 2, 0.2f).Paint(Crane).At(0, 0.4f, 0), GlassBlock(1.6f, 1.4f, 1.6f).At(-0.3f, 1.7f, 0),
                Wheels(2, 1.5f, 1.4f).Scaled(1.5f),
                Posts(0.2f, 4.6f, 1.4f, 0.16f, Slate).At(1.9f, 0, 0)),
            () => Block(1.6f, 1.5f, 1.6f, 0.1f).Paint(Palette.Wood).At(2.9f, 2.6f, 0) + Bulb(0.3f, 0xFF8A00).At(-0.3f, 3.5f, 0)));

    /// <summary>
    /// The storeys add up: the hall is 6 high, the tower 8 and the clock block 5, so they start at
    /// 0, 6, 14 and 19. The clock callback ignores the wall length it is handed, because the block
    /// is square and every face takes the same dial.
    /// </summary>
    static Plot CustomHouse() => new("海关钟楼", -12, 27,
        new("报关大厅", (0, 0, 0), (16, 6, 8),
            () => House(16, 6, 8, Brick, WarmLight) + Spread(4, 5, Cylinder(0.4f, 4, 6).Paint(White)).At(0, 0, -5),
            () => Gable(2, 1.5f, 6.8f, White).Turned(0, 90, 0).At(0, 4, -4.8f)
                + (Dome(2, 8).Paint(0x128A84, 0x7FF0DC) + Flag(Signal, 4.6f)).At(5.8f, 6, 0).Mirrored())
        { Bears = true },
        new("钟塔", (0, 6, 0), (6, 8, 5), () => House(5.2f, 8, 5.2f, Sand),
            () => Posts(5.2f, 8, 5.2f, 0.4f, Brick) + Awning(4, 1, Teal).At(0, 2.4f, -3))
        { Bears = true },
        new("大钟", (0, 14, 0), (7, 5, 6), () => Block(6, 5, 6).Paint(Brick) + Ledge(7, 7, White).At(0, 4.7f, 0),
            () => OnWalls(6, 6, _ => Clock(1.8f).At(0, 2.3f, 0)))
        { Bears = true },
        new("钟亭", (0, 19, 0), (6, 7, 5), () => Posts(3.6f, 3, 3.6f, 0.35f, White)
            + Lathe(4, (3.9f, 0), (1.6f, 1.6f), (0, 4.6f)).Faceted().Paint(0x128A84, 0x7FF0DC).At(0, 3, 0),
            () => Lathe(8, (1.2f, 0), (0.7f, 0.6f), (0.6f, 1.5f), (0, 1.9f)).Paint(Gilt).At(0, 0.7f, -0.6f)
                + Flag(Gilt, 2.4f).At(0, 7.2f, 0)));

    /// <summary>
    /// The hull is two layers, 1.1 and 1.9 high, so the deck lies at 3 and the bridge and cargo
    /// start there. The upper layer is widened by 1.08, putting its side at z -2.7; the portholes
    /// at -2.8 sit just outside it. This is the only plot here that sets IsAfloat.
    /// </summary>
    static Plot Dock() => new("远洋船坞", 10.5f, -25,
        new("船体", (0, 0, -3), (16, 3, 5), () => Hull(1.1f, Signal) + Hull(1.9f, Navy).Scaled(1.04f, 1, 1.08f).At(0, 1.1f, 0),
            () => Hull(0.1f, Sand).At(0, 3, 0)
                + Spread(8, 10, Flat(Outline.Circle(0.3f, 6)).Paint(WarmLight).Glowing()).At(-1.5f, 2.1f, -2.8f))
        { Bears = true },
        new("舰桥", (-4, 3, -3), (6, 7, 4), () => Group(
                House(5.6f, 2.2f, 4, White), GlassBlock(4, 1.9f, 3.4f).At(0.6f, 2.2f, 0),
                Banded(0.9f, 0.8f, 4.6f, 4, Gilt, Signal).At(-2, 2.2f, 0.4f)),
            () => Lifebuoy().Scaled(0.7f).At(0, 1, -2.3f) + Bunting(new(-2, 7.5f, 0), new(12, 3.5f, 0)))
        {
            // The funnel starts at 2.2 and is 4.6 high, ending at 6.8, so the smoke begins just
            // above it and shares its x and z.
            Life = () => ShowcaseEffect(Smoke(Palette.Snow with { A = 0.8f }, 2).Scaled(1.3f).At(-2, 7, 0.4f)),
        },
        new("货舱", (3, 3, -3), (7, 3, 4), () => Stack(2, 1, 1).Scaled(0.8f),
            () => Container(0xFF7AC0).Scaled(0.8f).At(0, 1.36f, 0) + Flag(Gilt, 3.6f).At(5, 0, 0)),
        new("坞门", (1, 0, 11), (12, 7, 4), () => Group(
                Block(13, 0.8f, 4).Paint(Palette.Concrete), Block(1.3f, 6, 2).Paint(Teal).At(5.2f, 0, 0).Mirrored(),
                Block(12.6f, 1.4f, 2.2f).Paint(White).At(0, 5.6f, 0)),
            () => Signboard(7, 1.2f, Navy).At(0, 6.3f, -1.3f) + Boat(Crane).At(0, 1.2f, 0)))
    { IsAfloat = true };

    /// <summary>
    /// The outline is drawn in x and z with the bow at x 8.8 and a blunt stern at -7.5. Extrusion
    /// leaves the slab centred on its plane, so after laying it flat it is raised by half its
    /// height to put the bottom at 0. Callers rely on that when they stack layers.
    /// </summary>
    static Shape Hull(float height, uint color) =>
        Extrude(height, (-7.5f, -1.8f), (-6.5f, -2.5f), (4.5f, -2.5f), (7, -1.4f), (8.8f, 0),
                (7, 1.4f), (4.5f, 2.5f), (-6.5f, 2.5f), (-7.5f, 1.8f))
            .Turned(90, 0, 0).Paint(color).At(0, height / 2, 0);

    /// <summary>
    /// The scaled hull is 2.4 * 0.3 = 0.72 high, so the cabin at 0.7 sinks in slightly and leaves
    /// no gap.
    /// </summary>
    static Shape Boat(uint color) => Hull(2.4f, color).Scaled(0.3f) + House(1.6f, 1.4f, 1.1f, White).At(-0.4f, 0.7f, 0);

    static Shape Yacht(uint sail) => Hull(2, White).Scaled(0.24f) + Flat((-1.6f, 0), (0.2f, 0), (0.2f, 3.8f)).Paint(sail).At(0, 0.8f, 0)
        + Flat((0.4f, 0), (1.8f, 0), (0.4f, 3)).Paint(White).At(0, 0.8f, 0);

    /// <summary>
    /// Fills each tier with two rows of columns, then starts the next. The integer divisions must
    /// come before the float factors, or containers would land between slots. For Stack(2, 2, 3), i
    /// = 5 gives x 2.05, y 1.7 and z -0.95. The added i / 4 shifts the colours by one more after
    /// every four containers, so that with two columns a container and the one above it are five
    /// palette steps apart, not four.
    /// </summary>
    static Shape Stack(int columns, int tiers, int firstColor) => Each(columns * tiers * 2, i =>
        Container(Gaudy[(firstColor + i + i / 4) % Gaudy.Length])
            .At((i % columns - (columns - 1) / 2f) * 4.1f, i / (columns * 2) * 1.7f, i / columns % 2 * 1.9f - 0.95f));

    /// <summary>
    /// The cab is at positive x, so that is the front. The window box is 1.86 deep against the
    /// cab's 1.8, so the glass shows 0.03 beyond either side.
    /// </summary>
    static Shape Lorry(uint cab, uint load) => Group(
        Block(1.7f, 1.9f, 1.8f, 0.25f).Paint(cab).At(2.4f, 0.4f, 0), Box(0.9f, 0.7f, 1.86f).Paint(0xCDF1FF).At(2.6f, 1.7f, 0),
        Container(load).At(-0.6f, 0.8f, 0), Wheels(4, 4.6f, 1.8f).At(0.2f, 0, 0));

    /// <summary>
    /// Colours come from the first three Gaudy entries, and i % 2 pushes the middle drum back by
    /// one unit.
    /// </summary>
    static Shape Drums() => Each(3, i => Banded(0.6f, 0.6f, 1.4f, 3, Gaudy[i], White).At(i * 1.2f - 1.2f, 0, i % 2));

    /// <summary>
    /// The sign of x times z differs between neighbouring quarters, which gives the alternating red
    /// and white. This works only while the ring lies flat, so the paint has to come before the
    /// tilt.
    /// </summary>
    static Shape Lifebuoy() => Torus(0.75f, 0.26f, 8, 4).Faceted().Paint(point => point.X * point.Z > 0 ? Palette.Red : Palette.Snow)
        .Turned(70, 0, 0);

    /// <summary>
    /// One post is modelled at x = radius and copied twelve times around the centre; the rail lies
    /// at the posts' top, 0.9 above the floor.
    /// </summary>
    static Shape Railing(float radius) =>
        (Torus(radius, 0.09f, 12, 3).At(0, 0.9f, 0) + Rod(new(radius, 0, 0), new(radius, 0.9f, 0), 0.07f, 3).Around(12)).Paint(White);

    /// <summary>
    /// The sand-coloured kerbs trace the land side of the bay. For example, the first is centred at
    /// x 0.4 and 0.8 wide, ending at x 0.8, exactly where Bay begins; the others end at z -6.8 and
    /// x 8.8 in the same way. The bollards run along the first one from z -39 to -8.2.
    /// </summary>
    static Shape Quays() => Group(
        Ground(0xC6D3D6, 0x3FB8BE, 0x6F93A3, 0x35496E),
        Patch(0x8ACF7A, 1, (-25, 15), (25, 15), (26, 24), (25, 34.5f), (18.7f, 40.5f), (-18.7f, 40.5f), (-25, 34.5f), (-26, 24)),
        Paving(-12, 24, 19, 16, Sand), Paving(-10, -24, 18, 27, 0xA9B8C6),
        Street(-24.5f, 11, 8, 11), Street(-22.5f, -6, 0, -6, width: 3.4f),
        Block(0.8f, 0.6f, 34).Paint(Sand).At(0.4f, 0, -23.5f), Block(8.6f, 0.6f, 0.8f).Paint(Sand).At(4.3f, 0, -6.4f),
        Block(0.8f, 0.6f, 24).Paint(Sand).At(8.4f, 0, 5.5f), Cylinder(0.3f, 1.1f, 5).Paint(Slate).At(0.4f, 0, -39).Repeated(8, 0, 0, 4.4f));

    /// <summary>
    /// The colour 0 passed to Patch is only a placeholder, since the gradient painted afterwards
    /// replaces it. The blend depends on x: halfway at 11, fully the second colour at 22. The last
    /// Paint applies to the scattered ripples alone, not to the water.
    /// </summary>
    static Shape Bay() => Patch(0, 0, (0.8f, -41), (10, -41), (17, -38.5f), (20.5f, -32), (22.5f, -16), (24.5f, 4), (26.5f, 24), (17, 26),
        (8.8f, 17.5f), (8.8f, -6.8f), (0.8f, -6.8f))
        .Paint(point => Color.Lerp(Color.Hex(0x45DCD6), Color.Hex(0x1791C4), point.X / 22))
        + Scatter(22, 2, dice => Tile(dice.Range(1, 2.2f), 0.25f).At(dice.Range(11, 19), 0.04f, dice.Range(-35, 18))).Paint(0xD5FFFA);

    static Shape[] Town() =>
    [
        Cottage(0xFFD66B, 6).At(1, 0, 35), Cottage(0x9BD0F5, 4).At(6.5f, 0, 35), Cottage(0xFFB3A1, 4).At(-20, 0, 17),
        Banded(2.2f, 2.2f, 4, 3, White, Teal).At(1.5f, 0, 18), Drums().At(-3, 0, -12),
        .. new (float X, float Z)[] { (-22, 33), (-23, 25), (-4, 16), (-17, 37), (10, 38) }.Select(place => Tree().At(place.X, 0, place.Z)),
    ];

    /// <summary>
    /// The quarter turn swaps the gable's width and depth, so 4.6 covers the house's depth of 4 and
    /// 5 covers its width of 4.4, leaving an overhang of 0.3 on all sides.
    /// </summary>
    static Shape Cottage(uint wall, float height) =>
        House(4.4f, height, 4, wall) + Gable(4.6f, 2.2f, 5, Signal).Turned(0, 90, 0).At(0, height + 0.1f, 0);

    /// <summary>
    /// Places are island coordinates; the boats and buoys must stay within Bay's outline. Each bird
    /// is half an outline with one edge on x 0, so mirroring joins the two wings.
    /// </summary>
    static Shape Festivities() => Group(
        Yacht(Signal).At(18, 0.2f, 7), Yacht(Gilt).At(13, 0.2f, 14), Yacht(0x9560F0).At(8, 0.2f, -38), Boat(Signal).At(18, 0.2f, -4),
        Dotted(Cone(0.5f, 0.1f, 1.5f, 5).Paint(Signal) + Bulb(0.25f, WarmLight).At(0, 1.6f, 0), (15, -36), (20, -20), (21, 15)),
        Dotted(StreetLamp(), (-20, 8), (-10, 8), (7, 8), (-0.6f, -12), (-0.6f, -22)),
        Car(Gilt).At(-15, 0, 12), Car(Signal).At(-5, 0, 10), Crowd(14, 14, 3).At(-11, 0, 18), Balloon(Teal).At(1, 24, 32),
        Scatter(9, 5, dice => Flat((0, 0), (0.9f, 0.55f), (0.5f, 0.1f), (0, -0.25f)).Mirrored().Paint(White)
            .At(dice.Spread(22), dice.Range(17, 28), dice.Range(5, 25))));
}
