/*
 * Shapes and moves the dart companion, whose parts are mostly flat plates and low-sided spindles.
 * Only its wings have a beat: nothing is bound to the tail bone, and Beating turns just the two
 * wing bones, so the engines stay still against the hull.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>A violet dart: all edges, with pink tips and two cold jets.</summary>
sealed class DartPlane : PlaneDesign
{
    static readonly Color Pink = Color.Hex(0xFF7BE5);

    /// <summary>
    /// The two jets stand at the same x as the engines, which are placed at 0.1 and mirrored. Move
    /// both together, or the flames leave the nozzles.
    /// </summary>
    public override Emitter[] Exhaust => [.. new[] { -0.1f, 0.1f }.Select(x => Jet(Palette.Snow, Palette.Blue, 0.2f).At(x, 0.02f, -0.42f))];

    protected override Vector3 WingJoint => new(0.08f, 0, 0);

    /// <summary>
    /// Slow and shallow; 1.2 seconds goes twice into the 2.4 of the hover.
    /// </summary>
    public override Clip Beating(Clip clip) => Flapping(clip, 4, 1.2f);

    protected override Shape Hull() => Group(
        Spindle(6, (0, -0.32f), (0.09f, -0.3f), (0.125f, -0.04f), (0.07f, 0.26f), (0, 0.52f)).Scaled(1, 0.85f, 1).Faceted()
            .Paint(0x5A2BC0, 0xB98CFF),
        Plate(0.018f, (0.03f, 0.34f), (0.19f, 0.18f), (0.18f, 0.14f), (0.05f, 0.18f)).Paint(Pink).Mirrored(),
        Fin(0.024f, (-0.08f, 0.07f), (-0.3f, 0.27f), (-0.38f, 0.28f), (-0.29f, 0.05f)).Paint(Palette.Violet, Pink));

    /// <summary>
    /// The blend reaches its lighter end at x = 0.333, just short of the tip at 0.34. The white
    /// inlay is 0.046 thick against the wing's 0.04, so it stands clear of the surface instead of
    /// flickering within it.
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
