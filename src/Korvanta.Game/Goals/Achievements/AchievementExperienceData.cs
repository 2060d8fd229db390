namespace Korvanta.Game;

/// <summary>For each achievement level, the total experience that passes it and the reward for doing so.</summary>
public sealed class AchievementExperienceData : ICSVData<AchievementExperienceData>
{
    public AchievementExperienceData() => InitData(nameof(AchievementExperienceData));

    public int GetExperience(int Id) => GetPropertyToInt("Experience", Id);

    public PropType GetRewardType(int Id) => GetPropertyToEnum<PropType>("RewardType", Id);

    public int GetRewardCount(int Id) => GetPropertyToInt("RewardCount", Id);
}
