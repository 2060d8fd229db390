/*
 * Gives the widest hero his build, colours and cape, and swaps the usual shoulders and hands for
 * bigger ones while adding a brim and a lamp to the base helmet; the base constructor's models
 * call these overrides.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The heavy one: a hard hat, a barrel chest and gauntlets as big as his head.</summary>
sealed class BruiserCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.33f, Girth: 0.26f, Limb: 0.075f);

    protected override Color Suit => Color.Hex(0x5A4238);
    protected override Color Armour => Color.Hex(0xFFAE26);
    protected override Color Trim => Color.Hex(0x4B5268);
    protected override Color Lamp => Color.Hex(0xFFF2B8);
    protected override CapeCut CapeCut { get; } = new(
        Color.Hex(0x3568D4), Color.Hex(0x22418C), Palette.Gold, Length: 0.46f, Width: 0.66f, Notch: 0);

    protected override Shape Helmet() => Group(
        base.Helmet(),
        Lathe(14, (0, 0), (0.275f, 0), (0.275f, 0.025f), (0.2f, 0.05f)).Turned(-8, 0, 0).At(0, 0.085f, 0.005f).Paint(Armour),
        Box(0.09f, 0.09f, 0.3f, 0.03f).At(0, 0.2f, -0.02f).Paint(Trim),
        (Cylinder(0.06f, 0.06f, 8).Paint(Trim) + Cylinder(0.043f, 0.068f, 8).Paint(Lamp).Glowing()).Turned(90, 0, 0).At(0, 0.195f, 0.12f));

    /// <summary>
    /// The pane is Skull * 0.32 = 0.072 wide, so it fits inside a smile that is twice the Grin,
    /// 0.112, across the top. Layer 2 lifts it over the lips on layer 1.
    /// </summary>
    protected override Shape Face() =>
        new Features(Color.Hex(0xD99A68), Hair: Color.Hex(0x33262A), Eyes: Palette.Wood, Frown: 20) { Grin = 0.056f }.Model()
        + Features.Inked(Pane(Skull * 0.32f, 0.011f).At(0, -0.089f, 0), layer: 2).Glowing(0.6f);

    protected override Shape Pauldron() =>
        (Box(0.23f, 0.16f, 0.26f, 0.055f).Paint(Armour) + Box(0.06f, 0.17f, 0.27f, 0.02f).Paint(Trim))
            .Turned(0, 0, -18).At(0.02f, 0.04f, 0);

    /// <summary>
    /// The three knuckles start at z -0.065 and step by 0.075, which centres them on the fist at z
    /// 0.01. The last shift moves the whole gauntlet 0.035 outward from the wrist.
    /// </summary>
    protected override Shape Gauntlet() => Group(
        Cylinder(0.135f, 0.17f, 8, 0.03f).At(0, -0.02f, 0).Paint(Armour),
        Torus(0.132f, 0.014f, 8, 4).At(0, 0.07f, 0).Paint(Lamp).Glowing(),
        Box(0.23f, 0.2f, 0.25f, 0.055f).At(0, -0.1f, 0.01f).Paint(Trim),
        Box(0.16f, 0.07f, 0.06f, 0.02f).Repeated(3, 0, 0, 0.075f).At(0.02f, -0.19f, -0.065f).Paint(Armour)).At(0.035f, 0, 0);
}
