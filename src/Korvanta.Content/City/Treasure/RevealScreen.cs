/*
 * Builds the panel shown when a box is opened. Build makes the model view and the parts as fields
 * of the panel, then nests those same parts in one another and hands the outer ones to AsScreen,
 * so the panel keeps a direct handle on what it has to drive. The icons start empty and the
 * sparkles hidden, so the stage shows little until they are set.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The box on a dark stage, with the card that rises out of it and the counter that its contents fly to.</summary>
static class RevealScreen
{
    /// <summary>
    /// Shared by resGo and equipGo, which therefore overlap if both are visible.
    /// </summary>
    const float TallyY = 760;

    public static OpenTreasurePanel Build()
    {
        var view = new ModelView(1080, 1080, span: 2.5f, aimHeight: 0.95f);
        var next = PrimaryButton("继续");
        var panel = new OpenTreasurePanel
        {
            showUIModel = view.AddModel(),
            BtnContinue = Fading(next.At(0, -770)),
            itemGo = Fading(Box(300, 300).At(0, -20)),
            bgEff = Spinning(860, -14),
            bgEff2 = EmptyIcon(640),
            bgEff3 = Spinning(520, 30),
            bgImg = EmptyIcon(300),
            icon = EmptyIcon(230),
            itemGoEffs = [CardSparkle(Color.White), CardSparkle(Palette.Gold)],
            itemNameCg = Fading(Plate(Plates.Band, 760, 96).Colored(Hues.Navy).At(0, 170)),
            itemName = Title(size: 52),
            resGo = Fading(Box(400, 96).Backed(Plates.Pill).At(0, TallyY)),
            resIcon = EmptyIcon(132),
            resCountTxt = Title(size: 56),
            equipGo = Fading(Box(640, 180).At(0, TallyY)),
            equipIcon = EmptyIcon(200),
            progressBar = ProgressBarOf(400, BarColor.Green),
        };
        // Wired only now because the handler belongs to the panel, whose initializer already
        // needed the button.
        next.Calls(panel.OnContinueCLick);
        return panel.AsScreen(
            Backdrop("treasure_stage"),
            Box(0, 0, Glow(1100, Hues.Magenta with { A = 0.35f }), Rays(1000).Colored(Hues.Mist with { A = 0.22f })).At(0, -120),
            view.At(0, -166),
            panel.itemGo.Containing([panel.bgEff, panel.bgEff2, panel.bgEff3, panel.bgImg, panel.icon, .. panel.itemGoEffs]),
            panel.itemNameCg.Containing(panel.itemName),
            panel.resGo.Containing(panel.resCountTxt.Filling(new(96, 0, 24, 0)), panel.resIcon.Pinned(Pin.Left, -30)),
            panel.equipGo.Containing(panel.progressBar.Pinned(Pin.Right), panel.equipIcon.Pinned(Pin.Left)),
            panel.BtnContinue);
    }

    /// <summary>
    /// The sign sets the direction: the -14 and 30 used above turn opposite ways, one round in
    /// about 26 and 12 seconds.
    /// </summary>
    static Image Spinning(float size, float degreesPerSecond) => EmptyIcon(size).Carrying(new CircleRefresh { speed = degreesPerSecond });

    static Node CardSparkle(Color color) =>
        CanvasEffect(Shockwave(color, 7), Stars(color, 10).Scaled(1.6f), Twinkles(color).Steady(7).FromBox(4, 4)).Hidden();
}
