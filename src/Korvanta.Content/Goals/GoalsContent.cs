/*
 * Tells the catalog which builder makes each goal panel, list item and effect. The builders are
 * passed as method references and are not run here, so registering builds no nodes.
 */
namespace Korvanta.Content;

static class GoalsContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(PanelType.DailyTaskPanel, DailyTaskDialog.Build);
        catalog.AddPanel(PanelType.SignWeekPanel, SignInDialog.Build);
        catalog.AddPanel(PanelType.OfflinePanel, OfflineDialog.Build);
        catalog.AddPanel(PanelType.RankPanel, RankDialog.Build);
        catalog.AddPanel(PanelType.RankRulePanel, RankRuleDialog.Build);
        catalog.AddPanel(PanelType.NickNamePanel, NickNameDialog.Build);
        // List items are keyed by the name of their component class, so renaming the class changes
        // the key.
        catalog.AddListItem(nameof(TaskRewardItem), MainLineLayout.StripNode);
        catalog.AddListItem(nameof(AchievementItem), AchievementLayout.Entry);
        catalog.AddEffect(MainLinePage.EffectPrefix + 1, StripEffects.RisingMotes);
        catalog.AddEffect(MainLinePage.EffectPrefix + 2, StripEffects.RisingGlints);
    }
}
