/*
 * Steps a running game through every task id and achievement level, opens the repeating sign-in
 * week, and then expects no errors in the log.
 */
namespace Korvanta.Tests;

public class GoalContentTests
{
    /// <summary>
    /// Throws if the table has no task of that kind, so callers need one that is in use.
    /// </summary>
    internal static int FirstTaskOf(TaskType kind) =>
        Enumerable.Range(1, TaskData.Instance.GetDataRow()).First(id => TaskData.Instance.GetTaskType(id) == kind.ToString());

    [Fact]
    public void Every_task_day_and_level_can_be_drawn()
    {
        using var game = Playthrough.AfterTutorial();
        // Drops what the start-up logged, so that only errors from the steps below count.
        game.Logged.Clear();
        for (var id = 1; id <= TaskData.Instance.GetDataRow(); id++)
        {
            PlayerTaskData.Instance.TaskId = id;
        }
        for (var level = 1; level <= AchievementExperienceData.Instance.GetDataRow(); level++)
        {
            PlayerAchievementData.Instance.Level = level;
            // Each level must light exactly one reward icon.
            Assert.Single(AchievementPage.Instance.header.rewardIcons, icon => icon.IsActive);
        }
        PlayerSignWeekData.Instance.signWeekDataParam.weekId = SignWeekDataParam.RepeatingWeek;
        game.Open(PanelType.SignWeekPanel);
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);

        var cells = ((DailyTaskPanel)UIManager.Instance.Panels[PanelType.DailyTaskPanel]).rewardList.Count;
        Assert.All(DailyTaskSetting.Instance.dailyTaskRewards, step => Assert.InRange(step.dailyTaskBoxes.Count, 1, cells));
    }
}
