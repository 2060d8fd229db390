/*
 * Builds the harbour's road, roadside, sea and fires for a numbered variant, drawing the random
 * details from the Dice it is given. Road lays flat decals, while Roadside fills rows on both
 * sides by handing builder methods such as Stacks or Tug to Right, Left and OneOf. Those builders
 * stand their shape at positive x, which lets one builder serve either side. Anything afloat is
 * placed at SeaLevel. Air must agree with Roadside, because its fires burn at the wrecks placed
 * there.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The third city: a quay in teal haze, with the sea on the left and the container yards on the right.</summary>
sealed partial class HarbourArt() : SceneArt(SceneType.City3)
{
    /// <summary>
    /// Distance from the road's centre line at which the right-hand row begins.
    /// </summary>
    const float Setback = 5.4f;
    /// <summary>
    /// The paving ends here on both sides. On the left the ledge and the sea take over, on the
    /// right the yard ground.
    /// </summary>
    const float QuayEdge = 4.8f;
    /// <summary>
    /// Height of the water below the road surface at 0; hulls, buoys and the lighthouse rest on it.
    /// </summary>
    const float SeaLevel = -1.2f;

    /// <summary>
    /// Container colours, picked at random for scenery but indexed by livery for the Wagon
    /// obstacle, so removing an entry shortens the range of valid liveries.
    /// </summary>
    static readonly uint[] Lines = [0xE8553F, 0xF2A922, 0x2F7FD6, 0x23A98F, 0xE9EEF0, 0xB8456B];

    protected override Vector2? ShadowFall => new(-0.75f, 0.6f);

    /// <summary>
    /// Variant 3 is a timber deck: one column of 80 boards with nail heads replaces the four
    /// columns of slabs, and the crack count drops to 0. The other variants add puddles, a rail
    /// crossing or a crossed box. Higher layers lie over lower ones, so the rails on layer 2 cover
    /// the sleepers on layer 1. The rails start at z 21.3 and repeat 1.4 further on, which centres
    /// the pair on the sleepers at 22.
    /// </summary>
    protected override Shape Road(int variant, Dice dice) => Group(
        variant == 3 ? Paving(dice, -Kerb, Kerb, 1, 80, 0xA88F74, 0.06f) : Paving(dice, -Kerb, Kerb, 4, 20, 0x7F98AC),
        variant == 3
            ? Along(40, _ => Across(4, 7.2f, Disc(0.035f, 4)).Laid(0, 0)).Paint(0x5E4E44)
            : Grit(dice, 90, 0x9DB4C4, 0x677E92, 0xA8825A),
        LaneDashes(10, 1.8f).Paint(0xEBD58A),
        Stripes(Length, 0.3f, Tone(0xE8B93C), Tone(0x3A4650), 0.9f).Turned(0, 0, 90).Laid(3.05f, Length / 2).Mirrored(),
        Strewn(dice, variant == 3 ? 0 : 3, () => Crack(dice, 3).Paint(0x5A6E80), reach: 1.5f),
        variant switch
        {
            0 => InLanes(dice, 3, () => Puddle(dice, 0x7F98AC, sky: 0xB5ECEE)).At(0, Lift / 2, 2),
            1 => Group(
                Across(9, 5.8f, Pane(0.3f, 2.3f)).Paint(0x8F8478).Laid(0, 22, layer: 1),
                Pane(5.8f, 0.14f).Paint(0x55666E, 0xDDE8EE).Laid(0, 21.3f, layer: 2).Repeated(2, 0, 0, 1.4f)),
            2 => (Frame(5, 6, 0.12f) + Stroke(0.1f, (-2.5f, -3), (2.5f, 3)) + Stroke(0.1f, (2.5f, -3), (-2.5f, 3))).Laid(0, 22, layer: 2)
                .Paint(0xEBD58A),
            _ => Empty,
        });

    /// <summary>
    /// The freighter is 34 long and so has the left row of variant 1 to itself. The gantry cranes
    /// stand at x 0 because they span the road. Along the quay, i % 4 == 1 holds for 1 and 5,
    /// giving two lifebuoys among six bollards.
    /// </summary>
    protected override Shape Roadside(int variant, Dice dice) => Group(
        variant switch
        {
            0 => Right(dice, Setback, Stacks, Stacks, Shed, Stacks) + Left(dice, 6.5f, Tug, Lighthouse, Buoys)
                + GantryCrane(0xE8553F).At(0, 0, 36),
            1 => Right(dice, Setback, Shed, Toppled, Stacks, Tanks) + Left(dice, 6.2f, Freighter),
            2 => Right(dice, Setback, Stacks, Tanks, Stacks, Toppled) + Left(dice, 6.2f, Buoys, JibCrane, Tug),
            _ => Right(dice, Setback, Stacks, Shed, JibCrane, Stacks) + Left(dice, 6.2f, Sinking, Buoys, Tug)
                + GantryCrane(0xF2A922).At(0, 0, 11),
        },
        Along(6, _ => OneOf(dice, Barrels, Barrels, Cargo, Floodlight, Spoil).At(4.2f, 0, dice.Spread(1))),
        Along(8, i => (i % 4 == 1 ? Lifebuoy() : Bollard()).At(-4.2f, 0, 0)),
        Right(dice, 15, Stacks, Tanks, Stacks),
        Paving(dice, Kerb, QuayEdge, 1, 12, 0xA9B6B2).Mirrored(),
        Ledge(-QuayEdge, 0.35f, 0.22f).Paint(0x6B4F3A, 0xA8825A),
        Strip(QuayEdge, Outskirts).Paint(0x7F9494),
        Sea(dice));

    /// <summary>
    /// Each fire matches a wreck in Roadside: Toppled is second on the right in variant 1 (z 15)
    /// and last in variant 2 (z 37), and Sinking is first on the left in variant 3 (z 7).
    /// Reordering those rows means moving the fires too.
    /// </summary>
    protected override Emitter[] Air(int variant) => variant switch
    {
        1 => Blaze(6.5f, 2, 15),
        2 => Blaze(6.5f, 2, 37),
        3 => Blaze(-9, 1.5f, 7),
        _ => [],
    };

    /// <summary>
    /// The water runs 1 unit in under the quay, to x -3.8, so no gap opens below the ledge. Foam
    /// blots use layer 3 to stay above it, and the final At lowers both together.
    /// </summary>
    static Shape Sea(Dice dice) => Group(
        Along(36, _ => Blot(dice, dice.Range(0.8f, 2.4f), 0.45f)
            .Paint(dice.Pick<uint>(0xD9FBF5, 0x5FD0CC)).Laid(-dice.Range(6, 24), 0, layer: 3)),
        Strip(-Outskirts, -QuayEdge + 1).Paint(point => Tone(point.X < -10 ? 0x2FB9BEu : 0x1593A6u))).Glowing(0.5f).At(0, SeaLevel, 0);

    /// <summary>A ribbed box that lies along z with its doors toward the runner.</summary>
    static Shape Container(float width, float height, float length, uint paint) => Group(
        Block(width, height, length).Paint(Tone(paint, 0.88f), Tone(paint)),
        Across((int)(length / 0.8f), length - 0.3f, Pane(0.22f, height - 0.35f))
            .Paint(Tone(paint, 0.7f)).At(0, height / 2, 0).OnFlanks(width),
        Group(
            Frame(width - 0.14f, height - 0.14f, 0.14f).Paint(Tone(paint, 0.68f)),
            Across(4, width * 0.8f, Pane(0.05f, height - 0.2f)).Paint(Tone(0xDDE5E8))).At(0, height / 2, -length / 2 - Lift));

    /// <summary>
    /// The column index is added to the drawn count, so the near column has 1 or 2 tiers and the
    /// far one 2 or 3. Tiers step by 2.32 for boxes 2.3 high, which keeps touching faces from
    /// coinciding.
    /// </summary>
    static Shape Stacks(Dice dice) => Each(2, column => Each(dice.Pick(1, 2) + column, tier =>
        Container(2.4f, 2.3f, 7.5f, dice.Pick<uint>(Lines)).Turned(0, dice.Spread(4), 0)
            .At(1.3f + column * 2.7f, tier * 2.32f, dice.Spread(0.8f))));

    /// <summary>
    /// The second container is raised and tilted to lean on the first.
    /// </summary>
    static Shape Toppled(Dice dice) => Group(
        Container(2.4f, 2.3f, 7, dice.Pick<uint>(Lines)).Turned(0, 20, 0).At(3, 0, 1),
        Container(2.4f, 2.3f, 7, 0xE8553F).Turned(-28, -12, 14).At(1.9f, 1.7f, -0.5f),
        Rubble(dice, 1.2f, Palette.Wood).At(0.2f, 0, -3));

    /// <summary>
    /// The roof slab's 27 degree turn follows the gable, which rises 1.8 over 3.5. Mirrored comes
    /// after At so that the copy lands on the other slope.
    /// </summary>
    static Shape Shed(Dice dice)
    {
        // Drawn once and kept, because the wall gradient uses two tones of the same colour.
        var paint = dice.Pick<uint>(0x4F93B8, 0xC8705A);
        return Group(
            Extrude(9, (-3.5f, 0), (3.5f, 0), (3.5f, 4.5f), (0, 6.3f), (-3.5f, 4.5f)).Paint(Tone(paint, 0.8f), Tone(paint)),
            Box(4.4f, 0.2f, 9.6f).Turned(0, 0, -27).At(1.85f, 5.5f, 0).Mirrored().Paint(0xE9EEF0),
            Disc(0.55f).Paint(Palette.Lamp).Glowing().At(0, 4.9f, -4.53f),
            OnWalls(7, 9, _ => Group(
                Grid(1, 6, 0, 0.5f, (_, slat) => Pane(3.8f, 0.5f).Paint(Tone(0xC9D4D6, slat % 2 == 0 ? 1 : 0.85f))).At(0, 0.25f, 0),
                Stripes(4.2f, 0.4f, Palette.Gold, Palette.Rubber, 0.5f).At(0, 3.2f, 0)))).At(3.8f, 0, 0);
    }

    /// <summary>
    /// Scaling comes after the dome is seated at 5.5, so it stays on its tank. The radii become 2.3
    /// and 2.645, a sum of 4.945, and the centres lie about 5.1 apart, so the tanks just clear each
    /// other.
    /// </summary>
    static Shape Tanks(Dice dice) =>
        Each(2, i => (Banded(2.3f, 2.3f, 5.5f, 5, Tone(0xE9EEF0), Tone(dice.Pick<uint>(0x23A98F, 0xF2A922)), 12)
        + Dome(2.3f, 12).Scaled(1, 0.4f, 1).Paint(0xE9EEF0).At(0, 5.5f, 0)).Scaled(1 + i * 0.15f).At(2.6f + i, 0, i * 5 - 2.5f));

    /// <summary>
    /// The 22 long girder is centred at x -4 and so reaches from -15 to 7, carrying the load at -8
    /// out over the water. The cables end at 2.0 above the load's base, the height of the hanging
    /// container.
    /// </summary>
    static Shape GantryCrane(uint paint) => Group(
        ObstacleParts.Ends(9, Truss(0.9f, Overhead + 0.6f, 0.16f).Paint(paint) + Block(1.4f, 0.9f, 2.4f).Paint(0x3A4650)),
        Girder(22, 1.3f, 0.17f).Paint(paint).At(-4, Overhead, 0),
        Group(Block(0.4f, 5, 0.4f), Stroke(0.1f, (-10, 0), (0, 5), (2.5f, 0))).Paint(paint).At(-4.5f, Overhead + 0.6f, 0),
        (Box(1.9f, 1.4f, 1).Paint(Palette.Snow) + ObstacleParts.Windscreen(1.5f, 0.7f).At(0, 0.1f, -0.53f)).At(2, Overhead - 0.2f, -0.3f),
        (ObstacleParts.Ends(1.6f, Pane(0.06f, 2.6f)).Paint(Palette.Ink).At(0, 3.3f, 0) + Container(2.2f, 2, 5, 0x2F7FD6).Turned(0, 15, 6))
            .At(-8, 3.4f, 0));

    /// <summary>
    /// The load hangs from the boom's tip: 9 units at 24 degrees from (-0.5, 6.5) end near (-4.2,
    /// 14.7), where the rope's top also lies. Changing the boom's length or angle means moving the
    /// load.
    /// </summary>
    static Shape JibCrane(Dice dice) => Group(
        Block(3.4f, 2.4f, 3.4f).Paint(0x55666E, 0xA9B6B2).At(0, SeaLevel, 0),
        Cone(1.1f, 0.7f, 5, 8).Paint(0x2F7FD6),
        (Block(3, 2, 2.4f, 0.2f).Paint(0xF2A922) + ObstacleParts.Windscreen(1.4f, 0.9f).At(-0.5f, 1.2f, -1.23f)).At(0, 5, 0),
        Truss(0.7f, 9, 0.12f).Paint(0xF2A922).Turned(0, 0, 24).At(-0.5f, 6.5f, 0),
        (Pane(0.07f, 6).Paint(Palette.Ink).At(0, 4.2f, 0)
            + ObstacleParts.Crate(1.4f, 1.3f, 1.4f, Tone(0xE0A868)).Turned(0, dice.Spread(30), 0)).At(-4.1f, 7.5f, 0))
        .At(2.4f, 0, 0);

    /// <summary>
    /// The outline is drawn flat with the bow at negative y, then turned 90 degrees so the bow
    /// points to negative z. The lift of height / 2 puts the keel at 0, so callers can stack hulls
    /// by height.
    /// </summary>
    static Shape Hull(float width, float height, float length) =>
        Extrude(height, (0, -length / 2), (width * 0.36f, -length * 0.38f), (width / 2, -length * 0.2f), (width / 2, length / 2),
            (-width / 2, length / 2), (-width / 2, -length * 0.2f), (-width * 0.36f, -length * 0.38f))
                .Turned(90, 0, 0).At(0, height / 2, 0);

    /// <summary>
    /// Window rows come from height / 1.5 cut to a whole number: 1.9 gives 1 row and 6.5 gives 4. A
    /// height below 1.5 gives none.
    /// </summary>
    static Shape Wheelhouse(float width, float height, uint funnel) => Group(
        Block(width, height, width * 0.8f).Paint(0xC9D4D6, 0xFFFFFF),
        OnWalls(width, width * 0.8f, span =>
            Grid(3, (int)(height / 1.5f), span / 3.3f, 1.4f, (_, _) => Pane(span / 4.4f, 0.6f)).Paint(0x24507A).At(0, 1.1f, 0)),
        Block(width + 0.5f, 0.2f, width).Paint(funnel).At(0, height, 0),
        Banded(width * 0.2f, width * 0.17f, width * 0.6f, 3, Tone(funnel), Palette.Snow, 8).At(0, height, 0.4f));

    /// <summary>
    /// Heights add up: the hull is 1.3, the rim 0.2, so the wheelhouse stands at 1.5. The taper
    /// above 1 flares the sides outward, and the rim is sized to cover the flared top.
    /// </summary>
    static Shape Boat(uint paint) => Group(
        Hull(3.4f, 1.3f, 8).Tapered(1.12f, 1.08f).Paint(Tone(paint, 0.7f), Tone(paint)),
        Hull(3.9f, 0.2f, 8.8f).Paint(0xF0E2C4).At(0, 1.3f, 0),
        Wheelhouse(2.2f, 1.9f, paint).At(0, 1.5f, 0.5f));

    static Shape Tug(Dice dice) =>
        Boat(dice.Pick<uint>(0xE8553F, 0x2F7FD6, 0xF2A922)).Turned(0, dice.Spread(14), dice.Spread(4)).At(2.2f, SeaLevel, 0);

    /// <summary>
    /// Dropped 0.6 below the other boats and pitched by 22 degrees, so one end goes under the
    /// surface.
    /// </summary>
    static Shape Sinking(Dice dice) => Boat(0xB8456B).Scaled(1.3f).Turned(22, dice.Range(15, 30), 16).At(3, SeaLevel - 0.6f, 0);

    /// <summary>
    /// Containers stand on the rim's top at 1.2 + 3 + 0.3 = 4.5. Integer division sets the rows: i
    /// / 2 * 8 - 4 gives z -4 for the first two stacks and 4 for the others.
    /// </summary>
    static Shape Freighter(Dice dice) => Group(
        Hull(8, 1.2f, 34).Paint(0xD0382F),
        Hull(8, 3, 34).Tapered(1.15f, 1.08f).Paint(0x1F3358, 0x34558C).At(0, 1.2f, 0),
        Hull(9.4f, 0.3f, 37).Paint(0xE9EEF0).At(0, 4.2f, 0),
        Each(4, i => Each(dice.Pick(1, 2), tier =>
            Container(2.6f, 2, 7, dice.Pick<uint>(Lines)).At(i % 2 * 3 - 2.2f, 4.5f + tier * 2, i / 2 * 8 - 4))),
        Wheelhouse(6.5f, 6.5f, 0xE8553F).At(0, 4.5f, 13)).At(5, SeaLevel, 0);

    /// <summary>
    /// Each piece starts where the last one ends: tower 9.5, gallery to 9.8, lamp to 11.1, then the
    /// cap. Changing one height shifts all those above it.
    /// </summary>
    static Shape Lighthouse(Dice dice) => Group(
        Each(4, _ => Lump(dice, 1.7f).Paint(0x46545E, 0xA9B6B2).At(dice.Spread(1.5f), 0, dice.Spread(2))),
        Banded(1.6f, 1, 9.5f, 5, Palette.Snow, Palette.Red),
        Cylinder(1.5f, 0.3f).Paint(Palette.Rubber).At(0, 9.5f, 0),
        Cylinder(0.8f, 1.3f, 8).Paint(Palette.Lamp).Glowing().At(0, 9.8f, 0),
        Cone(1.25f, 0, 1.2f).Paint(Palette.Red).At(0, 11.1f, 0)).At(2, SeaLevel, 0);

    /// <summary>
    /// The tilt comes before At, so each buoy leans about its own base instead of swinging round
    /// the origin.
    /// </summary>
    static Shape Buoys(Dice dice) => Each(2, i => Group(
        Banded(0.55f, 0.1f, 1.7f, 3, i == 0 ? Palette.Red : Palette.Leaf, Palette.Snow, 6),
        Sphere(0.2f, 5).Paint(Palette.Lamp).Glowing().At(0, 1.8f, 0)).Turned(0, 0, dice.Spread(14))
            .At(dice.Range(1, 5), SeaLevel, i * 6 - 3));

    /// <summary>
    /// Profile points are radius and height from the ground up, and the last radius of 0 closes the
    /// top. The hurdle's end posts use this shape as well.
    /// </summary>
    static Shape Bollard() => Lathe(6, (0.24f, 0), (0.17f, 0.4f), (0.3f, 0.5f), (0.26f, 0.62f), (0, 0.66f)).Paint(0x2B2F3E, 0x55666E);

    static Shape Lifebuoy() => Block(0.12f, 1.7f, 0.12f).Paint(Palette.Snow)
        + Segmented(Torus(0.36f, 0.11f, 8, 4), 8, Palette.Red, Palette.Snow).Turned(90, 0, 0).At(0, 1.3f, -0.15f);

    /// <summary>
    /// The lid lies at 0.98, just under the rim. DrumStack's tier step relies on the height of 1.
    /// </summary>
    static Shape Barrel(uint paint) =>
        Banded(0.38f, 0.38f, 1, 3, Tone(paint), Palette.Snow, 8) + Disc(0.38f, 8).Paint(Tone(paint, 0.8f)).Laid(0, 0).At(0, 0.98f, 0);

    static Shape Barrels(Dice dice) => Each(3, i => Barrel(dice.Pick<uint>(0x2F7FD6, 0xE8553F)).At(i % 2 * 0.6f - 0.2f, 0, i * 0.7f));

    static Shape Cargo(Dice dice) =>
        Each(2, i => ObstacleParts.Crate(1.1f - i * 0.3f, 0.9f, 1.1f, Tone(0xE0A868)).Turned(0, dice.Spread(25), 0).At(0.2f, i * 0.9f, 0));

    /// <summary>
    /// The range leans the mast up to 14 degrees away from the road but at most 3 toward it,
    /// keeping the lamps clear of the lanes.
    /// </summary>
    static Shape Floodlight(Dice dice) => Group(
        Block(0.16f, 6, 0.16f).Paint(0x55666E),
        (Box(1.3f, 0.5f, 0.2f).Paint(0x3A4650) + Across(3, 1.2f, Disc(0.17f, 6)).Paint(Palette.Lamp).Glowing().At(0, 0, -0.13f))
            .At(0, 6, 0))
        .Turned(0, 0, dice.Range(-14, 3));

    /// <summary>
    /// Fixes size and colour so that Rubble fits the one-argument form OneOf takes.
    /// </summary>
    static Shape Spoil(Dice dice) => Rubble(dice, 0.8f, Tone(0xA9B6B2));
}
