/*
 * Registers the builder of the free supply dialog under PanelType.TipsPanel. Register hands over
 * the Tips method itself, so the dialog is built when the catalog calls it.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

public static class HostContent
{
    public static void Register(Catalog catalog) => catalog.AddPanel(PanelType.TipsPanel, Tips);

    static TipsPanel Tips()
    {
        var adButton = AdButton("免费领取");
        var question = Text(size: 48).NoWiderThan(DialogBodyWidth);
        // The question sits in adGo with the ad button, so both disappear together when noAdGo
        // takes their place; the offer's picture and text stay in the card above.
        var panel = new TipsPanel
        {
            iconImg = EmptyIcon().At(0, 36),
            shadowImg = Picture("offer_shadow"),
            adTipsTxt = Title(size: 64).Colored(Hues.Gold).NoWiderThan(DialogBodyWidth - 96).Pinned(Pin.Bottom, 0, 48),
            adTitleTxt = question,
            adGo = Column(question, adButton).Spaced(36),
            noAdGo = Column(Text("今日的领取次数已用完", 48), Note("明天再来看看吧", 40)),
        };
        adButton.Calls(panel.OnAdClick);
        return panel.InDialog("免费补给", Column(
            Box(DialogBodyWidth, 528, Rays(456).At(0, 36), panel.shadowImg, panel.iconImg, panel.adTipsTxt).Backed(Plates.DarkCard),
            panel.adGo,
            panel.noAdGo).Spaced(36));
    }
}
