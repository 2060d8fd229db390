/*
 * Builds the home panel from five pages and the two bars. Build makes all the pages at once and
 * hands them to AsScreen with the bars at the end, so that the bars lie over the pages. TopBar
 * makes the three counters and the shop and settings buttons, whose handlers belong to the TopPage
 * it returns.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The home screen: its pages, under the two bars.</summary>
static class HomeScreen
{
    public const float TopBarHeight = 150;
    public const float BottomBarHeight = 185;

    public static HomePanel Build()
    {
        var panel = new HomePanel
        {
            topPage = TopBar(),
            bottomPage = TabBar.Build(),
            pageList =
            [
                TaskPageLayout.Build(),
                CityPageLayout.Build(),
                MainPageLayout.Build(),
                RolePageLayout.Build(),
                EquipPageLayout.Build(),
            ],
        };
        return panel.AsScreen([.. panel.pageList, panel.topPage, panel.bottomPage]);
    }

    /// <summary>Each counter holds seven figures at full size.</summary>
    static TopPage TopBar()
    {
        const float figureSize = 36, counterWidth = 266;
        var bar = new TopPage
        {
            energyText = Title(size: figureSize),
            crystalText = Title(size: figureSize),
            jewelText = Title(size: figureSize),
        };
        // Each icon juts out from the side of its counter, so the overhang is added to the
        // spacing, which leaves 6 clear between neighbours.
        var row = Row(
            CounterButton("prop_energy", bar.energyText, counterWidth).Calls(bar.EnergyOnClick),
            CounterButton("prop_crystal", bar.crystalText, counterWidth).Calls(bar.CrystalOnClick),
            CounterButton("prop_jewel", bar.jewelText, counterWidth).Calls(bar.JewelOnClick)).Spaced(CounterIconOverhang + 6);
        var frame = Box(Screen.Width, TopBarHeight,
            row.Pinned(Pin.Left, 18 + CounterIconOverhang, 8),
            Tappable(Icon("icon_shop", 96), bar.ShopOnClick).Pinned(Pin.Right, 114, 10),
            Tappable(Icon("icon_settings", 88), bar.SettingOnClick).Pinned(Pin.Right, 16, 8)).Backed("home_top_bar");
        // Require finds the image that Backed has put on the frame. Blocking keeps a tap between
        // the buttons from reaching the page below.
        frame.Require<Image>().Blocking();
        return bar.On(frame.GrowingFrom(Pin.Top)).Named(nameof(TopPage));
    }
}
