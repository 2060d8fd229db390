/*
 * Describes hero and wing effects as tables of names and emitter layers. Register joins the three
 * tables and adds one catalog builder per row, which wraps the row's layers in a showcase effect
 * when called. The helpers at the end are small recipes for layers that several rows share: each
 * starts from a general emitter, adjusts it by chained calls, and often ends in a with expression
 * that overrides single values. Stamp returns two layers rather than one, so rows spread it into
 * their list. Delays count from the start of the effect, and those tied to the leap use Landing.
 */
using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>The effects of the showcase, of each hero's show animations and of the wings.</summary>
static class HeroEffects
{
    /// <summary>When the hero comes down from the leap in his idle show, from the start of its effect.</summary>
    const float Landing = 1.1f;

    static readonly Color Ember = Color.Hex(0xFF7A3C);
    static readonly Color Lime = Color.Hex(0xB6F55A);

    public static void Register(Catalog catalog)
    {
        // The names are what callers ask the catalog for, so a spelling changed in a table must
        // change there too.
        foreach (var (name, layers) in Showcase().Concat(Shows()).Concat(Wings()))
        {
            // The layers are made once, at registration, and only the effect around them is made
            // per call. Each builder keeps its own name and layers, because the loop variables are
            // new on every pass.
            catalog.AddEffect(name, () => ShowcaseEffect(layers));
        }
    }

    /// <summary>
    /// Delays, not places in the list, set the timing: in "ruchang" the flash is written last but
    /// comes at 0.22 seconds, just ahead of the twinkles at 0.25. Layers with no delay start at
    /// once.
    /// </summary>
    static (string, Emitter[])[] Showcase() =>
    [
        ("ruchang", [Updraft(Palette.Cyan, 0.7f, 26), Twinkles(Palette.Lamp, 10).After(0.25f), Flash(Color.White, 3).After(0.22f)]),
        ("xuanjueseruchang", [Flash(Palette.Cyan, 2).At(0, 0.7f), Shockwave(Color.White, 2).Flat().Lasting(0.28f)]),
        ("tx_super_characterShow_01", [Shockwave(Palette.Violet, 2.4f).Flat(), Sparks(Palette.Violet, 20).Inward(1.3f).At(0, 0.3f)]),
        ("tx_super_characterShow_02", [Shockwave(Palette.Gold, 2.4f).Flat(), Updraft(Palette.Gold, 0.5f, 20)]),
        ("tx_super_characterShow_03", [Motes(Palette.Cyan, 7).FromBox(0.7f, 1.2f, 0.5f).Sized(0.45f).At(0, 0.6f)]),
    ];

    // The main page is broad daylight, so these cover what is behind them rather than add light to it.
    static (string, Emitter[])[] Shows() =>
    [
        ("tx_show_hero1",
        [
            Aura(Palette.Gold), Gust(Palette.Teal, ParticleShape.Slash), .. Stamp(Palette.Teal, Landing), Cheers(Palette.Gold),
        ]),
        ("tx_show_hero2",
        [
            Aura(Palette.Blue), .. Stamp(Palette.Orange, Landing),
            Dust(Palette.Snow, 12).Scaled(0.5f).FromRing(0.6f).After(Landing),
            Debris(Palette.Brick, 16).Scaled(0.6f).FromRing(0.5f).After(Landing),
        ]),
        ("tx_show_hero3",
        [
            Aura(Palette.Teal), Lightning(Palette.Violet, 0.8f).FromRing(0.6f).At(0, 0.8f), .. Stamp(Palette.Magenta, Landing),
        ]),
        ("tx_show_hero4",
        [
            Aura(Palette.Orange), Confetti(44).Scaled(0.5f).Colored(Lime, Palette.Gold, Palette.Orange).At(0, 0.6f).After(0.3f),
        ]),
        ("tx_show_hero5",
        [
            Aura(Palette.Red), Gust(Palette.Orange, ParticleShape.Star), .. Stamp(Palette.Red, Landing), Cheers(Palette.Gold),
        ]),
        ("FX_sorvel_zhanshi01",
        [
            Aura(Palette.Gold).At(0, 0.1f, -0.3f),
            Sparks(Palette.Blue, 22).Inward(1).At(0, 0.2f, 0.2f),
            Ring(Palette.Gold, 2).At(0, 0.18f, 0.25f).After(0.4f).Every(0.35f, 1.4f),
        ]),
        ("FX_merith_zhanshi01_Bip001 L Hand", [Lightning(Palette.Blue, 0.45f)]),
        ("FX_merith_zhanshi01_Bip001 R Hand", [Lightning(Palette.Magenta, 0.45f)]),
        ("FX_merith_zhanshi01", [Aura(Palette.Teal), Ring(Palette.Violet, 2.2f).Flat().At(0, 0.05f).Every(0.45f, 1.6f),
            Gust(Palette.Magenta, ParticleShape.Twinkle)]),
        ("FX_brenic_zhanshi02_1", [Scrap(ParticleShape.Star, Palette.Gold, Palette.Orange), Ring(Palette.Orange, 0.9f).Every(0.4f, 1.7f)]),
        ("FX_brenic_zhanshi02_2", [Scrap(ParticleShape.Square, Lime, Palette.Leaf), Ring(Palette.Leaf, 0.9f).Every(0.4f, 1.7f)]),
        ("grevund_zhanshi01_Bip001 L Hand", [Torch(Palette.Gold, Palette.Red)]),
        ("grevund_zhanshi01_Bip001 R Hand", [Torch(Palette.Gold, Palette.Red)]),
        ("grevund_zhanshi01", [Aura(Palette.Red),
            Flames(Palette.Gold, Palette.Red).Steady(70, 1.8f).Scaled(0.5f).FromRing(0.7f) with { Glow = 0 }]),
        ("grevund_zhanshi03_Bip001 R Hand", [Twinkles(Palette.Gold).Scaled(0.5f).Steady(40, 0.8f).Trailing()]),
        ("gravund_zhanshi03", [Aura(Palette.Gold), .. Stamp(Palette.Orange, after: 0.6f),
            Stars(Palette.Gold, 12).Scaled(0.6f).At(0, 0.3f).After(0.6f)]),
    ];

    /// <summary>
    /// These rows set no glow of their own, unlike many layers of the shows. The wide boxes, 1.3 to
    /// 1.5 across, spread particles over the whole span of the wings, while rows without a box
    /// start from the single point where the effect is attached.
    /// </summary>
    static (string, Emitter[])[] Wings() =>
    [
        ("effect_brenic_hong", [Flames(Palette.Gold, Palette.Red, 14).Scaled(0.25f).Trailing(0.05f)]),
        ("effect_brenic_huang", [Halo(Palette.Gold, 0.35f), Bolts(Palette.Lamp, 1).Scaled(0.22f).Every(0.35f)]),
        ("effect_brenic_zi", [Twinkles(Palette.Magenta).Scaled(0.35f).Steady(5)]),
        ("wing_embers", [Motes(Ember, 6).Scaled(0.35f).FromBox(1.4f, 0.3f).At(0, 0.3f, -0.35f)]),
        ("wing_exhaust", [Flames(Color.White, Palette.Blue, 18).Scaled(0.22f).Aimed(-Vector3.UnitY, 6).At(0, -0.4f, -0.03f)]),
        ("wing_shards", [Motes(Palette.Violet, 4).Shaped(ParticleShape.Shard).Scaled(0.3f).FromBox(1.3f, 0.6f).At(0, 0.3f, -0.35f)]),
        ("tx_show_chibang_01", [Flash(Color.White, 2), Shockwave(Palette.Lamp, 2.6f).After(0.15f)]),
        ("tx_show_chibang_shangdian_01", [Debris(Ember, 12).Shaped(ParticleShape.Flame).Scaled(0.4f).FromBox(1.4f, 0.2f)]),
        ("tx_show_chibang_shangdian_02", [Bolts(Palette.Gold, 3).Scaled(0.6f).FromBox(1.4f, 0.3f).Every(0.12f, 0.7f)]),
        ("tx_show_chibang_shangdian_03", [Twinkles(Palette.Magenta, 14).Scaled(0.7f).FromBox(1.5f, 0.5f)]),
    ];

    /// <summary>Streaks that shoot up from a ring on the floor.</summary>
    static Emitter Updraft(Color color, float radius, int count) =>
        Sparks(color, count).FromRing(radius).Aimed(Vector3.UnitY) with { Drag = 2.5f };

    /// <summary>Rays that open round the hero for the length of a show. They keep close, as he may be seen from either side.</summary>
    static Emitter Aura(Color color) =>
        Sunburst(color with { A = 0.8f }, 2.6f).At(0, 0.9f, -0.15f) with
        {
            Life = 2.3f,
            Growth = 1.5f,
            FadeIn = 0.15f,
            FadeOut = 0.3f,
            Spin = -50,
            Glow = 0,
        };

    /// <summary>Shapes that spiral up round the hero.</summary>
    static Emitter Gust(Color color, ParticleShape shape) =>
        Motes(color).Shaped(shape).Steady(18, 1.5f).FromRing(0.7f).Swirling(420) with { Speed = (0.7f, 1.3f), Glow = 0 };

    /// <summary>
    /// A shorter-lived shockwave that covers instead of adding light. It stands upright unless the
    /// caller adds Flat, as Stamp does to lay it on the floor.
    /// </summary>
    static Emitter Ring(Color color, float size) => Shockwave(color, size) with { Life = 0.55f, Glow = 0 };

    /// <summary>The hero's feet hit the floor.</summary>
    static Emitter[] Stamp(Color color, float after) =>
        [Ring(color, 2.6f).Flat().At(0, 0.05f).After(after), Updraft(color, 0.7f, 22).Scaled(0.8f).After(after)];

    /// <summary>
    /// Bursts a quarter of a second after the feet touch down, at 1.1 + 0.25 = 1.35 seconds. The
    /// delay is fixed to Landing, so a show with another landing time, such as the one that stamps
    /// at 0.6, needs its own stars.
    /// </summary>
    static Emitter Cheers(Color color) => Stars(color, 9).Scaled(0.5f).At(0, 1.4f).After(Landing + 0.25f);

    /// <summary>
    /// The with expression replaces the single colour given to Bolts, so each strike may be the
    /// caller's colour or gold.
    /// </summary>
    static Emitter Lightning(Color color, float size) =>
        Bolts(color, 2).Scaled(size).Every(0.1f, 1.9f) with { Colors = [color, Palette.Gold], Glow = 0 };

    /// <summary>
    /// Needs at least one colour, as the first is read to start the debris; an empty list would
    /// throw. Colored then spreads the whole list over the pieces.
    /// </summary>
    static Emitter Scrap(ParticleShape shape, params Color[] colors) =>
        Debris(colors[0], 7).Shaped(shape).Colored(colors).Scaled(0.42f).Every(0.3f, 1.7f).Trailing();

    /// <summary>
    /// The with expression applies to the result of the whole chain, so the flames keep their rate,
    /// size and trail and lose only the glow. Made for a moving hand, where the trail shows the
    /// swing.
    /// </summary>
    static Emitter Torch(Color hot, Color cool) => Flames(hot, cool).Steady(34, 1.8f).Scaled(0.45f).Trailing() with { Glow = 0 };
}
