/*
 * Shapes and moves the rotor companion. Here the wing bones carry only blades and hubs, which spin
 * instead of flapping; the ducts and their arms are placed at the same joint but stay off those
 * bones, so they keep still. The booster below the tail and the jet behind it also move with the
 * body alone.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>An amber rescue craft between two ducted rotors, with a booster under its tail.</summary>
sealed class RotorPlane : PlaneDesign
{
    /// <summary>
    /// Lies at the booster's own height, -0.06, just behind its rim at z = -0.38.
    /// </summary>
    public override Emitter[] Exhaust => [Jet(Palette.Lamp, Palette.Red, 0.22f).At(0, -0.06f, -0.4f)];

    protected override Vector3 WingJoint => new(0.32f, 0.04f, 0.04f);

    /// <summary>
    /// At 900 degrees a second the rotors make 6 whole turns in the 2.4-second hover and 4 in the
    /// 1.6-second stunt, so neither ends with a jump. They spin opposite ways.
    /// </summary>
    public override Clip Beating(Clip clip) =>
        clip.Turn(RightWing, time => new(0, time * 900, 0)).Turn(LeftWing, time => new(0, time * -900, 0));

    protected override Shape Hull() => Group(
        Spindle(14, (0, -0.4f), (0.04f, -0.38f), (0.07f, -0.2f), (0.125f, 0), (0.135f, 0.14f), (0.11f, 0.28f), (0.06f, 0.37f), (0, 0.395f))
            .At(0, 0.03f, 0).Paint(0xFF9A1A, 0xFFD23F),
        Egg(0.088f, 0.09f, 0.15f, 12).At(0, 0.11f, 0.17f).Paint(0x1E66D0, 0x9BDCFF),
        Hoop(0.122f, 0.014f, -0.01f).At(0, 0.03f, 0).Paint(Palette.Snow),
        Plate(0.024f, (0, -0.25f), (0.19f, -0.35f), (0.19f, -0.42f), (0, -0.39f)).At(0, 0.04f, 0).Paint(Palette.Orange).Mirrored(),
        Fin(0.028f, (-0.18f, 0.07f), (-0.35f, 0.25f), (-0.43f, 0.25f), (-0.38f, 0.04f)).Paint(0xE06A10, 0xFF8A00),
        (Limb(new(0.1f, -0.17f, -0.05f), new(0.1f, -0.17f, 0.24f), 0.016f, 0.016f, 6)
            + Rod(new(0.06f, -0.06f, 0.02f), new(0.1f, -0.17f, 0.02f), 0.011f).Repeated(2, 0, 0, 0.14f)).Paint(Palette.Rubber).Mirrored());

    /// <summary>
    /// Each blade reaches 0.068 + 0.066 = 0.134 from the hub, and the duct's inside starts at
    /// 0.135. A longer blade would cut through the duct.
    /// </summary>
    protected override Shape Wings() => Group(
        Lathe(18, (0.135f, -0.04f), (0.165f, -0.045f), (0.18f, 0), (0.168f, 0.045f), (0.14f, 0.045f)).Paint(0xD9540B, 0xFF9A2E),
        Lathe(18, (0.14f, 0.045f), (0.135f, -0.04f)).Paint(Palette.Rubber),
        Box(0.3f, 0.025f, 0.05f, 0.008f).At(-0.11f, -0.03f, 0).Paint(Palette.Steel)).At(WingJoint).Mirrored()
        + Paired(Egg(0.066f, 0.008f, 0.03f, 8).Turned(22, 0, 0).At(0.068f, 0.02f, 0).Around(3).Paint(Palette.Snow)
            + Egg(0.032f, 0.05f, 0.032f, 8).At(0, 0.015f, 0).Paint(Palette.Gold));

    protected override Shape Engine() => Group(
        Spindle(12, (0.06f, -0.3f), (0.078f, -0.27f), (0.078f, -0.1f), (0.05f, 0), (0, 0.03f)).Paint(0xC21F45, 0xFF4D5E),
        Spindle(12, (0, -0.33f), (0.05f, -0.38f), (0.07f, -0.38f), (0.05f, -0.29f)).Paint(Palette.Steel),
        Hoop(0.078f, 0.012f, -0.2f).Paint(Palette.Snow)).At(0, -0.06f, 0);

    /// <summary>
    /// The red lamp sits on top of the tail fin, so it has to move when the fin's outline does.
    /// </summary>
    protected override Shape Lamps() =>
        Sphere(0.034f, 8).At(0, 0.03f, 0.385f).Paint(Palette.Lamp) + Sphere(0.02f, 6).At(0, 0.26f, -0.39f).Paint(Palette.Red);
}
