namespace Korvanta.Game;

/// <summary>Draws the three tasks of each day and feeds the current one.</summary>
public sealed class DailyTaskCheckManager : SingletonBase<DailyTaskCheckManager>
{
    const float SecondRefreshCost = 5;

    ILookup<DailyTaskLevel, int>? taskDict;

    /// <summary>The jewels for today's next re-roll: 2, 5, 10, 20 and so on.</summary>
    public int RefreshCost => Maths.RoundToInt(SecondRefreshCost * MathF.Pow(2, Record.RefreshCount - 1));

    static PlayerDailyTaskData Record => PlayerDailyTaskData.Instance;
    static DailyTaskSetting Setting => DailyTaskSetting.Instance;

    ILookup<DailyTaskLevel, int> Pools => taskDict ??= Setting.DailyTaskSettingDatas.ToLookup(task => task.DailyTaskLevel, task => task.id);

    public void Init() => CheckNewDay();

    public void CheckNewDay()
    {
        if (Record.CreateTime.Date != Time.Now.Date)
        {
            Record.RefreshCount = 0;
            CreateTask();

            // Last, as its listeners read the tasks.
            Record.TaskIndex = 0;

            // Saved as drawn, or a kill before the next save would draw the day again, a re-roll for nothing.
            Record.SaveData();
        }
    }

    public void Check(DailyTaskType taskType, int count)
    {
        if (Record.Current is not { } task || Setting.GetTaskType(task.taskId) != taskType)
        {
            return;
        }
        if (taskType == DailyTaskType.NewHighRecord)
        {
            Record.SetTaskCountId(task.taskId, count);
        }
        else
        {
            Record.AddTaskCountId(task.taskId, count);
        }
    }

    /// <summary>Swaps the current task for one of another kind. The caller pays.</summary>
    public void RefreshTask()
    {
        var step = Record.CurrentStep;
        Record.SetTaskInfo(step, Draw(step, except: Setting.GetTaskType(Record.GetTaskId(step))));
    }

    void CreateTask()
    {
        var first = Draw(0);
        Record.ClearTaskList();
        Record.AddTaskInfo(first);
        Record.AddTaskInfo(Draw(1, except: Setting.GetTaskType(first.taskId)));
        Record.AddTaskInfo(Draw(2));
        Record.CreateTime = Time.Now;
    }

    DailyTaskInfo Draw(int step, DailyTaskType? except = null)
    {
        var candidates = step < PlayerDailyTaskData.TasksPerDay - 1
            ? Pools[DailyTaskLevel.A].Concat(Pools[DailyTaskLevel.B])
            : Pools[DailyTaskLevel.C].Concat(Pools[DailyTaskLevel.D]);
        var id = Rng.Pick(candidates.Where(candidate => Setting.GetTaskType(candidate) != except).ToList());
        var task = new DailyTaskInfo { taskId = id, targetCount = Setting.GetTargetCount(id) };
        if (Setting.GetTaskType(id) == DailyTaskType.NewHighRecord)
        {
            task.sceneIndex = Rng.Range(0, PlayerData.Instance.OpenCityCount);
        }
        return task;
    }
}
