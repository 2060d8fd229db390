/*
 * Collects string literals from the source and checks that those shaped like sprite or effect
 * names lead to something that exists. Names that are put together at run time never appear whole
 * as a literal, so each test spells them out in a composed list. AssertAllExist joins both groups
 * and looks each name up, sprites in the atlas and effects in the particle folder.
 */
using System.Text.RegularExpressions;
using Korvanta.Content;

namespace Korvanta.Tests;

/// <summary>Follows the sprites and effects that the rules ask for by name, many of which only show late in a game or by chance.</summary>
public sealed partial class NamedInCodeTests : IDisposable
{
    /// <summary>The effects that no prefix gives away.</summary>
    static readonly string[] PlainEffects =
    [
        "citietexiao", "gongji", "jinbidui", "pofeng", "ruchang", "suduxian", "xiahua", "xuanjueseruchang",
        nameof(AttackCheck), nameof(FlyItem), nameof(RebornWave),
    ];

    /// <summary>
    /// Static, so the literals are gathered once and shared by the tests.
    /// </summary>
    static readonly List<string> Literals = StringLiterals.Beside(typeof(PlayerData));

    readonly BareWorld bare = new(setup => setup with { Catalog = GameContent.Catalog });

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Every_sprite_that_the_rules_name_exists()
    {
        var slots = CityUpgradeData.Instance.cityConfigList.SelectMany(city => city.buildingConfigList);
        var tiers = Enumerable.Range(1, TaskData.Instance.GetDataRow()).Select(id => TaskTier.Of(id).ColorName);
        // These patterns repeat how the names are built elsewhere, so a change to such a pattern
        // has to be made here too.
        string[] composed =
        [
            .. slots.Select(slot => $"bg-jzsj-{slot.maxLevel}"),
            .. tiers.SelectMany(color => new[] { $"bg-{color}-nlt-di", $"bg-{color}-nlt", $"bg-dhk-{color}", $"bg-fg-{color}" }),
            .. Enumerable.Range(1, 4).Select(look => $"bg-phb-{look}"),
            .. Literals.Where(name => name.StartsWith("tx-djkg", StringComparison.Ordinal)).SelectMany(glow => new[] { glow, glow + "-h" }),
        ];

        AssertAllExist(SpriteName(), composed, SpriteAtlas.Current.Contains);
    }

    [Fact]
    public void Every_effect_that_the_rules_name_exists()
    {
        var wings = WingEffectData.Instance;
        string[] composed =
        [
            .. DoorEffects().Select(door => "Effect_chuangsongmen_" + door),
            .. Enumerable.Range(1, EquipWingData.Instance.GetDataRow()).Select(id => $"tx_show_chibang_shangdian_0{id}"),
            .. Enumerable.Range(1, wings.GetDataRow()).Select(wings.GetEffectPrefabName),
            .. Enum.GetValues<TreasureType>().Select(box => $"baoxiang{(int)box}TimeLine"),
            MainLinePage.EffectPrefix + 1,
            MainLinePage.EffectPrefix + 2,
        ];

        // Each plain name must still occur as a literal, which exposes an entry that has gone out
        // of use.
        Assert.Empty(PlainEffects.Except(Literals));
        AssertAllExist(EffectName(), [.. composed, .. PlainEffects], name => Resources.Exists(PoolBranch.ParticleFolder + name));
    }

    /// <summary>
    /// Gives 21 names: 4 fixed, 5 from the cities, and 6 for each of the two boxes, since Append
    /// adds a single name after the five per city.
    /// </summary>
    static string[] DoorEffects()
    {
        string[] boxes = ["zbbx", "jxbx"];
        var cities = Enumerable.Range(1, 5).ToList();
        return
        [
            "san_sky_c1", "dan_c1_c2", "dan_c1_c3", "dan_c1_c4",
            .. cities.Select(city => $"san_c{city}_c1"),
            .. boxes.SelectMany(box => cities.Select(city => $"san_{box}_c{city}_sky").Append($"dan_{box}_c1_sky")),
        ];
    }

    /// <summary>A literal of that shape is a whole name, unless one of the <paramref name="listed"/> names begins with it.</summary>
    static void AssertAllExist(Regex shape, string[] listed, Func<string, bool> exists)
    {
        // "Effect_chuangsongmen_" matches the shape but is only the start of listed names, so it
        // is not looked up itself. A literal equal to a listed name drops out here too and is
        // checked through the list.
        var whole = Literals.Where(text => shape.IsMatch(text) && !listed.Any(name => name.StartsWith(text, StringComparison.Ordinal)));
        // Without this, a shape that matched no literal would let the test pass on the listed
        // names alone.
        Assert.NotEmpty(whole);
        Assert.Equal([], whole.Concat(listed).Where(name => !exists(name)));
    }

    [GeneratedRegex("^(bg|btn|icon|tx|wj|zi)-")]
    private static partial Regex SpriteName();

    /// <summary>
    /// Anchored at the start only, and the underscore is required, so effects without such a prefix
    /// must be added to PlainEffects.
    /// </summary>
    [GeneratedRegex("^(tx|FX|[eE]ffect|fuhuo|liaoji|gr[ae]vund|zhuxiantexiao)_")]
    private static partial Regex EffectName();
}
