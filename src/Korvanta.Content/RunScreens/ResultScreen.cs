/*
 * Builds the screen that closes a run and returns it as a ScorePanel. Buttons, model view and
 * multiplier scale are made first because the panel stores them; their handlers are attached once
 * it exists. Nearly every block of figures sits in a canvas group of its own, so the panel can
 * bring them in one by one. AsScreen then takes the pieces from back to front, from the backdrop
 * to the buttons.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The hero on a podium against the sunrise with the run's figures beside him, and the rewards below.</summary>
static class ResultScreen
{
    /// <summary>
    /// The rays and the podium are centred here, and the model 20 further left.
    /// </summary>
    const float HeroX = -258;
    /// <summary>
    /// Mirrors HeroX, so that hero and figures balance about the middle.
    /// </summary>
    const float FiguresX = 258;
    /// <summary>
    /// Centred on 258, the cards reach from 18 to 498 and so stay right of the middle.
    /// </summary>
    const float FiguresWidth = 480;
    /// <summary>
    /// Common to the multiply button and the two menu buttons, which makes them one row: the wide
    /// button covers -282 to 282 and the others are centred at 420 on either side.
    /// </summary>
    const float ButtonsY = -564;

    public static ScorePanel Build()
    {
        var view = new ModelView(780, 780, span: 2.1f, aimHeight: 0.95f);
        view.Container.Turned(0, -12, 0);
        var multiply = AdButton("5倍奖励").Sized(564, 156);
        var home = PrimaryButton("返回基地").WithIcon("icon_home");
        var (freeToy, cashWheel) = (MenuButton("icon_gift", "藏品屋"), MenuButton("icon_wheel", "幸运转盘"));
        // Returns the scale to be placed and, separately, its pointer, which multiplePoint
        // receives together with the button's caption.
        var scale = MultiplierScale.Build(out var pointer);
        var panel = new ScorePanel
        {
            showUIModel = view.AddModel(),
            titleImg = Picture("result_stars").At(0, 84).As(out var stars),
            titleImgCG = Fading(Box(0, 0, stars, Ribbon("救援完成", 720).At(0, -24)).At(0, 780)),

            scoreRecordText = Title(size: 120).Colored(Hues.Gold).As(out var score),
            scoreMultipleText = Title(size: 48).As(out var multiple),
            ScoreArrow = Icon("icon_multiplier", 72).As(out var arrow),
            ScoreCG = Fading(ScoreCard(score, arrow, multiple)),
            highScoreCG = Fading(Picture("result_stamp").Containing(Title("新纪录", 50).Outlined(Hues.DeepRed)).Tilted(-12).At(414, 660)),
            hitMonsterTxt = Title(size: 64).As(out var monsters),
            hitMonsterCG = Fading(Haul("icon_monster", "击败怪兽", monsters).At(FiguresX, 312)),
            energyText = Title(size: 64).As(out var energy),
            crystalText = Title(size: 64).As(out var crystal),
            energyCG = Fading(Box(0, 0,
                Haul("prop_energy", "能量币", energy),
                Haul("prop_crystal", "星石", crystal).At(0, -120)).At(FiguresX, 192)),

            treasureSlider = Bar(600, BarColor.Green, 48).As(out var bar),
            treasureSliderTxt = Title(size: 40).As(out var hits),
            jingDuEff = TipGlow(bar.Fill),
            treasureImg = Icon("icon_box1", 180).As(out var box),
            maxTipsBg = Box(0, 0, Tag("宝箱栏位已满")).As(out var full),
            treasureCG = Fading(BoxProgress(bar.Containing(hits), box, full)),

            multiplePoint = new(pointer, multiply.Caption, suffix: "倍奖励"),
            multiplePropgress = Fading(scale.At(0, -372)),
            multRewardBtn = Fading(multiply.At(0, ButtonsY)),
            homeBtnCG = Fading(home.At(0, -768)),
            freeToyBtn = freeToy.Containing(RedDot()).At(-420, ButtonsY),
            cashTurnTableBtn = cashWheel.At(420, ButtonsY),
        };
        // The handlers belong to the panel and the panel's fields hold the buttons, so the wiring
        // has to wait until both exist.
        multiply.Calls(panel.OnMultBtnClick);
        home.Calls(panel.HomeOnClick);
        freeToy.Calls(panel.OnFreeToyClick);
        cashWheel.Calls(panel.OnBtnCashTurnTable);
        // The podium comes before the model so that the hero stands in front of it, and the
        // confetti comes after him but before the figures, which it must not cover.
        return panel.AsScreen(
            Backdrop("result_backdrop"),
            Rays(860).Faded(0.6f).At(HeroX, 400),
            Picture("run_podium").At(HeroX, 40),
            view.At(HeroX - 20, 338),
            CanvasEffect(Confetti(60).Scaled(1.4f).FromBox(9, 1).After(0.4f), Twinkles(Palette.Lamp).Steady(4).FromBox(9, 7)).At(0, 560),
            panel.titleImgCG, panel.ScoreCG, panel.highScoreCG, panel.hitMonsterCG, panel.energyCG, panel.treasureCG,
            panel.multiplePropgress, multiply, freeToy, cashWheel, home);
    }

    /// <summary>
    /// At 510 and 240 high its lower edge is at 390, which leaves 24 above the first haul card. A
    /// taller card needs the ones below moved.
    /// </summary>
    static RectNode ScoreCard(Label score, Image arrow, Label multiple) => Box(FiguresWidth, 240,
            Title("本局积分", 44).Pinned(Pin.TopLeft, 36, 26),
            arrow.At(44, 68),
            multiple.Sized(132, 60).AlignedLeft().At(150, 68),
            score.Sized(FiguresWidth - 60, 132).At(0, -28))
        .Backed(Plates.DarkCard).At(FiguresX, 510);

    /// <summary>
    /// The three cards of this kind are centred at 312, 192 and 72. At 108 high that leaves 12
    /// between them, so a change of height must be matched in those positions.
    /// </summary>
    static RectNode Haul(string icon, string name, Label figure) => Box(FiguresWidth, 108,
            Icon(icon, 92).Pinned(Pin.Left, 14),
            Title(name, 38).Colored(Hues.Mist).Pinned(Pin.Left, 116),
            figure.Sized(204, 84).AlignedRight().Pinned(Pin.Right, 28))
        .Backed(Plates.DarkCard);

    /// <summary>
    /// The glow comes before the box and the notice after it, so the box shines from behind and the
    /// notice stays readable across its lower part.
    /// </summary>
    static RectNode BoxProgress(Slider bar, Image box, RectNode full) => Box(984, 168,
            Icon("icon_monster", 108).At(-414, 4),
            Title("击败怪兽，赢取宝箱", 38).Colored(Hues.Mist).At(-36, 44),
            bar.At(-36, -18),
            Glow(300, Hues.Gold).Faded(0.7f).At(384, 16),
            box.At(384, 20),
            full.At(372, -72))
        .Backed(Plates.DarkCard).At(0, -150);
}
