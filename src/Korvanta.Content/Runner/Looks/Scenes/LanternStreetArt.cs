/*
 * Builds the lantern street's road, houses, kerbside clutter and drifting petals or fires for a
 * numbered variant, with random details drawn from the Dice passed in. Roadside hands builder
 * methods to Right and Left, which set them in rows, and adds pieces that span the road at x 0.
 * Buildings are composed from Floor, which makes a storey with windows, and TiledRoof, whose eaves
 * lie at the height where it is placed. Air must agree with Roadside, because its fires burn at
 * the burnt houses.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The second city: a market street of tiled roofs and lanterns at dusk.</summary>
sealed partial class LanternStreetArt() : SceneArt(SceneType.City2)
{
    /// <summary>
    /// Distance from the centre line to the front of the house rows on both sides; the pavement
    /// runs 0.1 beyond it so that no gap shows.
    /// </summary>
    const float Setback = 5.3f;
    /// <summary>
    /// Shared with the obstacles, so a change here recolours both.
    /// </summary>
    const uint Lacquer = 0xD0382F, Timber = 0x5E3328, Jade = 0x2E8C7E, Slate = 0x55608A, Ochre = 0xE59A2E, Paper = 0xFFD27A;

    protected override Vector2? ShadowFall => new(-0.9f, 0.7f);

    /// <summary>
    /// Flagstones lie on layer 0, and later decals use Lift or a higher layer to stay above them.
    /// The narrow strips from 0.84 to 0.96 are centred on 0.9, the edge between lanes 1.8 wide.
    /// </summary>
    protected override Shape Road(int variant, Dice dice) => Group(
        Flagstones(dice),
        Paving(dice, 2.7f, Kerb, 1, 40, 0x9A5550, 0.06f).Mirrored(),
        Paving(dice, 0.84f, 0.96f, 1, 32, 0xCDB9A8).Mirrored().At(0, Lift, 0),
        Strewn(dice, 3, () => Crack(dice, 2.5f).Paint(0x5F5878), reach: 1.6f),
        Grit(dice, 80, 0xFFC2D6, variant % 2 == 0 ? 0xFFE6F0u : 0xF0574Bu),
        variant switch
        {
            1 => (Hoop(2.2f, 0.14f, 20) + Hoop(1.8f, 0.06f, 20) + Lettering("吉", 2)).Laid(0, 22, layer: 2).Paint(0xE8CB90),
            2 => Along(2, _ => Across(6, 5.4f, Frame(0.55f, 0.8f, 0.08f)).Laid(0, 0, layer: 2)).Paint(0xBBA28C),
            3 => InLanes(dice, 2, () => Puddle(dice, 0x8F86A4, sky: 0xFFD2B0)).At(0, Lift, 0),
            _ => Empty,
        });

    /// <summary>
    /// Kerbside is called once per side instead of being mirrored, so the two sides get different
    /// random clutter. Left rows reuse the builders of the right.
    /// </summary>
    protected override Shape Roadside(int variant, Dice dice) => Group(
        variant switch
        {
            0 => Right(dice, Setback, House, House, Garden, House) + Left(dice, Setback, Garden, House, House, House)
                + Archway().At(0, 0, 32.8f),
            1 => Right(dice, Setback, House, Garden, Pagoda, House)
                + Left(dice, Setback, House, BurntHouse, House, Garden) + LanternLine().At(0, 0, 5),
            2 => Right(dice, Setback, House, House, House, BurntHouse)
                + Left(dice, Setback, House, House, Garden, House) + Along(3, _ => LanternLine()),
            _ => Right(dice, Setback, Garden, DrumTower, House, House)
                + Left(dice, Setback, House, Garden, Pagoda, House) + LanternLine().At(0, 0, 38),
        },
        Kerbside(dice),
        Kerbside(dice).Flipped(),
        Right(dice, 14, BackHouse, BackHouse) + Left(dice, 14, BackHouse, BackHouse),
        Strip(Setback, Outskirts, 0.1f).Mirrored().Paint(0x8A6B5C));

    /// <summary>
    /// Fires match BurntHouse in Roadside: second on the left in variant 1 (x -7, z 15) and last on
    /// the right in variant 2 (x 7, z 37). Move both together. The other variants get petals.
    /// </summary>
    protected override Emitter[] Air(int variant) => variant switch
    {
        1 => Blaze(-7, 2, 15),
        2 => Blaze(7, 2, 37),
        _ => [Flutter(Tone(0xFFC2D6), Tone(0xFF8AB0))],
    };

    /// <summary>Courses of two and three stones to a lane, in turn.</summary>
    static Shape Flagstones(Dice dice) => Along(56, course => Grid(6 + course % 2 * 3, 1, 0.9f - course % 2 * 0.3f, 0, (_, _) =>
    {
        // Listing a colour twice gives it a double share of the draw. The small spread then varies
        // the brightness of each stone.
        var stone = Tone(dice.Pick<uint>(0x938FB2, 0x938FB2, 0x9C90AE, 0x8A8CB4), 1 + dice.Spread(0.04f));
        // Stones are 0.9 or 0.6 wide, so six or nine of them fill the same 5.4. The extra 0.02
        // overlaps the next course and hides slits.
        return Pane(0.9f - course % 2 * 0.3f, Length / 56 + 0.02f).Paint(stone.Shaded(0.93f), stone.Shaded(1.05f));
    }).Laid(0, 0, layer: 0));

    /// <summary>
    /// Clutter and paving share the height 0.2, so the props stand on the pavement.
    /// </summary>
    static Shape Kerbside(Dice dice) => Group(
        Along(6, _ => OneOf(dice, Stall, Stall, Jars, StoneLantern, Banner, FallenTiles).At(4.2f, 0.2f, dice.Spread(1))),
        Ledge(Kerb + 0.15f, 0.3f, 0.24f).Paint(0x7A676B, 0xD8C3AE),
        Paving(dice, Kerb + 0.3f, Setback + 0.1f, 1, 20, 0xD9B898).At(0, 0.2f, 0));

    /// <summary>A ribbed roof with upswept corners, whose eaves lie on the origin.</summary>
    static Shape TiledRoof(float width, float depth, float height, uint tiles)
    {
        // Taken from the shorter side, so the slopes cannot cross. A 7.4 by 9.6 roof gives 3.40,
        // leaving a top opening of about 0.59 by 2.79.
        var inset = Math.Min(width, depth) * 0.46f;
        // Using 1.85 insets where the slopes use 2 makes the ridge slightly larger than the
        // opening, about 1.10 by 3.30 in the same example, so it caps the slopes' edges.
        var ridge = Block(width - 1.85f * inset, 0.05f + height * 0.12f, depth - 1.85f * inset)
            .Paint(Palette.Gold).At(0, height - 0.05f, 0);
        // One slope faces negative z, and one side slope is turned and mirrored to give the other
        // two. The far side has no slope, so the roof is meant to be seen from the front. The box
        // closes the underside.
        return Group(
            Slope(width, depth),
            Slope(depth, width).Turned(0, 90, 0).Mirrored(),
            ridge,
            Box(width * 0.86f, 0.3f, depth * 0.86f).Paint(Timber));

        // Makes one tiled face rising from the eave at -run / 2 toward the ridge. Height and inset
        // come from the roof, so adjoining faces meet along the same corner lines.
        Shape Slope(float span, float run)
        {
            // The clamp keeps 5 to 9 ribs, and | 1 makes the count odd so both edge ribs get the
            // same shade: 7.4 x 1.1 = 8.14 becomes 8, then 9.
            var ribs = Math.Clamp((int)(span * 1.1f), 5, 9) | 1;
            return Each(ribs, rib => Sheet(1, 2, (u, v) =>
            {
                // Runs from -1 at the left edge to 1 at the right. A rib's end at u = 1 equals the
                // next one's start at u = 0, so the ribs join without gaps.
                var across = (rib + u) / ribs * 2 - 1;
                // The fourth power leaves the middle flat and lifts both corners alike: halfway
                // out it is 0.0625, at the corner 1. The (1 - v) factors fade it to nothing at the
                // ridge.
                var sweep = across * across * across * across * (1 - v) * (1 - v) * height * 0.38f;
                // The face narrows as v climbs, and the height lags to give a hollow curve: v =
                // 0.5 reaches only 0.36 of the height, v = 1 all of it.
                return new(across * (span / 2 - inset * v), height * v * (0.45f + 0.55f * v) + sweep, inset * v - run / 2);
            }).Paint(Tone(tiles, rib % 2 == 0 ? 1.15f : 0.9f)));
        }
    }

    /// <summary>
    /// Only the pane glows, since Glowing is applied before the bars are added; Raised sets the
    /// bars in front of it.
    /// </summary>
    static Shape Lattice(float width, float height) => Pane(width, height).Paint(0xFF9F45, Paper).Glowing()
        + (Across(2, width * 0.7f, Pane(0.07f, height)) + Pane(width, 0.07f)).Paint(Timber).Raised();

    /// <summary>
    /// Every measure scales with the radius, and the origin is the body's centre, so a hung lantern
    /// must be placed one radius below its support.
    /// </summary>
    static Shape Lantern(float radius) => Group(
        Egg(radius, radius * 0.85f, radius, 6).Paint(0xFF7A3C, 0xE8262F).Glowing(0.85f),
        Lathe(4, (0.02f, -radius * 1.7f), (radius * 0.42f, -radius * 0.7f), (radius * 0.42f, radius)).Paint(Palette.Gold).Glowing(0.6f));

    /// <summary>
    /// Each wall is dressed by its own span, with one window per 2.2 units: 5.5 gives 2 and 7.6
    /// gives 3. Corner posts stand at the ends of each wall.
    /// </summary>
    static Shape Floor(float width, float depth, float height, uint wall) => Block(width, height, depth).Paint(Tone(wall, 0.8f), Tone(wall))
        + OnWalls(width, depth, span => Group(
            Across((int)(span / 2.2f), span - 0.5f, Lattice(1.3f, height * 0.45f)).At(0, height * 0.5f, 0),
            ObstacleParts.Ends(span - 0.3f, Pane(0.36f, height)).Paint(Lacquer).At(0, height / 2, 0)));

    static Shape House(Dice dice)
    {
        // Drawn once so that both storeys share tiles and wall colour.
        var (tiles, wall, tall) = (dice.Pick(Jade, Slate, Slate, Ochre), dice.Pick<uint>(0xF6E3C5, 0xF6E3C5, 0xB5523B), dice.Chance(0.6f));
        // A tall house gets a flatter lower roof, and its upper storey starts at 3.5, inside that
        // roof, hiding the ridge. Only tall houses draw a signboard.
        return Group(
            Floor(5.5f, 7.6f, 3, wall),
            TiledRoof(7.4f, 9.6f, tall ? 1.7f : 2.4f, tiles).At(0, 3, 0),
            tall ? (Floor(4.6f, 6.4f, 2.6f, wall) + TiledRoof(6.6f, 8.4f, 2.2f, tiles).At(0, 2.6f, 0)).At(0, 3.5f, 0) : Empty,
            Lantern(0.36f).At(-3.4f, 2.6f, -4.3f).Repeated(2, 0, 0, 8.2f),
            tall ? Signboard(dice).Turned(0, 0, dice.Spread(9)).At(-3.3f, 5, -3.4f) : Empty).At(3.2f, 0, 0);
    }

    /// <summary>
    /// The u suffix gives both colours one type, which lets Pick infer it. Frame and letters sit at
    /// -0.09, in front of the board's face at -0.06.
    /// </summary>
    static Shape Signboard(Dice dice) => Group(
        Box(0.95f, 2, 0.12f).Paint(dice.Pick(Lacquer, 0x24305Cu)),
        (Frame(0.85f, 1.9f, 0.06f) + Lettering(dice.Pick("大吉", "山茶", "大米", "日出"), 0.66f)).Paint(Palette.Gold).At(0, 0, -0.09f))
            .Glowing(0.7f);

    static Shape BackHouse(Dice dice)
    {
        // Kept in a local because the roof must sit at the height drawn for the walls.
        var height = dice.Range(3, 7);
        return (Block(7, height, 8).Paint(0xB98F78, 0xE8CDAE) + TiledRoof(9, 10, 2.6f, dice.Pick(Slate, Jade)).At(0, height, 0))
            .At(dice.Range(3, 8), 0, 0);
    }

    /// <summary>
    /// The posts' tilt precedes At, so each leans from its own foot. The roof is set low and askew
    /// to look collapsed.
    /// </summary>
    static Shape BurntHouse(Dice dice) => Group(
        BrokenWall(dice, 5.5f, 1.2f, 3.6f).Paint(0x4A3A3C, 0xD8C3AE).At(0, 0, -3.6f),
        Each(4, i => Block(0.3f, dice.Range(2.5f, 4.5f), 0.3f).Turned(dice.Spread(14), 0, dice.Spread(14))
            .Paint(Lacquer, 0x2B2230).At(-2.6f, 0, i * 2.2f - 3.3f)),
        TiledRoof(6.5f, 7, 2, Slate).Turned(-12, 8, 20).At(0.5f, 2.2f, 1),
        Rubble(dice, 1.3f, Tone(Slate), 8).At(-2.8f, 0.2f, -2)).At(3.2f, 0, 0);

    /// <summary>
    /// The cap's taper of 0.2 narrows its top from 0.8 to 0.16, forming a small ridge along the
    /// wall. The trees stand behind it.
    /// </summary>
    static Shape Garden(Dice dice) => Group(
        Block(0.4f, 1.4f, 10).Paint(0xD8C3AE, 0xFFF1DC).At(0.4f, 0, 0),
        Block(0.8f, 0.3f, 10.2f).Tapered(0.2f, 1).Faceted().Paint(Slate).At(0.4f, 1.4f, 0),
        Each(2, i => Tree(dice, 0xE0668C, 0xFFD0DC, dice.Range(3.2f, 4.2f)).Glowing(0.25f).At(1.3f + i, 0, i * 5 - 3)));

    /// <summary>
    /// Tiers shrink by 0.12 each and the rise between them shrinks to match: they stand at 0, 3.01,
    /// 5.64, 7.89 and 9.76. The top tier ends near 12.0, so the finial at 11.9 is sunk slightly
    /// into it. Changing the tier count means moving the finial.
    /// </summary>
    static Shape Pagoda(Dice dice)
    {
        var tiles = dice.Pick(Jade, Ochre);
        return Group(
            Each(5, tier => (Floor(5, 5, 2.6f, Lacquer) + TiledRoof(7.6f, 7.6f, 1.7f, tiles).At(0, 2.6f, 0))
                .Scaled(1 - tier * 0.12f).At(0, tier * (3.2f - tier * 0.19f), 0)),
            Lathe(5, (0.3f, 0), (0.1f, 0.6f), (0.35f, 0.9f), (0, 2.6f)).Paint(Palette.Gold).Glowing(0.5f).At(0, 11.9f, 0)).At(3.3f, 0, 0);
    }

    /// <summary>
    /// The 3.4 posts on the 3 high base carry the roof at 6.4. Turning the drum by -90 degrees
    /// points its skin to the front.
    /// </summary>
    static Shape DrumTower(Dice dice) => Group(
        Block(6, 3, 7).Tapered(0.88f, 0.88f).Paint(0x7A676B, 0xBBA28C),
        ObstacleParts.Ends(4.2f, Cylinder(0.2f, 3.4f, 5).At(0, 3, -2.5f).Repeated(2, 0, 0, 5)).Paint(Lacquer),
        Drum(1.4f, 1.8f).Turned(-90, 20, 0).At(0, 4.5f, -0.4f),
        TiledRoof(7.2f, 8, 2.4f, Ochre).At(0, 6.4f, 0),
        Rubble(dice, 1, Tone(0xBBA28C)).At(-2.8f, 0.2f, -3.6f)).At(3.2f, 0, 0);

    /// <summary>
    /// Only the top end has a skin, so callers must turn that end toward the viewer.
    /// </summary>
    static Shape Drum(float radius, float height) =>
        Lathe(10, (radius * 0.85f, 0), (radius, height * 0.3f), (radius, height * 0.7f), (radius * 0.85f, height)).Paint(Lacquer)
        + (Disc(radius * 0.88f).Paint(0xF6E3C5) + Hoop(radius * 0.45f, radius * 0.12f, 10).Paint(Lacquer).Raised())
        .Laid(0, 0).At(0, height, 0);

    /// <summary>
    /// The beam is 0.9 high and centred at 7.95, so its top is at 8.4, where the roof starts.
    /// </summary>
    static Shape Archway() => Group(
        ObstacleParts.Ends(7.9f, Group(
            Cylinder(0.36f, 8, 8).Paint(Lacquer),
            Block(1.05f, 1.2f, 1.05f, 0.12f).Paint(0x9A8683, 0xD8C3AE),
            TiledRoof(3, 2, 0.9f, Jade).At(0.5f, 6.2f, 0),
            Lantern(0.45f).At(-0.9f, 6.6f, -0.3f))),
        Box(9.4f, 0.9f, 0.5f).Paint(0x1F6F8B).At(0, 7.95f, 0),
        Across(8, 9, Frame(0.7f, 0.45f, 0.08f)).Paint(Palette.Gold).Glowing(0.5f).At(0, 7.95f, -0.28f),
        TiledRoof(11, 2.4f, 0.95f, Ochre).At(0, 8.4f, 0),
        (Box(2.4f, 1.1f, 0.1f).Paint(Lacquer)
            + (Frame(2.3f, 1, 0.08f) + Lettering("大", 0.75f).At(-0.5f, 0, 0) + Lettering("吉", 0.75f).At(0.5f, 0, 0))
            .Paint(Palette.Gold).At(0, 0, -0.08f)).Glowing(0.7f).At(0, 7.95f, -1.1f));

    /// <summary>
    /// Nine points from x -4.8 to 4.8 form a sagging cord: i * i * 0.05 adds 0 in the middle and
    /// 0.8 at the ends.
    /// </summary>
    static Shape LanternLine()
    {
        (float X, float Y)[] cord = [.. Enumerable.Range(-4, 9).Select(i => (i * 1.2f, Overhead - 0.4f + i * i * 0.05f))];
        // The slice drops the two end points, leaving seven lanterns that hang 0.35 down, just
        // over their 0.34 radius. The poles' spacing of 9.6 matches the cord's ends.
        return Group(
            Stroke(0.05f, cord).Paint(Timber),
            Group(cord[1..^1].Select(knot => Lantern(0.34f).At(knot.X, knot.Y - 0.35f, 0))),
            ObstacleParts.Ends(9.6f, Cylinder(0.1f, Overhead + 0.6f, 4)).Paint(Timber));
    }

    /// <summary>
    /// The canopy's colour is drawn once, while each heap of goods draws its own.
    /// </summary>
    static Shape Stall(Dice dice) => Group(
        Block(1.1f, 0.8f, 1.9f).Paint(Timber, 0xA8693F),
        Each(3, i => Lump(dice, 0.3f, 4).Paint(dice.Pick(Palette.Orange, Palette.Leaf, Palette.Gold)).At(-0.1f, 0.9f, i * 0.6f - 0.6f)),
        Cylinder(0.04f, 2.2f, 3).Paint(Timber),
        Segmented(Lathe(10, (1.05f, 0), (0, 0.5f)), 10, dice.Pick(Tone(Lacquer), Tone(Jade), Tone(Ochre)), Tone(0xFFF1DC))
            .Turned(0, 0, 8).At(0, 2, 0)).At(0.2f, 0, 0);

    /// <summary>
    /// The profile's last point dips from 0.85 to 0.8, which makes a hollow mouth. Scaling before
    /// At leaves the 0.8 spacing unchanged.
    /// </summary>
    static Shape Jars(Dice dice) => Each(3, i => Lathe(6, (0.2f, 0), (0.38f, 0.45f), (0.18f, 0.75f), (0.24f, 0.85f), (0, 0.8f))
        .Paint(Tone(0x3A2A38), dice.Pick(Tone(0xA8693F), Tone(0x4F86C6))).Scaled(dice.Range(0.8f, 1.3f))
        .At(dice.Spread(0.4f), 0, i * 0.8f));

    /// <summary>
    /// The foot ends at 1.05 and the light box at 1.45, where the cap begins; the final turn tilts
    /// the whole stack about its foot.
    /// </summary>
    static Shape StoneLantern(Dice dice) => Group(
        Lathe(4, (0.45f, 0), (0.2f, 0.3f), (0.2f, 0.9f), (0.42f, 1.05f)).Paint(0xBBA9A0),
        Block(0.42f, 0.4f, 0.42f).Paint(Paper).Glowing().At(0, 1.05f, 0),
        Cone(0.62f, 0, 0.45f, 4).Paint(Slate).At(0, 1.45f, 0)).Turned(0, 0, dice.Spread(8));

    /// <summary>
    /// Leans up to 12 degrees away from the road but only 4 toward it.
    /// </summary>
    static Shape Banner(Dice dice) => Group(
        Cylinder(0.05f, 4.2f, 4).Paint(Timber),
        (Flat((-0.4f, 1), (0.4f, 1), (0.4f, -1.2f), (0, -0.9f), (-0.4f, -1.2f)).Paint(Palette.Gold)
            + Lettering("山茶", 0.6f).Paint(Lacquer).Raised())
            .Glowing(0.4f).At(-0.42f, 3.1f, 0)).Turned(0, 0, dice.Range(-12, 4));

    static Shape FallenTiles(Dice dice) => Rubble(dice, 0.7f, Tone(Slate));
}
