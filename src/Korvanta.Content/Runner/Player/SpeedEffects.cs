/*
 * Composes the running, slipstream, afterburner and sky-dash effects from emitters placed around
 * the hero, with AirRings and Jet as helpers. The road runs towards positive z, so rings and
 * flames aimed Backward stream past or behind him.
 */
using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>The air around a hero who is going fast. All of it stays off the road ahead, which the player is reading.</summary>
static class SpeedEffects
{
    const float BodyHeight = 0.9f;

    static readonly Vector3 Backward = -Vector3.UnitZ;

    /// <summary>
    /// The with applies last, to the finished emitter: at 14 units a second for 0.25 seconds, a
    /// line covers at most 3.5 units.
    /// </summary>
    public static Node Running() => Effect(
        SpeedLines(Color.White with { A = 0.45f }, radius: 0.75f, rate: 12).Sized(0.6f).At(0, BodyHeight, 1) with
        {
            Speed = (10, 14),
            Life = 0.25f,
        });

    /// <summary>Rings of air that the flying hero punches through.</summary>
    public static Node Slipstream() => Effect(
        AirRings(Color.White with { A = 0.45f }, period: 0.22f),
        SpeedLines(Color.White, radius: 0.9f).At(0, BodyHeight, 1.5f));

    public static Node Afterburner() => Effect(
        Jet(-0.16f),
        Jet(0.16f),
        Sparks(Palette.Gold).Steady(20).Aimed(Backward, 20).Sized(0.6f).At(0, 0.7f, -0.7f));

    public static Node SkyDash() => Effect(
        AirRings(Palette.Gold with { A = 0.6f }, period: 0.14f),
        SpeedLines(Palette.Gold, rate: 45).At(0, BodyHeight, 2.5f),
        Flash(Palette.Orange, 1).Shaped(ParticleShape.Chevron).Flat().Steady(25).Trailing(0.4f)
            .At(0, 0.08f) with
        {
            Growth = 1,
            Glow = 0.2f,
        });

    /// <summary>
    /// A period of 0.22 gives about 4.5 rings a second, 0.14 about 7.
    /// </summary>
    static Emitter AirRings(Color color, float period) =>
        (Shockwave(color, 2.4f) with { Facing = ParticleFacing.Forward, Speed = 7, FadeIn = 0.2f })
            .Aimed(Backward).Every(period).At(0, BodyHeight, 1.2f);

    /// <summary>
    /// The jet's side: -0.16 and 0.16 make the afterburner's pair.
    /// </summary>
    static Emitter Jet(float x) =>
        (Flames(Palette.Cyan, Palette.Violet, rate: 40) with { Speed = (5, 7) })
            .Sized(0.55f).Aimed(Backward, 4).Lasting(0.3f).At(x, 0.7f, -0.7f);
}
