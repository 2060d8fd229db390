/*
 * Builds a city from scenery alone, setting no plots. One palette ties it together: streets,
 * towers and the raised line all take their glow from Neon.
 */
using static Korvanta.Content.Island;
using static Korvanta.Content.Masonry;
using static Korvanta.Content.Miniatures;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The fifth city, which was never harmed: neon towers over an elevated line.</summary>
static class NeonCity
{
    /// <summary>
    /// Static initialisers run in textual order, so above City this is filled before any builder
    /// can read it.
    /// </summary>
    static readonly uint[] Neon = [0xFF4FC8, 0x5CF2FF, 0xFFE14D, 0xA878FF];

    public static Diorama City { get; } = new(Streets, Pool, Town, Skyway);

    static Shape Streets() => Ground(0x2A2760, 0xFF4FC8, 0x4A3A8C, 0x1A1540) + Street(0, -40.5f, 0, 40.5f, 0x1A1840, Neon[1])
        + Street(-24, 6, 24, 6, 0x1A1840, Neon[0]);

    static Shape Pool() => Tile(12, 9).Paint(0x4A46C8).At(-10, 0, -31);

    /// <summary>
    /// Taking the next colour for the sign keeps it different from the tower's glow; plot 3 pairs
    /// the last colour with the first. Both 4s must match Neon's length.
    /// </summary>
    static Shape[] Town() =>
    [
        .. new (float X, float Z, float Height)[]
        {
            (-19, 28, 20), (-10, 32, 30), (0, 36, 38), (10, 32, 27), (19, 28, 22), (-16, 15, 13), (-7, 16, 19), (8, 16, 16), (17, 15, 12),
            (-16, -4, 9), (-7, -3, 12), (8, -3, 10), (17, -4, 7), (8, -30, 5), (15, -28, 7),
        }.Select((plot, i) => Tower(plot.Height, Neon[i % 4], Neon[(i + 1) % 4]).At(plot.X, 0, plot.Z)),
    ];

    static Shape Tower(float height, uint glow, uint sign) => Group(
        House(6, height, 6, 0x37317E, glow, 0x221E56), Posts(6, height, 6, 0.16f, glow).Glowing(),
        Ledge(6.7f, 6.7f, glow).Glowing().At(0, height - 0.5f, 0),
        Signboard(4.4f, 1.6f, sign).Glowing().At(0, height + 1.2f, -2), Cone(0.2f, 0, height / 5, 4).Paint(White).At(1.5f, height, 1));

    /// <summary>
    /// Modelled about z 0, then moved as a whole. Coaches 5 long stand 10.6 / 2 = 5.3 apart, so
    /// they read as one train.
    /// </summary>
    static Shape Skyway() => Group(
        Block(44, 0.7f, 2.6f).Paint(0x5A52B8).At(0, 5, 0), Pane(44, 0.3f).Paint(Neon[1]).Glowing().At(0, 5.35f, -1.36f),
        Spread(5, 36, Block(1, 5, 1).Paint(0x37317E)), Spread(3, 10.6f, Coach(White)).At(-4, 5.5f, 0)).At(0, 0, -18);
}
