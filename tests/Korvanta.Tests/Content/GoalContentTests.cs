namespace Korvanta.Tests;

public class GoalContentTests
{
    internal static int FirstTaskOf(TaskType kind) =>
        Enumerable.Range(1, TaskData.Instance.GetDataRow()).First(id => TaskData.Instance.GetTaskType(id) == kind.ToString());

    [Fact]
    public void The_chain_asks_for_a_daily_task_only_after_the_city_that_brings_their_button()
    {
        using var game = Playthrough.AfterTutorial();
        var tasks = TaskData.Instance;
        PlayerData.Instance.MaxCityIndex = Enumerable.Range(1, FirstTaskOf(TaskType.FinishAllDailyTask))
            .Where(id => tasks.GetTaskType(id) == nameof(TaskType.CityMaxUpgrade))
            .Select(id => tasks.GetLogicId(id)[0])
            .LastOrDefault();
        Assert.True(MainPage.Instance.btnTask.IsActive);
    }

    [Fact]
    public void Every_task_day_and_level_can_be_drawn()
    {
        using var game = Playthrough.AfterTutorial();
        game.Logged.Clear();
        for (var id = 1; id <= TaskData.Instance.GetDataRow(); id++)
        {
            PlayerTaskData.Instance.TaskId = id;
        }
        for (var level = 1; level <= AchievementExperienceData.Instance.GetDataRow(); level++)
        {
            PlayerAchievementData.Instance.Level = level;
            Assert.Single(AchievementPage.Instance.header.rewardIcons, icon => icon.IsActive);
        }
        PlayerSignWeekData.Instance.signWeekDataParam.weekId = SignWeekDataParam.RepeatingWeek;
        game.Open(PanelType.SignWeekPanel);
        Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Error);

        var cells = ((DailyTaskPanel)UIManager.Instance.Panels[PanelType.DailyTaskPanel]).rewardList.Count;
        Assert.All(DailyTaskSetting.Instance.dailyTaskRewards, step => Assert.InRange(step.dailyTaskBoxes.Count, 1, cells));
    }
}
