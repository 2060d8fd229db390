/*
 * Assembles the obstacles of the Metropolis scene from simple shapes. Obstacle picks a builder by
 * the archetype's name, and livery varies the look of some of them. Each builder lays out its
 * pieces in its own coordinates, standing on y = 0 with the front toward negative z, and the
 * coloured panes on two of them index the scene's Plasters palette.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

sealed partial class MetropolisArt
{
    protected override Color Accent => Palette.Red;

    /// <summary>
    /// Narrow and wide archetypes share a builder, with SpanOf supplying the width. Block takes 0
    /// as the kiosk, 1 as the red machine and anything else as the violet one, but Wagon indexes
    /// three colours, so livery must be 0 to 2 there. A name without an arm ends in the NotHere
    /// exception.
    /// </summary>
    protected override Shape Obstacle(Archetype archetype, int livery) => archetype.Name switch
    {
        nameof(Archetype.Hurdle) or nameof(Archetype.WideHurdle) => RoadBarrier(SpanOf(archetype)),
        nameof(Archetype.Bar) or nameof(Archetype.WideBar) => Scaffold(SpanOf(archetype)),
        nameof(Archetype.Block) => livery == 0 ? Kiosk() : VendingMachine(livery == 1 ? Palette.Red : Palette.Violet),
        nameof(Archetype.Wagon) => Coach(new[] { Palette.Blue, Palette.Teal, Palette.Gold }[livery], lamps: Palette.Concrete),
        nameof(Archetype.Bus) => Coach(Palette.Red, lamps: Palette.Lamp),
        nameof(Archetype.Ramp) => RampDeck(Tone(0xA9B4CC), Palette.Gold, Palette.Snow, boards: 8) + Trestles(0.16f).Paint(Palette.Orange),
        nameof(Archetype.Ladder) => Steps(Tone(0xB9C4DA), Palette.Gold, Palette.Snow),
        nameof(Archetype.Wreck) => FallenColumn(),
        nameof(Archetype.Lamp) => Signal(),
        _ => throw NotHere(archetype),
    };

    static Shape RoadBarrier(float width) => Group(
        StripedBoard(width, 0.42f, Palette.Red, Palette.Snow).At(0, 0.6f, -0.05f),
        Box(width - 0.2f, 0.1f, 0.08f).Paint(Palette.Snow).At(0, 0.22f, 0),
        Ends(width - 0.3f, Group(
            Block(0.14f, 0.8f, 0.55f).Tapered(1, 0.2f).Paint(Palette.Snow).At(0, 0, 0.1f),
            Sphere(0.11f, 6).Paint(Palette.Gold).Glowing().At(0, 0.9f, 0))));

    static Shape Scaffold(float width) => Group(
        DuckBoard(width, Palette.Gold, Palette.Ink),
        Ends(width, Cylinder(0.07f, Roof, 6).Paint(Palette.Orange) + Block(0.3f, 0.14f, 0.5f).Paint(Palette.Rubber)),
        Girder(width, 0.55f, 0.05f).Paint(Palette.Snow).At(0, 2.25f, 0));

    /// <summary>
    /// The body is 1.8 deep, so its front is at z = -0.9; the dark opening at -0.92 and the
    /// coloured panes at -0.95 step outward to avoid sharing a plane. column + 3 * row runs from 0
    /// to 5, using each Plasters entry once.
    /// </summary>
    static Shape Kiosk() => Group(
        Block(1.5f, 2.3f, 1.8f, 0.06f).Paint(0x1E8F68, 0x35BC8A),
        Block(1.6f, 0.1f, 1.9f).Paint(0xFFF6E6).At(0, 2.28f, 0),
        Block(1.5f, 0.3f, 1.8f).Tapered(0.15f, 0.3f).Faceted().Paint(0x17705A, 0x35BC8A).At(0, 2.38f, 0),
        Pane(1.2f, 0.9f).Paint(Palette.Ink).At(0, 1.45f, -0.92f),
        Grid(3, 2, 0.42f, 0.48f, (column, row) => Pane(0.33f, 0.38f).Paint(Plasters[column + 3 * row])).At(0, 0.45f, -0.95f),
        Awning(1.6f, 0.4f, Palette.Gold, Palette.Snow).At(0, 2.25f, -0.9f));

    /// <summary>
    /// In this three by three grid column + 2 * row reaches 6, one past the palette's end, so % 6
    /// wraps it to 0. Front pieces are laid out at z = 0 and moved together to -0.97, just outside
    /// the face at -0.95.
    /// </summary>
    static Shape VendingMachine(Color paint) => Group(
        Block(1.55f, Roof, 1.9f, 0.1f).Paint(paint.Shaded(0.85f), paint),
        Group(
            Pane(0.9f, 1.3f).Paint(0xBDEBFF).At(-0.18f, 1.45f, 0),
            Grid(3, 3, 0.27f, 0.4f, (column, row) => Pane(0.17f, 0.28f).Paint(Plasters[(column + 2 * row) % 6])).Raised(-0.18f, 1.05f),
            Pane(1.2f, 0.22f).At(0, 2.3f, 0),
            Disc(0.08f, 6).Repeated(3, 0, 0.26f, 0).Paint(Palette.Gold).At(0.5f, 1.3f, 0),
            Pane(1, 0.26f).Paint(Palette.Ink).At(0, 0.45f, 0)).Glowing(0.6f).At(0, 0, -0.97f),
        Vents(paint),
        Flat(Outline.Bolt(1.6f)).At(0, 1.4f, 0).OnFlanks(1.55f));

    /// <summary>
    /// The roof is stacked in thin steps: the body ends at Roof - 0.03, the slab at Roof + 0.01,
    /// and the windows and vents start from Roof + 0.02 so that the slab does not cover them.
    /// </summary>
    static Shape Coach(Color paint, Color lamps) => Group(
        Block(Body, Roof - 0.3f, Haul, 0.16f).Paint(paint.Shaded(0.9f), paint).At(0, 0.27f, 0),
        Block(Body - 0.34f, 0.06f, Haul - 0.5f).Paint(Color.Lerp(paint, Tone(0xD5DAE8), 0.7f)).At(0, Roof - 0.05f, 0),
        Group(
            (Windscreen(0.7f, 1.1f) + Frame(0.7f, 1.1f, 0.07f).Paint(paint.Shaded(0.7f)).Raised()).Laid(0, -3).Repeated(3, 0, 0, 3),
            Pane(0.9f, 0.08f).Repeated(4, 0, 0.2f, 0).Paint(paint.Shaded(0.75f)).Laid(0, -1.8f).Repeated(2, 0, 0, 3))
            .At(0, Roof + 0.02f, 0),
        Windscreen(1.3f, 0.9f).At(0, 1.65f, Nose),
        (Pane(1, 0.2f).Paint(Palette.Ink) + Across(4, 0.8f, Pane(0.13f, 0.1f)).Paint(Palette.Gold).Glowing().Raised()).At(0, 2.27f, Nose),
        Snout(lamps),
        (Across(6, Haul - 0.6f, Windscreen(1.3f, 0.8f)).At(0, 1.75f, 0) + Pane(Haul - 0.4f, 0.16f).At(0, 1.05f, 0)).OnFlanks(Body),
        Wheels(0.42f, -3.2f, 3.2f));

    /// <summary>
    /// Obstacle builders are handed no dice, so the rubble gets one made here from the constant 4.
    /// </summary>
    static Shape FallenColumn() => Group(
        Axle(0.4f, 1.55f).Roughened(0.05f, 3).Paint(0xB9B2A6, 0xFFF6E6).At(0, 0.42f, 0.1f),
        Stripes(1.5f, 0.26f, Palette.Red, Palette.Snow).Glowing(0.3f).Turned(20, 0, 5).At(0, 0.55f, -0.36f),
        Rubble(new(4), 0.35f, Palette.Concrete).Turned(0, 90, 0).At(0, 0, -0.4f));

    /// <summary>
    /// The discs sit at heights 1.38, 1.90 and 2.42, within the dark pane's 1.1 to 2.7, with the
    /// red one on top.
    /// </summary>
    static Shape Signal() => Group(
        Block(1.5f, 1, 1.8f, 0.1f).Paint(Palette.Concrete),
        Stripes(1.3f, 0.5f, Palette.Gold, Palette.Rubber).At(0, 0.55f, -0.92f),
        Block(0.95f, 1.9f, 0.7f, 0.12f).Paint(Palette.Gold).At(0, 0.95f, -0.2f),
        Pane(0.66f, 1.6f).Paint(Palette.Ink).At(0, 1.9f, -0.57f),
        Each(3, i => Disc(0.22f).Paint(new[] { 0x1F6B4Au, 0x8A6A1Fu, 0xFF4D5Eu }[i]).Glowing().At(0, 1.38f + 0.52f * i, -0.6f)));
}
