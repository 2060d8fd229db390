/*
 * Registers the builder of each panel used in a run under its panel type. The methods are handed
 * over without being called, so registering builds no screen; a new run screen needs its line
 * here.
 */
namespace Korvanta.Content;

static class RunScreenContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(PanelType.GameUIPanel, HudScreen.Build);
        catalog.AddPanel(PanelType.PausePanel, PauseDialog.Build);
        catalog.AddPanel(PanelType.RebornPanel, ReviveScreen.Build);
        catalog.AddPanel(PanelType.ScorePanel, ResultScreen.Build);
        catalog.AddPanel(PanelType.NewDanPanel, Announcements.NewTier);
        catalog.AddPanel(PanelType.TrialPanel, TrialScreen.Build);
        catalog.AddPanel(PanelType.ADReward2Panel, OfferDialogs.AtTheStart);
        catalog.AddPanel(PanelType.ADReward3Panel, OfferDialogs.AtACheckpoint);
        catalog.AddPanel(PanelType.AutoFlyPanel, OfferDialogs.Flight);
    }
}
