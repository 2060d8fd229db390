using static Korvanta.Content.Shape;

namespace Korvanta.Content;

static class Clouds
{
    public static readonly Material Vapour = Finishes.Showpiece with { Name = "cloud", Shading = Shading.Unlit };

    public static readonly Mesh LeftBank = MeshOf(() => Bank(1).Flipped());
    public static readonly Mesh RightBank = MeshOf(() => Bank(2));

    /// <summary>The storm over a city that has not been reached, with a padlock on it.</summary>
    public static readonly Mesh Shroud = MeshOf(() => Group(
        Each(12, i => Puff(i, 8, Color.Hex(0x77809F), Color.Hex(0xDDE3F2)).At((i % 3 - 1) * (11 + i / 3 * 2), 5 + i / 3 * 3, -32 + i / 3 * 19)),
        Padlock().Turned(30, 0, 0).At(0, 29, -24)));

    static Shape Bank(int seed) => Group(
        White(seed, 5).At(24, -9, -42), White(seed + 2, 6).At(33, -3, -18), White(seed + 4, 6.5f).At(38, 0, 12), White(seed + 6, 7).At(40, -2, 40),
        White(seed + 8, 5).At(29, 30, -40 + seed * 9), White(seed + 10, 6).At(35, 24, -12 - seed * 7));

    static Shape White(int seed, float radius) => Puff(seed, radius, Color.Hex(0xB9CDF0), Color.White);

    static Shape Puff(int seed, float radius, Color below, Color above)
    {
        var dice = new Dice(seed);
        return Ball(1) + Each(4, i => Ball(dice.Range(0.55f, 0.75f)).At(radius * 0.95f, -radius * 0.2f, 0).Turned(0, i * 90 + dice.Spread(25), 0));

        Shape Ball(float share) => Egg(radius * share, radius * share * 0.8f, radius * share, 12)
            .Where((_, normal) => normal.Z - normal.Y * 0.4f < 0.6f).Paint(below, above);
    }

    static Shape Padlock() => Group(
        Torus(2.6f, 0.8f).Turned(90, 0, 0).Paint(Palette.Steel, Palette.Snow).At(0, 4, 0),
        Box(9, 7.5f, 3, 1).Paint(Palette.Orange, Palette.Gold),
        (Flat(Outline.Circle(1)) + Pane(0.9f, 2.2f).At(0, -1.2f, 0)).Paint(Palette.Ink).At(0, 0.7f, -1.6f));
}
