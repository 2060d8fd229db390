/*
 * Loads tables, settings, records and catalog entries and looks for what is missing. The tests
 * find their subjects through reflection, enum values or the catalog's paths, so new content is
 * picked up from there. Two of them judge by the log: they load everything first and then expect
 * Errors to be empty. The panel test needs a running game and starts its own playthrough beside
 * the bare world.
 */
using System.Reflection;
using Korvanta.Content;

namespace Korvanta.Tests;

/// <summary>Checks that find new content by themselves: whatever is added is covered without a line here.</summary>
public sealed class CatalogTests : IDisposable
{
    readonly BareWorld bare = new(setup => setup with { Catalog = GameContent.Catalog });

    /// <summary>
    /// A lazy query, so each use sees what has been logged up to that moment.
    /// </summary>
    IEnumerable<string> Errors => bare.Logged.Where(entry => entry.Level >= LogLevel.Error).Select(entry => entry.Message);

    public void Dispose() => bare.Dispose();

    [Theory]
    [InlineData(typeof(ICSVData<>))]
    [InlineData(typeof(SettingsAsset<>))]
    [InlineData(typeof(IJsonData<>))]
    public void Every_table_setting_and_record_loads(Type family)
    {
        var members = typeof(PlayerData).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && DerivesFrom(type, family))
            .ToList();

        Assert.NotEmpty(members);
        // Reading Instance is what triggers the load. FlattenHierarchy is needed to find a static
        // property that is declared on a base class.
        Assert.All(members,
            type => type.GetProperty(
                "Instance", BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)!.GetValue(null));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Everything_in_the_catalog_builds_and_finds_its_sprites()
    {
        Assert.All(GameContent.Catalog.Paths, path => Resources.Load<object>(path));
        Assert.Empty(Errors);
    }

    [Fact]
    public void Every_kind_of_reward_has_its_row_name_icon_and_frame() => Assert.All(Enum.GetValues<PropType>(), kind =>
    {
        Assert.Equal(kind, PropTypeData.Instance.GetPropType((int)kind));
        Assert.NotEmpty(PropTypeData.Instance.GetName(kind));
        Assert.NotNull(AtlasManager.Instance.GetIcon(kind));
        Assert.NotNull(AtlasManager.Instance.GetSprite(RewardItem.FrameOf(kind)));
    });

    [Fact]
    public void Every_panel_is_listed_once_and_those_in_the_catalog_load()
    {
        using var game = Playthrough.AfterTutorial();
        var listed = UIPanelData.Instance.MainSceneUIList.ConvertAll(entry => entry.panelType);

        // Both sides are in enum order and duplicates are kept, so a panel listed twice fails as
        // surely as one left out.
        Assert.Equal(Enum.GetValues<PanelType>().Except([PanelType.GuidePanel, PanelType.None]), listed.Order());
        Assert.True(listed.IndexOf(PanelType.HomePanel) < listed.IndexOf(PanelType.DailyTaskPanel));
        Assert.Equal(listed, UIManager.Instance.Panels.Keys);
    }

    [Fact]
    public void An_ad_pays_something_in_every_city()
    {
        var build = BuildSetting.Instance;
        Assert.All([build.adGetEnergyCouns, build.adGetCrystalCounts, build.adGetJewelCounts],
            amounts => Assert.Equal(PlayerData.LastCityIndex + 1, amounts.Count(amount => amount > 0)));
    }

    /// <summary>
    /// Climbs the base types and compares open generic definitions, because a class derives from a
    /// closed form such as ICSVData&lt;Row&gt;, which is not equal to ICSVData&lt;&gt;. The type
    /// itself is not tested, only its ancestors.
    /// </summary>
    static bool DerivesFrom(Type type, Type family) =>
        type.BaseType is { } parent
        && ((parent.IsGenericType && parent.GetGenericTypeDefinition() == family) || DerivesFrom(parent, family));
}
