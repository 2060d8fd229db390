/*
 * Models the main page's launch pad as four meshes in static properties: the deck, its sleeve of
 * light, the haze behind the hero and the orbiting darts. The deck joins Top, Body, Wing and
 * Beacon, which share one origin at the middle of the standing surface, so their heights and radii
 * have to agree. Light, Aura and Orbit stay apart from the deck, and so can be shown or moved
 * without it.
 */
using static Korvanta.Content.Shape;
using static Korvanta.Content.StageParts;

namespace Korvanta.Content;

/// <summary>The main page's launch pad, which hovers over the city on its thrusters. The hero stands on the origin.</summary>
static class PodiumModel
{
    /// <summary>
    /// Declared above the meshes because static initialisers run in the order written.
    /// </summary>
    static readonly Color Hull = Color.Hex(0x2A4FB8);
    static readonly Color Floor = Color.Hex(0x4FB4F5);

    /// <summary>
    /// Wing and Beacon are modelled for one side only. They are moved out to their place before
    /// Mirrored, which then sets the twin at the same distance across the middle.
    /// </summary>
    public static Mesh Deck { get; } = MeshOf(() => Group(Top(), Body(), Wing().Mirrored(), Beacon().At(0.8f, -0.1f, 0.5f).Mirrored()));

    public static Mesh Light { get; } = MeshOf(() => LightSleeve(0.72f, 0.8f, 0.28f, Palette.Cyan with { A = 0.4f }));

    /// <summary>Haze behind the hero, which lifts him off the busy city.</summary>
    public static Mesh Aura { get; } = MeshOf(() => Lathe(Round, (1, 0), (0.55f, 0), (0, 0))
        .Paint(point => Color.Hex(0xE6FAFF, point.Length() > 0.9f ? 0 : 0.75f - 0.6f * point.Length()))
        .Turned(-90, 0, 0).Scaled(1.05f, 1.25f, 1).At(0, 0.55f, 1.05f));

    /// <summary>Golden darts that circle the hull, modelled about z to be spun.</summary>
    public static Mesh Orbit { get; } = MeshOf(() => Group(
            Torus(1.1f, 0.008f, Round, 4).Paint(Palette.Cyan).Glowing(),
            Egg(0.09f, 0.03f, 0.03f, 6).Faceted().Paint(Palette.Lamp).Glowing(0.7f).At(0, 0, 1.1f).Around(6))
        .At(0, -0.24f, 0).Turned(-90, 0, 0));

    /// <summary>
    /// The rings continue one another at radii 0.56, 0.6, 0.69 and 0.73, up to the golden rim, so a
    /// change to one radius needs the same change in its neighbour. The star and the chevrons lie
    /// 0.004 above their surfaces to prevent flicker. The star's colour follows the distance from
    /// the middle: at a tip, 0.54 * 1.7 gives about 0.92 of the way to white.
    /// </summary>
    static Shape Top() => Group(
        ShadedFloor(0.56f, Floor),
        Inlay(0.56f, 0.6f).Paint(Palette.Gold).Glowing(0.4f),
        Inlay(0.6f, 0.69f).Paint(Hull),
        Inlay(0.69f, 0.73f).Paint(Palette.Cyan).Glowing(),
        Decal(Outline.Star(0.54f, 0.26f, 8), 0.004f).Paint(point => Color.Lerp(Floor.Shaded(0.7f), Palette.Snow, point.Length() * 1.7f)),
        Lathe(Round, (0.8f, -0.07f), (0.8f, -0.015f), (0.785f, 0), (0.73f, 0)).Paint(Palette.Gold).Glowing(0.25f),
        Inlay(0.78f, 0.96f, -0.07f).Paint(Palette.Snow).Glowing(0.7f),
        Decal(Outline.Chevron(0.12f), -0.066f).Paint(Palette.Blue).At(0, 0, 0.88f).Around(20));

    /// <summary>
    /// The hull widens from 0.9 at y = -0.32 to 0.97 at -0.13. At -0.225 it is therefore 0.935, and
    /// the 20 lights, 0.04 deep and centred at 0.93, reach 0.95 and stand slightly proud. The trims
    /// at both ends overlap the hull's edges and cover the joins. The emblem faces the viewer at z
    /// = -1, with its bolt 0.04 further forward.
    /// </summary>
    static Shape Body() => Group(
        Lathe(Round, (0.97f, -0.13f), (1, -0.11f), (0.99f, -0.08f), (0.96f, -0.07f)).Paint(Palette.Orange, Palette.Gold).Glowing(0.3f),
        Lathe(Round, (0.9f, -0.32f), (0.97f, -0.13f)).Paint(Hull.Shaded(0.8f), Hull).Glowing(0.3f),
        Box(0.15f, 0.06f, 0.04f, 0.012f).Paint(Palette.Cyan).Glowing().At(0, -0.225f, 0.93f).Around(20),
        Lathe(Round, (0.86f, -0.38f), (0.93f, -0.35f), (0.9f, -0.31f)).Paint(Palette.Orange, Palette.Gold).Glowing(0.3f),
        Lathe(12, (0.2f, -0.95f), (0.3f, -0.75f), (0.62f, -0.58f), (0.86f, -0.37f)).Faceted()
            .Paint(Palette.Steel, Palette.Snow).Glowing(0.3f),
        Slab(0.06f, 0.015f, (0.25f, -0.9f), (0.8f, -0.62f), (0.9f, -0.36f), (0.4f, -0.4f)).Paint(Hull, Palette.Blue).Around(6),
        Slab(0.06f, 0.02f, Outline.Circle(0.17f, 6)).Paint(Palette.Gold).Glowing(0.4f).At(0, -0.22f, -1),
        Slab(0.03f, 0.008f, Outline.Bolt(0.24f)).Paint(Palette.Snow).Glowing().At(0, -0.22f, -1.04f));

    /// <summary>Three swept feathers at the side of the hull.</summary>
    static Shape Wing() =>
        Each(3, i => Slab(0.05f, 0.015f, (0, -0.07f), (0.34f - 0.07f * i, -0.03f), (0.46f - 0.08f * i, 0.09f), (0, 0.06f))
            .Paint(i == 1 ? Palette.Gold : Palette.Snow).Glowing(0.35f).Turned(0, 0, 30 - 24 * i).At(0, -0.07f * i, -0.04f * i))
        .At(0.88f, -0.14f, -0.1f);

    /// <summary>
    /// The cup starts at 0.36, a little below the post's end at 0.38, so that no gap opens between
    /// them. The gem starts at 0.45, above the cup's top at 0.43, and seems to float.
    /// </summary>
    static Shape Beacon() => Group(
        Lathe(8, (0.09f, 0), (0.08f, 0.08f), (0.04f, 0.14f), (0.032f, 0.38f)).Paint(Palette.Snow).Glowing(0.25f),
        Lathe(8, (0.032f, 0.36f), (0.075f, 0.43f), (0, 0.43f)).Paint(Palette.Gold).Glowing(0.3f),
        Lathe(5, (0, 0.45f), (0.07f, 0.55f), (0, 0.72f)).Faceted().Paint(Palette.Blue, Palette.Cyan).Glowing(0.75f));
}
