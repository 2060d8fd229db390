/*
 * Keeps the active task's id and count, repairs them on loading and raises an event for changes
 * made through the properties. The chain is finished when the id stands one past the last row of
 * TaskData.
 */
namespace Korvanta.Game;

/// <summary>Where the player stands in the main-line task chain.</summary>
public sealed class PlayerTaskData : IJsonData<PlayerTaskData>
{
    public readonly TaskDataParam taskData;

    public PlayerTaskData() => taskData = Load<TaskDataParam>(repair: body =>
    {
        // One past the end is a valid value: with 50 rows, 51 is kept and means finished, while 60
        // becomes 51.
        body.taskId = Math.Clamp(body.taskId, 1, TaskData.Instance.GetDataRow() + 1);
        body.taskCount = Math.Max(body.taskCount, 0);
    });

    public event Action<int>? TaskIdChange;
    public event Action<int>? TaskCountChange;

    /// <summary>
    /// Moving on does not reset TaskCount; the claim sets that to 0 itself.
    /// </summary>
    public int TaskId { get => taskData.taskId; set => Change(ref taskData.taskId, value, TaskIdChange); }

    /// <summary>The active task's progress, which may pass its target.</summary>
    public int TaskCount { get => taskData.taskCount; set => Change(ref taskData.taskCount, value, TaskCountChange); }

    public bool FinishAll() => TaskId > TaskData.Instance.GetDataRow();

    public void ClearEvent() => TaskIdChange = TaskCountChange = null;

    public void SaveData() => Save(taskData);
}

public sealed class TaskDataParam
{
    public int taskId = 1;
    public int taskCount;
}
