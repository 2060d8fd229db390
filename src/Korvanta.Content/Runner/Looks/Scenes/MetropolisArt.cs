/*
 * Builds the road, the roadsides and the air effects of the Metropolis scene. Road, Roadside and
 * Air each switch on the same variant number, so their arms describe one stretch together and have
 * to be changed together. Roadside hands builder methods such as Shop and Ruin to Right and Left,
 * which place them beyond a given distance from the road. One dice is passed down through the
 * builders to vary sizes, colours and damage. Builders model the right-hand side, with the road
 * toward negative x.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The first city: shops and glass towers on a clear morning.</summary>
sealed partial class MetropolisArt() : SceneArt(SceneType.City)
{
    /// <summary>
    /// Distance from the road's middle to the front row of buildings; the paving ends and the grass
    /// begins here too, so moving it moves all three.
    /// </summary>
    const float Setback = 5.6f;
    const float Pavement = 0.18f;
    /// <summary>
    /// Height of one upper floor, shared by wall height and window spacing so that windows stay in
    /// step with the storeys.
    /// </summary>
    const float Storey = 2.3f;
    const uint Asphalt = 0x7A84A8;

    /// <summary>
    /// Obstacle builders index this palette with fixed arithmetic that assumes six entries, so
    /// shortening it would make them read past the end.
    /// </summary>
    static readonly uint[] Plasters = [0xF2A65A, 0xE8705F, 0xF6DDB0, 0x6CC5B8, 0xF4C95D, 0x9DB7E8];

    protected override Vector2? ShadowFall => new(0.48f, 0.5f);

    /// <summary>
    /// Flat shapes overlap here, so fractions of Lift and the layer argument keep them at different
    /// heights; coplanar faces would flicker. Panes are modelled upright facing negative z, so a
    /// shift of -Lift in z before Laid becomes a rise once they lie flat, as with the grating bars
    /// and the manhole rings. Odd variants get two potholes and even ones get one. The last arm of
    /// the switch takes any variant but 0, 1 and 2.
    /// </summary>
    protected override Shape Road(int variant, Dice dice) => Group(
        Tarmac(dice, Asphalt),
        Along(8, _ => Pane(5.4f, 0.05f).Laid(0, Length / 16)).Paint(Tone(Asphalt, 0.8f)),
        InLanes(dice, 3, () => Patch(dice, Asphalt)).At(0, -Lift / 3, 0),
        Grit(dice, 110, 0x98A0BE, 0x656E90, 0x98A0BE, 0x656E90, 0x8FC46A),
        Along(4, _ => (Pane(0.26f, 0.9f).Paint(0x3A4058) + Pane(0.18f, 0.07f).Repeated(4, 0, 0.2f, 0).Paint(0x8890AE).At(0, -0.3f, -Lift))
            .Laid(3.05f, 0)).Mirrored(),
        Strewn(dice, 1 + variant % 2, () => Pothole(dice, Asphalt), reach: 1.8f).At(0, 0, -7),
        LaneDashes(8, 2.4f).Paint(0xE6EAF5),
        Strip(2.7f, 2.8f, 2 * Lift).Mirrored().Paint(0xF2C94C),
        Strewn(dice, 4, () => Crack(dice, dice.Range(2, 3.5f)).Paint(0x4F5673), reach: 1.6f),
        variant switch
        {
            0 => Across(3, 5.4f, Chevron(0.8f).Scaled(1, 2, 1).At(0, 1, 0) + Pane(0.2f, 2.4f)).Laid(0, 24.6f, layer: 2).Paint(0xB9C0D4),
            1 => Across(7, 5.6f, Pane(0.45f, 2.8f)).Laid(0, 21.9f, layer: 2).Paint(0xD5DAE8),
            2 => Along(2, i => (Disc(0.55f, 16).Paint(0x4B526A)
                + (Hoop(0.48f, 0.05f, 16) + Flat(Outline.Bolt(0.6f))).Paint(0x98A0BE).At(0, 0, -Lift))
                .Laid(i * 3.6f - 1.8f, 0)),
            _ => Strewn(dice, 3, () => ObstacleParts.Ends(0.9f, Pane(0.16f, 6)).Paint(0x757EA2, 0x59617F), reach: 0.8f).At(0, Lift / 2, 0),
        });

    /// <summary>
    /// The order of builders in Right and Left sets where each building stands along the stretch,
    /// and Air relies on it: its fires belong to the Ruin slots. Kerbside is called twice, so the
    /// two pavements draw their own props instead of mirroring each other. Skyscrapers start at 17
    /// to rise behind the front row.
    /// </summary>
    protected override Shape Roadside(int variant, Dice dice) => Group(
        variant switch
        {
            0 => Right(dice, Setback, Shop, Shop, Park, Tower) + Left(dice, Setback, Park, Shop, Tower, Shop) + SignGantry().At(0, 0, 33),
            1 => Right(dice, Setback, Park, Ruin, Shop, Shop) + Left(dice, Setback, Shop, Park, ClockTower, Shop),
            2 => Right(dice, Setback, Shop, Tower, Hoarding, Shop) + Left(dice, Setback, Tower, Hoarding, Shop, Ruin)
                + Footbridge().At(0, 0, 16),
            _ => Right(dice, Setback, Hoarding, Shop, Park, Ruin) + Left(dice, Setback, Shop, Park, BuildingSite, Tower),
        },
        Kerbside(dice),
        Kerbside(dice).Flipped(),
        Right(dice, 17, Skyscraper, Skyscraper) + Left(dice, 17, Skyscraper, Skyscraper),
        Strip(Setback, Outskirts, 0.1f).Mirrored().Paint(0x8FC46A));

    /// <summary>
    /// Each fire burns at a Ruin placed by Roadside: second on the right in variant 1 (z = 15),
    /// fourth on the left in variant 2 and fourth on the right in variant 3 (z = 37). Negative x is
    /// the left side. Reordering the buildings means moving these positions as well.
    /// </summary>
    protected override Emitter[] Air(int variant) => variant switch
    {
        1 => Blaze(7.5f, 2.8f, 15),
        2 => Blaze(-7.5f, 2.8f, 37),
        3 => Blaze(7.5f, 2.8f, 37),
        _ => [Flutter(Palette.Leaf, Tone(0x9BE065))],
    };

    /// <summary>
    /// Lamps and props are turned before they are moved, so a leaning lamp pivots on its foot.
    /// FallenMasonry is listed twice among the eight props to come up more often. The paving starts
    /// at Kerb + 0.2, tucked under the kerb's edge, and runs 0.1 past Setback to cover the seam
    /// with the grass.
    /// </summary>
    static Shape Kerbside(Dice dice) => Group(
        Along(2, _ => StreetLamp().Turned(0, 0, dice.Chance(0.3f) ? dice.Range(-16, -8) : 0).At(3.7f, 0, dice.Spread(2))),
        Along(7, _ => OneOf(dice, Planter, WreckedCar, Hydrant, Cones, FallenMasonry, FallenMasonry, LeaningSign, Bench)
            .At(4.2f, Pavement, dice.Spread(1))),
        Ledge(Kerb + 0.12f, 0.26f, Pavement + 0.03f).Paint(0xA8AEC2, 0xF1F1F5),
        Paving(dice, Kerb + 0.2f, Setback + 0.1f, 2, 24, 0xE0CDB6).At(0, Pavement, 0));

    static Shape Shop(Dice dice)
    {
        const float Width = 6, Depth = 8.6f;
        // Listing 2 twice makes two storeys the likeliest height.
        var (storeys, plaster) = (dice.Pick(1, 2, 2, 3), dice.Pick<uint>(Plasters));
        // The ground floor takes 3.2 and each storey adds 2.3, which gives 5.5, 7.8 or 10.1.
        var (height, trim) = (3.2f + storeys * Storey, dice.Pick(Palette.Red, Palette.Blue, Palette.Teal, Palette.Orange));
        // OnWalls passes the width of the wall being dressed as span, so the 6 wide walls get
        // (int)(6 / 1.8) = 3 window columns and the 8.6 wide ones get 4. Everything is built
        // around x = 0; the final shift of half the width brings the road-side wall to x = 0, plus
        // up to 0.8 of random setback. The sign hangs outside that wall, so it juts out over the
        // pavement.
        return Group(
            Block(Width, height, Depth).Paint(Tone(plaster, 0.85f), Tone(plaster)),
            Block(Width + 0.5f, 0.35f, Depth + 0.5f).Paint(0xFFF6E6).At(0, height, 0),
            Tile(Width - 0.3f, Depth - 0.3f).Paint(0x9AA0B8).At(0, height + 0.38f, 0),
            Block(Width + 0.2f, 0.2f, Depth + 0.2f).Paint(0xFFF6E6).At(0, 3, 0),
            OnWalls(Width, Depth, span => Group(
                Grid((int)(span / 1.8f), storeys, 1.8f, Storey, (_, _) => Window(dice)).At(0, 4.4f, 0),
                Across(2, span - 0.6f, ObstacleParts.Windscreen(span / 2 - 0.9f, 1.6f)).At(0, 1.4f, 0),
                Awning(span - 1, 1.1f, trim, Palette.Snow).At(0, 3, 0))),
            (Box(1.1f, 2.3f, 0.2f).Paint(trim) + ShopSign(dice).At(0, 0, -0.13f)).Glowing(0.4f)
                .Turned(0, 0, dice.Chance(0.4f) ? 14 : 0).At(-Width / 2 - 0.65f, 4.7f, -Depth / 2 + 0.5f),
            (dice.Chance(0.5f) ? WaterTank() : Block(1.8f, 1, 2.4f).Paint(Palette.Concrete)).At(-0.8f, height + 0.35f, -1.5f))
                .At(Width / 2 + dice.Range(0, 0.8f), 0, 0);
    }

    /// <summary>
    /// Four numbers are drawn but only 0 and 1 have arms of their own, so half of the entries lead
    /// to lettering.
    /// </summary>
    static Shape ShopSign(Dice dice) => dice.Pick(0, 1, 2, 3) switch
    {
        0 => Group(
            Flat((-0.35f, 0.2f), (0.35f, 0.2f), (0.25f, -0.7f), (-0.25f, -0.7f)),
            Across(2, 0.55f, Stroke(0.08f, (0, 0.4f), (0.08f, 0.6f), (-0.04f, 0.8f)))),
        1 => Flat((-0.3f, 0.05f), (0.3f, 0.05f), (0, -0.9f)).Paint(Palette.Lamp) + Disc(0.36f).At(0, 0.42f, 0),
        _ => Lettering(dice.Pick("中央", "大米", "日出", "出口"), 0.8f),
    };

    /// <summary>
    /// The glass is 0.25 smaller than the frame pane each way, leaving a border of 0.125, and
    /// Raised keeps it in front of the frame.
    /// </summary>
    static Shape Window(Dice dice) => Pane(1.2f, 1.5f).Paint(0xFFF6E6)
        + (dice.Chance(0.15f) ? Pane(0.95f, 1.25f).Paint(Palette.Ink) : Pane(0.95f, 1.25f).Paint(0x3C78BE, 0x9ADBFA)).Raised();

    static Shape WaterTank() =>
        Cone(0.9f, 0.9f, 1.7f, 8).Paint(0x8A5A3A, 0xB8804F) + Cone(1.05f, 0, 0.7f, 8).Paint(0x5B6684).At(0, 1.7f, 0);

    /// <summary>
    /// The glazed block starts at 2.8, the height of the base. With 5 to 7 floors of 2 each, its
    /// walls end between 12.8 and 16.8.
    /// </summary>
    static Shape Tower(Dice dice) => Group(
        Block(7.5f, 2.8f, 9).Paint(0xC9CFDF, 0xF4F7FF),
        OnWalls(7.5f, 9, span => Across(3, span - 0.4f, ObstacleParts.Windscreen(span / 3 - 0.5f, 1.9f)).At(0, 1.3f, 0)),
        Glazed(dice, 6, dice.Pick(5, 6, 7)).At(0.5f, 2.8f, 0)).At(4.2f, 0, 0);

    static Shape Skyscraper(Dice dice) => Glazed(dice, 8, dice.Pick(4, 5, 7)).At(dice.Range(3, 8), 0, dice.Spread(4));

    /// <summary>
    /// Shared by Tower and Skyscraper. The result stands on y = 0, so the caller lifts it onto a
    /// base where there is one.
    /// </summary>
    static Shape Glazed(Dice dice, float width, int floors)
    {
        var (glass, height) = (dice.Pick<uint>(0x3E8FE0, 0x36B3C9, 0x5C7FE0), floors * 2f);
        // The 0.1 taken off each bay leaves a margin at the corners: at width 6 three bays of 1.9
        // cover 5.7, and each pane is a further 0.15 narrower to leave a mullion.
        var bay = width / 3 - 0.1f;
        // Rows are 2 apart and the grid is later raised by 1, which centres each pane in its
        // floor. Tint adds 0.05 per row and 0.3 on the glint, so with 7 floors the blend peaks at
        // 0.3 + 0.3 = 0.6 and never reaches plain white.
        var panes = OnWalls(width, width, _ => Grid(3, floors, bay, 2, (column, row) => Pane(bay - 0.15f, 1.65f).Paint(Tint(column, row))));
        var crown = dice.Chance(0.5f)
            ? Block(width * 0.8f, 3, width * 0.8f).Tapered(0.1f, 0.1f).Faceted().Paint(glass)
            : Block(width / 2, 1.4f, width / 2).Paint(0xC9CFDF);
        // The mast starts at the wall top, inside the crown, and rises 5, so it still shows 2
        // above the 3 high pointed crown.
        return Group(
            Block(width, height, width).Paint(0xEAF0FA),
            panes.At(0, 1, 0),
            crown.At(0, height, 0),
            Rod(new(0, height, 0), new(0, height + 5, 0), 0.09f, 3).Paint(Palette.Red));

        // A few panes are out; the rest pale toward the sky, with a glint running up across them.
        Color Tint(int column, int row) =>
            dice.Chance(0.06f) ? Palette.Ink : Color.Lerp(Tone(glass), Palette.Snow, row * 0.05f + ((column + row) % 4 == 0 ? 0.3f : 0));
    }

    /// <summary>
    /// The test column &lt; row drops only the upper left window, leaving three. The two floor
    /// slabs are 5 and 3 deep, centred at z = 1.4 and 2.4, so before tilting both end at 3.9,
    /// against the back wall. The upper slab also tips sideways by 9 degrees.
    /// </summary>
    static Shape Ruin(Dice dice) => Group(
        BrokenWall(dice, 6.5f, 2, 8).Paint(0xA8503F, 0xD9785A).At(0, 0, -4),
        BrokenWall(dice, 8, 7, 1.5f).Paint(0xA8503F, 0xD9785A).Sideways(-3.1f),
        Grid(2, 2, 1.7f, Storey, (column, row) => column < row ? Empty : Window(dice)).At(1.3f, 2.2f, -4.25f),
        Block(6.4f, 8, 0.4f).Paint(0x6E5A62, 0xCDB9A6).At(0, 0, 4),
        Each(2, floor => Box(6, 0.3f, 5 - floor * 2).Turned(-8, 0, 9 * floor)
            .Paint(Palette.Concrete).At(0, 2.6f + floor * 2.7f, 1.4f + floor)),
        Rubble(dice, 1.5f, Palette.Brick, 9).At(-3.3f, 0.2f, -3)).At(3.6f, 0, 0);

    /// <summary>
    /// i % 2 sets the middle tree 2.6 further back than its neighbours, so the row does not look
    /// planted by ruler.
    /// </summary>
    static Shape Park(Dice dice) => Group(
        Block(0.7f, 0.8f, 9, 0.2f).Paint(0x2F8F4E, 0x6CCB5F).At(0.5f, 0.1f, 0),
        Each(3, i => Tree(dice, 0x2F9450, 0x9BE065, dice.Range(2.8f, 4)).At(1.2f + i % 2 * 2.6f, 0, i * 3.4f - 3.4f)));

    /// <summary>
    /// The posts reach 4 while the board spans 3.6 to 6.4, so they end behind it. Picture layers
    /// step out from z = -0.13 to -0.17 in front of the 0.1 half thickness. The tree is added after
    /// the turn of 18 degrees and is not rotated with the rest.
    /// </summary>
    static Shape Hoarding(Dice dice) => Group(
        ObstacleParts.Ends(2.6f, Block(0.25f, 4, 0.25f)).Paint(Palette.Steel),
        Group(
            Box(4.8f, 2.8f, 0.2f).Paint(Palette.Snow),
            Pane(4.5f, 2.5f).Paint(dice.Pick<uint>(0xFF6A5C, 0x7A5CF0), 0xFFC96B).At(0, 0, -0.13f),
            (Disc(0.95f, 12).Paint(Palette.Snow) + Flat(Outline.Bolt(1.5f)).Paint(Palette.Orange).Raised()).At(-1.1f, 0, -0.17f),
            Each(3, i => Pane(1.7f - 0.3f * i, 0.28f).At(1.1f, 0.6f - 0.6f * i, -0.17f)))
                .Glowing(0.4f).Turned(0, 0, dice.Range(4, 11)).At(0, 5, -0.2f),
        Rubble(dice, 1.2f, Palette.Concrete)).Turned(0, 18, 0).At(1.8f, 0, 0) + Tree(dice, 0x2F9450, 0x9BE065).At(3, 0, 4);

    /// <summary>
    /// The two pale bands cover 6.6 to 7.0 and 10.4 to 10.8. The dial, centred at 8.7 with radius
    /// 1.45, spans 7.25 to 10.15 and fits between them; the roof starts where the upper band ends.
    /// </summary>
    static Shape ClockTower(Dice dice) => Group(
        Block(4.6f, 3, 4.6f).Paint(0xB9A58C, 0xE8D8BC),
        Block(3.8f, 10.5f, 3.8f).Paint(0xB8543F, 0xE08462),
        Block(4.5f, 0.4f, 4.5f).Paint(0xFFF6E6).At(0, 6.6f, 0).Repeated(2, 0, 3.8f, 0),
        Block(4.3f, 3.6f, 4.3f).Tapered(0.02f, 0.02f).Faceted().Paint(0x2C9C8F, 0x6FDCC5).At(0, 10.8f, 0),
        OnWalls(3.8f, 3.8f, _ => Group(
            Window(dice).At(0, -3.8f, 0),
            Disc(1.45f, 14).Paint(Palette.Gold),
            Disc(1.25f, 14).Glowing(0.6f).Raised(),
            Stroke(0.14f, (-0.55f, 0.35f), (0, 0), (0.3f, 0.95f)).Paint(Palette.Ink).Raised(layer: 2)).At(0, 8.7f, 0))).At(2.4f, 0, 0);

    /// <summary>
    /// The scaffolding is hung on walls of 6.4 by 7.4, which is 0.2 outside the 6 by 7 slabs on
    /// each side. The crane's cable is 4 long and starts at the load's height of 10.2, so it ends
    /// at 14.2, the underside of the 0.8 deep jib centred at 14.6. Keep those numbers in step when
    /// moving either.
    /// </summary>
    static Shape BuildingSite(Dice dice) => Group(
        Block(6, 0.3f, 7).Paint(Palette.Concrete).At(0, 2.4f, 0).Repeated(3, 0, 2.4f, 0),
        Block(4.5f, 7.2f, 5.5f).Paint(0x59607A, 0x8D95AD),
        OnWalls(6.4f, 7.4f, span => Group(
            Across(4, span * 1.3f, Pane(0.14f, 8.4f)).At(0, 4.2f, 0).Paint(Palette.Orange),
            Stroke(0.1f, (-span / 2, 0), (span / 2, 2.5f), (-span / 2, 5), (span / 2, 7.5f)).Paint(Palette.Orange),
            Pane(span / 2, 2.2f).Paint(0x2FA877, 0x57CF98).Raised(span / 4, 6.2f),
            Stripes(span, 1.1f, Palette.Gold, Palette.Rubber, 0.7f).Raised(0, 0.7f))),
        Group(
            Truss(1, 15.5f, 0.13f),
            Girder(10, 0.8f).At(-1.2f, 14.6f, 0)).Paint(Palette.Gold).At(0, 0, -3.9f),
        Box(1.5f, 1.2f, 1.2f).Paint(Palette.Red).At(-0.9f, 13.5f, -4),
        (Pane(0.06f, 4).At(0, 2, 0).Paint(Palette.Ink) + Box(2.6f, 0.35f, 0.35f).Turned(0, 0, dice.Spread(14)).Paint(Palette.Red))
            .At(-4.4f, 10.2f, -3.9f)).At(3.6f, 0, 0);

    /// <summary>
    /// The middle board is blue and the outer two green, and the one for lane 2 hangs crooked. The
    /// u suffixes matter: a conditional over two int literals has type int, which does not convert
    /// implicitly to uint.
    /// </summary>
    static Shape SignGantry() => Group(
        (ObstacleParts.Ends(9, Block(0.3f, Overhead + 0.4f, 0.3f)) + Girder(9, 0.7f).At(0, Overhead, 0)).Paint(Palette.Steel),
        Grid(3, 1, 2.5f, 0, (lane, _) => Group(
            Box(2.1f, 1.4f, 0.1f).Paint(lane == 1 ? 0x2E7BE0u : 0x1FA36Bu),
            (Frame(1.9f, 1.2f, 0.06f) + Chevron(0.8f).At(0, 0.2f, 0) + Pane(0.18f, 0.7f).At(0, -0.1f, 0)).At(0, 0, -0.08f))
            .Glowing(0.4f).Turned(0, 0, lane == 2 ? -17 : 0)).At(0, Overhead - 0.1f, -0.25f));

    static Shape Footbridge() => Group(
        ObstacleParts.Ends(10.4f, Block(1.2f, Overhead + 0.6f, 1.4f)).Paint(0xB9C0D4, 0xF4F7FF),
        Box(11, 0.35f, 1.2f).Paint(Palette.Snow).At(0, Overhead - 0.7f, 0),
        Girder(10, 1.2f, 0.14f).Paint(Palette.Red).At(0, Overhead + 0.1f, -0.55f));

    /// <summary>
    /// The arm bends toward negative x, over the road when used on the right side, and the banner
    /// hangs on the other side. The pole starts at 1, inside the base that ends at 1.1, so no gap
    /// shows.
    /// </summary>
    static Shape StreetLamp() => Group(
        Lathe(6, (0.18f, 0), (0.16f, 0.9f), (0.07f, 1.1f)).Paint(0x2E4A6B),
        Pipe(0.06f, 4, new(0, 1, 0), new(0, 4.6f, 0), new(-0.3f, 5.1f, 0), new(-0.8f, 5.2f, 0)).Paint(0x2E4A6B),
        Box(0.6f, 0.16f, 0.3f).Paint(Palette.Lamp).Glowing(0.7f).At(-0.9f, 5.12f, 0),
        (Pane(0.5f, 1.2f).Paint(0xFF8A00, 0xFFC531) + Flat(Outline.Bolt(0.7f)).Raised()).At(0.36f, 3.7f, 0));

    static Shape Planter(Dice dice) =>
        Block(0.9f, 0.45f, 1.6f).Paint(0xB96A4B, 0xDD8E68)
            + Each(2, i => Lump(dice, 0.55f).Paint(0x2F9450, 0x9BE065).At(0, 0.7f, i * 0.7f - 0.35f));

    /// <summary>
    /// The car is tilted as a whole, while the rubble is added after the turn and stays level on
    /// the ground.
    /// </summary>
    static Shape WreckedCar(Dice dice) => Group(
        Block(1.3f, 0.55f, 2.6f, 0.14f).Paint(dice.Pick(Palette.Gold, Palette.Blue, Palette.Red)).At(0, 0.2f, 0),
        Block(1.15f, 0.5f, 1.4f).Tapered(0.85f, 0.65f).Paint(0x1E3560, 0x7FB8E8).At(0, 0.75f, 0.15f),
        Block(1, 0.07f, 0.95f).At(0, 1.25f, 0.15f),
        ObstacleParts.Ends(0.8f, Disc(0.12f, 6)).Paint(Palette.Lamp).At(0, 0.5f, -1.32f),
        Axle(0.27f, 1.4f, 7).At(0, 0.27f, -0.8f).Repeated(2, 0, 0, 1.6f).Paint(Palette.Rubber))
        .Turned(dice.Range(0, 16), dice.Spread(14), dice.Range(8, 24)).At(0.4f, 0.2f, 0)
        + Rubble(dice, 0.7f, Palette.Concrete, 3).At(0.7f, 0, -0.8f);

    static Shape Hydrant(Dice dice) =>
        (Lathe(6, (0.22f, 0), (0.16f, 0.1f), (0.16f, 0.55f), (0.22f, 0.6f), (0, 0.8f)) + Box(0.55f, 0.14f, 0.14f).At(0, 0.4f, 0))
        .Paint(Palette.Red).Turned(0, 0, dice.Spread(10));

    static Shape Cones(Dice dice) => Each(3, i => TrafficCone().At(dice.Spread(0.4f), 0, i * 0.9f));

    static Shape TrafficCone() =>
        Banded(0.22f, 0.03f, 0.7f, 3, Palette.Orange, Palette.Snow, 6) + Block(0.5f, 0.05f, 0.5f).Paint(Palette.Orange);

    static Shape FallenMasonry(Dice dice) => Rubble(dice, 0.8f, dice.Pick(Palette.Concrete, Palette.Brick));

    /// <summary>
    /// The discs have three sides, which makes them triangles. The post starts at y = 0, so the
    /// final turn leans the sign about its foot.
    /// </summary>
    static Shape LeaningSign(Dice dice) => Group(
        Block(0.08f, 2.2f, 0.08f).Paint(Palette.Steel),
        (Disc(0.62f, 3).Paint(Palette.Red) + Disc(0.42f, 3).Paint(Palette.Gold).Raised()
            + Pane(0.07f, 0.3f).Paint(Palette.Ink).Raised(0, 0.03f, 2)).At(0, 2.2f, -0.06f))
        .Turned(0, 0, dice.Range(-24, 10));

    static Shape Bench(Dice dice) => Group(
        Box(0.55f, 0.1f, 1.8f).At(0, 0.45f, 0).Paint(Palette.Wood),
        Box(0.1f, 0.45f, 1.8f).At(0.28f, 0.8f, 0).Paint(Palette.Wood),
        Block(0.5f, 0.45f, 0.1f).At(0, 0, -0.7f).Repeated(2, 0, 0, 1.4f).Paint(Palette.Rubber))
            .Turned(0, dice.Spread(12), 0).At(0.5f, 0, 0);
}
