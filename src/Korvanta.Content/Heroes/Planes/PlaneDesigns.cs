/*
 * Builds four aircraft in code, each by overriding what PlaneDesign asks for: shapes for hull,
 * wings, engine and lamps, plus exhaust emitters, joints and the beating animation. They share one
 * space in which +Z is the nose, -Z the tail and +X the side that gets mirrored. Wing shapes
 * inside Paired are drawn with the wing joint as their origin, while tail shapes inside OnTail
 * keep the coordinates of the whole plane. Exhausts are placed by hand, so moving an engine means
 * moving its exhaust too.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>A teal bumblebee with a visor, glass wings and a striped tail that is all engine.</summary>
sealed class BeePlane : PlaneDesign
{
    /// <summary>
    /// The motes leave near the tip of the sting in Engine. That tip lies 0.31 behind the engine's
    /// centre and is turned by 14 degrees, which puts it at about y = -0.03 - 0.075 = -0.105 and z
    /// = -0.19 - 0.30 = -0.49.
    /// </summary>
    public override Emitter[] Exhaust => [Motes(Palette.Gold, 10).Scaled(0.22f).Aimed(-Vector3.UnitZ, 25).At(0, -0.1f, -0.45f)];

    protected override Vector3 WingJoint => new(0.07f, 0.11f, 0.02f);
    protected override Vector3 TailJoint => new(0, 0, -0.04f);

    /// <summary>
    /// Swinging the tail also swings the engine, because Engine hangs its shapes on it.
    /// </summary>
    public override Clip Beating(Clip clip) => Flapping(clip, 17, 0.4f / 3).Turn(Tail, Curves.Wave(new(7, 0, 0), 1.2f));

    /// <summary>
    /// The inner group is drawn for +X only and then mirrored. Its gold ball repeats the last point
    /// of the feeler's pipe, (0.12, 0.3, 0.34), so the two must change together; the second leg is
    /// the first one moved back by 0.09.
    /// </summary>
    protected override Shape Hull() => Group(
        Sphere(0.155f, 20).At(0, 0.03f, 0.22f).Paint(0x0FA39C, 0x4DF0DC),
        Egg(0.135f, 0.085f, 0.09f, 20).At(0, 0.04f, 0.31f).Paint(Palette.Ink),
        Egg(0.125f, 0.12f, 0.12f, 12).At(0, 0, 0.04f).Paint(0x0B7F86, 0x19BFB5),
        Hoop(0.11f, 0.035f, 0.1f).Paint(Palette.Snow),
        Group(
            Pipe(0.011f, 5, new(0.05f, 0.16f, 0.25f), new(0.075f, 0.26f, 0.28f), new(0.12f, 0.3f, 0.34f)).Paint(Palette.Ink),
            Sphere(0.032f, 8).At(0.12f, 0.3f, 0.34f).Paint(Palette.Gold),
            Cylinder(0.05f, 0.03f, 10, 0.01f).Turned(0, 0, -90).At(0.14f, 0.03f, 0.2f).Paint(Palette.Gold),
            Limb(new(0.06f, -0.09f, 0.09f), new(0.09f, -0.18f, 0.12f), 0.016f, 0.026f, 6).Repeated(2, 0, 0, -0.09f).Paint(Palette.Rubber))
                .Mirrored());

    protected override Shape Wings() => Paired(Group(
        Sphere(0.04f, 8).Paint(Palette.Gold),
        Vane(0.42f, 0.1f).Turned(0, 4, 26),
        Vane(0.3f, 0.075f).Turned(0, 42, 16)));

    protected override Shape Engine() => OnTail(Group(
        Egg(0.16f, 0.16f, 0.2f, 16).Paint(0x0FA39C, 0x36E0CE),
        Spindle(16, (0.158f, 0.015f), (0.168f, 0.02f), (0.155f, 0.08f), (0.14f, 0.085f)).Paint(Palette.Gold),
        Spindle(16, (0.12f, -0.12f), (0.137f, -0.115f), (0.162f, -0.055f), (0.15f, -0.05f)).Paint(Palette.Gold),
        Spindle(10, (0, -0.31f), (0.05f, -0.19f), (0.07f, -0.17f)).Paint(Palette.Snow)).Turned(-14, 0, 0).At(0, -0.03f, -0.19f));

    protected override Shape Lamps() => Egg(0.026f, 0.036f, 0.014f, 8).Turned(0, 20, 0).At(0.052f, 0.05f, 0.39f).Paint(Palette.Cyan).Mirrored();

    /// <summary>
    /// The egg is moved by half its length before it is painted, so the vane runs from x = 0 at the
    /// joint to x = length at the tip. That makes point.X / length a blend from 0 to 1: on the 0.42
    /// vane, x = 0.21 gives an even mix.
    /// </summary>
    static Shape Vane(float length, float width) =>
        Egg(length / 2, 0.01f, width, 12).At(length / 2, 0, 0).Paint(point => Color.Lerp(Palette.Blue, Color.Hex(0xE6FEFF), point.X / length))
            .Glowing(0.5f)
        + Rod(new(0, 0.01f, 0), new(length * 0.75f, 0.008f, 0), 0.006f).Paint(Palette.Blue);
}

/// <summary>An amber rescue craft between two ducted rotors, with a booster under its tail.</summary>
sealed class RotorPlane : PlaneDesign
{
    public override Emitter[] Exhaust => [Jet(Palette.Lamp, Palette.Red, 0.22f).At(0, -0.06f, -0.4f)];

    protected override Vector3 WingJoint => new(0.32f, 0.04f, 0.04f);

    /// <summary>
    /// The rotors spin steadily in opposite directions instead of flapping. With three blades a
    /// rotor looks the same after every 120 degrees, which at 900 takes 120 / 900 = 0.133 of the
    /// clip's time unit.
    /// </summary>
    public override Clip Beating(Clip clip) =>
        clip.Turn(RightWing, time => new(0, time * 900, 0)).Turn(LeftWing, time => new(0, time * -900, 0));

    /// <summary>
    /// The number pairs differ by shape: Spindle takes a radius and a Z, Plate an X and a Z, Fin a
    /// Z and a Y. The tail fin therefore rises to y = 0.25 between z = -0.35 and -0.43.
    /// </summary>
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
    /// Ducts and struts are set at the joint by hand and mirrored, outside Paired, so that the spin
    /// in Beating turns the blades and hubs alone. The rubber lining starts where the outer wall
    /// ends, (0.14, 0.045), and finishes where it began, (0.135, -0.04), which closes the ring.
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
    /// The red lamp sits on the fin's top edge: z = -0.39 is midway between its corners at -0.35
    /// and -0.43, and y = 0.26 is just above their 0.25.
    /// </summary>
    protected override Shape Lamps() =>
        Sphere(0.034f, 8).At(0, 0.03f, 0.385f).Paint(Palette.Lamp) + Sphere(0.02f, 6).At(0, 0.26f, -0.39f).Paint(Palette.Red);
}

/// <summary>A violet dart: all edges, with pink tips and two cold jets.</summary>
sealed class DartPlane : PlaneDesign
{
    static readonly Color Pink = Color.Hex(0xFF7BE5);

    /// <summary>
    /// One jet for each engine: the two X values repeat the 0.1 by which Engine shifts its pod
    /// before mirroring it, and z = -0.42 lies just behind the nozzle's lip at -0.4.
    /// </summary>
    public override Emitter[] Exhaust => [.. new[] { -0.1f, 0.1f }.Select(x => Jet(Palette.Snow, Palette.Blue, 0.2f).At(x, 0.02f, -0.42f))];

    protected override Vector3 WingJoint => new(0.08f, 0, 0);

    public override Clip Beating(Clip clip) => Flapping(clip, 4, 1.2f);

    protected override Shape Hull() => Group(
        Spindle(6, (0, -0.32f), (0.09f, -0.3f), (0.125f, -0.04f), (0.07f, 0.26f), (0, 0.52f)).Scaled(1, 0.85f, 1).Faceted()
            .Paint(0x5A2BC0, 0xB98CFF),
        Plate(0.018f, (0.03f, 0.34f), (0.19f, 0.18f), (0.18f, 0.14f), (0.05f, 0.18f)).Paint(Pink).Mirrored(),
        Fin(0.024f, (-0.08f, 0.07f), (-0.3f, 0.27f), (-0.38f, 0.28f), (-0.29f, 0.05f)).Paint(Palette.Violet, Pink));

    /// <summary>
    /// The white panel is 0.046 thick against the wing's 0.04, so it stands 0.003 proud on both
    /// faces instead of sharing a surface with it. The tip fin is leaned by 32 degrees before it is
    /// moved out to x = 0.335; the other order would swing it away from the wing's end.
    /// </summary>
    protected override Shape Wings() => Paired(Group(
        Plate(0.04f, (0, 0.16f), (0.34f, -0.22f), (0.33f, -0.34f), (0, -0.24f))
            .Paint(point => Color.Lerp(Color.Hex(0x6B3AE0), Color.Hex(0xB084FF), point.X * 3)),
        Plate(0.046f, (0.07f, 0.01f), (0.27f, -0.21f), (0.27f, -0.25f), (0.07f, -0.04f)).Paint(Palette.Snow),
        Fin(0.026f, (-0.17f, -0.02f), (-0.33f, 0.15f), (-0.41f, 0.17f), (-0.35f, -0.03f)).Turned(0, 0, -32).At(0.335f, 0, 0)
            .Paint(Palette.Magenta, Pink)).Turned(0, 0, -6));

    protected override Shape Engine() => Group(
        Spindle(8, (0.055f, -0.34f), (0.066f, -0.2f), (0.045f, -0.06f), (0, 0.02f)).Faceted().Paint(0x2E1A78, 0x6A45D8),
        Spindle(8, (0.04f, -0.4f), (0.062f, -0.39f), (0.062f, -0.33f), (0.05f, -0.32f)).Paint(Palette.Concrete),
        Spindle(8, (0, -0.47f), (0.042f, -0.39f)).Paint(Palette.Cyan).Glowing()).At(0.1f, 0.03f, 0).Mirrored();

    protected override Shape Lamps() => Spindle(4, (0, -0.1f), (0.065f, 0.02f), (0, 0.26f)).Turned(0, 0, 45).Turned(7, 0, 0)
        .At(0, 0.082f, 0.02f).Paint(0x1BA4E8, 0xB8FAFF);
}

/// <summary>A black ray edged in gold, which swims through the air on a ruby core.</summary>
sealed class RayPlane : PlaneDesign
{
    /// <summary>
    /// Runs from the front of the root round the tip to the back of the root; Wings uses it for
    /// both the rim and the dark top.
    /// </summary>
    static readonly (float X, float Z)[] WingOutline =
        [(0, 0.24f), (0.14f, 0.19f), (0.29f, 0.06f), (0.43f, -0.2f), (0.26f, -0.11f), (0.12f, -0.13f), (0, -0.21f)];

    public override Emitter[] Exhaust =>
        [Twinkles(Palette.Gold).Steady(12).Scaled(0.25f).FromBox(0.8f, 0.05f).Aimed(-Vector3.UnitZ, 15).At(0, 0, -0.2f)];

    protected override Vector3 WingJoint => new(0.09f, 0, 0.04f);
    protected override Vector3 TailJoint => new(0, 0, -0.2f);

    public override Clip Beating(Clip clip) => Flapping(clip, 16, 1.2f).Turn(Tail, Curves.Wave(new(12, 10, 0), 1.2f, 0.25f));

    protected override Shape Hull() => Group(
        Egg(0.165f, 0.09f, 0.3f, 16).At(0, 0, 0.05f).Paint(0x23242F, 0x4A4E6B),
        Egg(0.15f, 0.07f, 0.27f, 12).At(0, -0.03f, 0.06f).Paint(Palette.Gold),
        (Limb(new(0.085f, 0, 0.27f), new(0.12f, 0.01f, 0.38f), 0.04f, 0.028f)
            + Limb(new(0.12f, 0.01f, 0.38f), new(0.085f, 0.02f, 0.47f), 0.028f, 0.008f)).Paint(Palette.Gold).Mirrored(),
        OnTail(Limb(new(0, 0, -0.2f), new(0, 0.03f, -0.5f), 0.04f, 0.012f).Paint(0x3E4158)
            + Plate(0.024f, (0, -0.44f), (0.06f, -0.5f), (0, -0.64f), (-0.06f, -0.5f)).At(0, 0.03f, 0).Paint(Palette.Gold)));

    /// <summary>
    /// The rim is the same outline made larger but thinner, so gold shows only around the dark
    /// plate: at the tip it reaches 0.43 * 1.07 = 0.46 against 0.43 * 0.92 = 0.40. The two stripes,
    /// 0.17 and 0.12 long, are 0.062 high and so stand out of the 0.056 plate.
    /// </summary>
    protected override Shape Wings() => Paired(Group(
        Plate(0.028f, WingOutline).Scaled(1.07f, 1, 1.16f).Paint(Palette.Gold),
        Plate(0.056f, WingOutline).Scaled(0.92f, 1, 0.92f).Paint(0x23242F, 0x3E4158),
        Each(2, i => Box(0.022f, 0.062f, 0.17f - i * 0.05f).Turned(0, -18, 0).At(0.13f + i * 0.07f, 0, 0.03f - i * 0.02f)).Paint(Palette.Gold)));

    protected override Shape Engine() => Group(
        Plate(0.04f, Outline.Star(0.125f, 0.085f, 6)).Paint(Palette.Gold),
        Cylinder(0.07f, 0.03f, 12).Paint(Palette.Ink),
        Lathe(4, (0, 0), (0.06f, 0.06f), (0, 0.16f)).Faceted().Paint(0xC21F45, 0xFF8A96).Glowing(0.7f)).At(0, 0.085f, 0.01f);

    protected override Shape Lamps() =>
        Egg(0.034f, 0.016f, 0.026f, 8).Turned(0, 35, -10).At(0.065f, 0.052f, 0.26f).Paint(Palette.Lamp).Mirrored();
}
