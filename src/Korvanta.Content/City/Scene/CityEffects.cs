/*
 * Registers the city's named effects in the catalog. Each name is tied to a function that builds
 * an array of emitter layers, and Register's local Add wraps that array in a ShowcaseEffect. Short
 * effects are listed in place, while longer ones come from methods that return the whole array.
 * Fumes, Fire, Petals and Shell are the pieces from which the smoke, the flames and the fireworks
 * are put together.
 */
using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>The effects of the ruins and of their repair. Among the buildings they are several times a hero's size.</summary>
static class CityEffects
{
    static readonly Color Fume = Color.Hex(0x57516B, 0.6f);
    static readonly Color Plaster = Color.Hex(0xF3E9DA);
    static readonly Color Oil = Color.Hex(0x4B2A78);

    public static void Register(Catalog catalog)
    {
        // The layers are built inside the inner function, so registering a name creates no
        // emitters; they are made when the catalog calls that function.
        void Add(string name, Func<Emitter[]> layers) => catalog.AddEffect(name, () => ShowcaseEffect(layers()));

        Add("tx_yanhuo_01", () => [Fumes(1, 1.2f), Fire(2.5f)]);
        // Beside tx_yanhuo_01 this has about half the flame, 1.3 against 2.5, but more and larger
        // smoke, with orange motes besides.
        Add("tx_yanhuo_02", () => [Fumes(1.3f, 1.4f), Fire(1.3f), Motes(Palette.Orange, 2).Scaled(2)]);
        Add("tx_fanu_01", () =>
            [Shockwave(Palette.Lamp, 5).Flat().At(0, 0.2f), Debris(Palette.Steel, 6).Scaled(1.4f), Dust(Plaster, 5).Scaled(1.6f)]);
        // The flat disc waits until 0.5 s, 0.2 s after the first drops set out, so that the stain
        // appears while they are in the air.
        Add("tx_daoyou_01", () =>
        [
            Debris(Oil).Shaped(ParticleShape.Disc).Steady(26, 0.5f).At(1, 1.1f, -0.4f).Aimed(new(-1, 1, 1), 15).After(0.3f)
                with { Speed = (2, 3), Life = 0.45f, Size = 0.5f },
            Flash(Oil, 1.6f).Shaped(ParticleShape.Disc).Flat().At(0.3f, 0.1f).After(0.5f).Lasting(0.5f) with { Glow = 0 },
        ]);
        Add("tx_dadouyanwu_01", Scuffle);
        Add("tx_city_characterShow_01", Landing);
        Add("tx_city_characterShow_01_vacuum", Strike);
        Add("tx_yanhua_01", Fireworks);
    }

    /// <summary>
    /// The smoke starts 2 units up and leans toward -z, the side that the city's front faces, while
    /// Fire stays at the effect's origin.
    /// </summary>
    static Emitter Fumes(float rate, float scale) => Smoke(Fume, rate).Scaled(scale).Aimed(new(0, 1, -0.3f), 12).At(0, 2, -0.6f);

    static Emitter Fire(float scale) => Flames(Palette.Gold, Palette.Red, 14).Scaled(scale);

    /// <summary>
    /// The layers repeat at different intervals, 0.13, 0.2, 0.25 and 0.17 s, so their bursts keep
    /// falling out of step and the fight looks disorderly.
    /// </summary>
    static Emitter[] Scuffle() =>
    [
        Dust(Plaster, 5).Scaled(3.8f).FromBall(2.6f).At(0, 0.8f, -1).Every(0.13f, 0.8f).Lasting(0.55f),
        Stars(Palette.Gold, 3).Scaled(3).Every(0.2f, 0.7f),
        Debris(Palette.Steel, 4).Scaled(2.2f).Every(0.25f, 0.6f),
        Flash(Palette.Lamp, 5).Shaped(ParticleShape.Twinkle).FromBall(3).Every(0.17f, 0.7f),
    ];

    /// <summary>It plays above the hero's head, and lays a disc of light under his feet for him to land on.</summary>
    static Emitter[] Landing() =>
    [
        Sunburst(Palette.Gold, 3.8f).At(0, -1.5f, 1.2f).Lasting(0.95f) with { FadeIn = 0.1f, FadeOut = 0.3f },
        Flash(Palette.Blue with { A = 0.8f }, 1.7f).Shaped(ParticleShape.Disc).Flat().At(0, -1.6f).Lasting(0.95f)
            with { Growth = 1.1f, FadeOut = 0.25f, Glow = 0.2f },
        Flash(Palette.Cyan, 2.1f).Shaped(ParticleShape.Ring).Flat().At(0, -1.58f).Lasting(0.95f) with { Growth = 1.1f, FadeOut = 0.25f },
        Shockwave(Palette.Snow, 4).Flat().At(0, -1.55f),
        Twinkles(Palette.Lamp, 12).FromBall(1.1f).At(0, -0.8f),
    ];

    /// <summary>It rides on the hero: he gathers strength, and his fist lands three quarters of a second in.</summary>
    static Emitter[] Strike() =>
    [
        Flash(Palette.Cyan, 2.2f),
        Sparks(Palette.Cyan).Lasting(0.3f).Inward(1.8f).Steady(50, 0.35f).At(0, 0.7f),
        Flash(Palette.Lamp, 2.6f).At(0, -0.7f, 1.5f).After(0.72f),
        Shockwave(Palette.Snow, 4).At(0, -0.7f, 1.5f).After(0.72f).Lasting(0.25f),
        Sparks(Palette.Gold, 18).At(0, -0.7f, 1.5f).After(0.72f).Lasting(0.25f),
    ];

    /// <summary>It plays below the screen's edge, so its shells burst far above and beyond that, over the island.</summary>
    static Emitter[] Fireworks() =>
    [
        .. Shell(Palette.Gold, -11, 52, 0), .. Shell(Palette.Magenta, 12, 58, 0.2f), .. Shell(Palette.Cyan, 0, 66, 0.4f),
        .. Shell(Palette.Red, 13, 40, 0.6f), .. Shell(Palette.Leaf, -13, 36, 0.75f), .. Shell(Palette.Gold, 1, 46, 0.9f),
        Confetti(90).Scaled(4.5f).FromBox(40, 30).At(0, 42, 20).Lasting(1.9f),
    ];

    /// <summary>
    /// One ring of a shell. The caller's speed sets how wide it opens, since life, drag and gravity
    /// are the same for both rings: at 42 the coloured petals outrun the snow ones at 24.
    /// </summary>
    static Emitter Petals(Color color, int count, float speed) => Sparks(color, count).FromRing(0.3f, ParticleFacing.Forward) with
    {
        Life = 1,
        Speed = speed,
        Drag = 4,
        Gravity = 6,
        Size = 1.3f,
        Stretch = 0.25f,
        FadeOut = 0.35f,
        Glow = 0,
    };

    /// <summary>
    /// Place and delay are applied to the flash and both rings alike, so that they burst as one.
    /// Shell(Palette.Cyan, 0, 66, 0.4f) puts all three at (0, 66, 24) after 0.4 s.
    /// </summary>
    static Emitter[] Shell(Color color, float x, float y, float delay) =>
    [
        .. new[] { Flash(color, 14), Petals(color, 20, speed: 42), Petals(Palette.Snow, 12, speed: 24) }
            .Select(layer => layer.At(x, y, 24).After(delay)),
    ];
}
