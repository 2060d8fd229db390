/*
 * Builds the neon scene: a raised deck, towers that climb from a street far below it, and sparks
 * and fires in the air. Register adds special track roads on top of what the base class registers,
 * and these share Viaduct with the ordinary Road. Roadside combines builders that mostly stand on
 * Shaft, which carries a building from StreetLevel up to a chosen top. Road, Roadside and Air
 * switch on the same variant, so their arms have to agree. One dice is passed down to vary the
 * results.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The fifth city: an elevated line between neon towers at night.</summary>
sealed partial class NeonCityArt() : SceneArt(SceneType.City5)
{
    const float Setback = 6.2f;
    /// <summary>
    /// Height of the street relative to the deck at 0. Being negative, it is subtracted to get the
    /// length of anything that rises from the street.
    /// </summary>
    const float StreetLevel = -14;
    const float LineHalfWidth = 1.2f;
    const uint Night = 0x1B1847, Deck = 0x38367E, Pink = 0xFF4FC8, Aqua = 0x4DEBFF, Amber = 0xFFC24A, Lime = 0x8CFF6B;

    /// <summary>
    /// The order matters: i % 2 alternates the first two entries, i % 2 * 3 picks the first and
    /// fourth, i % 4 leaves out the last, and obstacle liveries index it too.
    /// </summary>
    static readonly uint[] Tubes = [Pink, Aqua, Amber, Lime, 0xA66BFF];

    protected override Color Accent => Palette.Magenta;

    protected override Vector2? ShadowFall => null;

    /// <summary>
    /// Adds one narrow road for each name in SingleLines, where the first gets 6 chevrons and the
    /// others 12, and then the fork. The fork starts as a full-width deck whose x is scaled by
    /// LineHalfWidth / Kerb at z = 2, so its edge lies at LineHalfWidth, and by 1 at z = 18, where
    /// it has the full width.
    /// </summary>
    public override void Register(Catalog catalog)
    {
        base.Register(catalog);
        foreach (var (variant, name) in TrackRoads.SingleLines.Index())
        {
            AddRoad(catalog, name, dice => Viaduct(dice, LineHalfWidth, columns: 1)
                + Along(variant == 0 ? 6 : 12, _ => Chevron(0.7f).Laid(0, 0)).Paint(0x5A58B5).Glowing());
        }

        // Cut first, so that the deck has corners to widen by.
        AddRoad(catalog, TrackRoads.Fork, dice => Viaduct(dice, Kerb, columns: 3).Sliced(2)
            .Warped(point => point with { X = point.X * Maths.Lerp(LineHalfWidth / Kerb, 1, (point.Z - 2) / 16) }));
    }

    /// <summary>
    /// The switch is wrapped in parentheses so that one Paint and Glowing cover whichever marking
    /// was chosen. i % 3 * 1.8f - 1.8f cycles through x = -1.8, 0 and 1.8; the circuit traces use
    /// -2 because they bend 0.5 to the right.
    /// </summary>
    protected override Shape Road(int variant, Dice dice) => Group(
        Viaduct(dice, Kerb, columns: 3),
        LaneDashes(8, 3.4f, 0.06f).Paint(0x7D8BF0).Glowing(),
        (variant switch
        {
            0 => Along(2, _ => Across(3, 5.4f, Chevron(0.9f).Repeated(3, 0, 0.9f, 0)).Laid(0, 0)),
            1 => Along(5, i => Hoop(0.7f, 0.07f, 6).Laid(i % 3 * 1.8f - 1.8f, 0)),
            2 => Strewn(dice, 5, () => Crack(dice, 3), reach: 1.5f),
            _ => Along(4, i => (Stroke(0.06f, (0, -3), (0, 0), (0.5f, 0.7f), (0.5f, 2.5f)) + Disc(0.16f, 6).At(0.5f, 2.5f, 0))
                .Laid(i % 3 * 1.8f - 2, 0)),
        }).Paint(variant == 2 ? 0x9A4FB0u : 0x5A58B5u).Glowing());

    /// <summary>
    /// Builder order fixes where each building stands, and Air places its fires by the slot of
    /// Wrecked. In the traffic far below, i % 2 * 2 - 1 is -1 or 1, so red lights stay on the left
    /// and pale ones on the right. The last strip closes the view at street level, which would
    /// otherwise be open beneath the deck.
    /// </summary>
    protected override Shape Roadside(int variant, Dice dice) => Group(
        variant switch
        {
            0 => Right(dice, Setback, Tower, Rooftop, Tower, Screen) + Left(dice, Setback, Screen, Tower, Rooftop, Tower)
                + Along(3, i => Arch(Tubes[i % 2])),
            1 => Right(dice, Setback, Screen, Wrecked, Rooftop, Tower) + Left(dice, Setback, Tower, Rooftop, BigWheel, Rooftop),
            2 => Right(dice, Setback, Rooftop, Spire, Screen, Tower) + Left(dice, Setback, Tower, Screen, Tower, Wrecked)
                + Skyway().At(0, 0, 27),
            _ => Right(dice, Setback, Tower, Rooftop, BigWheel, Screen)
                + Left(dice, Setback, Rooftop, Spire, Screen, Tower) + Arch(Amber).At(0, 0, 6),
        },
        Right(dice, 16, FarTower, FarTower, FarTower) + Left(dice, 16, FarTower, FarTower, FarTower),
        Along(30, i => Pane(0.16f, dice.Range(1, 3)).Paint(i % 2 == 0 ? 0xFF5A7Au : 0xFFE9A8u)
            .Glowing().Laid((i % 2 * 2 - 1) * dice.Range(2, 5.5f), 0, layer: 4)).At(0, StreetLevel, 0),
        Strip(-Outskirts, Outskirts, StreetLevel).Paint(0x171240));

    /// <summary>
    /// Fire and sparks sit at Wrecked: second on the right in variant 1 and fourth on the left in
    /// variant 2. Other variants have no such building and get no emitters.
    /// </summary>
    protected override Emitter[] Air(int variant) => variant switch
    {
        1 => [.. Blaze(8, 3, 14), Effects.Sparks(Palette.Cyan).Scaled(1.5f).Every(0.9f).At(6.2f, 4, 12)],
        2 => [.. Blaze(-8, 3, 36), Effects.Sparks(Palette.Cyan).Scaled(1.5f).Every(0.9f).At(-6.2f, 4, 34)],
        _ => [],
    };

    /// <summary>
    /// Serves both the full road and the single line, so positions derive from halfWidth.
    /// Reflections alternate sides and stay within 0.6 of halfWidth - 0.5, which is 0.42 from the
    /// middle on a 1.2 line. The edge group is built for positive x and then mirrored. Its strip is
    /// coloured by position: the outer edge passes the halfWidth - 0.1 test and turns blue, while
    /// the inner edge keeps the deck colour.
    /// </summary>
    static Shape Viaduct(Dice dice, float halfWidth, int columns) => Group(
        Paving(dice, -halfWidth, halfWidth, columns, 24, Deck, 0.09f).Glowing(),
        Along(6, i => Reflection(Tubes[i % 2]).Laid((i % 2 * 2 - 1) * (halfWidth - 0.5f) * dice.Range(0.2f, 0.6f), 0)).At(0, -Lift / 2, 0),
        Group(
            Strip(halfWidth - 0.5f, halfWidth, Lift).Paint(point => Tone(point.X > halfWidth - 0.1f ? 0x3F7FC4 : Deck)).Glowing(),
            Ledge(halfWidth + 0.14f, 0.28f, 0.9f, -0.7f).Paint(Night, 0x4A48A0),
            Ledge(halfWidth + 0.14f, 0.1f, 0.07f, 0.2f).Paint(Aqua).Glowing(),
            Along(8, _ => Block(0.14f, 0.6f, 0.14f).Paint(Night) + Block(0.18f, 0.16f, 0.18f).Paint(Pink).Glowing().At(0, 0.6f, 0))
                .At(halfWidth + 0.14f, 0.2f, 0)).Mirrored());

    /// <summary>A tube's light, smeared along the wet deck.</summary>
    static Shape Reflection(uint tube) => Lathe(8, (1, 0), (0, 0)).Turned(-90, 0, 0)
        .Paint(point => Color.Lerp(Tone(Deck), Tone(tube), 0.4f * (1 - point.Length()))).Scaled(0.45f, 2.6f, 1).Glowing();

    /// <summary>A building that rises from the street far below to <paramref name="top"/>, lit by the glow down there.</summary>
    static Shape Shaft(Dice dice, float width, float top, float windowStep = 1.5f)
    {
        const float LowestWindow = -8;
        // The cast rounds down so that the top row stays below the roof: top 9 with step 1.5 gives
        // 17 / 1.5, so 11 rows, the last at y = 7. top has to lie above LowestWindow for there to
        // be a row.
        var floors = (int)((top - LowestWindow) / windowStep);
        var (lamp, tube) = (dice.Pick<uint>(0xFFD98A, 0x8FE8FF, 0xFF9AD9), dice.Pick<uint>(Tubes));
        // The body runs from StreetLevel to top, but windows and the corner tube start only at
        // LowestWindow.
        return Group(
            Block(width, top - StreetLevel, width).Paint(0x5B2A8C, dice.Pick<uint>(0x23205E, 0x1C2C66)).At(0, StreetLevel, 0),
            OnWalls(width, width, span => Group(
                Grid((int)(span / windowStep), floors, windowStep, windowStep, (_, _) => Window()).At(0, LowestWindow, 0),
                Pane(span, 0.2f).Paint(tube).At(0, top - 0.1f, 0))).Glowing(),
            Block(0.16f, top - LowestWindow, 0.16f).Paint(tube).Glowing().At(-width / 2, LowestWindow, -width / 2));

        // Half of the windows are left Empty, so the dark wall shows through; the others share the
        // building's lamp colour at varying brightness.
        Shape Window() => dice.Chance(0.5f) ? Pane(windowStep * 0.6f, windowStep * 0.42f).Paint(Tone(lamp, dice.Range(0.5f, 1))) : Empty;
    }

    /// <summary>A dark panel in a tube of light.</summary>
    static Shape NeonSign(float width, float height, uint tube, Shape picture) => Group(
        Box(width, height, 0.2f).Paint(Color.Lerp(Tone(Night), Tone(tube), 0.25f)),
        Frame(width, height, 0.12f).Paint(tube).At(0, 0, -0.13f),
        picture.At(0, 0, -0.13f)).Glowing();

    /// <summary>
    /// The sign is centred at x = -4.1, clear of the wall at -3.25, and so hangs on the road side.
    /// </summary>
    static Shape Tower(Dice dice) => Group(
        Shaft(dice, 6.5f, dice.Range(9, 17)),
        NeonSign(1.5f, 3.4f, dice.Pick<uint>(Tubes), Lettering(dice.Pick("中央", "大吉", "山茶", "出口", "日出"), 1.1f).Paint(0xFFF3FB))
            .Turned(0, 0, dice.Chance(0.3f) ? 12 : 0).At(-4.1f, dice.Range(2.5f, 6), -3)).At(3.6f, 0, 0);

    static Shape FarTower(Dice dice) => Shaft(dice, 8, dice.Range(6, 20), windowStep: 2.6f).At(dice.Range(3, 9), 0, 0);

    /// <summary>
    /// The roof lies at -1.5, below the deck, so that its top can be seen from the road.
    /// </summary>
    static Shape Rooftop(Dice dice)
    {
        var tube = dice.Pick<uint>(Tubes);
        // The mast is 5 high and ends at 3.5; the lamp of radius 0.22 at 3.7 sits on its tip.
        return Group(
            Shaft(dice, 7, -1.5f),
            (Hoop(2.2f, 0.16f) + Flat(Outline.Star(1.4f, 0.6f))).Paint(tube).Glowing().Laid(0, 0, layer: 3).At(0, -1.5f, 0),
            Truss(0.5f, 5, 0.06f).Paint(0x6A68C8).At(2, -1.5f, 2) + Sphere(0.22f, 5).Paint(Palette.Red).Glowing().At(2, 3.7f, 2))
                .At(2.6f, 0, 0);
    }

    /// <summary>
    /// The posts reach 3.5 and the panel's lower edge is at 3.1, so they overlap and the screen
    /// does not float.
    /// </summary>
    static Shape Screen(Dice dice) => Group(
        Shaft(dice, 6.5f, 2),
        ObstacleParts.Ends(3, Block(0.2f, 1.5f, 0.2f)).Paint(Night).At(-1, 2, -2),
        NeonSign(5, 3.4f, dice.Pick<uint>(Tubes), Advert(dice)).Turned(0, 20, dice.Spread(6)).At(-1.6f, 4.8f, -2.4f)).At(3.6f, 0, 0);

    /// <summary>
    /// Pictures are drawn around the origin, and NeonSign moves them onto its panel. The bars are
    /// raised by half their height before scaling, so they grow from the base at -1.3 up to 1.3 at
    /// most.
    /// </summary>
    static Shape Advert(Dice dice) => dice.Pick(0, 1, 2) switch
    {
        0 => Group(
            Flat((-1.4f, 0), (1.4f, 0), (0.9f, -0.9f), (0.5f, -1.2f), (-0.5f, -1.2f), (-0.9f, -0.9f)).Paint(Pink),
            Across(3, 2.1f, Stroke(0.13f, (0, 0.3f), (0.2f, 0.6f), (-0.1f, 0.9f), (0.1f, 1.25f))).Paint(Amber)),
        1 => Group(
            Disc(1, 14).Paint(Pink, Amber),
            Hoop(1.9f, 0.2f, 16).Scaled(1, 0.3f, 1).Turned(0, 0, 18).Paint(Aqua).Raised()),
        _ => Grid(7, 1, 0.6f, 0, (i, _) =>
            Pane(0.42f, 1).At(0, 0.5f, 0).Scaled(1, dice.Range(0.7f, 2.6f), 1).Paint(Aqua, Tubes[i % 2 * 3])).At(0, -1.3f, 0),
    };

    static Shape Wrecked(Dice dice) => Group(
        Shaft(dice, 6.5f, 2.5f),
        BrokenWall(dice, 6.5f, 1, 6).Paint(0x23205E, 0x4A48A0).At(0, 2.5f, 1),
        Rubble(dice, 1.8f, Tone(0x4A48A0)).At(-1, 2.6f, -1),
        NeonSign(3.4f, 1.6f, Pink, Flat(Outline.Bolt(1.3f)).Paint(Amber)).Turned(0, 0, 52).At(-3.3f, 2.2f, -3.5f)).At(3.6f, 0, 0);

    /// <summary>
    /// Lathe points are radius and height. The dish runs from 7 to 10.2 around the needle, and the
    /// glowing band's 2.85 radius keeps it just outside the 2.8 rim. The rings shrink by 0.15 each
    /// as they climb.
    /// </summary>
    static Shape Spire(Dice dice) => Group(
        Lathe(8, (2, StreetLevel), (0.6f, 7), (0.5f, 12), (0, 18)).Paint(0x5B2A8C, 0x6A68C8),
        Lathe(12, (0.6f, 7), (2.8f, 8.4f), (2.8f, 9.2f), (0.5f, 10.2f)).Paint(0x2C2A75),
        Lathe(12, (2.85f, 8.55f), (2.85f, 9.05f)).Paint(Aqua).Glowing(),
        Each(4, i => Torus(1.7f - i * 0.15f, 0.1f, 10, 3).At(0, i * 1.9f - 0.5f, 0)).Paint(dice.Pick(Pink, Lime)).Glowing()).At(2.4f, 0, 0);

    /// <summary>
    /// Ten spokes 36 degrees apart run from the hub to the rim at 4.6, where the cabins sit. The
    /// legs reach 7 below a hub at y = 6, so they stand on the shaft's roof at -1; changing one of
    /// these heights means changing the others.
    /// </summary>
    static Shape BigWheel(Dice dice) => Group(
        Shaft(dice, 7, -1),
        Group(
            Hoop(4.6f, 0.2f, 20).Paint(Pink),
            Hoop(2.8f, 0.12f, 16).Paint(Aqua),
            Each(10, i => (Pane(0.08f, 4.6f).At(0, 2.3f, 0.05f).Paint(0xA66BFF) + Disc(0.5f, 6).Paint(Tubes[i % 4]).Raised(0, 4.6f))
                .Turned(0, 0, i * 36)),
            Stroke(0.3f, (-2.2f, -7), (0, 0), (2.2f, -7)).Paint(0x6A68C8).Raised(),
            Disc(0.7f).Paint(Amber).Raised(layer: 2)).Glowing().Turned(0, 15, 0).At(0, 6, 0)).At(3.8f, 0, 0);

    static Shape Arch(uint tube)
    {
        // Only the right half is listed, from below the deck to the middle. The last point has x =
        // 0 so that the mirrored half meets it.
        Vector3[] half = [new(3.2f, -3, 0), new(4.8f, 0, 0), new(4.8f, 5.8f, 0), new(2.8f, Overhead - 0.4f, 0), new(0, Overhead - 0.4f, 0)];
        // The lit tube is shifted 0.25 toward the viewer, more than the dark pipe's 0.24 radius,
        // so it is not buried inside it.
        return (Pipe(0.24f, 4, half).Paint(0x2C2A75) + Pipe(0.09f, 4, half).Paint(tube).Glowing().At(-0.1f, -0.1f, -0.25f)).Mirrored();
    }

    /// <summary>
    /// The cabin is raised to Overhead as a group, while the pillars are added afterwards with
    /// their own position. Their length is Overhead - StreetLevel, which brings them from the
    /// street up to the cabin's centre line.
    /// </summary>
    static Shape Skyway() => Group(
        Box(16, 1.5f, 1.2f).Paint(0x2C2A75),
        Across(12, 15, Pane(0.9f, 0.7f)).Paint(0xFFD98A, Pink).Glowing().At(0, 0, -0.63f),
        Pane(16, 0.1f).Repeated(2, 0, 1.3f, 0).Paint(Aqua).Glowing().At(0, -0.65f, -0.63f)).At(0, Overhead, 0)
        + ObstacleParts.Ends(12, Block(0.7f, Overhead - StreetLevel, 0.7f)).Paint(0x5B2A8C, 0x2C2A75).At(0, StreetLevel, 0);
}
