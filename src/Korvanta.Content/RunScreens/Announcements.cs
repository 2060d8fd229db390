/*
 * Builds two popup panels that differ only in picture and title. Each fills its panel's fields
 * first, because Staged reads them to lay the parts over rays and confetti, and ties the dimmed
 * button to the panel's own OnCloseClick.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The notices that close themselves.</summary>
static class Announcements
{
    public static NewTreasurePanel NewBox() =>
        Staged(new NewTreasurePanel { boxImg = Icon("icon-ptbx", 440), bgImg = Banner(), titleTxt = Words("获得新宝箱！") });

    /// <summary>
    /// Starts with an empty icon and title, unlike NewBox.
    /// </summary>
    public static NewDanPanel NewTier() =>
        Staged(new NewDanPanel { boxImg = EmptyIcon().Zoomed(2.5f), bgImg = Banner(), titleTxt = Words() });

    static Image Banner() => Plate("kit_ribbon", 900, 144);

    static Label Words(string text = "") => RibbonTitle(text).Sized(680, 90);

    static T Staged<T>(T panel) where T : AnnouncementPanel<T> => panel.AsPopup(
        Layer(
            Rays(1100).At(0, 240),
            CanvasEffect(Confetti(40).Scaled(1.6f).After(0.2f)).At(0, 240),
            panel.boxImg.At(0, 240),
            panel.bgImg.At(0, -200),
            panel.titleTxt.At(0, -181)),
        DimButton(panel.OnCloseClick));
}
