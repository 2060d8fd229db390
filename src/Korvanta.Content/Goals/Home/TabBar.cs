/*
 * Builds the row of five tabs, the red dots on three of them and the task bubble that hangs over
 * the first, and hands the parts to one BottomPage. The order of the tabs carries the wiring: a
 * tab's index is its HomePageType value, and captions and click handlers are paired with tabs by
 * position. Build creates the page first and joins the pieces afterwards, because the layout and
 * the buttons need the page's own fields and methods.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The home screen's bottom bar, with the task bubble over its first tab.</summary>
static class TabBar
{
    // The bubble shows on the main page only, so it stays left of that page's raised tab; its words take two lines.
    const float BubbleLeft = 16;
    const float BubbleWidth = 372;
    const float TailX = 80;
    const float WordsX = 48;
    const float WordsWidth = 248;
    const float FootY = -38;

    /// <summary>
    /// The order must agree with the numeric values of HomePageType and with the clicks array in
    /// Build, or dots and handlers land on the wrong tabs.
    /// </summary>
    static readonly string[] Captions = ["任务", "城市", "跑酷", "英雄", "装备"];

    public static BottomPage Build()
    {
        var tabs = Array.ConvertAll(Captions, Tab);
        var row = Row(tabs).Spaced(0).AlignedBottom().Pinned(Pin.Bottom);
        // The two states of the bubble are empty boxes at first, since their contents are fields
        // of the page that is created next.
        var (underWay, done) = (Box(0, 0), Box(0, 0));
        // Mind the names: the dot on the city tab goes into cityTrackDot though its node is called
        // "cityRedDot", while the field cityRedDot holds the worded tag.
        var bar = new BottomPage
        {
            itemList = tabs,
            tabRow = row.Require<Layout>(),
            taskRedDot = DotOn(tabs[(int)HomePageType.TaskPage], "taskRedDot"),
            cityTrackDot = DotOn(tabs[(int)HomePageType.CityPage], "cityRedDot"),
            equipRedDot = DotOn(tabs[(int)HomePageType.EquipPage], "equipRedDot"),
            cityRedDot = Tag("可修复").Pinned(Pin.Top, 0, -36).Hidden().As(out var cityHint),
            taskTipGo = Box(BubbleWidth, 128).Backed("kit_bubble").As(out var bubble),
            normalTipGo = underWay,
            rewardIcon = EmptyIcon(84),
            rewardDesc = TaskText(),
            rewardCount = RewardCount(),
            taskSlider = Bar(WordsWidth, BarColor.Green, 20),
            getTipGo = done,
            getRewardDesc = TaskText(),
            getRewardCount = RewardCount(),
            doneIcon = Icon("icon_check", 64).As(out var check),
            saoguangEff = ClaimablePlate().Carrying(new LightSweep()).As(out var shine),
        };
        underWay.Containing(bar.rewardDesc, bar.taskSlider.At(WordsX, FootY), bar.rewardCount);
        // Two plates lie on the same spot: a plain one, and the one in saoguangEff that carries
        // the light sweep, so the plate remains when the sweeping one is hidden.
        done.Containing(bar.getRewardDesc, ClaimablePlate(), shine, check.At(WordsX + 80, FootY), bar.getRewardCount);
        bubble.Containing(Picture("kit_bubble_tail").Pinned(Pin.BottomLeft, 48, -30), bar.rewardIcon.At(IconX, 12), underWay, done);
        HangOverFirstTab(new Button().On(bubble).Calls(bar.OnTaskTipClick).RectNode);
        tabs[(int)HomePageType.CityPage].Containing(cityHint);

        // Zip pairs by position and stops at the shorter list, so a tab added without a handler
        // here would silently get no button.
        Action[] clicks = [bar.TaskPageOnClick, bar.CityPageOnClick, bar.MainPageOnClick, bar.RolePageOnClick, bar.EquipPageOnClick];
        foreach (var (tab, click) in tabs.Zip(clicks))
        {
            new Button().On(tab).Calls(click, click.Method.Name);
        }

        // The chosen tab is lifted, and the page would show beneath it.
        var sill = Solid(Hues.Navy, Screen.Width, 24).Pinned(Pin.Bottom);
        return bar.On(Box(Screen.Width, HomeScreen.BottomBarHeight, sill, bubble, row).Pinned(Pin.Bottom)).Named(nameof(BottomPage));
    }

    static float IconX => -BubbleWidth / 2 + 62;

    static Label TaskText()
    {
        var words = Text(size: 28).AlignedLeft().Sized(WordsWidth, 70).At(WordsX, 23);
        words.Wraps = true;
        return words;
    }

    static Label RewardCount() => Title(size: 32).At(IconX, -28);

    /// <summary>
    /// The plate lines up with the left edge of the words: they start at 48 - 124 = -76, and adding
    /// half the plate's width, 74, puts its middle at -2.
    /// </summary>
    static RectNode ClaimablePlate() =>
        Box(148, 40, Title("可领取", 28).Outlined(Hues.DeepOrange)).Backed(Plates.GoldCard).At(WordsX - WordsWidth / 2 + 74, FootY);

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
        // Pivot and position name the same point, the tail: the pivot is 80 / 372, about 0.215 of
        // the width, and it stands at x = 16 + 80 = 96, which leaves the bubble's left edge at 16.
        bubble.SetAnchor(new(0, 1));
        (bubble.Pivot, bubble.AnchoredPosition) = (new(TailX / BubbleWidth, 0), new(BubbleLeft + TailX, 4));
    }
}
