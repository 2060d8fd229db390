namespace Korvanta.Content;

static class GoalsContent
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(ResourcesManager.ItemFolder + nameof(TaskRewardItem), () => MainLineLayout.StripNode());
        catalog.Add(ResourcesManager.ItemFolder + nameof(AchievementItem), () => AchievementLayout.Entry());
        catalog.Add(PoolBranch.ParticleFolder + MainLinePage.EffectPrefix + 1, GoalEffects.RisingMotes);
        catalog.Add(PoolBranch.ParticleFolder + MainLinePage.EffectPrefix + 2, GoalEffects.RisingGlints);
    }
}
