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
        var (underWay, done) = (Box(0, 0), Box(0, 0));
        var bar = new BottomPage
        {
            itemList = tabs,
            tabRow = row.Require<Layout>(),
            taskRedDot = DotOn(tabs[(int)HomePageType.TaskPage], "taskRedDot"),
            cityTrackDot = DotOn(tabs[(int)HomePageType.CityPage], "cityRedDot"),
            equipRedDot = DotOn(tabs[(int)HomePageType.EquipPage], "equipRedDot"),
            cityRedDot = Tag("可修复").Pinned(Pin.Top, 0, -36).Hidden().As(out var cityHint),
            taskTipGo = Box(612, 128).Backed("kit_bubble").As(out var bubble),
            normalTipGo = underWay,
            rewardIcon = EmptyIcon(84),
            rewardDesc = TaskText(),
            rewardCount = RewardCount(),
            taskSlider = Bar(264, BarColor.Green, 24),
            getTipGo = done,
            getRewardDesc = TaskText(),
            getRewardCount = RewardCount(),
            doneIcon = Icon("icon_check", 64).As(out var check),
            saoguangEff = ClaimablePlate().Carrying(new LightSweep()).As(out var shine),
        };
        underWay.Containing(bar.rewardDesc, bar.taskSlider.At(-42, -22), bar.rewardCount);
        done.Containing(bar.getRewardDesc, ClaimablePlate(), shine, check.At(46, -20), bar.getRewardCount);
        bubble.Containing(Picture("kit_bubble_tail").Pinned(Pin.BottomLeft, 48, -30), bar.rewardIcon.At(-238, 12), underWay, done);
        HangOverFirstTab(new Button().On(bubble).Calls(bar.OnTaskTipClick).RectNode);
        tabs[(int)HomePageType.CityPage].Containing(cityHint);

        Action[] clicks = [bar.TaskPageOnClick, bar.CityPageOnClick, bar.MainPageOnClick, bar.RolePageOnClick, bar.EquipPageOnClick];
        foreach (var (tab, click) in tabs.Zip(clicks))
        {
            new Button().On(tab).Calls(click, click.Method.Name);
        }

        // The chosen tab is lifted, and the page would show beneath it.
        var sill = Solid(Hues.Navy, Screen.Width, 24).Pinned(Pin.Bottom);
        return bar.On(Box(Screen.Width, HomeScreen.BottomBarHeight, sill, bubble, row).Pinned(Pin.Bottom)).Named(nameof(BottomPage));
    }

    static Label TaskText() => Text(size: 34).AlignedLeft().Sized(456, 44).At(54, 28);

    static Label RewardCount() => Title(size: 32).At(-238, -28);

    static RectNode ClaimablePlate() => Box(168, 48, Title("可领取", 32).Outlined(Hues.DeepOrange)).Backed(Plates.GoldCard).At(-90, -22);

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
        (bubble.Pivot, bubble.AnchoredPosition) = (new(0.13f, 0), new(96, 4));
    }
}
