namespace Korvanta.Game;

/// <summary>The achievements, each a ladder of tiers over one counter.</summary>
public sealed class AchievementData : ICSVData<AchievementData>
{
    public AchievementData() => InitData(nameof(AchievementData));

    /// <summary>The name of an <see cref="AchievementType"/>.</summary>
    public string GetAchievementType(int Id) => GetProperty("AchievementType", Id);

    public string GetTitle(int Id) => GetProperty("Title", Id);

    public string GetDesc(int Id) => GetProperty("Desc", Id);

    public int[] GetTargetCountArr(int Id) => GetPropertyToArray<int>("TargetCountArr", Id);

    public int GetMaxLevel(int Id) => GetTargetCountArr(Id).Length;

    public PropType GetRewardType(int Id) => GetPropertyToEnum<PropType>("RewardType", Id);

    public int[] GetRewardCountArr(int Id) => GetPropertyToArray<int>("RewardCountArr", Id);

    /// <summary>What each claimed tier pays toward the achievement level.</summary>
    public int GetExperience(int Id) => GetPropertyToInt("Experience", Id);
}
