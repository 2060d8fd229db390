using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The home screen's bottom bar, with the task bubble over its first tab.</summary>
static class TabBar
{
    static readonly string[] Captions = ["任务", "城市", "跑酷", "英雄", "装备"];

    public static BottomPage Build()
    {
        var tabs = Array.ConvertAll(Captions, Tab);
        var row = Row(tabs).Spaced(0).AlignedBottom().Pinned(Pin.Bottom);
        var (underWay, done) = (Box(400, 132), Box(400, 132));
        var bar = new BottomPage
        {
            itemList = tabs,
            tabRow = row.Require<Layout>(),
            taskRedDot = DotOn(tabs[(int)HomePageType.TaskPage], "taskRedDot"),
            cityTrackDot = DotOn(tabs[(int)HomePageType.CityPage], "cityRedDot"),
            equipRedDot = DotOn(tabs[(int)HomePageType.EquipPage], "equipRedDot"),
            cityRedDot = Tag("可修复").Pinned(Pin.Top, 0, -36).Hidden().As(out var cityHint),
            taskTipGo = Box(620, 204).Backed("kit_bubble").As(out var bubble),
            normalTipGo = underWay,
            rewardIcon = EmptyIcon(124),
            rewardDesc = Text(size: 38).AlignedLeft().Sized(400, 60),
            rewardCount = Title(size: 40),
            taskSlider = Bar(376, BarColor.Green, 28),
            getTipGo = done,
            getRewardDesc = Text(size: 38).AlignedLeft().Sized(400, 60),
            getRewardCount = Title(size: 40),
            doneIcon = Icon("icon_check", 108).As(out var check),
            saoguangEff = ButtonPlate(ButtonSkin.Primary, "可领取").Sized(240, 76).Carrying(new LightSweep()).As(out var shine),
        };
        underWay.Containing(bar.rewardDesc.At(0, 34), bar.taskSlider.At(-6, -30), bar.rewardCount.At(-282, -46));
        done.Containing(
            bar.getRewardDesc.At(0, 38),
            ButtonPlate(ButtonSkin.Primary, "可领取").Sized(240, 76).At(-80, -32),
            shine.At(-80, -32),
            check.At(130, -28),
            bar.getRewardCount.At(-282, -46));
        bubble.Containing(
            Picture("kit_bubble_tail").Pinned(Pin.BottomLeft, 48, -30),
            bar.rewardIcon.At(-206, 16),
            underWay.At(76, 6),
            done.At(76, 6));
        HangOverFirstTab(new Button().On(bubble).Calls(bar.OnTaskTipClick).RectNode);
        tabs[(int)HomePageType.CityPage].Containing(cityHint);

        Action[] clicks = [bar.TaskPageOnClick, bar.CityPageOnClick, bar.MainPageOnClick, bar.RolePageOnClick, bar.EquipPageOnClick];
        foreach (var (tab, click) in tabs.Zip(clicks))
        {
            new Button().On(tab).Calls(click, click.Method.Name);
        }
        return bar.On(Box(Screen.Width, HomeScreen.BottomBarHeight, bubble, row).Pinned(Pin.Bottom)).Named(nameof(BottomPage));
    }

    static BottomItem Tab(string caption)
    {
        var tab = new BottomItem
        {
            btnImage = Picture("btn-dl-l"),
            iconImage = EmptyIcon(),
            btnText = Title(caption, 52).Outlined(Hues.DeepOrange).At(0, -48).As(out var name),
        };
        return tab.On(Overlay(tab.btnImage, tab.iconImage, name));
    }

    static RectNode DotOn(BottomItem tab, string name)
    {
        tab.Containing(RedDot().Pinned(Pin.TopRight, 18, 12).Named(name).As(out var dot));
        return dot;
    }

    /// <summary>The bubble grows out of its tail.</summary>
    static void HangOverFirstTab(RectNode bubble)
    {
        bubble.SetAnchor(new(0, 1));
        (bubble.Pivot, bubble.AnchoredPosition) = (new(0.13f, 0), new(100, 16));
    }
}
