/*
 * Builds the cloud meshes and the padlock from simple shapes. Puff makes a single billow out of
 * overlapping balls, and Bank and Shroud spread such billows about. Shapes depend only on their
 * seeds, so a changed seed changes a cloud's form.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

static class Clouds
{
    /// <summary>
    /// HomeSky writes this material's colour, so whatever is drawn with it changes tint together.
    /// </summary>
    public static readonly Material Vapour = Finishes.Showpiece with { Name = "cloud", Shading = Shading.Unlit };

    static readonly Color Shade = Color.Hex(0xA9B4E6);

    /// <summary>Up and to the left on the screen, so that each billow's lit top stands out against the shaded foot of the next.</summary>
    static readonly Vector3 Sunward = Vector3.Normalize(new(-0.3f, 0.8f, 0.5f));

    public static readonly Mesh LeftBank = MeshOf(() => Bank(1).Flipped());
    public static readonly Mesh RightBank = MeshOf(() => Bank(2));

    /// <summary>What lies over a city that has not been reached. Only its tallest ruins stick out.</summary>
    public static readonly Mesh Shroud = MeshOf(() => Each(14, i =>
    {
        // Doubling i before dividing by 5 makes rows of three and two by turns. Puffs 0, 1 and 2
        // fall in row 0 at -1, 0 and 1; puffs 3 and 4 in row 1 at -0.5 and 0.5, filling the gaps.
        var (row, dice) = (i * 2 / 5, new Dice(i + 30));
        var across = (i * 2 % 5 - 2) / 2f;
        return Puff(i, dice.Range(5.5f, 7.5f))
            .At(across * (13 + row * 1.4f) + dice.Spread(1.5f), dice.Range(4, 8) + row * 1.6f, -35 + row * 12);
    }));

    public static readonly Mesh Padlock = MeshOf(() => Group(
        Torus(2.7f, 0.85f, 20, 8).Turned(90, 0, 0).Paint(Palette.Asphalt, Palette.Steel).At(0, 4.6f, 0),
        Box(9.4f, 7.9f, 3, 1).Paint(Color.Hex(0xF07A00), Color.Hex(0xFFE05A)).Glowing(0.25f),
        Sphere(0.4f, 6).Paint(Palette.Lamp).Glowing(0.6f).At(3.1f, -2.3f, -1.5f).Repeated(2, 0, 4.6f, 0).Mirrored(),
        Decals.Disc(2.3f, 18).Paint(Palette.Lamp, Palette.Orange).Glowing(0.4f).At(0, 0, -1.55f),
        (Decals.Disc(0.85f, 12) + Flat((0, 0.4f), (0.65f, -2), (-0.65f, -2))).Paint(Palette.Ink).At(0, 0.6f, -1.65f)));

    static Shape Bank(int seed) => Group(
        Puff(seed, 4.5f).At(24, -11, -42), Puff(seed + 2, 5).At(33, -5, -14), Puff(seed + 4, 6).At(39, -2, 26),
        Puff(seed + 8, 4.5f).At(30, 26, -40 + seed * 9));

    static Shape Puff(int seed, float radius)
    {
        // One dice serves all the balls, so their order decides their sizes. The four small ones
        // sit near 0, 60, 120 and 180 degrees, round one half of the big one.
        var dice = new Dice(seed);
        return Ball(1, 14)
            + Each(4, i => Ball(dice.Range(0.45f, 0.68f), 10)
                .At(Vector3.Transform(new Vector3(radius, -radius * 0.25f, 0), Quaternion.Euler(0, i * 60 + dice.Spread(15), 0))));

        // Faces that look backward are dropped: a normal of +z gives 1, over the limit of 0.5,
        // while straight up gives -0.4 and stays.
        Shape Ball(float share, int sides) => Egg(radius * share, radius * share * 0.8f, radius * share, sides)
            .Where((_, normal) => normal.Z - normal.Y * 0.4f < 0.5f)
            .Paint(point => Color.Lerp(Shade, Color.White, 0.55f + 0.75f * Vector3.Dot(point, Sunward) / (radius * share)));
    }
}
