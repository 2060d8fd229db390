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
        catalog.Add(ResourcesManager.ItemFolder + nameof(TaskRewardItem), () => MainLineLayout.StripNode());
        catalog.Add(ResourcesManager.ItemFolder + nameof(AchievementItem), () => AchievementLayout.Entry());
        catalog.Add(PoolBranch.ParticleFolder + MainLinePage.EffectPrefix + 1, GoalEffects.RisingMotes);
        catalog.Add(PoolBranch.ParticleFolder + MainLinePage.EffectPrefix + 2, GoalEffects.RisingGlints);
    }
}
