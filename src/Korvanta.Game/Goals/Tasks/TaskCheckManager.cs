namespace Korvanta.Game;

/// <summary>Feeds the active main-line task. What happens before a task's turn counts only if the records still show it.</summary>
public sealed class TaskCheckManager : SingletonBase<TaskCheckManager>
{
    /// <summary>Planes and wings each count up to this many stars toward <see cref="TaskType.PlaneAndWingUpgrade"/>.</summary>
    const int StarsPerSide = 3;

    static PlayerTaskData Chain => PlayerTaskData.Instance;

    static TaskType? ActiveKind => Enum.TryParse<TaskType>(TaskData.Instance.GetTaskType(Chain.TaskId), out var kind) ? kind : null;

    /// <summary>Kinds that are read off the records ignore <paramref name="count"/>.</summary>
    public void Check(TaskType taskType, int count)
    {
        if (taskType == ActiveKind && NewCount(taskType, count) is { } newCount)
        {
            Chain.TaskCount = newCount;
        }
    }

    /// <summary>Brings a task that is read off the records up to date.</summary>
    public void CheckCurTask()
    {
        if (ActiveKind is { } kind)
        {
            Check(kind, 0);
        }
    }

    public bool CheckTaskFinish() => Chain.FinishAll() || Chain.TaskCount >= TaskData.Instance.GetTargetCount(Chain.TaskId);

    /// <summary>Null leaves the count alone and raises no event, as does a row that lacks the ids its kind needs.</summary>
    static int? NewCount(TaskType kind, int count)
    {
        var (profile, gear, stored) = (PlayerData.Instance, PlayerEquipData.Instance, Chain.TaskCount);

        // The HUD reports the score all through a run, so this one is answered without reading the row's list.
        if (kind == TaskType.SingleColletScore)
        {
            return count > stored ? count : null;
        }
        return (kind, TaskData.Instance.GetLogicId(Chain.TaskId)) switch
        {
            (TaskType.SceneColletScore, [var cityNumber, ..]) => profile.CurCityIndex + 1 == cityNumber ? stored + count : null,
            (TaskType.CityUpgrade, [var cityIndex, ..]) => profile.GetCityList().ElementAtOrDefault(cityIndex)?.totalLevel,
            (TaskType.CityMaxUpgrade, [var cityIndex, ..]) => cityIndex <= profile.MaxCityIndex ? 1 : 0,
            (TaskType.CollectPlane, [var plane, ..]) => gear.UnLockPlane(plane) ? 1 : null,
            (TaskType.CollectWing, [var wing, ..]) => gear.UnLockWing(wing) ? 1 : null,
            (TaskType.CollectPlaneAndWing, [var plane, var wing, ..]) =>
                (gear.UnLockPlane(plane) ? 1 : 0) + (gear.UnLockWing(wing) ? 1 : 0),
            (TaskType.SceneColletScore or TaskType.CityUpgrade or TaskType.CityMaxUpgrade, _) => null,
            (TaskType.CollectPlane or TaskType.CollectWing or TaskType.CollectPlaneAndWing, _) => null,
            (TaskType.EquipUpgrade, _) => gear.GetTotalEquipLevel(),
            (TaskType.PlaneAndWingUpgrade, _) =>
                Math.Min(gear.GetTotalPlaneLevel(), StarsPerSide) + Math.Min(gear.GetTotalWingLevel(), StarsPerSide),
            (TaskType.RoleUpgrade, _) => profile.RoleEffectLevel,
            _ => stored + count,
        };
    }
}
