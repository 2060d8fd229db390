/*
 * Builds the harbour shape for each obstacle archetype, from dock hurdles to a lorry and a
 * seaplane. Obstacle matches the archetype's name, lets the livery vary two of the kinds, and
 * hands the work to a builder below. The builders keep no state and return a Shape whose front
 * faces negative z. Container, Barrel, Bollard and the Lines colours also serve the roadside
 * scenery, so a change to one of them shows in both places.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

sealed partial class HarbourArt
{
    /// <summary>
    /// Block takes a livery other than 0 or 1 as a container, while Wagon indexes Lines directly
    /// and so needs 0 to 5. A name without an arm throws.
    /// </summary>
    protected override Shape Obstacle(Archetype archetype, int livery) => archetype.Name switch
    {
        nameof(Archetype.Hurdle) or nameof(Archetype.WideHurdle) => Boom(SpanOf(archetype)),
        nameof(Archetype.Bar) or nameof(Archetype.WideBar) => Hoist(SpanOf(archetype)),
        nameof(Archetype.Block) => livery switch { 0 => CrateStack(), 1 => DrumStack(), _ => Container(1.55f, Roof, 1.9f, 0xB8456B) },
        nameof(Archetype.Wagon) => Container(Body, Roof, Haul, Lines[livery]) + RoofRibs(Lines[livery], count: 12),
        nameof(Archetype.Bus) => Lorry(),
        nameof(Archetype.Ramp) =>
            RampDeck(Tone(0x3FA9A0), Palette.Snow, Palette.Gold, boards: 12) + Wedge(1.3f, Roof - 0.1f, 7.8f).Paint(0x3A4650),
        nameof(Archetype.Ladder) => Steps(Tone(0x4FC0B5), Palette.Snow, Palette.Gold),
        nameof(Archetype.Drum) => Group(
            Segmented(Cylinder(0.38f, 1.5f), 10, Palette.Red, Palette.Snow).At(0, -0.75f, 0).Turned(0, 0, 90).Glowing(0.3f),
            Across(3, 2.1f, Axle(0.41f, 0.12f, 10)).Paint(0x9E1F2F)),
        nameof(Archetype.Plane) => Seaplane(),
        _ => throw NotHere(archetype),
    };

    static Shape Boom(float width) => Group(
        StripedBoard(width - 0.2f, 0.44f, Tone(0xFF5A2A), Palette.Snow).At(0, 0.56f, -0.12f),
        Ends(width - 0.4f, Bollard().Scaled(0.9f, 1.35f, 0.9f).At(0, 0, 0.12f)));

    /// <summary>
    /// The chain count follows the width, cut to a whole number: 2.4 / 0.75 = 3.2 gives 3 chains.
    /// </summary>
    static Shape Hoist(float width) => Group(
        DuckBoard(width - 0.2f, Palette.Gold, Palette.Ink),
        Ends(width, Block(0.14f, Roof, 0.3f) + Block(0.26f, 0.12f, 0.7f)).Paint(0x2F7FD6),
        Box(width + 0.2f, 0.2f, 0.3f).Paint(0x2F7FD6).At(0, Roof - 0.05f, 0),
        Across((int)(width / 0.75f), width - 0.2f, Hoop(0.11f, 0.045f, 6).Scaled(0.7f, 1.2f, 1).Repeated(4, 0, 0.19f, 0))
            .Paint(Palette.Snow).At(0, 1.85f, 0));

    static Shape CrateStack() =>
        Crate(1.58f, 1.4f, 1.9f, Tone(0xE8B070)) + Crate(1.4f, 1.2f, 1.6f, Tone(0xF2C68A)).Turned(0, -8, 0).At(0, 1.4f, 0);

    /// <summary>
    /// Tiers step by 1.3 because a 0.16 pallet plus a barrel of height 1 stretched by 1.14 makes
    /// 1.30.
    /// </summary>
    static Shape DrumStack() => Each(2, tier => Group(
        Block(1.6f, 0.16f, 1.9f).Paint(Palette.Wood),
        Ends(0.78f, Barrel(tier == 0 ? 0x2F7FD6u : 0xE8553Fu).Scaled(1, 1.14f, 1).Repeated(2, 0, 0, 0.9f)).At(0, 0.16f, -0.45f))
            .At(0, tier * 1.3f, 0));

    /// <summary>
    /// Ribs start near the rear and step 0.8 toward the front, so a smaller count leaves the front
    /// bare: 12 span 8.8, 9 span 6.4.
    /// </summary>
    static Shape RoofRibs(uint paint, int count) =>
        Pane(Body - 0.3f, 0.22f).Laid(0, Haul / 2 - 0.5f).Repeated(count, 0, 0, -0.8f).Paint(Tone(paint, 0.8f)).At(0, Roof, 0);

    /// <summary>
    /// The box is 0.8 lower than Roof but raised by 0.8, so its top meets the ribs, which RoofRibs
    /// sets at Roof.
    /// </summary>
    static Shape Lorry() => Group(
        Block(Body, 2.15f, 2.1f, 0.18f).Paint(0xE04A22, 0xFF7A3C).At(0, 0.3f, -3.85f),
        Windscreen(1.3f, 0.75f).At(0, 1.75f, Nose),
        Across(3, 1, Box(0.16f, 0.12f, 0.16f)).Paint(Palette.Gold).Glowing().At(0, 2.5f, -4.6f),
        Windscreen(1, 0.7f).At(3.9f, 1.75f, 0).Sideways(-Body / 2 - Lift).Mirrored(),
        Snout(Palette.Lamp),
        Container(Body, Roof - 0.8f, 7.4f, 0xE9EEF0).At(0, 0.8f, 1.2f),
        RoofRibs(0xE9EEF0, count: 9),
        Block(1.2f, 0.4f, 9).Paint(Palette.Rubber).At(0, 0.4f, 0),
        Wheels(0.42f, -3.7f, 2.6f, 3.7f));

    /// <summary>
    /// The propeller sits at -1.06, just ahead of the fuselage tip at -1.05.
    /// </summary>
    static Shape Seaplane() => Group(
        Egg(0.42f, 0.42f, 1.05f).Paint(0xE8553F, 0xFF8A5C).At(0, 0.55f, 0),
        Egg(0.26f, 0.24f, 0.4f, 8).Paint(0x24507A, 0x9ADBFA).At(0, 0.9f, -0.1f),
        Box(1.9f, 0.09f, 0.6f, 0.04f).Paint(Palette.Gold).At(0, 0.4f, -0.2f).Repeated(2, 0, 0.75f, 0),
        Ends(1.4f, Block(0.05f, 0.75f, 0.1f).At(0, 0.4f, -0.2f) + Egg(0.14f, 0.12f, 0.6f, 6).At(-0.2f, 0.12f, -0.1f)),
        Block(0.07f, 0.6f, 0.4f).Paint(Palette.Gold).At(0, 0.7f, 0.85f),
        (Hoop(0.5f, 0.04f) + Pane(0.95f, 0.1f).Turned(0, 0, 35) + Sphere(0.13f, 6).Paint(Palette.Ink)).At(0, 0.55f, -1.06f)).Glowing(0.25f);
}
