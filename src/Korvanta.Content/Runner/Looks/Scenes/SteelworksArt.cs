/*
 * Builds a snowbound industrial scene: road surfaces, the buildings and clutter beside them, and
 * the snow, smoke and fire in the air. Road, Roadside and Air each take the same variant number,
 * and Air places its smoke and fire to suit the buildings Roadside lists for that variant, so the
 * two must be changed together. The static builders return single lots or props, mostly drawn from
 * the caller's Dice. They are built on the positive side of the road, and the callers flip, mirror
 * or place them.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The fourth city: furnaces, pipes and chimneys under snow.</summary>
sealed partial class SteelworksArt() : SceneArt(SceneType.City4)
{
    /// <summary>
    /// Distance from the middle of the road at which the lots begin. Air has it worked into the
    /// position of its smoke, so a change here must be carried over there.
    /// </summary>
    const float Setback = 5.8f;
    const uint Gravel = 0x7486B0, Iron = 0x4A5878, Rust = 0xC8552F, Ember = 0xFF8A2A, Frost = 0xC5D8F5, Powder = 0xFFFFFF;

    /// <summary>
    /// One emitter serves all variants. The wind carries a flake of average speed some 1.7 to the
    /// right in its 3 seconds, and starting 1 to the left keeps the fall roughly centred on the
    /// road.
    /// </summary>
    static readonly Emitter Snowfall = new Emitter(ParticleShape.Disc)
    {
        Life = 3, Speed = (1.5f, 2.5f),
        Size = (0.07f, 0.14f), FadeIn = 0.1f, FadeOut = 0.1f
    }
        .Steady(30).Aimed(new(0.3f, -1, 0), 15).FromBox(12, 4, Length).At(-1, 7, Length / 2);

    protected override Color Accent => Palette.Glass;

    protected override Vector2? ShadowFall => new(0.65f, 0.6f);

    /// <summary>
    /// Variant 2 is paved and the others are tarmac; the last switch then adds marks, puddles,
    /// covers or stains. Slush at the kerbs is raised by Lift to keep it off the plane of the wheel
    /// tracks. On the covers the shift of -Lift is made while they still stand upright, so laying
    /// them flat turns it into height.
    /// </summary>
    protected override Shape Road(int variant, Dice dice) => Group(
        variant == 2 ? Paving(dice, -Kerb, Kerb, 4, 24, Gravel) : Tarmac(dice, Gravel),
        Grit(dice, 150, 0xDCE8FF, 0xA9BCE0, 0x93A5CB),
        Slush(dice, 0.9f, 0.24f, Gravel, Frost) + Slush(dice, -0.9f, 0.24f, Gravel, Frost),
        (Slush(dice, Kerb, 1.6f, Gravel, Powder) + Slush(dice, -Kerb, 1.6f, Gravel, Powder)).At(0, Lift, 0),
        Strewn(dice, 3, () => Crack(dice, 3).Paint(0xA9C4EC), reach: 1.5f),
        variant switch
        {
            0 => Along(48, _ => ObstacleParts.Ends(0.8f, Chevron(0.3f).Scaled(1, 2, 1)).Laid(0, 0)).Paint(0x93A5CB),
            1 => InLanes(dice, 3, () => Puddle(dice, Gravel, sky: 0xBFE4FF)).At(0, Lift / 2, 1),
            2 => Along(2, _ => Across(3, 5.4f, Disc(0.5f).Paint(0x55648A) + Hoop(0.34f, 0.07f, 10).Paint(0xE8A06A).At(0, 0, -Lift))
                .Laid(0, 0)),
            _ => InLanes(dice, 7, () => Stain(dice, 0.8f, 1.6f, 10, (1, Tone(Gravel)), (0.7f, Tone(Frost, 0.9f)), (0, Tone(Frost)))),
        });

    /// <summary>
    /// The order of the lots matters: each list has its Chimneys second, on the left in even
    /// variants and on the right in odd ones, and Collapsed third. The pipeline takes the side away
    /// from the chimneys.
    /// </summary>
    protected override Shape Roadside(int variant, Dice dice) => Group(
        variant switch
        {
            0 => Right(dice, Setback, Mill, Pines, Furnace, Pines) + Left(dice, Setback, Pines, Chimneys, Mill, GasHolder)
                + PipeBridge().At(0, 0, 33),
            1 => Right(dice, Setback, Pines, Chimneys, Collapsed, Mill) + Left(dice, Setback, Mill, Pines, CoolingTower, Pines),
            2 => Right(dice, Setback, GasHolder, Mill, Pines, CoolingTower)
                + Left(dice, Setback, Pines, Chimneys, Furnace, Mill) + Conveyor().At(0, 0, 11),
            _ => Right(dice, Setback, Pines, Chimneys, Pines, GasHolder) + Left(dice, Setback, Furnace, Pines, Collapsed, Pines),
        },
        Verge(dice),
        Verge(dice).Flipped(),
        variant % 2 == 0 ? Pipeline() : Pipeline().Flipped(),
        Right(dice, 20, Crag, Crag) + Left(dice, 20, Crag, Crag),
        Strip(Kerb, Outskirts, 0.05f).Mirrored().Paint(0xE6EFFF));

    /// <summary>
    /// The smoke sits over the upright chimney: Setback 5.8 plus its own offset of 1.5 gives 7.3,
    /// and 11.5 is its height. Even variants have it on the left, odd ones on the right. Only odd
    /// variants burn, on the side of their Collapsed lot: right for 1, left for 3.
    /// </summary>
    protected override Emitter[] Air(int variant) =>
    [
        Snowfall,
        Effects.Smoke(Tone(0x8A90A8) with { A = 0.8f }, rate: 2.5f).Scaled(2.4f).At(variant % 2 == 0 ? -7.3f : 7.3f, 11.5f, 14.4f),
        .. variant % 2 == 1 ? Blaze(variant == 1 ? 7 : -7, 1.5f, 26) : [],
    ];

    /// <summary>
    /// IceShards is listed twice to give it twice the weight of any other prop. Everything lies on
    /// the right, and each side gets its own call, so the two differ.
    /// </summary>
    static Shape Verge(Dice dice) => Group(
        Along(10, _ => Dome(1, 7).Scaled(dice.Range(0.7f, 1), dice.Range(0.35f, 0.75f), dice.Range(2, 3))
            .Paint(Frost, Powder).At(4.1f, 0, dice.Spread(1))),
        Along(5, _ => OneOf(dice, IceShards, IceShards, MarkerPole, Brazier, Scrap).At(4.1f, 0.2f, dice.Spread(2))));

    /// <summary>
    /// Takes the size of what it covers and adds 0.3 to both measures, an overhang of 0.15 on each
    /// side.
    /// </summary>
    static Shape SnowCap(float width, float depth) => Block(width + 0.3f, 0.32f, depth + 0.3f, 0.14f).Paint(Frost, Powder);

    /// <summary>
    /// The count is rounded down, so a span of 7 gives 15 icicles and one below 0.45 gives none. i
    /// * 7 % 4 runs 0, 3, 2, 1, which makes the lengths 0.3, 0.78, 0.62 and 0.46 in turn: uneven to
    /// the eye, yet without any dice.
    /// </summary>
    static Shape Icicles(float span) => Grid((int)(span / 0.45f), 1, 0.45f, 0, (i, _) =>
        Flat((-0.14f, 0), (0.14f, 0), (0, -0.3f - i * 7 % 4 * 0.16f))).Paint(0xD5F1FF).Glowing(0.6f);

    /// <summary>
    /// Three wedges, each 3 deep, make a sawtooth roof over the full depth of 9. The slab on each
    /// is turned by 29.5 degrees because the wedge rises 1.7 over 3; change one and the other must
    /// follow. About one window in seven is dark.
    /// </summary>
    static Shape Mill(Dice dice)
    {
        var (height, wall) = (dice.Range(4.5f, 6), dice.Pick<uint>(0xA84A3A, 0x3F6A9E));
        return Group(
            Block(7, height, 9).Paint(Tone(wall, 0.7f), Tone(wall)),
            (Wedge(7, 1.7f, 3).Paint(wall) + Box(7.4f, 0.25f, 3.5f).Turned(-29.5f, 0, 0).At(0, 0.95f, 0))
                .At(0, height, -3).Repeated(3, 0, 0, 3),
            OnWalls(7, 9, span => Group(
                Across(3, span - 0.6f, Grid(2, 3, 0.7f, 0.75f, (_, _) =>
                    Pane(0.6f, 0.65f).Paint(dice.Chance(0.15f) ? Palette.Ink : Tone(0xFFC25C)))).Glowing().At(0, 1.9f, 0),
                Icicles(span).At(0, height, -0.1f)))).At(3.8f, 0, 0);
    }

    /// <summary>
    /// Only the second chimney leans. The first stays upright at a fixed place, since Air puts the
    /// smoke at its top.
    /// </summary>
    static Shape Chimneys(Dice dice) => Group(
        Block(4, 2.5f, 8).Paint(0x39445E, Iron).At(0.5f, 0, 0),
        SnowCap(4, 8).At(0.5f, 2.5f, 0),
        Banded(1, 0.65f, 11.5f, 7, Tone(0xD8402F), Palette.Snow).At(-0.5f, 0, -2),
        Banded(0.9f, 0.6f, 9, 5, Tone(0xD8402F), Palette.Snow).Turned(0, 0, dice.Range(-12, -5)).At(1.2f, 0, 2)).At(2, 0, 0);

    /// <summary>
    /// The ember ring and the snow are open bands slightly wider than the wall behind them. The
    /// door is moved out before it is turned, so it swings round to the furnace's side and still
    /// faces outward.
    /// </summary>
    static Shape Furnace(Dice dice) => Group(
        Lathe(10, (2.6f, 0), (2.8f, 3.5f), (1.6f, 7), (1, 7.5f), (1, 10), (0, 10)).Paint(0x323B55, 0x7383A8),
        Lathe(10, (2.86f, 3.1f), (2.86f, 3.6f)).Paint(Ember).Glowing(),
        Lathe(10, (1.9f, 6.6f), (1.05f, 7.7f)).Paint(Powder),
        (Box(2.2f, 2.2f, 0.8f).Paint(0x2B2F3E) + Pane(1.6f, 1.6f).Paint(0xFFE27A, 0xFF5A1F).Glowing().At(0, 0, -0.43f))
            .At(0, 1.3f, -2.5f).Turned(0, 30, 0),
        Pipe(0.4f, 6, new(0, 9, 0), new(-2.4f, 8, -1), new(-2.9f, 6, -1.4f), new(-2.9f, 0, -1.4f)).Paint(Rust),
        Scrap(dice).At(-1, 0, -4)).At(3.2f, 0, 0);

    /// <summary>
    /// The last lathe runs from the rim down to the axis one unit lower, closing the mouth with a
    /// shallow funnel. The steam is solid: three spheres that shrink as they rise and drift.
    /// </summary>
    static Shape CoolingTower(Dice dice) => Group(
        Lathe(14, (4.6f, 0), (3.4f, 4), (2.8f, 8), (3, 11)).Paint(0x7F8DB0, 0xDCE4F5),
        Lathe(14, (2.95f, 9.4f), (3.06f, 10.6f)).Paint(0xD8402F),
        Lathe(14, (3, 11), (0, 10)).Paint(Iron),
        Each(3, i => Sphere(2.1f - i * 0.3f, 7).Paint(Frost, Powder).Glowing(0.6f).At(i * 1.1f + dice.Spread(0.4f), 11.4f + i * 1.7f, 0)))
            .At(4.8f, 0, 0);

    /// <summary>
    /// At the dome's foot, 1.65 above the centre, the sphere is about 2.26 wide in radius. The
    /// dome's 2.2 therefore starts just inside it and comes out higher up as a cap of snow.
    /// </summary>
    static Shape GasHolder(Dice dice) => Group(
        Sphere(2.8f, 12).Paint(dice.Pick<uint>(0x1F8F94, 0xD9822B), 0x9FD8DA).At(0, 4, 0),
        Dome(2.2f, 12).Scaled(1, 0.6f, 1).At(0, 5.65f, 0),
        Rod(new(2.9f, 0, 0), new(2.7f, 4, 0), 0.14f, 4).Around(6).Paint(Iron),
        Lathe(12, (2.9f, 3.8f), (2.9f, 4.15f)).Paint(Palette.Gold)).At(3.2f, 0, 0);

    static Shape Collapsed(Dice dice) => Group(
        BrokenWall(dice, 7, 1.5f, 6).Paint(0x70342C, 0xA84A3A).At(0, 0, 2),
        Truss(0.9f, 8, 0.14f).Turned(0, 0, -38).Paint(Rust).At(-2.8f, 0, -1),
        Banded(0.9f, 0.7f, 6, 4, Tone(0xD8402F), Palette.Snow).Turned(-72, -20, 0).At(0, 0.6f, 1),
        Rubble(dice, 1.5f, Tone(Iron), 8).At(-2, 0, -2)).At(3.5f, 0, 0);

    /// <summary>
    /// Each tier is a green skirt under a snowy cone, shrinking to 1, 0.78 and 0.56 as it climbs by
    /// 1.25. i % 2 sets the four trees in a zigzag at 0.9 and 3.7.
    /// </summary>
    static Shape Pines(Dice dice) => Each(4, i => Each(3, tier => Group(
            Lathe(7, (1.5f, 0), (0.95f, 0.8f)).Paint(0x17594F, 0x2B8A6E),
            Lathe(7, (1.05f, 0.7f), (0, 2.1f)).Paint(Frost, Powder)).Scaled(1 - tier * 0.22f).At(0, 0.5f + tier * 1.25f, 0))
        .Scaled(dice.Range(0.9f, 1.45f)).At(0.9f + i % 2 * 2.8f, 0, i * 2.5f - 3.8f));

    /// <summary>
    /// The roughening is the same for each crag; only height and distance vary. Sinking it by 0.8
    /// buries the uneven foot.
    /// </summary>
    static Shape Crag(Dice dice) =>
        Lathe(6, (11, 0), (6, 5), (0, dice.Range(9, 14))).Roughened(1, 5).Paint(0x93A5CB, Powder).At(dice.Range(4, 9), -0.8f, 0);

    /// <summary>
    /// The posts reach 1.5 while the pipe's underside is at 1.4, so they end inside it.
    /// </summary>
    static Shape Pipeline() => Group(
        Rod(new(0, 1.7f, 0), new(0, 1.7f, Length), 0.3f, 6).Paint(0xE8A522),
        Along(6, _ => Block(0.2f, 1.5f, 0.2f).Paint(Iron) + Axle(0.38f, 0.25f, 6).Turned(0, 90, 0).Paint(Rust).At(0, 1.7f, 0)))
            .At(5.2f, 0, 0);

    /// <summary>
    /// The second pipe is thinner but scaled up about the ground, so it crosses at 8.84 and runs
    /// outside the first, which crosses at 8.
    /// </summary>
    static Shape PipeBridge() =>
        Each(2, i => Pipe(0.42f - i * 0.1f, 8, new(4.6f, 0, 0), new(4.6f, 7, 0), new(3.6f, 8, 0), new(0, 8, 0)).Mirrored()
            .Scaled(1 + i * 0.17f, 1 + i * 0.105f, 1).Paint(i == 0 ? Rust : 0x1F8F94))
        + Across(3, 9, Axle(0.54f, 0.3f)).Paint(Iron).At(0, 8, 0)
        + Icicles(7).At(0, 7.75f, -0.35f);

    /// <summary>
    /// All heights hang on Overhead. The trusses end inside the box, whose underside is at Overhead
    /// - 0.75, and the longest icicles reach about 1.5 below Overhead.
    /// </summary>
    static Shape Conveyor() => Group(
        ObstacleParts.Ends(9.6f, Truss(1, Overhead - 0.5f, 0.15f)).Paint(Rust),
        Box(15, 1.3f, 1.2f).Paint(Iron).At(0, Overhead - 0.1f, 0),
        Across(10, 14, Pane(0.8f, 0.5f)).Paint(0xFFC25C).Glowing().At(0, Overhead, -0.63f),
        SnowCap(15, 1.2f).At(0, Overhead + 0.55f, 0),
        Icicles(14).At(0, Overhead - 0.7f, -0.63f));

    static Shape IceShards(Dice dice) =>
        Each(4, _ => Lathe(5, (0.22f, 0), (0.3f, 1), (0, 1.5f)).Faceted().Paint(0x3FA9F5, 0xD5F6FF).Glowing(0.35f)
        .Scaled(dice.Range(0.6f, 1.3f)).Turned(dice.Spread(25), 0, dice.Range(-30, 12)).At(dice.Spread(0.3f), 0, dice.Spread(0.5f)));

    /// <summary>
    /// The sign joins the pole before the tilt, so both lean together about the pole's foot.
    /// </summary>
    static Shape MarkerPole(Dice dice) => Group(
        Banded(0.07f, 0.07f, 2.4f, 5, Palette.Red, Palette.Snow, 4),
        (Disc(0.55f, 4).Paint(Palette.Gold) + Lettering("米", 0.5f).Paint(Palette.Ink).Raised()).At(0, 2.6f, -0.1f))
            .Turned(0, 0, dice.Range(-22, 8));

    static Shape Brazier(Dice dice) =>
        Cone(0.36f, 0.44f, 1, 7).Paint(0x2B2F3E, Rust) + Lump(dice, 0.36f).Paint(0xFF5A1F, 0xFFE27A).Glowing().At(0, 1.05f, 0);

    static Shape Scrap(Dice dice) =>
        Each(3, _ => Box(0.25f, 0.25f, 2.2f).Turned(dice.Range(-35, 0), dice.Spread(25), 0).Paint(dice.Pick(Rust, Iron)).At(0.2f, 0.5f, 0));
}
