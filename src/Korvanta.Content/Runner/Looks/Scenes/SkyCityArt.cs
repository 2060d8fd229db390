/*
 * Builds the shapes of a scene of floating islands: the road, what stands beside it, the obstacles
 * and the sparkles in the air. Each override picks by variant, archetype or livery and joins small
 * static builders into one Shape. Builders that vary draw from the Dice they are handed, so the
 * order of calls decides the result. Temple, Keep, Orchard, Crystal and Ruins go through Isle,
 * which sets them on a Rock; Balloon places itself.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The sky city: a causeway of white and gold over the clouds.</summary>
sealed class SkyCityArt() : SceneArt(SceneType.SkyCity)
{
    const uint Marble = 0xFFFBF0, Shade = 0xD9D2EC, Gilt = 0xFFC531, Azure = 0x3F8FF0;

    protected override Color Accent => Palette.Gold;

    protected override Vector2? ShadowFall => new(0.6f, 0.6f);

    /// <summary>
    /// Adds road variant 0 with clouds under the name Road1, once the base registration is done.
    /// This bank is drawn once and mirrored, so both sides match, whereas Roadside draws a separate
    /// bank for each side.
    /// </summary>
    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        AddRoad(catalog, Scene.NameOf("Road1"), dice => Road(0, dice) + CloudBank(dice).Mirrored());
    }

    /// <summary>
    /// The variant changes only the glowing pattern on the paving. Any number other than 0 to 2
    /// gets the stars, which step across the lanes: i % 3 * 1.8 - 1.8 yields -1.8, 0, 1.8 and then
    /// starts again.
    /// </summary>
    protected override Shape Road(int variant, Dice dice) => Group(
        Paving(dice, -2.7f, 2.7f, 3, 24, 0xCBD5F2, 0.025f),
        Along(12, _ => Across(3, 5.4f, Hoop(0.8f, 0.07f, 4).Turned(0, 0, 45).Scaled(1, 2.1f, 1)).Laid(0, 0)).Paint(0xA3B8EC).Glowing(),
        Group(
            Strip(2.7f, Kerb).Paint(0x6FA8F0),
            Strip(0.86f, 0.94f, Lift).Paint(0xE8B84A),
            Ledge(Kerb + 0.12f, 0.26f, 0.7f, -0.5f).Paint(0xD9961E, Gilt),
            Along(6, _ => Lathe(6, (0.2f, 0), (0.12f, 0.55f), (0.22f, 0.65f)).Paint(Marble) + Gem(0.17f).At(0, 0.9f, 0))
                .At(Kerb + 0.12f, 0.2f, 0)).Mirrored(),
        (variant switch
        {
            0 => (Hoop(2.4f, 0.12f, 20) + Flat(Outline.Star(2, 0.8f, 8))).Laid(0, 22, layer: 2),
            1 => Along(12, _ => Across(3, 5.4f, Disc(0.3f, 4).Scaled(1, 2.1f, 1)).Laid(0, 0)),
            2 => Along(3, _ => Chevron(1.2f).Repeated(2, 0, 1, 0).Laid(0, 0, layer: 2)),
            _ => Along(12, i => Flat(Outline.Star(0.4f, 0.18f)).Laid(i % 3 * 1.8f - 1.8f, 0)),
        }).Paint(0xA9CBF7).Glowing());

    protected override Shape Roadside(int variant, Dice dice) => Group(
        variant switch
        {
            0 => Right(dice, 5.5f, Temple, Balloon) + Left(dice, 5.5f, Crystal, Orchard, Ruins) + WingedArch().At(0, 0, 36),
            1 => Right(dice, 5.5f, Orchard, Ruins, Crystal) + Left(dice, 5.5f, Balloon, Keep),
            2 => Right(dice, 5.5f, Balloon, Keep) + Left(dice, 5.5f, Temple, Orchard) + Rainbow().At(0, 0, 24),
            _ => Along(4, _ => (Column(4.5f) + Gem(0.4f).At(0, 5.3f, 0) + Rock(dice, 0.9f)).At(4.8f, 0, 0)).Mirrored()
                + Right(dice, 8, Crystal, Temple) + Left(dice, 8, Orchard, Balloon),
        },
        CloudBank(dice),
        CloudBank(dice).Flipped());

    /// <summary>
    /// The variant is not read. Half of Length as the centre lets the box cover the piece from end
    /// to end.
    /// </summary>
    protected override Emitter[] Air(int variant) =>
        [Effects.Twinkles(Palette.Gold).Steady(10).Lasting(1.5f).FromBox(11, 4, Length).At(0, 2.5f, Length / 2)];

    /// <summary>
    /// Only Block reads the livery, as an index into three colours, so it must be 0 to 2. The arch
    /// of the Bar is a torus stood upright, then cut to its upper half; the cut has to come before
    /// the lift to 1.9, or it would keep the whole ring.
    /// </summary>
    protected override Shape Obstacle(Archetype archetype, int livery) => archetype.Name switch
    {
        nameof(Archetype.Hurdle) or nameof(Archetype.WideHurdle) => Group(
            StripedBoard(SpanOf(archetype) - 0.2f, 0.44f, Tone(0xF0415F), Palette.Snow).At(0, 0.55f, 0),
            Ends(SpanOf(archetype) - 0.2f, Cone(0.18f, 0.11f, 0.8f, 6).Paint(Azure) + Sphere(0.15f, 6).Paint(Gilt).At(0, 0.88f, 0))),
        nameof(Archetype.Bar) => Group(
            DuckBoard(Body, Tone(Gilt), Tone(0x24408F)),
            Ends(Body, Cone(0.12f, 0.08f, 2, 6)).Paint(Azure),
            Torus(Body / 2, 0.08f, 14, 4).Turned(90, 0, 0).Where((center, _) => center.Y > 0).Paint(Azure).At(0, 1.9f, 0),
            Gem(0.18f).At(0, 2.25f, 0)),
        nameof(Archetype.Block) => Obelisk(new[] { Azure, 0x8A5CF0u, 0x19AFB5u }[livery]),
        nameof(Archetype.Riser) => Obelisk(0xF0587A),
        _ => throw NotHere(archetype),
    };

    /// <summary>
    /// The top slab starts 0.35 below Roof and is 0.35 thick, so the obstacle ends level with Roof.
    /// The emblem sits at -0.87, just clear of the shaft's face at -0.85.
    /// </summary>
    static Shape Obelisk(uint stone) => Group(
        Block(1.6f, 0.35f, 1.9f, 0.08f).Paint(Gilt),
        Block(1.4f, 2, 1.7f, 0.06f).Paint(Tone(stone, 0.75f), Tone(stone, 1.1f)).At(0, 0.3f, 0),
        Block(1.6f, 0.35f, 1.9f, 0.08f).Paint(Gilt).At(0, Roof - 0.35f, 0),
        Flat(Outline.Star(0.65f, 0.25f, 4)).Paint(stone).Laid(0, 0).At(0, Roof, 0),
        (Hoop(0.52f, 0.07f) + Flat(Outline.Star(0.4f, 0.16f, 4))).Paint(Marble).Glowing().At(0, 1.3f, -0.87f));

    /// <summary>
    /// Two four-sided points, base to base, centred on the origin. The height is three times the
    /// radius: Gem(1) reaches from -1.5 to 1.5.
    /// </summary>
    static Shape Gem(float radius) =>
        Lathe(4, (0, -radius * 1.5f), (radius, 0), (0, radius * 1.5f)).Faceted().Paint(0x3FA9F5, 0xC9F7FF).Glowing(0.5f);

    /// <summary>
    /// Three domes in a row, the middle one at full size and the outer two at 0.55 to 0.8 of it.
    /// They stand 0.9 of the size apart, so they merge into one cloud.
    /// </summary>
    static Shape Cloud(Dice dice, float size) => Each(3, i => Dome(size * (i == 1 ? 1 : dice.Range(0.55f, 0.8f)), 9).Scaled(1, 0.8f, 1)
        .At((i - 1) * size * 0.9f, 0, dice.Spread(size / 2))).Paint(0xCFDDFA, 0xFFFFFF).Glowing(0.75f);

    /// <summary>
    /// Both rows lie on the positive side and below road level: a near row of five, and a far row
    /// of three that are larger and deeper. Callers mirror or flip the bank to fill the other side.
    /// </summary>
    static Shape CloudBank(Dice dice) =>
        Along(5, _ => Cloud(dice, dice.Range(1.8f, 2.6f)).At(dice.Range(6.5f, 9), dice.Range(-4.5f, -3), dice.Spread(2)))
        + Along(3, _ => Cloud(dice, dice.Range(4, 5.5f)).At(dice.Range(16, 24), -5, dice.Spread(3)));

    /// <summary>
    /// The grass disc is 0.4 thick and starts at -0.4, which puts its top at zero. Loads can
    /// therefore be built upward from zero without knowing the rock's size.
    /// </summary>
    static Shape Rock(Dice dice, float radius) =>
        Lathe(7, (0, -radius * 1.5f), (radius * 0.7f, -radius * 0.7f), (radius, -0.2f)).Roughened(radius * 0.1f, (int)dice.Range(0, 99))
            .Paint(0x8F86C8, 0xE0C9B0)
        + Cylinder(radius * 1.08f, 0.4f, 9).Paint(0x4FB85F, 0x9BE065).At(0, -0.4f, 0);

    /// <summary>
    /// Moving out by at least the radius keeps a bigger island from reaching further back toward
    /// the road. Rock and load move together, so the load stays on its ground.
    /// </summary>
    static Shape Isle(Dice dice, float radius, Shape load) =>
        (Rock(dice, radius) + load).At(radius + dice.Range(0, 1), dice.Range(0, 2), 0);

    /// <summary>
    /// The gilt slab is repeated once at the given height, as foot and capital. The whole is thus
    /// 0.22 taller than asked for: Column(3.2f) ends at 3.42.
    /// </summary>
    static Shape Column(float height) =>
        Lathe(7, (0.3f, 0), (0.25f, height)).Paint(Shade, Marble) + Block(0.75f, 0.22f, 0.75f).Paint(Gilt).Repeated(2, 0, height, 0);

    /// <summary>
    /// Each layer starts at or just under the top of the one below. The columns stand on the floor
    /// at 0.4 and end at 3.82, slightly inside the ring at 3.8, so no gap shows.
    /// </summary>
    static Shape Temple(Dice dice) => Isle(dice, 3.4f, Group(
        Cylinder(2.8f, 0.4f, 12).Paint(Marble),
        Column(3.2f).At(2.1f, 0.4f, 0).Around(6),
        Cylinder(2.7f, 0.5f, 12).Paint(Marble).At(0, 3.8f, 0),
        Dome(2.3f, 12).Paint(0xF0A020, 0xFFE27A).At(0, 4.3f, 0),
        Gem(0.6f).At(0, 2, 0),
        Cone(0.2f, 0, 1.6f, 4).Paint(Gilt).At(0, 6.5f, 0)));

    static Shape Keep(Dice dice) => Isle(dice, 4, Each(3, i =>
    {
        // The middle tower has a fixed size and draws nothing from the dice; only the height of
        // the two side towers varies.
        var (radius, height) = (i == 1 ? 1.6f : 1, i == 1 ? 7 : dice.Range(3.5f, 5));
        return Group(
            Cone(radius, radius * 0.9f, height).Paint(Shade, Marble),
            Cylinder(radius * 1.15f, 0.35f).Paint(Gilt).At(0, height, 0),
            Cone(radius * 1.1f, 0, radius * 2.4f).Paint(Azure, 0x8FD0FF).At(0, height + 0.35f, 0),
            Pane(0.45f, 0.9f).Paint(0x24408F).At(0, height - 1.2f, -radius)).At((i - 1) * 2.2f, 0, i == 1 ? 0.8f : -0.8f);
    }));

    /// <summary>
    /// The tree is an argument, so it draws from the dice before Isle draws the rock and the
    /// position.
    /// </summary>
    static Shape Orchard(Dice dice) => Isle(dice, 2.2f, Tree(dice, 0xF0A020, 0xFFEB8F).Glowing(0.25f));

    static Shape Crystal(Dice dice) =>
        Isle(dice, 1.5f, Gem(1).At(0, 2.2f, 0) + Torus(1.4f, 0.07f, 12, 3).Turned(14, 0, 14).Paint(Gilt).At(0, 2.2f, 0));

    static Shape Ruins(Dice dice) => Isle(dice, 2.4f, Group(
        Column(3.5f).At(1, 0, 0.6f),
        Column(2).Turned(0, 0, 16).At(-1, 0, 0),
        Rubble(dice, 0.8f, Tone(Marble)).At(0, 0, -0.8f)));

    /// <summary>
    /// Origin is the mouth of the envelope, with the basket hanging to 1.4 below it. A lift of 3 to
    /// 6 keeps the basket's underside at 1.6 or higher.
    /// </summary>
    static Shape Balloon(Dice dice) => Group(
        Segmented(Lathe(12, (0.45f, 0), (1.5f, 1.3f), (1.9f, 2.4f), (1.6f, 3.5f), (0.9f, 4.1f), (0, 4.3f)), 12,
            dice.Pick(Palette.Red, Palette.Violet, Palette.Teal), Tone(Marble)),
        Ends(0.7f, Pane(0.04f, 0.9f)).Paint(Palette.Wood).At(0, -0.4f, 0),
        Block(0.85f, 0.6f, 0.85f).Paint(Palette.Wood).At(0, -1.4f, 0)).At(dice.Range(1.5f, 3), dice.Range(3, 6), 0);

    /// <summary>
    /// Each wing is four feathers, shortening from 1.7 to 0.95 while their angle drops from 40 to
    /// -20 degrees in steps of 20, which fans them out.
    /// </summary>
    static Shape WingedArch() => Group(
        Torus(5.2f, 0.28f, 24, 5).Turned(90, 0, 0).Paint(0xF0A020, 0xFFE27A).At(0, 3, 0),
        Each(4, i => Egg(1.7f - i * 0.25f, 0.3f, 0.12f, 6).At(1.5f - i * 0.2f, 0, 0).Turned(0, 0, 40 - i * 20))
            .Paint(Marble).Glowing(0.5f).At(4.7f, 5.4f, 0).Mirrored(),
        Gem(0.5f).At(0, 8.3f, -0.3f));

    /// <summary>
    /// Radii shrink by 0.36, the width of a band, so the bands touch without overlapping. The
    /// colour array needs one entry per band. The cut at -3 is made before the final drop of 0.9.
    /// </summary>
    static Shape Rainbow() =>
        Each(5, band => Hoop(10.3f - band * 0.36f, 0.36f, 36).Paint(new uint[] { 0xFF7A8A, 0xFFB85C, 0xFFF08A, 0x8FE8A0, 0x8FB8FF }[band]))
        .Where((center, _) => center.Y > -3).Glowing().Scaled(0.72f, 1, 1).At(0, -0.9f, 0);
}
