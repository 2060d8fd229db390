/*
 * Shapes and moves the ray companion. Its wings are one outline cut twice, gold below dark, and
 * flap from joints close to the body while the tail sways in the same rhythm. The tail is part of
 * the hull's shape but is bound to the tail bone, so it shares the hull's material slot and still
 * moves by itself.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>A black ray edged in gold, which swims through the air on a ruby core.</summary>
sealed class RayPlane : PlaneDesign
{
    /// <summary>
    /// Begins and ends at x = 0, the wing's root, as Paired needs a shape modelled round its joint.
    /// </summary>
    static readonly (float X, float Z)[] WingOutline =
        [(0, 0.24f), (0.14f, 0.19f), (0.29f, 0.06f), (0.43f, -0.2f), (0.26f, -0.11f), (0.12f, -0.13f), (0, -0.21f)];

    public override Emitter[] Exhaust =>
        [Twinkles(Palette.Gold).Steady(12).Scaled(0.25f).FromBox(0.8f, 0.05f).Aimed(-Vector3.UnitZ, 15).At(0, 0, -0.2f)];

    protected override Vector3 WingJoint => new(0.09f, 0, 0.04f);
    /// <summary>
    /// Exactly where the tail's limb starts, so the tail bends at its root without opening a gap.
    /// </summary>
    protected override Vector3 TailJoint => new(0, 0, -0.2f);

    /// <summary>
    /// Wings and tail share a period of 1.2, twice round in one hover; the tail's last number sets
    /// it out of step with the wings.
    /// </summary>
    public override Clip Beating(Clip clip) => Flapping(clip, 16, 1.2f).Turn(Tail, Curves.Wave(new(12, 10, 0), 1.2f, 0.25f));

    protected override Shape Hull() => Group(
        Egg(0.165f, 0.09f, 0.3f, 16).At(0, 0, 0.05f).Paint(0x23242F, 0x4A4E6B),
        Egg(0.15f, 0.07f, 0.27f, 12).At(0, -0.03f, 0.06f).Paint(Palette.Gold),
        (Limb(new(0.085f, 0, 0.27f), new(0.12f, 0.01f, 0.38f), 0.04f, 0.028f)
            + Limb(new(0.12f, 0.01f, 0.38f), new(0.085f, 0.02f, 0.47f), 0.028f, 0.008f)).Paint(Palette.Gold).Mirrored(),
        OnTail(Limb(new(0, 0, -0.2f), new(0, 0.03f, -0.5f), 0.04f, 0.012f).Paint(0x3E4158)
            + Plate(0.024f, (0, -0.44f), (0.06f, -0.5f), (0, -0.64f), (-0.06f, -0.5f)).At(0, 0.03f, 0).Paint(Palette.Gold)));

    /// <summary>
    /// The gold plate is scaled up and the dark one down, which leaves a rim: at the tip gold
    /// reaches 0.46 and dark 0.396. The dark plate is twice as thick, so it hides the gold
    /// everywhere but at the edge.
    /// </summary>
    protected override Shape Wings() => Paired(Group(
        Plate(0.028f, WingOutline).Scaled(1.07f, 1, 1.16f).Paint(Palette.Gold),
        Plate(0.056f, WingOutline).Scaled(0.92f, 1, 0.92f).Paint(0x23242F, 0x3E4158),
        Each(2, i => Box(0.022f, 0.062f, 0.17f - i * 0.05f).Turned(0, -18, 0).At(0.13f + i * 0.07f, 0, 0.03f - i * 0.02f))
            .Paint(Palette.Gold)));

    protected override Shape Engine() => Group(
        Plate(0.04f, Outline.Star(0.125f, 0.085f, 6)).Paint(Palette.Gold),
        Cylinder(0.07f, 0.03f, 12).Paint(Palette.Ink),
        Lathe(4, (0, 0), (0.06f, 0.06f), (0, 0.16f)).Faceted().Paint(0xC21F45, 0xFF8A96).Glowing(0.7f)).At(0, 0.085f, 0.01f);

    protected override Shape Lamps() =>
        Egg(0.034f, 0.016f, 0.026f, 8).Turned(0, 35, -10).At(0.065f, 0.052f, 0.26f).Paint(Palette.Lamp).Mirrored();
}
