/*
 * Composes street furniture, vehicles and people from Shape primitives, mostly standing on y 0 so
 * that callers need only place them. Larger pieces reuse smaller ones: Bunting feeds pennants to
 * Garland, and Car and Coach share Wheels.
 */
using static Korvanta.Content.Masonry;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The small things that fill the dioramas' streets. Vehicles lie along x.</summary>
static class Miniatures
{
    /// <summary>
    /// Bunting wraps by the array's length, but Metropolis also reads index 4 directly, so keep at
    /// least five entries.
    /// </summary>
    public static readonly uint[] Gaudy = [0xF0414F, Gilt, 0x3FA9F5, 0x55C86A, 0xFF7AC0, 0xFF8A00];

    public static Shape Tree(uint leaves = 0x58C85A) => Group(
        Rod(Vector3.Zero, new(0, 1.4f, 0), 0.22f, 4).Paint(Palette.Wood),
        (Sphere(1.3f, 6).At(0, 2.3f, 0) + Sphere(0.8f, 5).At(0.8f, 1.7f, -0.4f)).Roughened(0.12f, 2)
            .Paint(Color.Hex(leaves).Shaded(0.7f), Color.Hex(leaves)));

    /// <summary>
    /// Three cones of radius 1.4, 1.05 and 0.7, each 1.8 tall but set only 1 apart, so that every
    /// tier overlaps the next by 0.8.
    /// </summary>
    public static Shape Pine() => Each(3, i => Lathe(6, (1.4f - i * 0.35f, 0), (0, 1.8f)).Paint(0x1F7A66, 0xF0FFFF).At(0, 0.4f + i, 0))
        .Faceted();

    public static Shape StreetLamp() => Rod(Vector3.Zero, new(0, 2.6f, 0), 0.09f, 4).Paint(Slate) + Bulb(0.36f, WarmLight).At(0, 2.8f, 0);

    public static Shape Bulb(float radius, uint color) => Sphere(radius, 5).Paint(color).Glowing();

    public static Shape Lantern(float radius = 0.42f) =>
        Egg(radius, radius * 0.85f, radius, 6).Paint(0xFF9A3C, 0xFF3838).Glowing() + Pane(radius * 0.6f, radius * 2.5f).Paint(Gilt);

    public static Shape Flag(uint color, float height = 3.2f) =>
        Rod(Vector3.Zero, new(0, height, 0), 0.08f, 4).Paint(White)
            + Flat((0, 0), (1.7f, -0.5f), (0, -1.1f)).Paint(color).Glowing(0.4f).At(0, height, 0);

    /// <summary>A sagging line hung with ornaments.</summary>
    public static Shape Garland(Vector3 from, Vector3 to, Func<int, Shape> ornament, float spacing = 1.3f)
    {
        // Rounds down, so ends closer than one spacing get a bare, straight line. A distance of
        // 13.6 at 0.9 gives 15 ornaments.
        var count = (int)(Vector3.Distance(from, to) / spacing);
        // The sine is zero at both ends, which keeps them fixed, and the middle drops by count *
        // 0.1, or 1.5 for 15 ornaments; closer spacing therefore also deepens the sag.
        Vector3 Along(float share) => Vector3.Lerp(from, to, share) - Vector3.UnitY * float.SinPi(share) * count * 0.1f;
        return Pipe(0.05f, 3, [.. Enumerable.Range(0, 5).Select(i => Along(i / 4f))]).Paint(Slate)
            + Each(count, i => ornament(i).At(Along((i + 0.5f) / count)));
    }

    public static Shape Bunting(Vector3 from, Vector3 to) =>
        Garland(from, to, i => Flat((-0.38f, 0), (0.38f, 0), (0, -0.85f)).Paint(Gaudy[i % Gaudy.Length]).Glowing(0.5f), spacing: 0.9f);

    public static Shape Car(uint color) => Group(
        Block(2.5f, 0.65f, 1.2f, 0.2f).Paint(color).At(0, 0.3f, 0),
        Block(1.4f, 0.5f, 1.05f).Tapered(0.75f, 0.9f).Paint(0xBDEBFF).At(-0.1f, 0.95f, 0),
        Tile(1.1f, 1).Paint(color).At(-0.1f, 1.48f, 0),
        Wheels(2, 1.5f, 1.2f));

    /// <summary>
    /// The window boxes are 1.76 deep in a body of 1.7, so one box shows on both flanks. Their
    /// number is the whole part of the length: 5 gives five windows, 3.7 / 4 = 0.925 apart.
    /// </summary>
    public static Shape Coach(uint color, float length = 5) => Group(
        Block(length, 1.7f, 1.7f, 0.25f).Paint(color).At(0, 0.3f, 0),
        Spread((int)length, length - 1.3f, Box(0.72f, 0.62f, 1.76f).Paint(0xCDF1FF).Glowing(0.6f)).At(0, 1.35f, 0),
        Block(length - 1, 0.18f, 1.2f).Paint(White).At(0, 2, 0),
        Wheels(2, length - 2, 1.7f));

    /// <summary>
    /// The count is per side. Around adds a copy turned by half a circle, which puts the far wheels
    /// in place with their faces outward, so 2 gives four wheels.
    /// </summary>
    public static Shape Wheels(int count, float span, float track) =>
        Spread(count, span, Flat(Outline.Circle(0.38f, 8)).Paint(Palette.Rubber).At(0, 0.42f, -track / 2 - 0.05f)).Around(2);

    public static Shape Container(uint color) => Block(4, 1.7f, 1.8f).Paint(color)
        + Spread(7, 3.3f, Pane(0.2f, 1.4f).Paint(Color.Hex(color).Shaded(0.72f))).At(0, 0.85f, -0.95f);

    /// <summary>Townsfolk, come out to celebrate, within a rectangle about the origin.</summary>
    public static Shape Crowd(int count, float width, float depth) => Scatter(count, count + (int)width, dice =>
        (Lathe(5, (0.3f, 0), (0.17f, 0.8f)).Paint(dice.Pick(Gaudy)) + Sphere(0.24f, 4).Paint(Palette.Skin).At(0, 1, 0))
        .At(dice.Spread(width / 2), 0.1f, dice.Spread(depth / 2)));

    /// <summary>
    /// An even number of gores lets the two colours alternate all the way round; with an odd one,
    /// two neighbours would match.
    /// </summary>
    public static Shape Balloon(uint color) => Group(
        Each(10, i => Sheet(1, 6, (across, up) => Gore((i + across) / 10, up)).Paint(i % 2 == 0 ? color : White)).Glowing(0.3f),
        Posts(0.7f, 1, 0.7f, 0.04f, Slate).At(0, -1, 0),
        Block(0.9f, 0.7f, 0.9f).Paint(Palette.Wood).At(0, -1.6f, 0));

    static Vector3 Gore(float around, float up)
    {
        // The 0.01 keeps the mouth open, with a radius of about 0.33 at up 0, and squaring up
        // moves the widest part to roughly 0.7 of the height. At the crown rounding can take the
        // sine below zero, where the root would be NaN, hence the Max.
        var radius = 2.3f * MathF.Sqrt(Math.Max(float.SinPi(0.01f + 0.99f * up * up), 0)) * (0.8f + 0.2f * up);
        return new(radius * float.CosPi(2 * around), 5 * up, radius * float.SinPi(2 * around));
    }
}
