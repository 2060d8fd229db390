/*
 * Supplies the build, colours and face of the first hero, and adds a crest to the base helmet.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The balanced one: a crested helmet and a red cape.</summary>
sealed class CourierCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.235f, Girth: 0.19f, Limb: 0.058f);

    protected override Color Suit => Color.Hex(0x1F5A78);
    protected override Color Armour => Color.Hex(0x22D3C5);
    protected override Color Trim => Palette.Snow;
    protected override Color Lamp => Palette.Gold;
    protected override CapeCut CapeCut { get; } = new(
        Color.Hex(0xFF5A47), Color.Hex(0xB8322F), Palette.Lamp, Length: 0.6f, Width: 0.58f, Notch: -0.06f);

    /// <summary>
    /// The crest is drawn from the side with +x forward, and the turn of -90 lays it along the
    /// middle of the head. Its outline passes through (0, 0), the head's centre, so the lower edge
    /// stays buried.
    /// </summary>
    protected override Shape Helmet() => base.Helmet()
        + Slab(0.06f, 0.015f, (0.16f, 0.13f), (0.08f, 0.255f), (-0.3f, 0.3f), (-0.2f, 0.16f), (-0.25f, 0.02f), (-0.15f, -0.14f), (0, 0))
            .Turned(0, -90, 0).Paint(Trim);

    protected override Shape Face() => new Features(Palette.Skin, Hair: Color.Hex(0x6B3F2A), Eyes: Palette.Teal, Frown: 10).Model();
}
