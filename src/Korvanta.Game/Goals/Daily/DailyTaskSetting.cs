namespace Korvanta.Game;

public sealed class DailyTaskSetting : SettingsAsset<DailyTaskSetting>
{
    /// <summary>Looked up by position: the task with id n stands at n - 1.</summary>
    public List<DailyTaskSettingData> DailyTaskSettingDatas = [];
    public List<DailyTaskReward> dailyTaskRewards = [];

    public DailyTaskType GetTaskType(int id) => DailyTaskSettingDatas[id - 1].DailyTaskType;

    public string GetDesc(int id) => DailyTaskSettingDatas[id - 1].Desc;

    /// <summary>Draws a target from the task's range, anew at every call.</summary>
    public int GetTargetCount(int id)
    {
        var ends = DailyTaskSettingDatas[id - 1].targetCount.Split('|');
        return ends.Length < 2 ? int.Parse(ends[0]) : Rng.Range(int.Parse(ends[0]), int.Parse(ends[1]) + 1);
    }

    public List<DailyTaskBox> GetDailyTaskReward(int cityId, int awardId) =>
        dailyTaskRewards.Find(reward => reward.cityId == cityId && reward.awardId == awardId)?.dailyTaskBoxes ?? [];
}

public sealed class DailyTaskSettingData
{
    public int id;

    /// <summary>"N" stands for the target; a <see cref="DailyTaskType.NewHighRecord"/> has "{0}" for a city instead.</summary>
    public string Desc = "";
    public DailyTaskType DailyTaskType;
    public DailyTaskLevel DailyTaskLevel;

    /// <summary>One number, or the least and the most joined by "|".</summary>
    public string targetCount = "";
}

public sealed class DailyTaskReward
{
    /// <summary>The number of open cities.</summary>
    public int cityId;

    /// <summary>Which of the day's tasks it pays, from 1.</summary>
    public int awardId;
    public List<DailyTaskBox> dailyTaskBoxes = [];
}

public sealed class DailyTaskBox
{
    public PropType PropType;
    public int propCount;
}
