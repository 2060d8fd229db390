/*
 * Lays out the equipment page and connects its two tabs. CardList makes a tab with its scrolling
 * cards and its button, but the button is not placed in the list: Build takes it from the tab and
 * sets both side by side in a strip above the shelf. The two word boxes are built alike and handed
 * to the page with their labels, so that the page can fill them and fade them.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The equipment page: the hangar above, then the tabs, their cards, and a box of words.</summary>
static class EquipPageLayout
{
    const float ShelfTop = -130;
    const float CardsY = -362;
    const float BoxY = -668;
    const float BoxWidth = 1020;
    const float BoxHeight = 168;

    /// <summary>Far taller than a card, so that the hand that points at a card's button is not cut off.</summary>
    const float WindowHeight = 820;

    public static EquipPage Build()
    {
        var (planes, wings) = (CardList(EquipPageType.Plane, "僚机"), CardList(EquipPageType.Wing, "翅膀"));
        var (effectTitle, linkTitle) = (Words().Colored(Hues.Cyan), Words().Colored(Hues.Cyan));
        var (first, second, link) = (Words().NoWiderThan(580), Words().NoWiderThan(580), Words(42).Colored(Hues.Gold).NoWiderThan(300));
        // Across the 1020-wide box, the effects start at 40 and may be 580 wide, ending at 620.
        // The divider stands at 510 + 140 = 650, and the link text runs from 690 to 990. Widen one
        // and the others must move.
        var effects = Fading(Layer(
            Column(effectTitle, first, second).Spaced(0).AlignedLeft().Pinned(Pin.Left, 40),
            Solid(Hues.Mist, 3, 120).Faded(0.3f).At(140, 0),
            Column(linkTitle, link).Spaced(4).AlignedLeft().Pinned(Pin.Left, 690)));
        var hint = Paragraph(width: 820, size: 38).Colored(Hues.Paper).AlignedLeft();
        var hints = Fading(Layer(Icon("icon_box2", 124).Pinned(Pin.Left, 24), hint.Pinned(Pin.Left, 168)));
        var page = new EquipPage
        {
            planePage = planes,
            wingPage = wings,
            tapContent = Box(Screen.Width, 108, planes.button.At(-156, 0), wings.button.At(156, 0)).Pinned(Pin.Bottom, 0, -8),
            equipContentCG = WordBox(effects),
            equipTxtCG = effects,
            equipEffectTitleTxt = effectTitle,
            equipEffectText1 = first,
            equipEffectText2 = second,
            linkEffectTitleTxt = linkTitle,
            linkEffectText = link,
            equipELContentCG = WordBox(hints),
            equipELTxtCG = hints,
            equipELInfoTxt = hint,
        };
        planes.button.Calls(page.PlaneOnClick);
        wings.button.Calls(page.WingOnClick);

        // Pinned to the bottom with a height of half the screen less 130, its top edge always lies
        // 130 below the centre. On a screen 1920 high that is 960 - 130 = 830. The extra width
        // carries its sides 48 past each edge.
        var shelf = Plate(Plates.DarkCard, Screen.Width + 96, Screen.Height / 2 + ShelfTop).Pinned(Pin.Bottom);
        // A slot 160 high centred 80 above the shelf's top has its lower edge exactly on that
        // line. The tabs hang 8 below it, and the clipping cuts them off there.
        var tabSlot = Box(Screen.Width, 160, page.tapContent).Clipped().At(0, ShelfTop + 80);
        // The two drag areas meet at x = -60 without overlapping: the plane's spans -540 to -60
        // and the hero's -60 to 540. A drag thus turns only one of them.
        return page.On(Layer(
            Box(480, 800).At(-300, 380).Carrying(new UIDrag { isRole = false, isPlane = true }).Named("TurnPlane"),
            Box(600, 800).At(240, 380).Carrying(new UIDrag()).Named("TurnHero"),
            shelf, page.equipContent, page.equipELContent, planes, wings, tabSlot)).Named(nameof(EquipPage));
    }

    static EquipTab CardList(EquipPageType kind, string title)
    {
        var (cards, button, dot) = (Row().Sized(0, 0), Tab(title), RedDot());
        // A short list gets a window of its own width, and a long one is held to the screen and
        // scrolls: on a screen 1080 wide, 700 stays 700 and 2000 becomes 1080.
        var scroll = SidewaysScroll(Math.Min(Screen.Width, EquipTab.ListWidth(kind)), WindowHeight, cards);
        var tab = new EquipTab
        {
            kind = kind,
            container = cards,
            scroller = new ScrollViewNevigation().On(scroll),
            button = button.Containing(dot),
            titleText = button.Caption,
            redDot = dot,
            fontBlueMat = button.Caption.Outline,
            fontOrangeMat = button.Caption.Outlined(Hues.DeepOrange).Outline,
        };
        return tab.On(scroll).Named($"{kind}Page").At(0, CardsY);
    }

    static Label Words(float size = 36) => Text(size: size).Colored(Hues.Paper);

    /// <summary>
    /// Both boxes take the same place. The box and its words are separate fading groups, so the
    /// words can fade while the box stays.
    /// </summary>
    static CanvasGroup WordBox(CanvasGroup words) => Fading(Box(BoxWidth, BoxHeight, words).Backed(Plates.Shade).At(0, BoxY));
}
