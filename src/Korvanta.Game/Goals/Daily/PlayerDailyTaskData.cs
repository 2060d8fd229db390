namespace Korvanta.Game;

/// <summary>Today's three tasks. An <c>index</c> is a position in the day; an <c>id</c> is a row of the settings.</summary>
public sealed class PlayerDailyTaskData : IJsonData<PlayerDailyTaskData>
{
    public const int TasksPerDay = 3;

    /// <summary>The price doubles with each re-roll, and would no longer fit an int after this many.</summary>
    const int MostRefreshes = 29;

    public readonly DailyTaskDataParam dailyTaskData;

    public PlayerDailyTaskData() => dailyTaskData = Load<DailyTaskDataParam>(repair: Repair);

    public event Action<int>? TaskInfoChange;

    /// <summary>The number of today's tasks that have been claimed.</summary>
    public int TaskIndex { get => dailyTaskData.taskIndex; set => Change(ref dailyTaskData.taskIndex, value, TaskInfoChange); }
    public DateTime CreateTime { get => dailyTaskData.createTime; set => dailyTaskData.createTime = value; }
    public int RefreshCount { get => dailyTaskData.refreshCount; set => dailyTaskData.refreshCount = value; }

    /// <summary>The position of the current task. The last stays current when all are claimed.</summary>
    public int CurrentStep => Math.Clamp(TaskIndex, 0, TasksPerDay - 1);

    /// <summary>Null until the first tasks are drawn.</summary>
    public DailyTaskInfo? Current => Tasks.ElementAtOrDefault(CurrentStep);

    /// <summary>What the next claim pays; nothing once all are claimed.</summary>
    public List<DailyTaskBox> Rewards => DailyTaskSetting.Instance.GetDailyTaskReward(PlayerData.Instance.OpenCityCount, TaskIndex + 1);

    List<DailyTaskInfo> Tasks => dailyTaskData.taskList;

    public int GetTaskId(int index) => Tasks[index].taskId;

    public int GetTaskCount(int index) => Tasks[index].taskCount;

    public int GetTargetCount(int index) => Tasks[index].targetCount;

    public int GetSceneIndexById(int id) => Find(id)?.sceneIndex ?? 0;

    public void AddTaskCountId(int id, int addCount) => SetTaskCountId(id, (Find(id)?.taskCount ?? 0) + addCount);

    public void SetTaskCountId(int id, int taskCount)
    {
        foreach (var task in Tasks.FindAll(task => task.taskId == id))
        {
            task.taskCount = taskCount;
            TaskInfoChange?.Invoke(id);
        }
    }

    public void ClearTaskList() => Tasks.Clear();

    public void AddTaskInfo(DailyTaskInfo task) => Tasks.Add(task);

    public void SetTaskInfo(int index, DailyTaskInfo task)
    {
        Tasks[index] = task;
        TaskInfoChange?.Invoke(index);
    }

    public void SaveData() => Save(dailyTaskData);

    DailyTaskInfo? Find(int id) => Tasks.Find(task => task.taskId == id);

    static void Repair(DailyTaskDataParam body)
    {
        var rows = DailyTaskSetting.Instance.DailyTaskSettingDatas.Count;
        if (body.taskList.Count != TasksPerDay || body.taskList.Exists(task => task.taskId < 1 || task.taskId > rows))
        {
            // Without a date, the next check draws a new day.
            body.taskList.Clear();
            body.createTime = DateTime.MinValue;
        }
        body.taskIndex = Math.Clamp(body.taskIndex, 0, TasksPerDay);
        body.refreshCount = Math.Clamp(body.refreshCount, 0, MostRefreshes);
        foreach (var task in body.taskList)
        {
            task.taskCount = Math.Max(task.taskCount, 0);
            task.sceneIndex = Math.Clamp(task.sceneIndex, DailyTaskInfo.NoCity, PlayerData.LastCityIndex);
        }
    }
}

public sealed class DailyTaskDataParam
{
    /// <summary>When the tasks were drawn.</summary>
    public DateTime createTime;
    public int refreshCount;
    public int taskIndex;
    public List<DailyTaskInfo> taskList = [];
}

public sealed class DailyTaskInfo
{
    public const int NoCity = -1;

    public int taskId = 1;
    public int taskCount;
    public int targetCount;

    /// <summary>The city that the text of a <see cref="DailyTaskType.NewHighRecord"/> names.</summary>
    public int sceneIndex = NoCity;

    /// <summary>What completes the task. A record to beat is always the best score as it now stands.</summary>
    public int Target => IsRecordAttempt ? PlayerData.Instance.ScoreRecord : targetCount;

    public bool IsComplete => taskCount >= Target;

    /// <summary>The text as players read it, with the city or the target filled in.</summary>
    public string Text => IsRecordAttempt
        ? string.Format(DailyTaskSetting.Instance.GetDesc(taskId), CityInfoData.Instance.GetName(sceneIndex + 1))
        : DailyTaskSetting.Instance.GetDesc(taskId).Replace("N", targetCount.ToString());

    bool IsRecordAttempt => DailyTaskSetting.Instance.GetTaskType(taskId) == DailyTaskType.NewHighRecord;
}
