/*
 * Maps each archetype this scene supports to the Shape of its obstacle, and throws for the others.
 * Obstacle chooses the builder and hands on the span or paint; the static builders then stack
 * simple solids from the ground up, with the front toward negative z. Details on a face are set
 * slightly in front of it so that the two surfaces don't coincide. Colours, SnowCap and Icicles
 * are shared with the scenery of the same class.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

sealed partial class SteelworksArt
{
    /// <summary>
    /// Livery 0 of Block is a different model, not a repaint; 1 and anything else give the two
    /// boilers. Wagon uses the livery as an index, so it must be 0 to 2. On the BigBall each lump
    /// is moved out to 0.9 first and turned afterwards, which swings it about the ball's centre;
    /// the other way round it would only spin in place.
    /// </summary>
    protected override Shape Obstacle(Archetype archetype, int livery) => archetype.Name switch
    {
        nameof(Archetype.Hurdle) or nameof(Archetype.WideHurdle) => SnowFence(SpanOf(archetype)),
        nameof(Archetype.Bar) or nameof(Archetype.WideBar) => SteamPipe(SpanOf(archetype)),
        nameof(Archetype.Block) => livery == 0 ? Transformer() : Boiler(livery == 1 ? 0xF0663Cu : 0x24BFB5u),
        nameof(Archetype.Wagon) => OreWagon(new[] { 0xF0663Cu, 0x24BFB5u, 0xF2B52Eu }[livery]),
        nameof(Archetype.Bus) => Plough(),
        nameof(Archetype.Ramp) =>
            RampDeck(Tone(0xEAF2FF), Tone(Ember), Palette.Blue, boards: 5) + Wedge(1.45f, Roof - 0.1f, 7.8f).Paint(0x5CB8F0, 0xD5F6FF),
        nameof(Archetype.Ladder) => Steps(Tone(0xEAF2FF), Tone(Ember), Palette.Blue),
        nameof(Archetype.BigBall) => Sphere(0.98f).Roughened(0.06f, 2).Paint(Frost, Powder).Glowing(0.25f)
            + Scatter(12, 6, dice =>
            Box(0.3f, 0.25f, 0.35f).Paint(dice.Pick(Iron, Rust)).At(0, 0.9f, 0).Turned(dice.Spread(180), dice.Spread(180), 0)),
        nameof(Archetype.Riser) or nameof(Archetype.RiserRow) => IceBlock(),
        _ => throw NotHere(archetype),
    };

    /// <summary>
    /// The posts are 0.34 wide and set 0.36 closer together than the full width, so their outer
    /// sides stay 0.01 inside the board's ends.
    /// </summary>
    static Shape SnowFence(float width) => Group(
        StripedBoard(width, 0.44f, Palette.Red, Palette.Snow).At(0, 0.54f, -0.1f),
        Box(width, 0.14f, 0.3f, 0.06f).At(0, 0.8f, -0.05f),
        Ends(width - 0.36f, Block(0.34f, 0.7f, 0.5f).Tapered(0.5f, 0.4f).Paint(0x2B2F3E).At(0, 0, 0.1f)));

    /// <summary>
    /// Only the right half of the pipe is traced, from the ground to the middle at x = 0, and
    /// mirroring closes it. Flattening the icicles to 0.6 shortens the longest from 0.78 to about
    /// 0.47, so they end near 1.95.
    /// </summary>
    static Shape SteamPipe(float width) => Group(
        DuckBoard(width, Palette.Gold, Palette.Ink),
        Pipe(0.11f, 6, new(width / 2, 0, 0), new(width / 2, 2.2f, 0), new(width / 2 - 0.25f, 2.48f, 0), new(0, 2.48f, 0)).Mirrored()
            .Paint(Rust),
        Ends(width, Cylinder(0.19f, 0.16f, 6)).Paint(Iron),
        Icicles(width - 0.2f).Scaled(1, 0.6f, 1).At(0, 2.42f, -0.1f),
        (Hoop(0.24f, 0.07f, 8) + Pane(0.4f, 0.05f) + Pane(0.05f, 0.4f)).Paint(Palette.Red).At(0, 2.5f, -0.18f));

    /// <summary>
    /// The iron band has a radius of 0.81 against the drum's 0.78, so it stands proud of it. The
    /// fire glow lies at -0.87, just ahead of its box's face at -0.85.
    /// </summary>
    static Shape Boiler(uint paint) => Group(
        Block(1.55f, 0.3f, 1.8f).Paint(0x2B2F3E),
        Cylinder(0.78f, 2, 10).Paint(Tone(paint, 0.8f), Tone(paint, 1.1f)).At(0, 0.3f, 0),
        Dome(0.8f).Scaled(1, 0.5f, 1).At(0, 2.25f, 0),
        Lathe(10, (0.81f, 0), (0.81f, 0.1f)).Paint(Iron).At(0, 1.2f, 0),
        (Box(0.75f, 0.55f, 0.2f).Paint(0x2B2F3E) + Across(3, 0.6f, Pane(0.13f, 0.36f)).Paint(0xFFE27A, Ember).Glowing().At(0, 0, -0.12f))
            .At(0, 0.72f, -0.75f),
        (Disc(0.26f).Paint(Palette.Snow) + Stroke(0.05f, (0, 0), (0.13f, 0.13f)).Paint(Palette.Red).Raised()).At(0, 1.75f, -0.8f));

    /// <summary>
    /// SnowCap adds 0.3 to each measure, so 1.35 by 1.65 becomes 1.65 by 1.95 and overhangs the
    /// body by 0.075 all round.
    /// </summary>
    static Shape Transformer() => Group(
        Block(1.5f, 2.3f, 1.8f, 0.07f).Paint(0xD98E14, 0xF5B82E),
        SnowCap(1.35f, 1.65f).At(0, 2.28f, 0),
        (Disc(0.6f, 3).Paint(Palette.Ink) + Flat(Outline.Bolt(0.55f)).Paint(Palette.Gold).Raised()).At(0, 1.45f, -0.92f),
        Pane(1.1f, 0.08f).Repeated(3, 0, 0.18f, 0).Paint(Palette.Rubber).At(0, 0.4f, -0.92f));

    /// <summary>
    /// The snow panels on the roof are centred at -3.6 to 3.6 in steps of 1.8, and the painted
    /// strips fall midway between them, at -2.7, -0.9, 0.9 and 2.7.
    /// </summary>
    static Shape OreWagon(uint paint) => Group(
        Block(Body - 0.3f, 1.8f, Haul - 0.1f).Tapered(1.18f, 1).Paint(Tone(paint, 0.75f), Tone(paint, 1.05f)).At(0, 0.55f, 0),
        Block(Body, 0.16f, Haul).Paint(0x323B55).At(0, 2.25f, 0),
        Block(Body - 0.14f, 0.3f, Haul - 0.2f, 0.14f).Paint(Frost, 0xF0F5FF).At(0, 2.3f, 0),
        Each(5, i => Pane(Body - 0.44f, 1.6f).Paint(0x9FB6E2, 0xE4EDFF).Laid(0, i * 1.8f - 3.6f)).At(0, Roof, 0),
        Pane(Body - 0.4f, 0.12f).Laid(0, -2.7f).Repeated(4, 0, 0, 1.8f).Paint(paint).At(0, Roof, 0),
        Block(Body - 0.02f, 1.75f, 0.14f).Paint(Tone(paint, 0.65f)).At(0, 0.5f, -3.9f).Repeated(5, 0, 0, 1.95f),
        (Stripes(1.4f, 0.34f, Palette.Gold, Palette.Rubber).At(0, 0.65f, 0) + Icicles(1.5f).At(0, 2.28f, 0)
            + Hoop(0.28f, 0.08f, 8).At(0, 1.35f, 0)).At(0, 0, Nose),
        Wheels(0.34f, -3.9f, -3, 3, 3.9f));

    /// <summary>
    /// The body is 0.7 shorter than Haul and moved back by 0.35, so its rear still ends at half of
    /// Haul and the 0.7 is free in front for the blades. The blots are 2.2 long but only 1.8 apart;
    /// alternating layers keep overlapping neighbours off the same plane.
    /// </summary>
    static Shape Plough() => Group(
        Block(Body, 2.25f, Haul - 0.7f, 0.16f).Paint(0xE8660F, 0xFF9A2E).At(0, 0.35f, 0.35f),
        Windscreen(1.3f, 0.75f).At(0, 1.9f, Nose + 0.7f),
        Ends(1.1f, Disc(0.14f, 8)).Paint(Palette.Lamp).Glowing().At(0, 1.3f, Nose + 0.7f),
        Stripes(0.95f, 1.1f, Palette.Gold, Palette.Rubber).Turned(18, -28, 0).At(0.42f, 0.55f, Nose + 0.25f).Mirrored(),
        Ends(1.1f, Cylinder(0.12f, 0.18f, 6)).Paint(Palette.Red).Glowing().At(0, Roof, -3.8f),
        Each(4, i => Blot(new(i), 1.2f, 2.2f).Laid(0, i * 1.8f - 1.8f, layer: 1 + i % 2)).At(0, Roof, 0),
        Stripes(8, 0.4f, Palette.Snow, Palette.Rubber, 0.6f).At(0, 1.3f, 0).OnFlanks(Body),
        Wheels(0.5f, -3, 2.2f, 3.5f));

    /// <summary>
    /// The slab on top reaches from Roof - 0.25 to Roof and hides the block's uneven top, giving a
    /// flat upper side. The crack lies at -1.02 because roughening can push the face beyond -0.925.
    /// </summary>
    static Shape IceBlock() => Group(
        Block(1.55f, Roof - 0.15f, 1.85f, 0.22f).Roughened(0.07f, 8).Paint(0x1560D8, 0x3FC0F5),
        Stroke(0.07f, (-0.4f, 0.7f), (-0.1f, 1.2f), (-0.25f, 1.5f), (0.3f, 2)).At(0, 0, -1.02f),
        Block(1.2f, 0.25f, 1.5f, 0.1f).At(0, Roof - 0.25f, 0)).Glowing(0.35f);
}
