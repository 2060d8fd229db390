/*
 * Describes one city as a Diorama: streets, a canal, loose buildings and decorations, plus four
 * plots made of storeys. Most buildings go through Hall, which puts posts and windows on its walls
 * with Bays and a roof on top, while Eaves adds lanterns as a separate detail, so the sizes given
 * to both must match. City is given methods, and storeys hold lambdas, so shapes are made when
 * those are called. Positions nest from island to plot to storey, and negative z faces the camera.
 * Bearing storeys come before those resting on them.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Island;
using static Korvanta.Content.Masonry;
using static Korvanta.Content.Miniatures;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The second city: tiled roofs, an archway and strings of lanterns along a canal at dusk.</summary>
static class LanternTown
{
    const uint Lacquer = 0xD9382F;
    const uint Jade = 0x1FA58A;
    const uint Amber = 0xFFA92E;
    const uint Indigo = 0x4A5C9C;
    const uint Plaster = 0xFFEBC8;
    const uint Granite = 0xD8CBBB;
    const uint Blossom = 0xFF9FC0;

    public static Diorama City { get; } = new(Streets, Canal, Town, Festivities) { Plots = [Archway(), TeaHouse(), Market(), Pagoda()] };

    /// <summary>
    /// The plot's x of 5 is that of the main street, which is 5 wide and passes between the pillars
    /// at 3.2 on either side. The gatehouse starts at 7, the pillar height. The side gates stand on
    /// the ground and lean visually on these pillars, so moving the pillars opens a gap there.
    /// </summary>
    static Plot Archway() => new("迎宾牌楼", 5, -29,
        new("门柱", (0, 0, 0), (8, 7, 2), () => Pillar(7).At(3.2f, 0, 0).Mirrored() + Lintel(8).At(0, 6.2f, 0),
            () => Spread(2, 3.4f, Lantern(0.75f)).At(0, 4.6f, -0.3f) + Lion().At(3.2f, 0, -2.6f).Mirrored())
        { Bears = true },
        SideGate("西门", -6.4f),
        SideGate("东门", 6.4f),
        new("门楼", (0, 7, 0), (10, 5, 4), () => Block(6.4f, 2.2f, 1.4f).Paint(Lacquer) + SweptRoof(11, 2.6f, 5, Amber).At(0, 2.1f, 0),
            () => Group(
                Signboard(4.6f, 1.4f, 0x23356E, Gilt).At(0, 0.7f, -1.6f), Bulb(0.7f, WarmLight).At(0, 5.5f, 0),
                Pipe(0.25f, 5, new(3.2f, 4.8f, 0), new(2.5f, 5.7f, 0), new(1.8f, 5, 0), new(1.1f, 5.8f, 0)).Paint(Gilt).Mirrored())));

    /// <summary>
    /// The sign of x mirrors the gate, so both sides share one recipe and x must not be zero. Only
    /// the outer pillar is built. For x -6.4 it stands at -8.2 in the plot, and the lintel runs
    /// from -9.1 to -3.7, where it meets the central pillar. The lantern shifts inward and the tree
    /// outward by the same rule.
    /// </summary>
    static Storey SideGate(string name, float x) => new(name, (x, 0, 0), (6, 7, 3),
        () => Group(Pillar(5).At(Math.Sign(x) * 1.8f, 0, 0), Lintel(5.4f).At(0, 4.2f, 0), SweptRoof(6.6f, 1.9f, 3.8f, Jade).At(0, 5.1f, 0)),
        () => Lantern(0.65f).At(-Math.Sign(x) * 0.5f, 2.8f, -0.3f) + Tree(Blossom).At(Math.Sign(x) * 4, 0, -2.5f));

    /// <summary>
    /// Each upper floor starts 5 above the last while the walls are 4 high, so it rises out of the
    /// roof below and hides the join. The lantern rows repeat the width and depth of their hall and
    /// hang 1 below the wall top, hence y 3.
    /// </summary>
    static Plot TeaHouse() => new("聚香茶楼", -11, 27,
        new("大堂", (0, 0, 0), (14, 5, 9), () => Hall(13, 4, 8, Jade), () => Group(
            Eaves(13, 8, 6).At(0, 3, 0), Door(2.4f, 3).At(0, 0, -4.3f), Flag(Gilt, 6).At(8, 0, -6)))
        { Bears = true },
        new("雅座", (0, 5, 0), (11, 5, 7), () => Hall(10, 4, 6, Jade),
            () => Eaves(10, 6, 5).At(0, 3, 0) + Signboard(4, 1.1f, 0x23356E, Gilt).At(0, 1.4f, -3.7f))
        { Bears = true },
        new("顶阁", (0, 10, 0), (8, 7, 5), () => Hall(6.5f, 4, 4.2f, Amber), () => Eaves(6.5f, 4.2f, 3).At(0, 3, 0) + Teapot().At(0, 6.4f, 0))
        {
            Life = () => ShowcaseEffect(Smoke(Palette.Snow with { A = 0.7f }, 2).At(2.7f, 9.2f)),
        },
        new("水榭", (6, 0, -12), (6, 6, 5), () => Group(
                Block(6, 0.7f, 5).Paint(Granite), Posts(4, 3.6f, 3.2f, 0.22f, Lacquer), SweptRoof(6.2f, 2.4f, 5.6f, Indigo).At(0, 3.5f, 0)),
            () => Group(Eaves(4, 3.2f, 2).At(0, 2.6f, 0), Crowd(4, 3, 2).At(0, 0.6f, 0), Bulb(0.45f, Gilt).At(0, 6.4f, 0))));

    /// <summary>
    /// All four storeys stand on the ground, so none bears another. The shop's ten lamps form two
    /// rows of five: i % 5 gives x from -3.2 to 3.2 and i / 5 gives heights 1.2 and 2.4. In the
    /// great lantern the gilt cylinder runs from 4.4 to 9.6 through an egg reaching from 4.6 to
    /// 9.4, so only its ends show, as caps.
    /// </summary>
    static Plot Market() => new("灯笼集市", -11.5f, -9,
        new("灯笼铺", (-3.5f, 0, 7), (9, 6, 5), () => Hall(8, 3.6f, 4, Indigo),
            () => Each(10, i => Bulb(0.45f, Gaudy[i % Gaudy.Length]).At(i % 5 * 1.6f - 3.2f, 1.2f + i / 5 * 1.2f, -3.2f))),
        new("小吃摊", (-2.5f, 0, -3), (10, 4, 3), () => Stall(Lacquer).At(-2.6f, 0, 0) + Stall(Amber).At(2.6f, 0, 0),
            () => Crowd(9, 9, 1.6f).At(0, 0, -2.8f) + Spread(3, 9.6f, Lantern(0.55f)).At(0, 3.9f, 0)),
        new("货郎车", (-2, 0, -13), (10, 4, 3), () => Cart(Jade).At(-2.6f, 0, 0) + Cart(0xB05CD6).At(2.6f, 0, 0),
            () => Crowd(8, 8, 1.6f).At(0, 0, -2.8f) + Spread(3, 9.6f, Lantern(0.55f)).At(0, 3.9f, 0)),
        new("灯王", (7.5f, 0, 3), (6, 11, 5), () => Group(
                Cylinder(2.6f, 0.9f, 8).Paint(Granite), Cylinder(0.4f, 5, 6).Paint(Lacquer),
                Egg(2.8f, 2.4f, 2.8f, 12).Paint(0xFF5A2E, 0xF02A3C).Glowing(0.7f).At(0, 7, 0),
                Cylinder(1.2f, 5.2f).Paint(Gilt).At(0, 4.4f, 0)),
            () => Group(
                Torus(2.8f, 0.13f, 14, 3).Paint(Gilt).At(0, 7, 0),
                Flat(Outline.Star(1.1f, 0.55f)).Paint(WarmLight).Glowing().At(0, 7.6f, -3),
                Garland(new(0, 9.6f, 0), new(-3.4f, 1, -2.6f), _ => Lantern()).Mirrored())));

    /// <summary>
    /// Five halls narrow from 8.4 to 3 wide. A storey begins about 1 above the walls beneath it,
    /// inside their roof: the middle storey's walls end at 7 + 5 + 3.8 = 15.8 and the spire starts
    /// at 16.8. The spire's four rings shrink from radius 0.9 to 0.39 as they rise.
    /// </summary>
    static Plot Pagoda() => new("望月宝塔", 13, 27,
        new("塔基", (0, 0, 0), (11, 7, 10), () => Block(12, 1.4f, 12).Paint(Granite) + Hall(8.4f, 4.4f, 8.4f, Amber).At(0, 1.4f, 0),
            () => Group(Eaves(8.4f, 8.4f, 4).At(0, 4.8f, 0), Door(2.2f, 3).At(0, 1.4f, -4.5f),
                Wedge(3, 1.4f, 2.4f).Paint(White).At(0, 0, -7.2f)))
        { Bears = true },
        new("塔身", (0, 7, 0), (8, 10, 7), () => Hall(6.8f, 4, 6.8f, Amber) + Hall(5.6f, 3.8f, 5.6f, Amber).At(0, 5, 0),
            () => Eaves(6.8f, 6.8f, 3).At(0, 3, 0) + Eaves(5.6f, 5.6f, 2).At(0, 7.8f, 0))
        { Bears = true },
        new("塔刹", (0, 16.8f, 0), (6, 10, 5), () => Hall(4.4f, 3.6f, 4.4f, Amber) + Hall(3, 3, 3, Amber).At(0, 4.6f, 0), () => Group(
            Eaves(4.4f, 4.4f, 2).At(0, 2.6f, 0), Each(4, i => Cone(0.9f - i * 0.17f, 0.15f, 0.7f, 8).At(0, 9.4f + i * 0.7f, 0)).Paint(Gilt),
            Sphere(1).Paint(WarmLight).Glowing().At(0, 13, 0)))
        {
            // Centred on the glowing ball of the spire, so the two must keep the same height of
            // 13.
            Life = () => ShowcaseEffect(Halo(Palette.Lamp, 8).At(0, 13)),
        });

    /// <summary>Plastered walls between red posts, under a swept roof.</summary>
    static Shape Hall(float width, float height, float depth, uint tiles) => Group(
        Block(width, height, depth).Paint(Plaster),
        OnWalls(width, depth, length => Bays(length, height)),
        SweptRoof(width + 3, 2.3f, depth + 3, tiles).At(0, height - 0.1f, 0));

    /// <summary>
    /// Dresses one wall of the given length, seen from outside; Hall passes it to OnWalls, which
    /// supplies the length, so walls of different lengths get different numbers of bays.
    /// </summary>
    static Shape Bays(float length, float height)
    {
        // One bay for each full 2 units, and at least one, since the window spacing below divides
        // by this number. A wall of 13 gets 6 bays: 7 posts spread over 12.7, about 2.12 apart,
        // and 6 windows spread over 12.7 * 5 / 6, so that each window falls midway between two
        // posts.
        var bays = Math.Max((int)(length / 2), 1);
        return Group(
            Spread(bays + 1, length - 0.3f, Pane(0.45f, height).At(0, height / 2, -0.05f)).Paint(Lacquer),
            Pane(length, 0.7f).Paint(0x9C2A26).At(0, 0.35f, 0),
            Spread(bays, (length - 0.3f) * (bays - 1) / bays, Pane(1, 1.4f).Paint(0xFF9F3C, WarmLight).Glowing()).At(0, 1.7f, 0));
    }

    /// <summary>A row of lanterns under the front edge of a hall's roof.</summary>
    static Shape Eaves(float width, float depth, int lanterns) =>
        Spread(lanterns, width + 1.8f, Lantern(0.5f)).At(0, 0.2f, -depth / 2 - 1.3f);

    static Shape Pillar(float height) => Cylinder(0.55f, height, 8).Paint(Lacquer) + Block(1.7f, 1.3f, 2, 0.2f).Paint(Granite);

    /// <summary>
    /// The number of diamonds follows the width, which keeps them about 1.3 apart: 8 gives six over
    /// 6.6, and 5.4 gives four over 4. They lie at z -0.56, just in front of the beam's face at
    /// -0.5.
    /// </summary>
    static Shape Lintel(float width) =>
        Box(width, 1.5f, 1).Paint(0x2B6FC4)
            + Spread((int)(width / 1.3f), width - 1.4f, Pane(0.6f, 0.6f).Turned(0, 0, 45).Paint(Gilt)).At(0, -0.15f, -0.56f);

    static Shape Lion() => Block(1.3f, 0.7f, 1.5f).Paint(Granite)
        + (Egg(0.55f, 0.7f, 0.65f, 6).At(0, 1.3f, 0.1f) + Sphere(0.55f, 6).At(0, 2.1f, -0.25f)).Paint(Gilt);

    /// <summary>
    /// The spout ends at (2.6, 2.2). The tea house sets the pot at 6.4, so the tip is at 8.6, and
    /// its smoke at (2.7, 9.2) follows from that. Moving or scaling the pot means moving the smoke.
    /// </summary>
    static Shape Teapot() => Group(
        Egg(1.7f, 1.3f, 1.5f).At(0, 1.2f, 0).Paint(0x3F7FE0, White), Sphere(0.35f, 5).Paint(Gilt).At(0, 2.7f, 0),
        Limb(new(1.3f, 1, 0), new(2.6f, 2.2f, 0), 0.45f, 0.22f, 6).Paint(White),
        Torus(0.7f, 0.17f, 8, 4).Turned(90, 0, 0).Paint(White).At(-1.9f, 1.3f, 0));

    /// <summary>
    /// The four bowls take Gaudy entries 1 to 4, so the palette needs at least five colours. They
    /// are centred on the counter, from x -1.35 to 1.35, at its height of 1.1.
    /// </summary>
    static Shape Stall(uint canopy) => Group(
        Block(4, 1.1f, 2.2f).Paint(Palette.Wood), Posts(3.9f, 3, 2, 0.1f, Lacquer), Awning(4.7f, 2.4f, canopy).At(0, 3.1f, 0.3f),
        Each(4, i => Dome(0.42f, 5).Paint(Gaudy[i + 1]).At(i * 0.9f - 1.35f, 1.1f, -0.7f)));

    /// <summary>
    /// The goods take Gaudy entries 1, 3 and 5, so the palette needs at least six colours. The pole
    /// is 3.2 high and pokes into the parasol, whose rim is at 3.
    /// </summary>
    static Shape Cart(uint parasol) => Group(
        Block(3.4f, 1, 1.8f).Paint(0xC98A4B).At(0, 0.6f, 0), Wheels(2, 1.2f, 1.1f).Scaled(1.7f),
        Rod(Vector3.Zero, new(0, 3.2f, 0), 0.08f).Paint(Palette.Wood),
        Lathe(10, (2.1f, 0), (0.7f, 0.6f)).Faceted().Paint(parasol).At(0, 3, 0), Cone(0.75f, 0, 0.3f).Paint(Gilt).At(0, 3.6f, 0),
        Each(3, i => Sphere(0.42f, 5).Paint(Gaudy[i * 2 + 1]).At(i - 1, 1.8f, -0.4f)));

    /// <summary>
    /// The granite strip lies at 0.22, above the street's centre line at 0.2, so it covers the
    /// street where they cross. It spans z 4.8 to 12.2 against the canal's 5.5 to 11.5, leaving a
    /// bank of 0.7 on either side.
    /// </summary>
    static Shape Streets() => Group(
        Ground(0xB5C15C, 0x8C9A45, 0xC47A52, 0x5E3F63),
        Paving(-11.5f, -11, 18, 28, 0xF2CE9B), Paving(0, 26, 44, 22, 0xE8C9A8), Paving(5, -32, 21, 12, 0xF2CE9B),
        Street(5, -40.5f, 5, 15, 0xC9503C, Gilt, 5), Tile(48, 7.4f).Paint(Granite).At(0, 0.22f, 8.5f));

    /// <summary>
    /// The bridge stands at z 8.5, the middle of this band, and the boats in Festivities are placed
    /// within it.
    /// </summary>
    static Shape Canal() => Patch(0x3FA6B8, 0, (-24.4f, 5.5f), (24.4f, 5.5f), (25, 11.5f), (-25, 11.5f));

    static Shape[] Town() =>
    [
        Hall(7, 3.6f, 5, Indigo).At(16, 0, -3), Hall(6, 3.4f, 5, 0xB9553C).At(15, 0, -15), Hall(6, 6, 5, Indigo).At(1, 0, 35),
        Hall(5, 3, 4, 0xB9553C).At(-12, 0, -33), Bridge().At(5, 0, 8.5f),
        .. Planted(Tree(0xFF8A3C),
            (-22, 18), (22, 16), (-21, 34), (21, 36), (20, -22), (-18, -29), (3, 24), (-17, 16)),
    ];

    /// <summary>
    /// The quarter turn lays the 9 unit span along z, so it overshoots the 6 unit canal by 1.5 at
    /// each end. The handrail is written directly in the turned directions and mirrored to the
    /// other side.
    /// </summary>
    static Shape Bridge() => Vault(9, 1.7f, 4.6f).Turned(0, 90, 0).Paint(Granite)
        + Pipe(0.2f, 4, new(2.2f, 0.6f, -4.5f), new(2.2f, 2.1f, -2.4f), new(2.2f, 2.6f, 0), new(2.2f, 2.1f, 2.4f), new(2.2f, 0.6f, 4.5f))
            .Paint(Lacquer).Mirrored();

    /// <summary>
    /// The three street garlands hang at z -14, -7 and 0. Their ends, x 1 and 10.5, are the
    /// positions of the posts, which are 9.5 apart around 5.75, so changing one means changing the
    /// other.
    /// </summary>
    static Shape Festivities() => Group(
        Dotted(Tree(Blossom), (-6, -37), (-17, -35), (10, 2), (21, 2), (10, 16), (-21, 14), (19, -28), (10, -10)),
        Each(3, i => Garland(new(1, 5, -14 + i * 7), new(10.5f, 5, -14 + i * 7), _ => Lantern())
            + Posts(9.5f, 5, 0, 0.1f, Lacquer).At(5.75f, 0, -14 + i * 7)),
        Garland(new(-5, 10, 23), new(9, 12, 23), _ => Lantern(0.5f)),
        Dragon().At(5, 0, -38), Crowd(14, 4, 24).At(5, 0, -10), Crowd(12, 24, 2).At(4, 0, 18),
        Dotted(Sampan(), (-14, 8), (16, 9)),
        Scatter(16, 7, dice =>
            Cone(0.35f, 0.55f, 1, 5).Paint(0xFFF0A0, 0xFF8A30).Glowing().At(dice.Spread(24), dice.Range(18, 34), dice.Range(8, 36))));

    static Shape Sampan() =>
        Egg(2, 0.6f, 0.8f, 6).Paint(Palette.Wood) + Vault(1.3f, 1.1f, 1.6f).Turned(0, 90, 0).Paint(Amber).At(0, 0.3f, 0);

    /// <summary>A dancing dragon on poles.</summary>
    static Shape Dragon() => Each(12, i =>
    {
        // The joints run from x -6 to 5.55 and ride a sine wave between 1.3 and 2.7 high,
        // advancing 0.9 radians each, which makes the body undulate.
        var joint = new Vector3(i * 1.05f - 6, 2 + MathF.Sin(i * 0.9f) * 0.7f, 0);
        // The first sphere, the head, has radius 1; the rest taper from 0.7 to 0.5 at the tail,
        // with the second colour alternating.
        var body = Sphere(i == 0 ? 1 : 0.72f - i * 0.02f, 6).Paint(Gilt, i % 2 == 0 ? Lacquer : Amber).Glowing(0.4f)
            + Cone(0.25f, 0, 0.6f, 3).Paint(Jade).At(0, 0.6f, 0);
        // Built on every pass but used only for the first joint. The snout extends towards
        // negative x, away from the body.
        var head = Box(1.2f, 0.6f, 0.9f).Paint(Gilt).At(-1, -0.2f, 0) + Bulb(0.25f, White).At(-0.3f, 0.5f, -0.75f);
        // The pole runs from the ground straight up to the joint, so its length follows the wave.
        // Joints 0, 3, 6 and 9 get one, giving four dancers.
        var dancer = Rod(joint with { Y = 0 }, joint, 0.07f).Paint(Slate) + Crowd(1, 0, 0).At(joint.X, 0, 0);
        return Group(body.At(joint), i == 0 ? head.At(joint) : Empty, i % 3 == 0 ? dancer : Empty);
    });
}
