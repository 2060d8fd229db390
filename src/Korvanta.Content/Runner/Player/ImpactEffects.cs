/*
 * Builds the effect nodes for blows, falls and revivals, each call returning a new node made of
 * several emitters. Most are only for show, but AttackWave and RevivalWave also carry components
 * that act in the game. In these expressions "with" applies to the whole chain of calls before it,
 * so parentheses are needed wherever another call follows.
 */
using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>Hitting things, being hit, and getting up again.</summary>
static class ImpactEffects
{
    static readonly Color RoadDust = Color.Hex(0xE9E2D6, 0.85f);
    static readonly Color Life = Color.Hex(0x8CFFB0);

    /// <summary>
    /// The changes in "with" reach only the emitter they follow: the slash gets a random tilt of up
    /// to 50 degrees either way and a spin, while the rays before it stay as they are.
    /// </summary>
    public static Node Punch() => Effect(
        Flash(Palette.Lamp, 2).Shaped(ParticleShape.Rays),
        Shockwave(Color.White, 2.6f).Lasting(0.25f),
        Flash(Color.White, 1.6f).Shaped(ParticleShape.Slash) with { Angle = (-50, 50), Spin = -500, Glow = 0.2f },
        Sparks(Palette.Orange),
        Stars(Palette.Gold, 5).Lasting(0.6f) with { Speed = (5, 8) });

    public static Node Slam() => Effect(
        Shockwave(Palette.Cyan, 4.5f).Flat().At(0, 0.08f),
        Dust(RoadDust, 12).FromRing(0.4f).Sized(0.7f).Lasting(0.45f).At(0, 0.35f) with { Speed = 6 },
        Debris(Palette.Concrete, 8).Sized(0.6f).Lasting(0.45f));

    /// <summary>
    /// More than a picture: the trigger box travels with the node, and AttackCheck sits beside it.
    /// The box is centred at height 1 and 2 tall, so it stands on the ground and covers a width of
    /// 1.6. Resizing the emitters does not change its reach, nor the other way round.
    /// </summary>
    public static Node AttackWave() => Effect(
            (Halo(Palette.Cyan, 2.3f).Shaped(ParticleShape.Slash) with { Facing = ParticleFacing.Forward, Glow = 0.3f }).At(0, 0.5f),
            Halo(Palette.Blue with { A = 0.6f }, 2.6f).At(0, 0.6f),
            Flash(Palette.Cyan, 1.3f).Shaped(ParticleShape.Chevron).Flat().Steady(18).Trailing()
                .At(0, 0.08f) with
            {
                Growth = 0.7f,
                Glow = 0.3f,
            },
            Bolts(Palette.Cyan).Steady(20).At(0, 0.6f))
        .With(new BoxCollider { IsTrigger = true, IsBody = true, Center = new(0, 1, 0), Size = new(1.6f, 2, 1) }, new AttackCheck());

    public static Node Daze() => Effect(
        Orbit(Palette.Gold, radius: 0.42f),
        Halo(Palette.Lamp with { A = 0.5f }, 0.95f).Shaped(ParticleShape.Ring).Flat());

    /// <summary>
    /// The flash is set 0.8 toward negative z, ahead of the dust and debris, which stay at the
    /// node's origin.
    /// </summary>
    public static Node Crash() => Effect(
        Flash(Color.White, 2.2f).Shaped(ParticleShape.Rays).At(0, 0.7f, -0.8f),
        Dust(RoadDust, 10).Lasting(0.7f) with { Speed = (3, 5) },
        Debris(Palette.Steel).Sized(0.7f),
        Stars(Palette.Gold) with { Speed = (5, 8) });

    /// <summary>The dust where the fallen hero comes to lie.</summary>
    public static Node Collapse() => Effect(
        Dust(RoadDust, 10).FromRing(0.45f).Sized(0.7f).At(0, 0.3f),
        Shockwave(RoadDust, 2.6f).Flat().At(0, 0.06f) with { Glow = 0 });

    /// <summary>
    /// The parts are staggered: the flash comes first, rings and sparks go on rising for about half
    /// a second, and the twinkles join after 0.3 seconds, while the sparks are still being given
    /// off.
    /// </summary>
    public static Node Revival() => Effect(
        Flash(Life, 2.2f).At(0, 1.3f, -0.6f).Lasting(0.5f),
        (Shockwave(Life, 2.4f).Flat().Aimed(Vector3.UnitY) with { Speed = 5 }).Every(0.14f, seconds: 0.45f),
        (Sparks(Life).FromRing(0.7f).Aimed(Vector3.UnitY).Steady(60, seconds: 0.6f) with { Drag = 1 }).Sized(0.7f),
        Twinkles(Color.White, 10).At(0, 1).After(0.3f));

    /// <summary>
    /// Unlike AttackWave it is given no collider here, only the RebornWave component, so the 5.4
    /// wide box is merely where twinkles appear.
    /// </summary>
    public static Node RevivalWave() => Effect(
            (Halo(Life, 7).Shaped(ParticleShape.Ring) with { Facing = ParticleFacing.Forward, Glow = 0.3f }).At(0, 0.5f),
            (Flash(Life with { A = 0.5f }, 6).Shaped(ParticleShape.Ring) with { Facing = ParticleFacing.Forward })
                .Steady(14).Trailing().At(0, 0.5f),
            Twinkles(Color.White).FromBox(5.4f, 2).Steady(40).Trailing().At(0, 1))
        .With(new RebornWave());
}
