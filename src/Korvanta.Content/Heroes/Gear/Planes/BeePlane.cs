/*
 * Shapes and moves the bee companion. PlaneDesign gathers the four shapes below into one mesh, and
 * its bones stand at the joints given here. The wings are modelled round their own root and moved
 * to the joint by Paired, while the whole engine is bound to the tail bone, so it swings when
 * Beating turns the tail.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>A teal bumblebee with a visor, glass wings and a striped tail that is all engine.</summary>
sealed class BeePlane : PlaneDesign
{
    /// <summary>
    /// Hangs on the body and not on the tail bone, so the sparks do not follow the tail's sway.
    /// </summary>
    public override Emitter[] Exhaust => [Motes(Palette.Gold, 10).Scaled(0.22f).Aimed(-Vector3.UnitZ, 25).At(0, -0.1f, -0.45f)];

    protected override Vector3 WingJoint => new(0.07f, 0.11f, 0.02f);
    /// <summary>
    /// Close to the front end of the tail, whose egg is centred at z = -0.19, so that it swings
    /// from where it meets the body.
    /// </summary>
    protected override Vector3 TailJoint => new(0, 0, -0.04f);

    /// <summary>
    /// Both periods fit the 2.4-second hover evenly: 18 wing beats of 0.133 seconds and 2 tail
    /// swings of 1.2.
    /// </summary>
    public override Clip Beating(Clip clip) => Flapping(clip, 17, 0.4f / 3).Turn(Tail, Curves.Wave(new(7, 0, 0), 1.2f));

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

    /// <summary>
    /// The gold bands are a little wider than the egg beneath, 0.168 against about 0.159 at z =
    /// 0.02, or they would sink into it.
    /// </summary>
    protected override Shape Engine() => OnTail(Group(
        Egg(0.16f, 0.16f, 0.2f, 16).Paint(0x0FA39C, 0x36E0CE),
        Spindle(16, (0.158f, 0.015f), (0.168f, 0.02f), (0.155f, 0.08f), (0.14f, 0.085f)).Paint(Palette.Gold),
        Spindle(16, (0.12f, -0.12f), (0.137f, -0.115f), (0.162f, -0.055f), (0.15f, -0.05f)).Paint(Palette.Gold),
        Spindle(10, (0, -0.31f), (0.05f, -0.19f), (0.07f, -0.17f)).Paint(Palette.Snow)).Turned(-14, 0, 0).At(0, -0.03f, -0.19f));

    protected override Shape Lamps() =>
        Egg(0.026f, 0.036f, 0.014f, 8).Turned(0, 20, 0).At(0.052f, 0.05f, 0.39f).Paint(Palette.Cyan).Mirrored();

    /// <summary>
    /// The egg is moved by half its length before it is painted, so x runs from 0 at the root to
    /// the length at the tip, and the blend from blue to pale runs from 0 to 1.
    /// </summary>
    static Shape Vane(float length, float width) =>
        Egg(length / 2, 0.01f, width, 12).At(length / 2, 0, 0)
            .Paint(point => Color.Lerp(Palette.Blue, Color.Hex(0xE6FEFF), point.X / length))
            .Glowing(0.5f)
        + Rod(new(0, 0.01f, 0), new(length * 0.75f, 0.008f, 0), 0.006f).Paint(Palette.Blue);
}
