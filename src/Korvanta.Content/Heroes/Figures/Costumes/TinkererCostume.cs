/*
 * Supplies the tinkerer's build, colours and face, and adds goggles, an aerial, round shoulder
 * plates and a loaded back to the base uniform.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The round-shouldered tinkerer: goggles, an aerial, and half a workshop on his back.</summary>
sealed class TinkererCostume : Costume
{
    public override Physique Build { get; } = new(Shoulder: 0.265f, Girth: 0.245f, Limb: 0.06f);

    protected override Color Suit => Color.Hex(0x2F6147);
    protected override Color Armour => Color.Hex(0x74D94F);
    protected override Color Trim => Color.Hex(0xFFF0C9);
    protected override Color Lamp => Palette.Orange;
    protected override CapeCut CapeCut { get; } = new(
        Color.Hex(0xFFD23F), Color.Hex(0xC28A1B), Color.Hex(0x2F8F4E), Length: 0.54f, Width: 0.56f, Notch: 0.06f);

    /// <summary>
    /// Mirrored applies to the goggles alone, so the aerial stays on the left. The ball's centre is
    /// 0.02 above the rod's end and its radius is 0.04, which hides the tip.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Torus(0.205f, 0.022f, 14, 4).Turned(-28, 0, 0).At(0, 0.075f, -0.03f).Paint(Palette.Wood),
        (Cylinder(0.072f, 0.06f, 10, 0.015f).Paint(Palette.Gold)
            + Dome(0.052f, 8).Scaled(1, 0.5f, 1).At(0, 0.058f, 0).Paint(Palette.Glass).Glowing(0.6f))
            .Turned(48, 12, 0).At(0.075f, 0.14f, 0.125f).Mirrored(),
        Rod(new(-Skull - 0.02f, 0, 0), new(-Skull - 0.07f, 0.33f, -0.04f), 0.01f).Paint(Palette.Steel),
        Sphere(0.04f, 8).At(-Skull - 0.07f, 0.35f, -0.04f).Paint(Lamp).Glowing());

    /// <summary>
    /// A negative Frown raises the inner ends of the brows. The three dots on each cheek stand at x
    /// 0.082, 0.097 and 0.112, with the middle one 0.011 lower, on layer 2 so that the blush does
    /// not cover them.
    /// </summary>
    protected override Shape Face() =>
        new Features(Palette.Skin, Hair: Color.Hex(0xE8772E), Eyes: Palette.Leaf, Frown: -12) { Grin = 0.044f }.Model()
        + Features.Inked(Each(3, i => Decals.Disc(0.005f, 4).At(0.082f + i * 0.015f, -0.074f - i % 2 * 0.011f, 0)).Mirrored(), layer: 2)
            .Paint(Palette.Wood);

    protected override Shape Pauldron() =>
        Sphere(0.135f, 12).At(0.01f, 0.02f, 0).Paint(Armour.Shaded(0.8f), Armour)
        + Slab(0.04f, 0.008f, Outline.Star(0.075f, 0.055f, 6)).Turned(0, 90, 20).At(0.14f, 0.04f, 0).Paint(Palette.Gold);

    /// <summary>
    /// The whole load is rigid on the chest bone. Its positions are plain numbers that do not
    /// follow Build: a change of Girth would move Back, now about -0.2, but leave the drum at z
    /// -0.26.
    /// </summary>
    protected override Shape Extras() => Group(
        Limb(new(-0.17f, 1.07f, -0.26f), new(0.17f, 1.07f, -0.26f), 0.095f, 0.095f, 10).Paint(Palette.Orange),
        Torus(0.096f, 0.014f, 10, 4).Turned(0, 0, 90).At(0.11f, 1.07f, -0.26f).Paint(Trim).Mirrored(),
        Slab(0.04f, 0.008f, (-0.025f, 0), (0.025f, 0), (0.025f, 0.26f), (0.09f, 0.31f), (0.08f, 0.42f), (0.035f, 0.43f), (0.035f, 0.35f),
            (-0.035f, 0.35f), (-0.035f, 0.43f), (-0.08f, 0.42f), (-0.09f, 0.31f), (-0.025f, 0.26f))
            .Turned(0, 0, -28).At(0.17f, 1.08f, -0.26f).Paint(Palette.Concrete)).On(Bone.Chest);
}
