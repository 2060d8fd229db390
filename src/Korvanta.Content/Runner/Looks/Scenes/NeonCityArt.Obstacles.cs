/*
 * Assembles the obstacles of the neon scene from simple shapes. Obstacle maps an archetype's name
 * to a builder and turns livery into tube colours from the scene's Tubes palette. The builders
 * work in local coordinates with the front toward negative z, and mark edges and signs with
 * glowing pieces over dark or metallic bodies.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.ObstacleParts;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

sealed partial class NeonCityArt
{
    const uint Alloy = 0xC9CDF5;

    /// <summary>
    /// Arcade uses livery directly as an index into Tubes, while Railcar's paint comes from a
    /// three-entry array, so livery must be 0 to 2 for Wagon. Its tube colour is shifted by one and
    /// wrapped: livery 0, 1 and 2 give entries 1, 2 and 0. Bus reuses Railcar and adds a Snout.
    /// Archetypes without an arm throw.
    /// </summary>
    protected override Shape Obstacle(Archetype archetype, int livery) => archetype.Name switch
    {
        nameof(Archetype.Hurdle) or nameof(Archetype.WideHurdle) => LightFence(SpanOf(archetype)),
        nameof(Archetype.Bar) or nameof(Archetype.WideBar) => Scanner(SpanOf(archetype)),
        nameof(Archetype.Block) => Arcade(Tubes[livery]),
        nameof(Archetype.Wagon) => Railcar(new[] { 0x8F9BEAu, 0x3FB8D8u, 0xA66BE8u }[livery], tube: Tubes[(livery + 1) % 3]),
        nameof(Archetype.Bus) => Railcar(0xF0457E, tube: 0xFFFFFF) + Snout(Palette.Lamp),
        nameof(Archetype.Ramp) => RampDeck(Tone(0x6A68C8), Tone(Lime), Tone(Lime), boards: 8).Glowing(0.7f) + Trestles(0.14f).Paint(Alloy),
        nameof(Archetype.Ladder) => Steps(Tone(0x8F9BEA), Tone(Lime), Tone(Lime)).Glowing(0.6f),
        nameof(Archetype.Plane) => Drone(),
        nameof(Archetype.Lamp) => Beacon(),
        _ => throw NotHere(archetype),
    };

    static Shape LightFence(float width) => Group(
        StripedBoard(width - 0.2f, 0.46f, Tone(0xFF3D6E), Palette.Snow).Glowing().At(0, 0.54f, 0),
        Ends(width - 0.2f, Block(0.22f, 0.8f, 0.36f, 0.05f).Paint(Alloy) + Block(0.16f, 0.1f, 0.2f).Paint(Pink).Glowing().At(0, 0.8f, 0)));

    /// <summary>
    /// The three beams hang at heights 2, 2.24 and 2.48, drawn across the full width between the
    /// posts.
    /// </summary>
    static Shape Scanner(float width) => Group(
        DuckBoard(width, Tone(Amber), Tone(Night)).Glowing(),
        Ends(width, Block(0.16f, Roof, 0.26f).Paint(Alloy) + Sphere(0.14f, 6).Paint(Amber).Glowing().At(0, Roof, 0)),
        Pane(width, 0.05f).Repeated(3, 0, 0.24f, 0).Paint(0xFF5A7A).Glowing().At(0, 2, 0));

    /// <summary>
    /// NeonSign takes the face as a picture drawn around its own centre and moves it onto the
    /// panel, so the pieces need no depth offset here.
    /// </summary>
    static Shape Arcade(uint tube) => Group(
        Block(1.55f, Roof, 1.85f, 0.1f).Paint(0x6A68C8, Alloy),
        NeonSign(1.15f, 1.1f, tube, Ends(0.44f, Pane(0.18f, 0.26f)).At(0, 0.16f, 0)
            + Stroke(0.09f, (-0.3f, -0.32f), (0, -0.18f), (0.3f, -0.32f))).At(0, 1.75f, -0.88f),
        Vents(Tone(Alloy)),
        Box(1.4f, 0.16f, 0.4f).Paint(tube).Glowing(0.8f).At(0, 0.95f, -0.95f),
        Across(3, 1.1f, Disc(0.11f, 6)).Paint(Amber).Glowing().At(0, 0.55f, -0.95f),
        Frame(1.3f, 2, 0.08f).Paint(tube).Glowing().At(0, 1.3f, 0).OnFlanks(1.55f));

    /// <summary>
    /// The glowing strip beneath is 0.2 high and fills exactly the gap left by raising the body to
    /// 0.2; the body then ends at Roof, where the roof pieces are placed. The five hatches lie at z
    /// = -3.4 to 3.4 in steps of 1.7, and their chevrons are shifted by -Lift before Laid so that
    /// they end up on top.
    /// </summary>
    static Shape Railcar(uint paint, uint tube) => Group(
        Block(Body, Roof - 0.2f, Haul, 0.28f).Paint(Tone(paint, 0.75f), Tone(paint)).Glowing(0.3f).At(0, 0.2f, 0),
        Block(1.2f, 0.2f, Haul - 0.4f).Paint(tube).Glowing(),
        (Pane(1.06f, 0.9f).Paint(Night, 0x4A48A0).At(0, 1.75f, 0) + Chevron(0.9f).Turned(0, 0, 180).Paint(tube).At(0, 0.9f, 0))
            .Glowing().At(0, 0, Nose),
        (Across(6, Haul - 1, Pane(1.1f, 0.6f)).Paint(0xFFD98A, 0xFFF3D0).At(0, 1.75f, 0)
            + Pane(Haul - 0.6f, 0.1f).Paint(tube).At(0, 1, 0)).Glowing().OnFlanks(Body),
        Each(5, i => (Pane(0.7f, 1.3f).Paint(Night, 0x4A48A0) + Chevron(0.4f).Paint(tube).At(0, 0, -Lift)).Laid(0, i * 1.7f - 3.4f))
            .Glowing().At(0, Roof, 0),
        Ends(0.9f, Pane(0.07f, Haul - 0.8f).Laid(0, 0)).Paint(tube).Glowing().At(0, Roof, 0));

    /// <summary>
    /// Two rows at z = -0.5 and 0.5, each with a ring at both ends of a 1.3 span, make the four
    /// rotors.
    /// </summary>
    static Shape Drone() => Group(
        Egg(0.55f, 0.42f, 0.8f).Paint(0x8F9BEA, 0xFFFFFF).At(0, 0.55f, 0),
        (Disc(0.3f).Paint(Night) + Disc(0.19f).Paint(0xFF3D6E).Raised()).Glowing().Turned(15, 0, 0).At(0, 0.62f, -0.8f),
        Each(2, i => Ends(1.3f, Torus(0.3f, 0.06f, 10, 3).Paint(Amber).Glowing() + Box(0.6f, 0.06f, 0.1f).Paint(Alloy).At(-0.15f, 0, 0))
            .At(0, 0.85f, i - 0.5f)),
        (Block(0.05f, 0.3f, 0.05f).Paint(Alloy) + Sphere(0.1f, 6).Paint(0xFF3D6E).Glowing().At(0, 0.3f, 0)).At(0, 0.92f, 0),
        Ends(0.6f, Box(0.07f, 0.07f, 1.1f)).Paint(Aqua).Glowing().At(0, 0.08f, 0));

    /// <summary>
    /// The parts are stacked by height: the body ends at 1.7, where the 0.75 high drum starts, and
    /// the cap sits at 2.45. Changing one height means moving what stands above it.
    /// </summary>
    static Shape Beacon() => Group(
        Block(1.55f, 1.7f, 1.8f, 0.1f).Tapered(0.75f, 0.75f).Paint(0x6A68C8, Alloy),
        Stripes(1.3f, 0.4f, Tone(Amber), Tone(Night)).Glowing().At(0, 0.4f, -0.9f),
        Cylinder(0.55f, 0.75f, 8).Paint(0xFFB3EA, Pink).Glowing().At(0, 1.7f, 0),
        Cone(0.72f, 0.3f, 0.25f, 8).Paint(Alloy).At(0, 2.45f, 0));
}
