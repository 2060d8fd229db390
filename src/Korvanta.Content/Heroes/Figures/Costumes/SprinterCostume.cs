/*
 * Supplies the build, colours and face of the slimmest hero, and adds fins to the helmet and a
 * scarf whose ends stream from the tail bones.
 */
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The slim one: swept fins, a swallow-tailed cape and a scarf longer than she is tall.</summary>
sealed class SprinterCostume : Costume
{
    static readonly Color Scarf = Color.Hex(0xFF6FB5);

    public override Physique Build { get; } = new(Shoulder: 0.19f, Girth: 0.15f, Limb: 0.046f);

    protected override Color Suit => Color.Hex(0x3A2A78);
    protected override Color Armour => Color.Hex(0xA673FF);
    protected override Color Trim => Color.Hex(0xF3EAFF);
    protected override Color Lamp => Palette.Cyan;
    protected override CapeCut CapeCut { get; } = new(
        Color.Hex(0x6B42D6), Color.Hex(0x3A2A78), Palette.Cyan, Length: 0.66f, Width: 0.42f, Notch: 0.24f);

    /// <summary>
    /// The first turn stands the fin in the side plane; the second splays its back and top outward.
    /// It needs both before At, which carries it to the side of the helmet.
    /// </summary>
    protected override Shape Helmet() => Group(
        base.Helmet(),
        Slab(0.03f, 0.008f, (0.05f, -0.03f), (0.04f, 0.1f), (-0.2f, 0.36f), (-0.13f, 0.16f), (-0.2f, 0.17f), (-0.06f, -0.04f))
            .Turned(0, -90, 0).Turned(0, -12, -16).At(Skull, 0, 0).Paint(Trim, Lamp).Mirrored());

    protected override Shape Face() =>
        new Features(Color.Hex(0xFFDCC4), Hair: Scarf, Eyes: Palette.Violet, Frown: 2) { Grin = 0.024f }.Model()
        + Features.Inked(Flat((0.07f, 0.008f), (0.112f, 0.012f), (0.088f, -0.016f)).Mirrored(), layer: 2).Paint(Palette.Ink);

    /// <summary>
    /// The ring round the neck follows the chest, while the two ribbons go through OnTail so that
    /// they can swing.
    /// </summary>
    protected override Shape Extras() =>
        Torus(0.115f, 0.055f, 12, 6).At(0, 1.07f, 0).Paint(Scarf).On(Bone.Chest) + OnTail(Streamer(0.95f, 0.3f) + Streamer(0.7f, -0.22f));

    Shape Streamer(float length, float sway)
    {
        // The ribbon widens from 0.08 to 0.16 and ripples through one and a half waves.
        var ribbon = Sheet(1, 8, (across, along) => new(
            sway * along + (across - 0.5f) * (0.08f + 0.08f * along),
            1.1f + 0.04f * float.SinPi(along * 3) + (across - 0.5f) * sway * 0.3f,
            Build.Back - along * length));
        // The reversed copy makes the ribbon visible from both sides. The blend towards Trim is 0
        // at 60 percent of the length and 0.8 at the end.
        return (ribbon + ribbon.InsideOut()).Paint(point => Color.Lerp(Scarf, Trim, (Build.Back - point.Z) / length * 2 - 1.2f));
    }
}
