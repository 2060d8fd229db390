/*
 * Builds the main page: title banner and scores at the top, columns of side buttons left and
 * right, and the slot bar, arrows and start button below. Build fills a MainPage with the pieces
 * its code has to reach, then places them in one layer and ties the buttons to the page's methods.
 * Score, StartButton, SideButton and Arrow make the repeated or larger pieces, and DotOn adds a
 * red dot to a finished button.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The main page: controls around the edge, and the middle left to the hero and the city.</summary>
static class MainPageLayout
{
    /// <summary>Leaves room for the task bubble between the slots and the tab bar.</summary>
    const float SlotBarY = -512;
    /// <summary>
    /// Shared by the start button and both arrows, which keeps the three on one line.
    /// </summary>
    const float StartY = -284;
    /// <summary>
    /// Both side columns hang this far below the top edge, so their first buttons are level.
    /// </summary>
    const float SideTop = 330;

    public static MainPage Build()
    {
        // Initialisers run from top to bottom, so a side button has to be made, and caught by As,
        // before DotOn can hang a dot on it. The fields keep the RectNode, while the locals keep
        // the Button that Calls needs. Handlers are added only in the tree below, because they are
        // methods of page itself.
        var page = new MainPage
        {
            scoreMultipleText = Title(size: 48).Colored(Hues.Gold),
            scoreRecordText = Title(size: 48),
            titleTxt = Title(size: 72).Outlined(Hues.DeepBlue),
            btnLeft = Arrow(Icon("home_arrow", 132).Mirrored()).As(out var left).RectNode,
            btnRight = Arrow(Icon("home_arrow", 132)).As(out var right).RectNode,
            btnStart = StartButton().As(out var start).RectNode,
            btnSign = SideButton("icon_sign", "签到").As(out var sign).RectNode,
            btnTask = SideButton("icon_daily", "每日任务").As(out var daily).RectNode,
            btnFreeToy = SideButton("icon_gift", "藏品屋").As(out var freeToy).RectNode,
            cashTurnTable = SideButton("icon_wheel", "幸运转盘").As(out var wheel).RectNode,
            signRedDot = DotOn(sign),
            dailyTaskRedDot = DotOn(daily),
            freeToyRedDot = DotOn(freeToy),
            packetManager = LotteryWheel.RedPacket(),
        };
        var scores = Row(
                Score("icon_multiplier", "倍率", page.scoreMultipleText),
                Score("icon_trophy", "最高分", page.scoreRecordText.NoWiderThan(190)))
            .Spaced(32).Padded(new(24, 6, 36, 6)).Backed(Plates.Pill);
        var banner = Tappable(Box(640, 150, page.titleTxt.Filling(new(110, 16, 110, 30))).Backed("home_banner"), page.CityOnClick);
        return page.On(Layer(
            // Behind the controls, so that it never takes a tap that was meant for one.
            page.packetManager,
            banner.At(0, 710),
            scores.At(0, 590),
            Column(sign.Calls(page.SignOnClick), daily.Calls(page.TaskOnClick)).Pinned(Pin.TopLeft, 24, SideTop),
            Column(
                SideButton("icon_rank", "排行榜").Calls(page.RankOnClick),
                freeToy.Calls(page.OnFreeToyClick),
                wheel.Calls(page.OnCashTurnTableClick)).Pinned(Pin.TopRight, 24, SideTop),
            SlotBar.Build().At(0, SlotBarY),
            left.Calls(page.LeftOnClick).At(-420, StartY),
            right.Calls(page.RightOnClick).At(420, StartY),
            start.Calls(page.TrailBtnClick).At(0, StartY))).Named(nameof(MainPage));
    }

    static RectNode Score(string icon, string name, Label figure) =>
        Row(Icon(icon, 64), Text(name, 32).Colored(Hues.Mist), figure).Spaced(8);

    static Button StartButton() => Tappable(Picture("home_start").Carrying(new LightSweep { ReplayCD = 3 })
        .Containing(Row(Icon("icon_run", 124), Title("开始跑酷", 92).Outlined(Hues.DeepOrange)).Spaced(12).At(0, 14)));

    /// <summary>
    /// The caption may grow to 168 in a box of 156, so a long one stands out by 6 on each side.
    /// </summary>
    static Button SideButton(string icon, string name) => Tappable(
        Box(156, 172, Picture("home_side").At(0, 8), Icon(icon, 116).At(0, 20), Title(name, 36).NoWiderThan(168).Pinned(Pin.Bottom, 0, 4)));

    static Button Arrow(Image picture) => Tappable(Box(144, 144, picture));

    /// <summary>
    /// Hangs the dot on the button but returns the dot, so that the page can show or hide it by
    /// itself. The negative insets push it 4 past the button's corner.
    /// </summary>
    static RectNode DotOn(Button button)
    {
        button.Containing(RedDot().Pinned(Pin.TopRight, -4, -4).As(out var dot));
        return dot;
    }
}
