/*
 * Hands the catalog a builder method for each treasure panel and box effect, without calling it
 * here. Effects are keyed by plain strings, so the compiler won't notice a mismatched name.
 */
namespace Korvanta.Content;

static class TreasureContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(PanelType.TreasurePanel, BoxDialogs.Detail);
        catalog.AddPanel(PanelType.MaxTreasurePanel, BoxDialogs.SlotsFull);
        catalog.AddPanel(PanelType.NewTreasurePanel, Announcements.NewBox);
        catalog.AddPanel(PanelType.OpenTreasurePanel, RevealScreen.Build);
        catalog.AddEffect("baoxiang1TimeLine", ChestModel.Common.Build);
        catalog.AddEffect("baoxiang2TimeLine", ChestModel.Equipment.Build);
        catalog.AddEffect("baoxiang3TimeLine", ChestModel.Awakening.Build);
    }
}
