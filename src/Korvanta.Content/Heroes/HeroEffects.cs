using static Korvanta.Content.Effects;

namespace Korvanta.Content;

/// <summary>The effects of the showcase, of each hero's show animations and of the wings.</summary>
static class HeroEffects
{
    static readonly Color Ember = Color.Hex(0xFF7A3C);
    static readonly Color Lime = Color.Hex(0xB6F55A);

    public static void Register(Catalog catalog)
    {
        foreach (var (name, layers) in Showcase().Concat(Shows()).Concat(Wings()))
        {
            catalog.Add($"Particle/{name}", () => ShowcaseEffect(layers));
        }
    }

    static (string, Emitter[])[] Showcase() =>
    [
        ("ruchang", [Updraft(Palette.Cyan, 0.7f, 26), Twinkles(Palette.Lamp, 10).After(0.25f), Flash(Color.White, 3).After(0.22f)]),
        ("xuanjueseruchang", [Flash(Palette.Cyan, 2).At(0, 0.7f), Shockwave(Color.White, 2).Flat().Lasting(0.28f)]),
        ("tx_super_characterShow_01", [Shockwave(Palette.Violet, 2.4f).Flat(), Sparks(Palette.Violet, 20).Inward(1.3f).At(0, 0.3f)]),
        ("tx_super_characterShow_02", [Shockwave(Palette.Gold, 2.4f).Flat(), Updraft(Palette.Gold, 0.5f, 20)]),
        ("tx_super_characterShow_03", [Motes(Palette.Cyan, 7).FromBox(0.7f, 1.2f, 0.5f).Sized(0.45f).At(0, 0.6f)]),
    ];

    static (string, Emitter[])[] Shows() =>
    [
        ("tx_show_hero1", [Gust(Palette.Cyan), Shockwave(Palette.Teal, 2.6f).Flat().After(0.6f)]),
        ("tx_show_hero2", [Dust(Palette.Concrete, 10).Scaled(0.6f).After(1.1f), Debris(Palette.Orange).Scaled(0.55f).After(1.1f), Shockwave(Palette.Gold).Flat().After(1.1f)]),
        ("tx_show_hero3", [Bolts(Palette.Violet, 2).Every(0.14f, 1.6f).At(0, 0.8f), Twinkles(Palette.Magenta).Scaled(0.7f).At(0, 1).After(0.8f)]),
        ("tx_show_hero4", [Confetti(24).Scaled(0.5f).Colored(Lime, Palette.Gold, Palette.Steel).At(0, 1).After(0.3f)]),
        ("tx_show_hero5", [Updraft(Palette.Gold, 0.6f, 22).After(0.6f), Stars(Palette.Lamp).Scaled(0.6f).At(0, 1.8f).After(0.9f)]),
        ("FX_sorvel_zhanshi01", [Sparks(Palette.Cyan, 18).Inward(0.9f).At(0, 0.2f, 0.2f), Shockwave(Palette.Gold, 1.4f).At(0, 0.18f, 0.25f).After(0.4f).Every(0.5f, 1.4f)]),
        ("FX_merith_zhanshi01_Bip001 L Hand", [Bolts(Palette.Cyan, 2).Scaled(0.4f).Every(0.12f, 1.8f)]),
        ("FX_merith_zhanshi01_Bip001 R Hand", [Bolts(Palette.Magenta, 2).Scaled(0.4f).Every(0.12f, 1.8f)]),
        ("FX_merith_zhanshi01", [Shockwave(Palette.Violet, 2.2f).Flat().Every(0.45f, 1.6f), Gust(Palette.Magenta)]),
        ("FX_brenic_zhanshi02_1", [Sparks(Palette.Orange, 9).Scaled(0.4f).Every(0.4f, 1.3f)]),
        ("FX_brenic_zhanshi02_2", [Debris(Lime, 5).Shaped(ParticleShape.Square).Scaled(0.35f).Every(0.4f, 1.3f)]),
        ("grevund_zhanshi01_Bip001 L Hand", [Torch(Palette.Lamp, Palette.Orange)]),
        ("grevund_zhanshi01_Bip001 R Hand", [Torch(Palette.Lamp, Palette.Red)]),
        ("grevund_zhanshi01", [Flames(Palette.Gold, Palette.Red).Steady(50, 1.8f).Scaled(0.45f).FromRing(0.7f)]),
        ("grevund_zhanshi03_Bip001 R Hand", [Twinkles(Palette.Gold).Scaled(0.4f).Steady(30, 0.8f).Trailing()]),
        ("gravund_zhanshi03", [Shockwave(Palette.Gold, 3.2f).Flat().After(0.6f), Sparks(Palette.Lamp, 22).Aimed(Vector3.UnitY, 80).Scaled(0.7f).After(0.6f)]),
    ];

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
    static Emitter Updraft(Color color, float radius, int count) => Sparks(color, count).FromRing(radius).Aimed(Vector3.UnitY) with { Drag = 2.5f };

    /// <summary>Glints that spiral up round the hero.</summary>
    static Emitter Gust(Color color) => Motes(color).Steady(26, 1.4f).FromRing(0.65f).Sized(0.6f).Swirling(420);

    static Emitter Torch(Color hot, Color cool) => Flames(hot, cool).Steady(26, 1.8f).Scaled(0.35f).Trailing();
}
