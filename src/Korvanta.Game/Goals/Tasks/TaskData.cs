namespace Korvanta.Game;

/// <summary>The main-line tasks, in the order in which they are done.</summary>
public sealed class TaskData : ICSVData<TaskData>
{
    public TaskData() => InitData(nameof(TaskData));

    /// <summary>The name of a <see cref="TaskType"/>.</summary>
    public string GetTaskType(int id) => GetProperty("TaskType", id);

    public int GetTargetCount(int id) => GetPropertyToInt("TargetCount", id);

    /// <summary>What the task is about: a city index for the two city kinds, otherwise a city, plane or wing counted from 1.</summary>
    public List<int> GetLogicId(int id) => [.. GetPropertyToArray<int>("LogicId", id)];

    /// <summary>"N" stands for the target.</summary>
    public string GetDesc(int id) => GetProperty("Desc", id);

    /// <summary>The text as players read it, with the target filled in.</summary>
    public string GetText(int id) => GetDesc(id).Replace("N", GetTargetCount(id).ToString());

    public string GetTaskIcon(int id) => GetProperty("TaskIcon", id);

    public PropType GetRewardType(int id) => (PropType)GetPropertyToInt("RewardType", id);

    public int GetRewardCount(int id) => GetPropertyToInt("RewardCount", id);
}
