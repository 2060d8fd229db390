/*
 * Builds the popups for draw chances and prizes on one shared body. Each factory makes a Marquee,
 * gives its Entrance to the panel it creates, and lets Frame lay out the pieces and turn that
 * panel into a popup. The panel has to exist before Frame is called, because the buttons call its
 * methods. The two result dialogs also go through ResultView and Result, which supply and wire
 * their three buttons.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Content.Fairground;

namespace Korvanta.Content;

/// <summary>The dialogs that show a prize in a round marquee of lamps, with confetti about it.</summary>
static class PrizeDialogs
{
    const float ButtonY = -492;

    public static GetRollChangePanel DrawChance()
    {
        var marquee = new Marquee("toy", "获得抽奖机会", Picture("toy_tickets").At(0, 36), Caption("抽奖次数+1"));
        var go = PrimaryButton("去抽藏品");
        var panel = new GetRollChangePanel { entrance = marquee.Entrance, goBtn = go };
        return marquee.Frame(panel, go.Calls(panel.GoBtnClick), Hint("收集碎片，集齐虚拟藏品"));
    }

    public static CashLuckyRewardPanel LuckyPrize()
    {
        var marquee = new Marquee("cash", "幸运奖品", PrizeIcon(340, out var icon).At(0, 40), Caption("").As(out var name));
        var go = PrimaryButton("去抽更多");
        var panel = new CashLuckyRewardPanel { entrance = marquee.Entrance, goBtn = go, rewardIcon = icon, rewardName = name };
        return marquee.Frame(panel, go.Calls(panel.GoBtnClick), Hint("碎片已放入本周的收藏"));
    }

    public static GoCashTurnTablePanel GoToWheel()
    {
        var marquee = new Marquee("cash", "幸运抽奖", Picture("draw_wheel_tickets").At(0, 44), Caption("好运转起来"));
        var go = PrimaryButton("去抽奖");
        var panel = new GoCashTurnTablePanel { entrance = marquee.Entrance, goBtn = go };
        return marquee.Frame(panel, go.Calls(panel.GoBtnClick), Hint("六款虚拟藏品等你收集"));
    }

    public static CashReward1Panel SpinResult()
    {
        var marquee = new Marquee("cash", "恭喜抽中", PrizeIcon(340, out var icon).At(0, 40), Caption("奖品碎片 x1"));
        return Result(marquee, new CashReward1Panel { view = ResultView(marquee), rewardIcon = icon, closeBtn = marquee.Close });
    }

    public static CashReward2Panel BoxResult()
    {
        // The row is 240 + 12 + 240 = 492 wide, which fits inside the lamp circle's diameter of
        // 680.
        var prizes = Row(PrizeIcon(240, out var first), PrizeIcon(240, out var second)).Spaced(12).At(0, 32);
        var marquee = new Marquee("cash", "宝箱奖励", prizes, Caption("碎片各 x1"));
        return Result(marquee, new CashReward2Panel { view = ResultView(marquee), rewardIcon1 = first, rewardIcon2 = second });
    }

    /// <summary>
    /// The buttons get no handlers here, because the panel that owns those handlers is created with
    /// this view. Result adds them afterwards.
    /// </summary>
    static CashResultView ResultView(Marquee marquee) => new()
    {
        entrance = marquee.Entrance,
        btn1 = PrimaryButton("收下"),
        btn2 = AdButton("双倍领取"),
        btn3 = AdButton("三倍领取"),
        drawTipsImg = Hint("手气不错，继续抽奖吧"),
        adTipsImg = Hint("看一段视频，碎片翻倍拿"),
        adTips3Img = Hint("看一段视频，碎片三倍拿"),
    };

    static T Result<T>(Marquee marquee, T panel) where T : CashResultDialog<T>
    {
        var view = panel.view;
        // The three buttons share one spot, since Frame places the overlay as a single button. The
        // three hints coincide too, as Hint gives them one fixed position.
        var buttons = Overlay(
            view.btn1.Require<Button>().Calls(panel.OnGet),
            view.btn2.Require<Button>().Calls(panel.OnTwoTimeGet),
            view.btn3.Require<Button>().Calls(panel.OnThreeTimeGet));
        return marquee.Frame(panel, buttons, view.drawTipsImg, view.adTipsImg, view.adTips3Img);
    }

    /// <summary>
    /// The position counts from the marquee's centre. At 190 below it the lamp circle is about 564
    /// across, so a width of 420 stays inside.
    /// </summary>
    static Label Caption(string text) => Title(text, 56).Colored(Hues.Gold).NoWiderThan(420).At(0, -190);

    /// <summary>
    /// Follows ButtonY: -492 + 132 puts the hint at -360, just above the button.
    /// </summary>
    static Label Hint(string text) => Title(text, 44).At(0, ButtonY + 132);

    sealed class Marquee
    {
        const int Lamps = 20;
        const float LampRadius = 340;
        /// <summary>
        /// The title, confetti and close button are offset from this height, so they move with the
        /// marquee.
        /// </summary>
        const float CenterY = 90;

        readonly RectNode title;
        readonly RectNode content;

        public Marquee(string theme, string name, params ISceneItem[] prize)
        {
            // The same lamp nodes go into the picture and to the entrance, so the entrance handles
            // the lamps on screen.
            var lamps = LampArc(Lamps, LampRadius);
            title = Ribbon(name, 720).At(0, CenterY + 396);
            content = Box(0, 0, Picture($"{theme}_marquee").Containing([Rays(600), .. prize, .. lamps]).At(0, CenterY));
            content.InFrontOf(Picture("draw_confetti").At(0, CenterY + 90));
            Entrance = new(title, content, lamps);
        }

        public PrizeEntrance Entrance { get; }
        public Button Close { get; } = CloseButton().At(444, CenterY + 528);

        /// <summary>
        /// Places the button itself, so callers need not. Close comes last in the layer to stay
        /// above the other pieces.
        /// </summary>
        public T Frame<T>(T panel, ISceneItem button, params ISceneItem[] hints) where T : BasePanel =>
            panel.AsPopup(Layer([content, title, .. hints, button.At(0, ButtonY), Close.Calls(panel.OnCloseClick)]), DeepDim());
    }
}
