/*
 * Builds the offer to go on after a fall, as a RebornPanel. The dial, with its ring and flash, is
 * assembled inside the panel's initializer; the ring's fill direction and the jewel button's click
 * are set afterwards, and AsScreen stacks the hero and the buttons over it. A tap can end in
 * reviving by ad, reviving by jewels, or shortening the countdown.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The hero reaches out of a winged dial while its ring runs down.</summary>
static class ReviveScreen
{
    /// <summary>
    /// Dial, glow, hero, sparkles and heart are placed from this one value, so they move together;
    /// the heart comes to 240 - 370 = -130.
    /// </summary>
    const float DialY = 240;

    public static RebornPanel Build()
    {
        var view = new ModelView(840, 840, span: 2.05f, aimHeight: 0.74f);

        // He is posed leaning far forward; tipped back, he looks the player in the eye.
        view.Container.Turned(-30, 0, 0);
        var price = Title(size: 76).Outlined(Hues.DeepBlue);
        var offer = Row(Title("立即复活", 72).Outlined(Hues.DeepBlue), Amount(Icon("prop_jewel", 100), price));
        // Its own caption is left empty because the offer row, with the price label that the panel
        // updates, takes its place.
        var byJewels = PlainButton("").Sized(720, 176).Containing(offer.At(0, 13));
        var panel = new RebornPanel
        {
            showUIModel = view.AddModel(),
            circleImg = Picture("revive_ring").As(out var ring),
            circleBgEff = Picture("revive_flash").As(out var flash),
            circleImgBg = Picture("revive_dial").Containing(Rays(600).Faded(0.45f), ring, flash).At(0, DialY),
            countDownTxt = Title(size: 124).Outlined(Hues.DeepRed).As(out var seconds),
            descTxt = Title(size: 46).At(0, -336),
            costRebornBtn = byJewels.At(0, -690),
            costBtnTxt = price,
            jewelText = Title(size: 46).As(out var jewels),
        };
        ring.FillMode = FillMode.Anticlockwise;
        byJewels.Calls(panel.OnCostRebornClick);
        // The dimmed background is itself a button and comes first, so it gets just the taps that
        // miss the buttons above it.
        return panel.AsScreen(
            DimButton(panel.OnReduceCountDownClick),
            Glow(1300, Hues.Blue).Faded(0.5f).At(0, DialY),
            panel.circleImgBg,
            view.At(0, DialY + 20),
            CanvasEffect(Twinkles(Palette.Cyan).Steady(5).FromBox(8, 6)).At(0, DialY),
            Picture("revive_heart").Containing(seconds.At(-4, 14)).At(0, DialY - 370),
            Ribbon("继续救援！", 720).At(0, 720),
            panel.descTxt,
            AdButton("免费复活", panel.OnAdRebornClick).Sized(600, 168).At(0, -510),
            byJewels,
            Title("点击空白处加快倒计时", 36).Colored(Hues.Mist).At(0, -858),
            Counter("prop_jewel", jewels).Pinned(Pin.TopLeft, Margin + 12, Margin));
    }
}
