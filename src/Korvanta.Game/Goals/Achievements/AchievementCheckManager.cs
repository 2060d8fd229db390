namespace Korvanta.Game;

/// <summary>Keeps every achievement counter, and pays the tiers that they reach.</summary>
public sealed class AchievementCheckManager : SingletonBase<AchievementCheckManager>
{
    static PlayerAchievementData Record => PlayerAchievementData.Instance;
    static AchievementData Table => AchievementData.Instance;

    public void Check(AchievementType type, int count)
    {
        if (type is AchievementType.HistoryScore or AchievementType.MaxScore)
        {
            Record.SetCount(type.ToString(), count);
        }
        else
        {
            Record.AddCount(type.ToString(), count);
        }
    }

    public void Check(string type, int count) => Check(Enum.Parse<AchievementType>(type), count);

    /// <summary>Whether every tier of an achievement has been claimed.</summary>
    public bool IsDone(int id) => Record.GetLevel(Table.GetAchievementType(id)) >= Table.GetMaxLevel(id);

    public bool CanClaim(int id)
    {
        var kind = Table.GetAchievementType(id);
        return !IsDone(id) && Record.GetCount(kind) >= Table.GetTargetCountArr(id)[Record.GetLevel(kind)];
    }

    /// <summary>
    /// Pays the next tier if it is reached, and saves what it paid with the tier claimed. Returns what was paid: the tier's reward,
    /// then that of a level passed.
    /// </summary>
    public List<(PropType Kind, int Count)> Claim(int id)
    {
        if (!CanClaim(id))
        {
            return [];
        }
        var kind = Table.GetAchievementType(id);
        List<(PropType Kind, int Count)> paid = [Pay(Table.GetRewardType(id), Table.GetRewardCountArr(id)[Record.GetLevel(kind)])];
        Record.Experience += Table.GetExperience(id);

        // One level to a claim, however many the experience would pass.
        var levels = AchievementExperienceData.Instance;
        if (Record.Level <= levels.GetDataRow() && Record.Experience >= levels.GetExperience(Record.Level))
        {
            paid.Add(Pay(levels.GetRewardType(Record.Level), levels.GetRewardCount(Record.Level)));
            Record.Level++;
        }
        Record.AddLevel(kind, 1);
        PlayerData.Instance.SaveData();
        return paid;
    }

    static (PropType, int) Pay(PropType kind, int count)
    {
        PlayerData.Instance.AddPropNum(kind, count);
        return (kind, count);
    }
}
