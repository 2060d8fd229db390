using static Korvanta.Content.Decals;
using static Korvanta.Content.Scenery;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The pieces that make an obstacle say the same thing in every scene. Obstacles are modelled centred in x and z.</summary>
static class ObstacleParts
{
    public const float Roof = Archetype.RoofHeight;

    /// <summary>How wide something that fills a lane is drawn.</summary>
    public const float Body = 1.62f;

    /// <summary>A vehicle's length, a little short of its place so that a row of them shows its joints.</summary>
    public const float Haul = 9.8f;
    public const float Nose = -Haul / 2 - Lift;

    const float RampLength = 8;

    /// <summary>How wide to draw something that spans one lane or all three.</summary>
    public static float SpanOf(Archetype archetype) => archetype.Size.X > Body ? 5.6f : Body;

    /// <summary>The board of something to jump over.</summary>
    public static Shape StripedBoard(float width, float height, Color first, Color second) => Group(
        Box(width, height, 0.14f).Paint(first),
        Stripes(width, height, first, second).At(0, 0, -0.07f - Lift)).Glowing(0.3f);

    /// <summary>The board of something to roll under, which points down in every lane.</summary>
    public static Shape DuckBoard(float width, Color board, Color arrow) => Group(
        Box(width, 0.62f, 0.16f, 0.05f).Paint(board),
        Across((int)(width / 0.5f), width - 0.1f, Chevron(0.42f).Scaled(1, 1.4f, 1).Turned(0, 0, 180)).Paint(arrow).At(0, 0, -0.1f))
            .Glowing(0.4f).At(0, 1.48f, 0);

    /// <summary>One at either end of a span.</summary>
    public static Shape Ends(float width, Shape piece) => piece.At(width / 2, 0, 0).Mirrored();

    public static Shape Wheels(float radius, params float[] places) => Group(places.Select(z =>
        Ends(Body - 0.24f, Axle(radius, 0.3f).Paint(Palette.Rubber)
            + Disc(radius / 2, 6).Paint(Palette.Concrete).Turned(0, -90, 0).At(0.17f, 0, 0)).At(0, radius, z)));

    /// <summary>Slats on top of a tall obstacle, which fills the foot of the screen as the camera passes over it.</summary>
    public static Shape Vents(Color paint) =>
        Pane(0.9f, 0.12f).Laid(0, -0.5f).Repeated(5, 0, 0, 0.25f).Paint(paint.Shaded(0.65f)).At(0, Roof, 0);

    /// <summary>A pane of glass with a streak of sky in it.</summary>
    public static Shape Windscreen(float width, float height) =>
        Pane(width, height).Paint(0x1E3560, 0x4F8FC8)
        + Flat((-0.3f, -0.5f), (-0.15f, -0.5f), (0.1f, 0.5f), (-0.05f, 0.5f)).Scaled(width, height, 1)
        .Paint(0x5590C8, 0xB5E2FA).At(0, 0, -Lift);

    /// <summary>A bumper, a grille and a pair of lamps.</summary>
    public static Shape Snout(Color lamps) => Group(
        Box(Body + 0.04f, 0.26f, 0.3f, 0.06f).Paint(Palette.Rubber).At(0, 0.36f, 0),
        Pane(0.6f, 0.06f).Repeated(3, 0, 0.11f, 0).Paint(Palette.Rubber).At(0, 0.66f, 0),
        Ends(1.1f, Disc(0.19f, 8).Paint(Palette.Rubber) + Disc(0.15f, 8).Paint(lamps).Glowing().Raised()).At(0, 0.8f, 0)).At(0, 0, Nose);

    /// <summary>Tilts what is modelled on level ground onto a ramp's slope.</summary>
    public static Shape OnSlope(Shape deck) => deck
        .Scaled(1, 1, float.Hypot(RampLength, Roof) / RampLength)
        .Turned(-float.RadiansToDegrees(MathF.Atan2(Roof, RampLength)), 0, 0).At(0, Roof / 2, 0);

    /// <summary>A ramp's boards, rails and arrows.</summary>
    public static Shape RampDeck(Color deck, Color rail, Color arrow, int boards) => OnSlope(Group(
        Each(boards, i => Box(Body - 0.1f, 0.1f, RampLength / boards)
            .Paint(deck.Shaded(i % 2 == 0 ? 1 : 0.88f)).At(0, 0, RampLength * ((i + 0.5f) / boards - 0.5f))),
        Ends(Body - 0.1f, Box(0.14f, 0.26f, RampLength)).Paint(rail).Glowing(0.4f),
        Chevron(1).Scaled(1, 1.4f, 1).Laid(0, -2.6f, layer: 5).Repeated(4, 0, 0, 1.75f).Paint(arrow).Glowing(0.7f)));

    /// <summary>Legs under a ramp.</summary>
    public static Shape Trestles(float thickness) =>
        Each(3, i => Ends(Body - 0.2f, Block(thickness, 0.85f * (i + 1) - 0.1f, thickness)).At(0, 0, -1.3f + 2.6f * i));

    /// <summary>Steep steps between two stringers, with an arrow that says they can be climbed.</summary>
    public static Shape Steps(Color tread, Color stringer, Color arrow) => Group(
        Each(6, i => Box(Body - 0.2f, Roof / 6, 1.5f - 0.25f * i)
            .Paint(tread.Shaded(0.7f), tread).At(0, Roof * (i + 0.5f) / 6, 0.25f + 0.125f * i)),
        Each(3, i => Chevron(0.5f).Paint(arrow).Glowing().At(0, Roof * (2 * i + 0.5f) / 6, -0.52f + 0.5f * i)),
        Ends(Body - 0.1f, Rod(new(0, 0, -0.75f), new(0, Roof + 0.15f, 0.85f), 0.1f) + Sphere(0.14f, 6).At(0, Roof + 0.15f, 0.85f))
            .Paint(stringer).Glowing(0.3f));

    /// <summary>A braced wooden box that stands on the origin.</summary>
    public static Shape Crate(float width, float height, float depth, Color wood) =>
        Block(width, height, depth).Paint(wood.Shaded(0.72f), wood.Shaded(0.85f))
        + Tile(width, depth).Paint(wood).At(0, height + Lift, 0)
        + Group(Brace(width, height).At(0, 0, -depth / 2 - Lift), Brace(depth, height).OnFlanks(width)).Paint(wood);

    static Shape Brace(float width, float height) =>
        (Frame(width - 0.14f, height - 0.14f, 0.14f)
            + Stroke(0.13f, (0.12f - width / 2, 0.12f - height / 2), (width / 2 - 0.12f, height / 2 - 0.12f))).At(0, height / 2, 0);
}
