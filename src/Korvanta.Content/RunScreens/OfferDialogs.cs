/*
 * Builds the three offers that interrupt a run: two stalls with a presenter, and the flight offer
 * without one. Each method creates its panel first, because the click handlers are that panel's
 * own methods, and then lays out the dialog around the panel's icons and labels. Both stalls start
 * with Presenter, whose model and bubble the panel needs, and end in Stall, which adds the close
 * button and puts hero and dialog together. Choice lays out an upright card and Shelf a wide one.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The supply stalls inside a run. The tinkerer leans over the top of each with a word of advice.</summary>
static class OfferDialogs
{
    /// <summary>
    /// Tell a reward handler whether the button or the picture was tapped. The checkpoint panel is
    /// passed these same two values.
    /// </summary>
    const int ByButton = ADReward2Panel.ByButton, BySlot = ADReward2Panel.BySlot;

    public static ADReward2Panel AtTheStart()
    {
        var presenter = Presenter("出发前带上补给吧，\n任选一件免费拿！", out var model, out var bubble);
        var panel = new ADReward2Panel
        {
            showUIModel = model,
            tipsCG = bubble,
            icon1 = EmptyIcon(),
            icon2 = EmptyIcon(),
            desc1Txt = Title(size: 44),
            desc2Txt = Title(size: 44),
        };
        // Slot and button lead to the same handler and differ only in the argument. The lambdas
        // capture panel, so the cards can't be built before it.
        var first = Choice(Slot(panel.icon1).Calls(() => panel.OnReward1Click(BySlot)), panel.desc1Txt,
            PrimaryButton("选这个", () => panel.OnReward1Click(ByButton)));
        var second = Choice(Slot(panel.icon2).Calls(() => panel.OnReward2Click(BySlot)), panel.desc2Txt,
            PrimaryButton("选这个", () => panel.OnReward2Click(ByButton)));
        var both = AdButton("我全都要", panel.VideoGetClick).Sized(600, 156).Containing(Tag("超值").Tilted(-10).Pinned(Pin.TopRight, -24, -20));
        return Stall(panel, Dialog("出发补给", Row(first, second), both), presenter);
    }

    public static ADReward3Panel AtACheckpoint()
    {
        var presenter = Presenter("跑得真快！\n挑一份奖励再上路吧", out var model, out var bubble);
        // The second slot is built here already, since icon2Bg needs the Image on its frame; the
        // same slot gets its click handler when it goes on its shelf below. The first slot is
        // built on its shelf.
        var panel = new ADReward3Panel
        {
            showUIModel = model,
            tipsCG = bubble,
            icon1 = EmptyIcon(),
            icon2 = EmptyIcon().As(out var currency),
            icon2Bg = Slot(currency).As(out var currencySlot).Node.Require<Image>(),
            icon3 = EmptyIcon(),
            desc1Txt = Text(size: 48),
            desc2Txt = Text(size: 48),
            desc3Txt = Text(size: 48),
        };
        // The rare third reward sits in a plain Frame instead of a Slot, so tapping its picture
        // does nothing and the ad button is the one way to take it.
        var dialog = Dialog("补给站", Column(
            Shelf(Plates.Card, Slot(panel.icon1).Calls(() => panel.OnReward1Click(BySlot)), panel.desc1Txt,
                PrimaryButton("领取", () => panel.OnReward1Click(ByButton)), AdButton("双倍", panel.OnVideoGet1Click)),
            Shelf(Plates.Card, currencySlot.Calls(() => panel.OnReward2Click(BySlot)), panel.desc2Txt,
                PrimaryButton("领取", () => panel.OnReward2Click(ByButton)), AdButton("双倍", panel.OnVideoGet2Click)),
            Shelf(Plates.GoldCard, Frame("wj-zikuang", panel.icon3).Containing(Tag("稀有").Tilted(12).Pinned(Pin.TopLeft, -24, -12)),
                panel.desc3Txt, AdButton("免费获得", panel.OnVideoReward3Click))).Spaced(16));
        return Stall(panel, dialog, presenter);
    }

    /// <summary>
    /// Goes to AsPopup directly instead of through Stall, so it stays centred. It makes its own
    /// close button because the panel keeps a reference to it.
    /// </summary>
    public static AutoFlyPanel Flight()
    {
        var (watch, free, close) = (AdButton("立即起飞"), PrimaryButton("免费起飞"), CloseButton());
        var panel = new AutoFlyPanel { descTxt = Title(size: 52).NoWiderThan(720), BtnVideo = watch, BtnFree = free, BtnClose = close };
        var poster = Column(Icon("prop_aircraft", 336).Tall(420), panel.descTxt).Padded(36).Wide(DialogBodyWidth).Backed(Plates.DarkCard);
        poster.InFrontOf(Rays(540).At(0, 60));
        var dialog = Dialog("急速飞行", poster, watch.Calls(panel.OnAdFlyClick), free.Calls(panel.OnFreeClick));
        return panel.AsPopup(dialog.Containing(close.Calls(panel.OnCloseClick)));
    }

    /// <summary>
    /// Generic so that the caller gets back its own panel type; the BasePanel constraint is what
    /// supplies OnCloseClick.
    /// </summary>
    static T Stall<T>(T panel, RectNode dialog, RectNode presenter) where T : BasePanel
    {
        const float Drop = -190;
        dialog.Containing(CloseButton(panel.OnCloseClick)).At(0, Drop);
        // The presenter's centre lands on the dialog's top edge: a dialog 1000 high has it at -190
        // + 500 = 310. The dialog is listed second so that it covers what hangs below that edge.
        return panel.AsPopup(Box(0, 0, presenter.At(0, Drop + dialog.Height / 2), dialog));
    }

    /// <summary>Its centre goes on the dialog's upper edge, which hides the hero's legs.</summary>
    static RectNode Presenter(string advice, out ShowUIModel model, out CanvasGroup bubble)
    {
        var view = new ModelView(600, 600, span: 1.55f, aimHeight: 0.98f);
        view.Container.Turned(0, -14, 0);
        model = view.AddModel();
        var speech = Bubble(Paragraph(advice, 408, 46));
        // Relies on Bubble adding its pointer last. It is turned a quarter and moved to the left
        // edge, because the hero stands at -228 and the bubble at 240.
        speech.Children[^1].Tilted(-90).Pinned(Pin.Left, -38, 6);
        // Only the speech is inside the fading group, so the hero and his glow stay when it fades.
        bubble = Fading(Box(0, 0, speech).At(240, 350));
        return Box(0, 0, Glow(760, Hues.Green).Faded(0.45f).At(-240, 200), view.At(-228, 226), bubble);
    }

    static Image Frame(string frame, Image icon) => Picture(frame).Containing(icon.At(0, 6));

    static Button Slot(Image icon) => Tappable(Frame("bg-daoju-lan", icon));

    /// <summary>
    /// The box takes 288 by 288 in the column although the rays are 384 across. The enlargement is
    /// on a holder around the slot, so the slot's own scale is left alone.
    /// </summary>
    static RectNode Choice(Button slot, Label description, Button pick) =>
        Column(Box(288, 288, Rays(384), Box(0, 0, slot).Zoomed(1.1f)), description, pick.Sized(312, 120))
            .Spaced(16).Padded(new(0, 30, 0, 40)).Wide(390).Backed(Plates.DarkCard);

    static RectNode Shelf(string plate, ISceneItem slot, Label description, params Button[] buttons)
    {
        const float Room = 516;
        // Shares the room evenly after taking off the gaps: one button gets the full 516, two get
        // half of 516 less one gap each. Row must use the same Gap / 2, or the buttons no longer
        // fill the width.
        var width = (Room - Gap / 2 * (buttons.Length - 1)) / buttons.Length;
        var actions = Row(buttons.Select(button => button.Sized(width, 108))).Spaced(Gap / 2);
        return Row(slot, Column(description.NoWiderThan(Room), actions).Spaced(16)).Padded(new(0, 26, 0, 34))
            .Wide(DialogBodyWidth).Backed(plate);
    }
}
