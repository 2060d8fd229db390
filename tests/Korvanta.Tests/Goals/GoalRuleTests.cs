/*
 * Checks the rules of the task chain, the achievements, the daily tasks, the weekly sign-in and
 * the score tiers by calling their managers directly, without going through a screen. A test puts
 * a state into the player records, reports an event or moves the clock, and then reads the same
 * records back. Managers and records are reached through shared instances, so the order of steps
 * matters: a task has to be active before an event can feed it.
 */
namespace Korvanta.Tests;

public sealed class GoalRuleTests : ProgressTest
{
    static TaskCheckManager Tasks => TaskCheckManager.Instance;
    static PlayerTaskData Chain => PlayerTaskData.Instance;
    static PlayerDailyTaskData Day => PlayerDailyTaskData.Instance;

    /// <summary>
    /// Each row is fed 800 and then 640 in another city. HitMonsterCount adds them up to 1440,
    /// SingleColletScore keeps the better one, and SceneColletScore ends at 640 because the 800
    /// belongs to the city left behind.
    /// </summary>
    [Theory]
    [InlineData(TaskType.HitMonsterCount, 1440)]
    [InlineData(TaskType.SingleColletScore, 800)]
    [InlineData(TaskType.SceneColletScore, 640)]
    public void The_active_task_counts_by_its_kind_and_ignores_the_others(TaskType kind, int expected)
    {
        Activate(kind);
        // A report of another kind: if it were counted, the sum for HitMonsterCount would be 1441.
        Tasks.Check(TaskType.RunCount, 1);
        Tasks.Check(kind, 800);
        Profile.CurCityIndex = 1;
        Tasks.Check(kind, 640);
        Assert.Equal(expected, Chain.TaskCount);
    }

    [Theory]
    [InlineData(TaskType.CityUpgrade, 9)]
    [InlineData(TaskType.CityMaxUpgrade, 1)]
    [InlineData(TaskType.CollectPlane, 1)]
    [InlineData(TaskType.CollectWing, 1)]
    [InlineData(TaskType.CollectPlaneAndWing, 1)]
    [InlineData(TaskType.EquipUpgrade, 6)]
    [InlineData(TaskType.PlaneAndWingUpgrade, 4)]
    [InlineData(TaskType.RoleUpgrade, 2)]
    public void Progress_made_before_a_task_counts_if_the_records_show_it(TaskType kind, int expected)
    {
        RebuildTo(11);
        Gear.AddPlaneLevel(1, 6);
        Gear.AddPlaneLevel(2, 1);
        Gear.AddWingLevel(1, 2);
        Profile.RoleEffectLevel = 2;
        // Activated only after the records are filled. With CityUpgrade active earlier, RebuildTo
        // would feed the count live, and the result would not prove that CheckCurTask reads the
        // records.
        Activate(kind);
        Tasks.CheckCurTask();
        Assert.Equal(expected, Chain.TaskCount);
    }

    [Fact]
    public void A_finished_chain_stays_finished()
    {
        Assert.False(Tasks.CheckTaskFinish());
        // One past the last row, so there is no task left to feed and a report of any kind must
        // leave the count at 0.
        Chain.TaskId = TaskData.Instance.GetDataRow() + 1;
        Array.ForEach(Enum.GetValues<TaskType>(), kind => Tasks.Check(kind, 1));
        Assert.Equal((true, 0), (Tasks.CheckTaskFinish(), Chain.TaskCount));
    }

    [Fact]
    public void An_upgrade_feeds_the_chain_and_the_achievements()
    {
        Activate(TaskType.CityUpgrade);
        RebuildTo(4);
        var counters = PlayerAchievementData.Instance;
        Assert.Equal((4, 4, 5), (Chain.TaskCount, counters.GetCount("CityUpgradeCount"), counters.GetCount("MaxScore")));
    }

    [Fact]
    public void A_claim_pays_one_tier_and_at_most_one_level()
    {
        var (achievements, record) = (AchievementCheckManager.Instance, PlayerAchievementData.Instance);
        // Twenty runs reach the first two tiers at once, yet a claim pays just one of them, and
        // the third claim comes back empty.
        achievements.Check(AchievementType.RunCount, 20);
        record.Experience = 500;

        Assert.Equal([(PropType.Energy, 100), (PropType.Jewel, 5)], achievements.Claim(1));
        Assert.Equal([(PropType.Energy, 300), (PropType.Crystal, 10)], achievements.Claim(1));
        Assert.Empty(achievements.Claim(1));
        Assert.Equal((3, 520, 500), (record.Level, record.Experience, Profile.GetPropNum(PropType.Energy)));
    }

    [Fact]
    public void Daily_tasks_change_at_midnight_and_a_day_opens_with_two_kinds()
    {
        DailyTaskCheckManager.Instance.Init();
        for (var day = 0; day < 40; day++)
        {
            Assert.NotEqual(KindOf(0), KindOf(1));
            // Task ids start at 1 and the list at 0, hence the - 1.
            Assert.True(DailyTaskSetting.Instance.DailyTaskSettingDatas[Day.GetTaskId(2) - 1].DailyTaskLevel >= DailyTaskLevel.C);
            (Day.TaskIndex, Day.RefreshCount) = (2, 1);

            // 23.99 hours after midnight is 23:59:24, still the same day, so the progress must
            // survive. Two minutes later it is 00:01:24 and both values are back at 0.
            MoveClock(Time.Now.Date.AddHours(23.99) - Time.Now);
            DailyTaskCheckManager.Instance.CheckNewDay();
            Assert.Equal(2, Day.TaskIndex);

            MoveClock(TimeSpan.FromMinutes(2));
            DailyTaskCheckManager.Instance.CheckNewDay();
            Assert.Equal((0, 0), (Day.TaskIndex, Day.RefreshCount));
        }
    }

    [Fact]
    public void Only_the_current_daily_task_is_fed_and_a_reroll_changes_its_kind()
    {
        var daily = DailyTaskCheckManager.Instance;
        daily.Init();
        Day.TaskIndex = 1;
        // One report for the first task's kind and two for the current one. The two kinds differ,
        // so the counts 0 and 2 show where the reports went.
        foreach (var kind in new[] { KindOf(0), KindOf(1), KindOf(1) })
        {
            daily.Check(kind, 1);
        }
        Assert.Equal((0, 2), (Day.GetTaskCount(0), Day.GetTaskCount(1)));

        foreach (var cost in new[] { 2, 5, 10, 20 })
        {
            var before = KindOf(1);
            Assert.Equal(cost, daily.RefreshCost);
            daily.RefreshTask();
            Day.RefreshCount++;
            Assert.NotEqual(before, KindOf(1));
            Assert.Equal(0, Day.GetTaskCount(1));
        }
    }

    [Fact]
    public void A_record_attempt_holds_the_last_score_against_the_best()
    {
        var row = DailyTaskSetting.Instance.DailyTaskSettingDatas.First(task => task.DailyTaskType == DailyTaskType.NewHighRecord);
        var task = new DailyTaskInfo { taskId = row.id, targetCount = 1, sceneIndex = 1 };
        Day.AddTaskInfo(task);
        Profile.ScoreRecord = 1000;
        DailyTaskCheckManager.Instance.Check(DailyTaskType.NewHighRecord, 1500);
        Assert.True(task.IsComplete);
        // Below the record of 1000, this takes back the completion that 1500 had brought: the last
        // attempt decides, not the best one.
        DailyTaskCheckManager.Instance.Check(DailyTaskType.NewHighRecord, 900);
        Assert.False(task.IsComplete);
        Assert.Contains("唐人街", task.Text);
    }

    [Fact]
    public void Signing_needs_more_than_24_hours_and_rolls_into_the_second_week_by_itself()
    {
        List<SignWeekSettingStruct> paid = [];
        SignWeekMgr.Instance.onSignCallBack += paid.Add;
        for (var day = 1; day <= 15; day++)
        {
            SignWeekMgr.Instance.OnSign();
            // Exactly 24 hours is still too soon, so the second OnSign pays nothing. The wait at
            // the end of the pass adds day * 2 hours, which makes 26 in all on day 1 and 37 on day
            // 7.
            MoveClock(TimeSpan.FromHours(day % 7 == 0 ? 23 : 24));
            SignWeekMgr.Instance.OnSign();
            Assert.Equal(day, paid.Count);
            MoveClock(TimeSpan.FromHours(day * 2));
        }
        var (first, second) = (SignWeekSetting.Instance.GetSignWeekSettings(1)!, SignWeekSetting.Instance.GetSignWeekSettings(2)!);
        // The fifteenth payment is second[0]: once the second week is through, it starts over, and
        // the first week does not return.
        Assert.Equal([.. first, .. second, second[0]], paid);
    }

    /// <summary>
    /// A bound belongs to the higher tier: 7999 is still in tier 1 and 8000 is in tier 2. A
    /// negative score stays in the lowest tier.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(7999, 1)]
    [InlineData(8000, 2)]
    [InlineData(int.MaxValue, 6)]
    public void A_score_is_in_the_highest_tier_it_reaches(int score, int tier) => Assert.Equal(tier, DanData.Instance.GetDanIndex(score));

    /// <summary>
    /// Takes the first task of the kind by comparing type names as text, and throws if ids 1 to 50
    /// hold none.
    /// </summary>
    static void Activate(TaskType kind) =>
        Chain.TaskId = Enumerable.Range(1, 50).First(id => TaskData.Instance.GetTaskType(id) == $"{kind}");

    static DailyTaskType KindOf(int step) => DailyTaskSetting.Instance.GetTaskType(Day.GetTaskId(step));
}
