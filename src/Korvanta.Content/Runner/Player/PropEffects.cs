/*
 * Builds the pickup, magnet, shield and shield-burst effects from particle emitters, adding
 * turning models for the magnet and the shield. The meshes, materials and spin clip are static and
 * serve each tree built here. ShieldRadius keeps bubble, hoops and burst the same size.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>The props as the hero wears them.</summary>
static class PropEffects
{
    const float ChestHeight = 0.85f;
    const float ShieldRadius = 1.05f;

    static readonly Color Pull = Color.Hex(0xFF7A85, 0.8f);
    static readonly Material ShieldSkin = Finishes.Ghost with { Name = "shield skin", Tint = Color.White with { A = 0.4f } };
    static readonly Mesh Bubble = MeshOf(() => Sphere(ShieldRadius, 18));

    static readonly Mesh Hoops = MeshOf(() =>
        (Torus(ShieldRadius, 0.022f, 28, 4) + Sphere(0.08f, 6).At(ShieldRadius, 0, 0).Around(2)).Turned(28, 0, 0)
            .Around(2).Paint(0x4CCBFF));

    /// <summary>
    /// Where keeps the half of the ring below zero, a U whose ends at x 0.15 and -0.15 meet the
    /// arms.
    /// </summary>
    static readonly Mesh Horseshoe = MeshOf(() => Group(
        Torus(0.15f, 0.07f, 12).Turned(90, 0, 0).Where((center, _) => center.Y < 0).Paint(Palette.Red),
        Cylinder(0.07f, 0.1f, 6).Paint(Palette.Red).At(0.15f, 0, 0).Mirrored(),
        Cylinder(0.072f, 0.1f, 6).Paint(Palette.Snow).At(0.15f, 0.1f, 0).Mirrored()).Glowing(0.4f));

    /// <summary>
    /// One turn per loop: at 0.4 seconds the angle is 90, and at 1.6 it is 360, the same as 0, so
    /// the loop has no jump. Both 1.6s must change together.
    /// </summary>
    static readonly Clip Spin = Clip.Looping(1.6f).Turn("spinner", time => new(0, time / 1.6f * 360, 0));

    /// <summary>What blinks when the shield is about to run out.</summary>
    public static Material ShieldHoops { get; } = Finishes.Showpiece with { Name = "shield hoops", Shading = Shading.Unlit };

    public static Node Pickup() => Effect(
        Flash(Palette.Lamp, 1.9f).At(0, 1.15f, -0.5f),
        (Shockwave(Palette.Gold, 2.2f).Flat().Aimed(Vector3.UnitY) with { Speed = 4 }).Every(0.12f, seconds: 0.15f),
        Twinkles(Palette.Gold, 12).At(0, ChestHeight));

    public static Node Magnet() => Effect(
            (Shockwave(Pull) with { Size = 3.6f, Growth = 0.25f, GrowthEase = Ease.InQuad, Life = 0.7f, FadeIn = 0.4f, Glow = 0.1f })
                .Flat().Every(0.35f).At(0, 0.3f),
            Sparks(Palette.Gold).Inward(1.8f).Steady(16).Sized(0.7f).At(0, ChestHeight))
        .Holding(Spinning(Model("magnet", Horseshoe, Finishes.Showpiece).At(0.8f, 0, 0)).At(0, 1.3f, 0));

    /// <summary>
    /// RunnerBranch gives PlayerPropControl the same ShieldHoops, so another material here would
    /// part the hoops from it.
    /// </summary>
    public static Node Shield() => Effect(Twinkles(Palette.Cyan).FromBall(ShieldRadius).Steady(6).Sized(0.6f).At(0, ChestHeight)).Holding(
        Model("bubble", Bubble, ShieldSkin).At(0, ChestHeight, 0),
        Spinning(Model("hoops", Hoops, ShieldHoops)).At(0, ChestHeight, 0));

    public static Node ShieldBurst() => Effect(
        Flash(Palette.Cyan, 2).At(0, 1.2f, -0.6f),
        Shockwave(Palette.Cyan, 6).Flat().At(0, ChestHeight),
        Debris(Palette.Glass, 26).FromBall(ShieldRadius).At(0, ChestHeight) with { Direction = null, Gravity = 7, Glow = 0.2f },
        Bolts(Color.White, 5).At(0, ChestHeight));

    /// <summary>
    /// The clip finds its node by the name "spinner". As that node turns and not the model, the
    /// magnet's offset of 0.8 becomes an orbit, while the centred hoops turn on the spot.
    /// </summary>
    static Node Spinning(Node model) =>
        new Node("turntable").Holding(new Node("spinner").Holding(model)).With(new Timeline(Spin) { PlaysAtOnce = true });
}
