/*
 * Draws a face as flat coloured shapes and wraps them onto an egg. Model lays out the whole face,
 * and Inked does the wrapping for it and for costumes that add marks of their own. Blank and Inked
 * share Middle and Radii, so the drawings fit the surface.
 */
using static Korvanta.Content.Decals;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>What shows in a helmet's opening. <paramref name="Frown"/> is the slant of the brows, in degrees.</summary>
sealed record Features(Color Skin, Color Hair, Color Eyes, float Frown)
{
    static readonly Vector3 Middle = new(0, -0.03f, 0.118f), Radii = new(0.178f, 0.152f, 0.13f);
    static readonly Color Lips = Color.Hex(0x9A2F34), Rose = Color.Hex(0xFF8F80);

    /// <summary>A face with nothing on it, round the middle of the head.</summary>
    public static Shape Blank => Egg(Radii.X, Radii.Y, Radii.Z, 14).At(Middle);

    /// <summary>Half the width of the smile.</summary>
    public float Grin { get; init; } = 0.036f;

    /// <summary>
    /// The small glowing discs are repeated, not mirrored: at -0.072 and 0.056 both lie 0.008 to
    /// the same side of eyes centred on -0.064 and 0.064.
    /// </summary>
    public Shape Model() => Group(
        Blank.Paint(Skin),
        Inked(Group(
            Oval(0.027f, 0.016f).Paint(Color.Lerp(Skin, Rose, 0.6f)).At(0.098f, -0.078f, 0),
            Pane(0.056f, 0.012f).Turned(0, 0, Frown).Paint(Hair.Shaded(0.7f)).At(0.066f, 0.031f, 0),
            Oval(0.027f, 0.037f).Paint(point => Color.Lerp(Palette.Ink, Eyes, -point.Y / 0.037f)).At(0.064f, -0.026f, 0)).Mirrored()),
        Inked(Disc(0.011f, 6).At(-0.072f, -0.011f, 0).Repeated(2, 0.128f, 0, 0), layer: 2).Glowing(),
        Inked(Smile(Grin, 0.036f).Paint(Lips).At(0, -0.083f, 0)),
        Inked(Oval(Grin * 0.5f, 0.008f).Paint(Rose).At(0, -0.109f, 0), layer: 2),
        Each(4, i => Inked(Flat((-0.04f, 0.026f), (0.04f, 0.026f), (0.026f, -0.01f), (-0.024f, -0.034f), (-0.02f, -0.004f))
            .Turned(0, 0, 24 - i * 16).At(i * 0.056f - 0.084f, i is 1 or 2 ? 0.082f : 0.064f, 0), layer: 3)).Paint(Hair)).Glowing(0.35f);

    /// <summary>Wraps a flat drawing round the face.</summary>
    public static Shape Inked(Shape drawing, int layer = 1) => drawing.Turned(0, 180, 0).Warped(point =>
    {
        // Replaces the drawing's own depth, so only the layer decides what lies on top. In the
        // middle z is 0.118 + 0.13 + 0.003 = 0.251 on layer 1; beyond the egg's outline Max keeps
        // the root from becoming NaN.
        var offCentre = ((point - Middle) / Radii).XY.LengthSquared();
        return point with { Z = Middle.Z + Radii.Z * MathF.Sqrt(Math.Max(1 - offCentre, 0)) + 0.003f * layer };
    });

    public static Shape Oval(float radiusX, float radiusY) => Disc(1, 12).Scaled(radiusX, radiusY, 1);

    static Shape Smile(float halfWidth, float depth) =>
        Flat([.. Enumerable.Range(0, 7).Select(i => (halfWidth * float.CosPi(i / 6f), -depth * float.SinPi(i / 6f)))]);
}
