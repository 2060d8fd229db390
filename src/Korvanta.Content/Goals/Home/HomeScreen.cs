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

    static TopPage TopBar()
    {
        var bar = new TopPage { energyText = Title(size: 42), crystalText = Title(size: 42), jewelText = Title(size: 42) };
        var row = Row(
            CounterButton("prop_energy", bar.energyText, 270).Calls(bar.EnergyOnClick),
            CounterButton("prop_crystal", bar.crystalText, 240).Calls(bar.CrystalOnClick),
            CounterButton("prop_jewel", bar.jewelText, 240).Calls(bar.JewelOnClick)).Spaced(22);
        var frame = Box(Screen.Width, TopBarHeight,
            row.Pinned(Pin.Left, 36, 8),
            Tappable(Icon("icon_shop", 108), bar.ShopOnClick).Pinned(Pin.Right, 126, 10),
            Tappable(Icon("icon_settings", 100), bar.SettingOnClick).Pinned(Pin.Right, 18, 8)).Backed("home_top_bar");
        frame.Require<Image>().Blocking();
        return bar.On(frame.GrowingFrom(Pin.Top)).Named(nameof(TopPage));
    }
}
