/*
 * Supplies the knight's build and colours, extends the base helmet and shoulders, and replaces the
 * usual drawn face with solid pieces on a dark blank.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The knight: black plate edged in gold, a plume, spiked shoulders and a cape to the ankles.</summary>
sealed class KnightCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.26f, Girth: 0.205f, Limb: 0.062f);

    protected override Color Suit => Color.Hex(0x23242F);
    protected override Color Armour => Color.Hex(0x3E4158);
    protected override Color Trim => Palette.Gold;
    protected override Color Lamp => Color.Hex(0xFFEFA0);
    protected override CapeCut CapeCut { get; } = new(
        Color.Hex(0x2B2C3F), Color.Hex(0xC42B45), Palette.Gold, Length: 0.72f, Width: 0.72f, Notch: -0.12f);

    /// <summary>
    /// The plume's eggs are moved up to Skull + 0.04 before they turn, so they swing round the
    /// head's centre and stay 0.265 from it, from upright to 105 degrees back.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Slab(
            0.03f, 0.008f, (-0.13f, 0), (0, -0.05f), (0.13f, 0),
            (0.17f, 0.14f), (0.06f, 0.07f), (0, 0.22f), (-0.06f, 0.07f), (-0.17f, 0.14f))
            .Turned(-14, 0, 0).At(0, 0.13f, 0.19f).Paint(Trim),
        Each(6, i => Egg(0.055f - i * 0.003f, 0.13f, 0.07f, 6).At(0, Skull + 0.04f, 0).Turned(-i * 21, 0, 0)).Paint(0xA31E38, 0xF23D55));

    /// <summary>
    /// These pieces skip Inked, so their positions are given directly on the head, close to the
    /// blank's front at z 0.118 + 0.13 = 0.248.
    /// </summary>
    protected override Shape Face() => Group(
        Features.Blank.Paint(0x14151E),
        Extrude(0.02f, (0, 0), (0.07f, 0), (0.09f, 0.045f), (0, 0.02f)).Turned(0, 20, 0).At(0.025f, -0.025f, 0.243f)
            .Paint(Lamp).Glowing().Mirrored(),
        Box(0.016f, 0.07f, 0.02f).Repeated(3, 0.04f, 0, 0).Turned(32, 0, 0).At(-0.04f, -0.11f, 0.225f).Paint(Trim));

    protected override Shape Pauldron() =>
        base.Pauldron().Scaled(1.25f) + Cone(0.05f, 0, 0.2f, 6).Turned(0, 0, -42).At(0.06f, 0.08f, 0).Paint(Trim);
}
