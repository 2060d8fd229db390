/*
 * Builds the lantern street's shape for each obstacle archetype, such as a balustrade, a market
 * cart or a parade float. Obstacle picks the builder by the archetype's name and uses the livery
 * for the block and the wagon. The builders keep no state and stack their pieces upward from the
 * ground, with the decorated front at negative z. TiledRoof, Lattice, Lantern and the named
 * colours are shared with the street scenery, so changing them alters obstacles too.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

sealed partial class LanternStreetArt
{
    /// <summary>
    /// Wagon indexes three cloth colours and so needs a livery from 0 to 2, while Block sends
    /// anything other than 0 or 1 to TeaChests. The big ball's axle is 1.75 long against a body 2 x
    /// 0.85 = 1.7 wide, so its gold ends show. A name without an arm throws.
    /// </summary>
    protected override Shape Obstacle(Archetype archetype, int livery) => archetype.Name switch
    {
        nameof(Archetype.Hurdle) or nameof(Archetype.WideHurdle) => Balustrade(SpanOf(archetype)),
        nameof(Archetype.Bar) or nameof(Archetype.WideBar) => LanternRack(SpanOf(archetype)),
        nameof(Archetype.Block) => livery switch { 0 => Steamers(), 1 => Shrine(), _ => TeaChests() },
        nameof(Archetype.Wagon) => MarketCart(new[] { 0x19AF9Fu, 0x8A5CD8u, 0x3F7FD8u }[livery]),
        nameof(Archetype.Bus) => ParadeFloat(),
        nameof(Archetype.Ramp) => RampDeck(Tone(0xD9A066), Tone(Lacquer), Tone(0xFFF1DC), boards: 14) + Trestles(0.2f).Paint(Timber),
        nameof(Archetype.Ladder) => Steps(Tone(0xD9A066), Tone(Lacquer), Tone(0xFFF1DC)),
        nameof(Archetype.SmallBall) =>
            Ends(0.76f, Segmented(Sphere(0.4f), 10, Tone(0x1E7A3C), Tone(0x9BE065)).Glowing(0.3f).Turned(0, 0, 90)),
        nameof(Archetype.BigBall) => Group(
            Segmented(Egg(1, 0.85f, 1, 12), 12, Tone(0xE8262F), Tone(0xFF8A3C)).Glowing(0.6f).Turned(0, 0, 90),
            Axle(0.4f, 1.75f).Paint(Palette.Gold)),
        _ => throw NotHere(archetype),
    };

    /// <summary>
    /// Three balusters per unit of width, cut to a whole number, so a width of 2.5 gives 7.
    /// </summary>
    static Shape Balustrade(float width) => Group(
        StripedBoard(width - 0.1f, 0.4f, Tone(0xE8262F), Tone(0xFFF1DC)).At(0, 0.58f, 0),
        Across((int)(width * 3), width - 0.2f, Block(0.08f, 0.4f, 0.08f)).Paint(Timber),
        Ends(width - 0.16f, Block(0.2f, 0.8f, 0.26f).Paint(0xFFF1DC) + Sphere(0.14f, 6).Paint(Palette.Gold).At(0, 0.88f, 0)));

    /// <summary>
    /// As many lanterns as 0.75 wide spaces fit in the width, with any remainder dropped.
    /// </summary>
    static Shape LanternRack(float width) => Group(
        DuckBoard(width, Palette.Gold, Tone(0x9E1F1F)),
        Ends(width, Cylinder(0.09f, Roof, 6).Paint(Palette.Teal) + Block(0.3f, 0.2f, 0.4f).Paint(Timber)),
        Box(width + 0.3f, 0.12f, 0.3f).Paint(Palette.Teal).At(0, Roof, 0),
        Across((int)(width / 0.75f), width - 0.2f, Lantern(0.22f)).At(0, 2.28f, 0));

    /// <summary>
    /// Four baskets of 0.4 on a 0.7 base end at 2.3, where the lid sits. Odd baskets shift by 0.06
    /// so the pile looks hand-stacked.
    /// </summary>
    static Shape Steamers() => Group(
        Block(1.55f, 0.7f, 1.8f, 0.08f).Paint(0x55608A, 0x7C88B5),
        Pane(0.7f, 0.35f).Paint(Palette.Gold, Palette.Red).Glowing().At(0, 0.32f, -0.92f),
        Each(4, i => (Cylinder(0.72f, 0.4f).Paint(0xD9A85C, 0xF6D592) + Lathe(10, (0.76f, 0), (0.76f, 0.09f)).Paint(0x9C6437))
            .At(i % 2 * 0.06f, 0.7f + i * 0.4f, 0)),
        Cone(0.76f, 0.1f, 0.35f).Paint(0xF6D592).At(0, 2.3f, 0));

    /// <summary>
    /// The base of 0.5 and body of 1.6 put the roof at 2.1. The disc at -0.77 stands just clear of
    /// the body's front at -0.75.
    /// </summary>
    static Shape Shrine() => Group(
        Block(1.55f, 0.5f, 1.8f, 0.06f).Paint(0xD8C3AE),
        Block(1.3f, 1.6f, 1.5f).Paint(0x2F6FD6).At(0, 0.5f, 0),
        (Disc(0.52f, 12).Paint(Palette.Gold) + Lettering("吉", 0.6f).Paint(Lacquer).Raised()).Glowing(0.5f).At(0, 1.25f, -0.77f),
        TiledRoof(1.8f, 2.1f, 0.55f, Jade).At(0, 2.1f, 0));

    /// <summary>
    /// Only the upper chest changes: i = 1 makes it 0.1 narrower, turns it 6 degrees and lifts it
    /// by the 1.3 height of the lower one.
    /// </summary>
    static Shape TeaChests() => Each(2, i => Group(
        Crate(1.5f - 0.1f * i, 1.3f, 1.8f, Tone(0xE0A868)),
        (Disc(0.48f, 4).Paint(Lacquer) + Lettering("茶", 0.42f).Paint(Palette.Gold).Raised()).At(0, 0.65f, -0.95f))
            .Turned(0, i * 6, 0).At(0, 1.3f * i, 0));

    /// <summary>
    /// Nine awning strips, each Haul / 9 deep with centres from -4/9 to 4/9 of Haul, cover the full
    /// length without gaps. Paint runs before At, so point.Z is measured within a strip and the
    /// shading repeats on each. The walls are 0.14 narrower than Body, which lets the awning
    /// overhang them.
    /// </summary>
    static Shape MarketCart(uint cloth) => Group(
        Block(Body - 0.14f, 1.9f, Haul - 0.1f).Paint(Timber, 0xA8693F).At(0, 0.45f, 0),
        Each(9, i => Block(Body, 0.3f, Haul / 9).Paint(point => Tone(i % 2 == 0 ? cloth : 0xF6E3C5, 0.88f + 0.2f * point.Z))
            .At(0, Roof - 0.3f, Haul * (i - 4) / 9)),
        Ends(Body - 0.08f, Block(0.1f, 0.08f, Haul)).Paint(Timber, 0xA8693F).At(0, Roof - 0.04f, 0),
        (Lattice(1.1f, 0.7f).At(0, 1.7f, 0) + Pane(1.48f, 0.65f).Paint(cloth).At(0, 0.8f, 0) + Lettering("米", 0.45f).Raised(0, 0.8f))
            .At(0, 0, Nose),
        (Across(4, Haul - 0.6f, Lattice(1.6f, 0.7f)).At(0, 1.7f, 0) + Pane(Haul - 0.2f, 0.5f).Paint(cloth).At(0, 0.8f, 0))
            .OnFlanks(Body - 0.14f),
        Ends(Body - 0.1f, Axle(0.6f, 0.12f, 10).Paint(0xD9A066).At(0, 0.6f, -3.4f).Repeated(2, 0, 0, 6.8f)));

    /// <summary>
    /// The face is assembled around x 0 and then moved as one group to Nose, so its small z offsets
    /// only order the features in front of each other. The three-sided discs are turned by 180
    /// degrees to hang as teeth.
    /// </summary>
    static Shape ParadeFloat() => Group(
        Block(Body, Roof - 0.3f, Haul, 0.14f).Paint(0xB02424, 0xF0453A).At(0, 0.3f, 0),
        Chevron(1.2f).Turned(0, 0, 180).Laid(0, -4).Repeated(8, 0, 0, 1.15f).Paint(Palette.Gold).At(0, Roof, 0),
        Across(8, Haul - 0.5f, Hoop(0.5f, 0.12f, 8)).Paint(Palette.Gold).At(0, 1.5f, 0).OnFlanks(Body),
        Group(
            Flat(Outline.Star(0.95f, 0.74f, 12)).Paint(Palette.Gold).At(0, 1.6f, 0),
            Ends(0.7f, Sphere(0.25f, 8) + Disc(0.12f, 8).Paint(Palette.Ink).At(-0.03f, 0, -0.26f)
                + Box(0.5f, 0.13f, 0.3f).Turned(0, 0, 22).Paint(Jade).At(0, 0.27f, -0.1f))
                .At(0, 1.9f, 0),
            Egg(0.24f, 0.17f, 0.25f, 6).Paint(Lacquer).At(0, 1.55f, -0.1f),
            (Pane(1, 0.36f).Paint(0x5E1420) + Across(4, 0.95f, Disc(0.14f, 3).Turned(0, 0, 180)).Raised(0, 0.11f)).Raised(0, 1.15f))
                .Glowing(0.45f).At(0, 0, Nose),
        Wheels(0.38f, -3.4f, 3.4f));
}
