/*
 * Plays through the daily tasks, the weekly sign-in and the income for time away, including kills,
 * restarts and clock changes in the middle. WithDailyTasks() and BackAfter() set up the usual
 * starting points, the second by leaving the game and coming back some minutes later. Most sums
 * start from the 100 energy of a new profile. A test that kills the game reads the saves or
 * launches again, so that only what was written counts.
 */
namespace Korvanta.Tests;

/// <summary>What coming back pays: the daily tasks, the sign-in and the offline income.</summary>
public class DailyRewardTests
{
    /// <summary>
    /// The lowest score that is paid for time away; SilverScore - 1 is tried below and earns
    /// nothing.
    /// </summary>
    const int SilverScore = 8000;

    static PlayerDailyTaskData Daily => PlayerDailyTaskData.Instance;

    /// <summary>
    /// Replaces the task chain by a single task that counts finished daily tasks.
    /// PlayerTaskData.TaskCount then tells how many daily claims reached the chain.
    /// </summary>
    static Playthrough WithDailyTasks() => Playthrough.AfterTutorial(given => given
        .InCity(2).Profile(profile => profile.ScoreRecord = 500)
        .Asset(
            "Data/CSV/TaskData.csv",
            "Id,TaskType,TargetCount,LogicId,Desc,TaskIcon,RewardType,RewardCount\n1,FinishAllDailyTask,1,,任务,,1,1"));

    /// <summary>
    /// The ids in the order drawn, so a comparison also catches a changed order.
    /// </summary>
    static int[] TodaysTasks() => [.. Enumerable.Range(0, PlayerDailyTaskData.TasksPerDay).Select(Daily.GetTaskId)];

    /// <summary>
    /// Reports far more than the current task asks for. Current must not be null, so call it only
    /// while a task is left.
    /// </summary>
    static void CompleteDailyTask() =>
        DailyTaskCheckManager.Instance.Check(DailyTaskSetting.Instance.GetTaskType(Daily.Current!.taskId), 99999);

    /// <summary>
    /// Steps count from 1, while TaskIndex counts from 0: the task at index 0 pays step 1. Only the
    /// energy is summed, as other rewards do not enter these checks.
    /// </summary>
    static int EnergyOfStep(int step) =>
        DailyTaskSetting.Instance.GetDailyTaskReward(3, step).Where(box => box.PropType == PropType.Energy).Sum(box => box.propCount);

    /// <summary>The lottery is kept from opening first.</summary>
    static Playthrough BackAfter(double minutes, int score = SilverScore, int city = 1, AdOutcome ads = AdOutcome.Finish) =>
        Playthrough.AfterTutorial(given => given.InCity(city).Profile(profile => profile.ScoreRecord = score), ads)
            .Do(() => PlayerData.Instance.LotteryTime = Time.Now.AddMinutes(minutes))
            .Restart(after: TimeSpan.FromMinutes(minutes)).Wait(1);

    [Fact]
    public void A_sign_in_and_its_reward_both_survive_a_crash()
    {
        using var game = Playthrough.AfterTutorial();
        // The game is killed with the reward dialog still open, so both halves must have been
        // saved by the tap itself.
        var saves = game.Tap("SignOnClick").Tap("OnClick").Kill();
        Assert.Equal(1, saves.Record<PlayerSignWeekData>().signWeekDataParam.signCount);
        Assert.NotEqual(100, saves.Profile.Energy);
    }

    [Fact]
    public void Three_daily_claims_fill_the_chest_bar_feed_the_chain_and_last_until_midnight()
    {
        using var game = WithDailyTasks();
        // The red dot may light up only once a task is finished and its reward is waiting.
        Assert.False(MainPage.Instance.dailyTaskRedDot.IsActive);
        CompleteDailyTask();
        Assert.True(MainPage.Instance.dailyTaskRedDot.IsActive);

        game.Tap("TaskOnClick");
        for (var step = 0; step < PlayerDailyTaskData.TasksPerDay; step++)
        {
            CompleteDailyTask();
            game.Tap("GetOnClick").Tap("RewardPanel/CloseOnClick").Wait(2);
            // After a claim the next task is unfinished, or none is left, so the button must be
            // gone.
            Assert.False(game.Look().Offers("GetOnClick"));
        }
        var panel = (DailyTaskPanel)UIManager.Instance.Panels[PanelType.DailyTaskPanel];
        // The bar is full, and 已领取, which means claimed, stands once for each of the three tasks.
        Assert.Equal((1f, 3), (panel.boxProgressBar.GetCurProgress(), game.Look().Texts.Count(text => text == "已领取")));
        // The chain counted all three claims, and no reward is left to light the dot.
        Assert.Equal((3, false), (PlayerTaskData.Instance.TaskCount, MainPage.Instance.dailyTaskRedDot.IsActive));
        Assert.Equal(100 + EnergyOfStep(1) + EnergyOfStep(2) + EnergyOfStep(3), PlayerData.Instance.Energy);
        Assert.True(game.Look().Shows("今日任务全部完成"));

        // Thirteen hours carry the clock past midnight, and opening the panel again must show an
        // empty bar for the new day.
        game.Tap("CloseOnClick").MoveClock(TimeSpan.FromHours(13)).Tap("TaskOnClick").Wait(2);
        Assert.Equal((0f, false), (panel.boxProgressBar.GetCurProgress(), game.Look().Shows("今日任务全部完成")));
    }

    [Fact]
    public void A_daily_task_moves_on_with_its_payment_and_with_nothing_else()
    {
        using var game = WithDailyTasks();
        CompleteDailyTask();
        game.Tap("TaskOnClick").Until(PanelType.DailyTaskPanel).Open(PanelType.SettingPanel).Tap("SettingPanel/CloseOnClick").Settle();
        // Opening and closing another dialog on top must not move the task on before its reward is
        // taken.
        Assert.Equal(0, Daily.TaskIndex);

        game.Tap("GetOnClick").Until(PanelType.RewardPanel).Restart();
        // Task index, chain count and energy are all read after the restart, so the three must
        // have been saved together.
        Assert.Equal((1, 1, 100 + EnergyOfStep(1)), (Daily.TaskIndex, PlayerTaskData.Instance.TaskCount, PlayerData.Instance.Energy));
    }

    [Fact]
    public void A_day_drawn_at_launch_is_the_same_day_after_a_kill()
    {
        using var game = Playthrough.AfterTutorial(given => given.InCity(2));
        // Nothing is tapped or saved by the test before the kill, so the draw at launch has to
        // save itself.
        var drawn = TodaysTasks();
        var saves = game.Kill();
        Assert.Equal(drawn, saves.Record<PlayerDailyTaskData>().dailyTaskData.taskList.Select(task => task.taskId));
        game.Restart();
        Assert.Equal(drawn, TodaysTasks());
    }

    [Fact]
    public void A_week_that_turns_at_launch_is_on_disk_before_anything_else_is_saved()
    {
        // A full first week, signed on an earlier day, makes the launch turn to the next week.
        using var game = Playthrough.AfterTutorial(given =>
            given.SaveFile(nameof(PlayerSignWeekData), """{"lastSignDayId":7,"signCount":7,"lastSignTime":"2027-01-04T12:00:00"}"""));
        var week = game.Kill().Record<PlayerSignWeekData>().signWeekDataParam;
        // The day starts over at 0, but the total of 7 signings stays.
        Assert.Equal((SignWeekDataParam.RepeatingWeek, 0, 7), (week.weekId, week.lastSignDayId, week.signCount));
    }

    [Fact]
    public void Signing_pays_once_in_24_hours_and_a_dialog_left_open_after_the_seventh_day_starts_the_second_week()
    {
        using var game = Playthrough.AfterTutorial(given =>
            given.SaveFile(nameof(PlayerSignWeekData), """{"lastSignDayId":6,"signCount":6,"lastSignTime":"2027-01-04T12:00:00"}"""));
        Assert.True(MainPage.Instance.signRedDot.IsActive);
        // The first tap signs the seventh day. The one 23 hours later must do nothing.
        game.Tap("SignOnClick").Tap("OnClick").Tap("RewardPanel/CloseOnClick").MoveClock(TimeSpan.FromHours(23)).Tap("OnClick").Wait(1);
        // The seventh day paid 60 jewels and no energy, so the energy is still 100.
        Assert.Equal((60, 100, false), (PlayerData.Instance.Jewel, PlayerData.Instance.Energy, MainPage.Instance.signRedDot.IsActive));

        // With 25 hours gone the same open dialog accepts a signing again, now as day 1 of the
        // second week.
        game.MoveClock(TimeSpan.FromHours(2)).Tap("OnClick").Tap("RewardPanel/CloseOnClick").Settle();
        Assert.True(game.Look().Shows("x1200"));
        var saves = game.Quit();
        // Day 1 of the second week raises the energy from 100 to 700.
        Assert.Equal((700, 1), (saves.Profile.Energy, saves.Record<PlayerSignWeekData>().signWeekDataParam.lastSignDayId));
    }

    /// <summary>
    /// The away texts name hours, minutes and seconds. The first two stop after the first digit of
    /// the seconds, which leaves room for the few seconds that loading takes. In the last case 600
    /// minutes are cut to four hours and reported with Max-True.
    /// </summary>
    [Theory]
    [InlineData(60, SilverScore, 1, "1小时00分0", 371, 9, "False")]
    [InlineData(2, SilverScore, 0, "0小时02分0", 5, 0, "False")]
    [InlineData(600, 320000, 4, "4小时0分0秒", 6267, 161, "True")]
    public void Time_away_pays_by_tier_and_city_up_to_four_hours(
        int minutes, int score, int city, string away, int energy, int jewels, string max)
    {
        using var game = BackAfter(minutes, score, city);
        Assert.True(game.Look().Shows(away));
        game.Tap("OnGetClick").Tap("RewardPanel/CloseOnClick").Wait(2);
        // No other dialog may be left over the home panel.
        Assert.Equal(["HomePanel"], game.Look().Panels.Select(panel => $"{panel}"));
        Assert.Contains(["OfflineTime", $"Max-{max}"], game.Host.CallsOf("SendEvent"));
        Assert.Equal((100 + energy, jewels), (PlayerData.Instance.Energy, PlayerData.Instance.Jewel));
    }

    /// <summary>
    /// The cases are 0.9 minutes, too short where 2 minutes pay, a clock 30 minutes back, and a
    /// score one point under the paid tier.
    /// </summary>
    [Theory]
    [InlineData(0.9, SilverScore)]
    [InlineData(-30, SilverScore)]
    [InlineData(60, SilverScore - 1)]
    public void A_short_absence_a_clock_set_back_or_the_lowest_tier_earns_nothing(double minutes, int score)
    {
        using var game = BackAfter(minutes, score).Wait(10);
        Assert.True(HomePanel.Instance.IsOnTop);

        // Once an absence has earned nothing, the next one starts at the next save.
        game.MoveClock(TimeSpan.FromMinutes(50)).Background().Kill();
        // Going to the background saved the game after the 50 minutes had passed, so they lie
        // before the new starting point and are not paid.
        game.Restart().Wait(10);
        Assert.True(HomePanel.Instance.IsOnTop);
    }

    [Fact]
    public void Only_a_watched_ad_doubles_the_offline_income()
    {
        using var game = BackAfter(60, ads: AdOutcome.Fail).Tap("OnDoubleGetClick").Wait(1);
        // A failed ad pays nothing, not even the single amount, and the offer stays open for
        // another try.
        Assert.Equal(100, PlayerData.Instance.Energy);

        game.Host.Ads = AdOutcome.Finish;
        game.Tap("OnDoubleGetClick").Until(PanelType.RewardPanel);
        // One hour is worth 371 energy and 9 jewels, so doubled it is 742 and 18.
        Assert.Equal((100 + 2 * 371, 18), (PlayerData.Instance.Energy, PlayerData.Instance.Jewel));
    }

    [Theory]
    [InlineData(true, PanelType.GetRollChangePanel)]
    [InlineData(false, PanelType.CashLuckyRewardPanel)]
    public void The_doubled_income_leads_through_the_gate_and_back_home(bool toy, PanelType dialog)
    {
        using var game = BackAfter(60);
        (BuildSetting.Instance.isOpenFreeToy, BuildSetting.Instance.isOpenCashTurnTable) = (toy, true);
        // With both features on, the toy dialog comes first; the cash dialog shows only when the
        // toy is off.
        game.Tap("OnDoubleGetClick").Tap("RewardPanel/CloseOnClick").Wait(1).Tap($"{dialog}/OnCloseClick").Wait(1);
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);
        // Input must work again, since a block left behind by one of the dialogs would freeze the
        // home panel.
        Assert.True(game.Look().Input);
    }

    [Fact]
    public void An_absence_is_offered_again_after_every_kill_until_its_income_is_taken_and_then_the_next_one_starts()
    {
        var arrangement = new Arrangement().At(Career.Midway).Profile(profile => profile.ScoreRecord = SilverScore);
        // The clock moves before loading ends, so this first launch already counts as a return
        // after two hours.
        using var game = new Playthrough(arrangement).MoveClock(TimeSpan.FromHours(2)).UntilLoaded();

        // The hourly lottery opens first, and saves its prize.
        var prize = game.Tap("FreeBtnClick").Until(PanelType.RewardPanel).Kill().Profile.Energy;
        // Going to the background and back while the offer shows must not restart the absence, and
        // neither must the kill.
        game.Restart().Until(PanelType.OfflinePanel).Background().Foreground().Kill();
        game.Restart().Until(PanelType.OfflinePanel);
        Assert.True(game.Look().Shows("2小时00分"));
        // Two hours at 371 an hour.
        Assert.True(game.Look().Shows("742"));

        // Killed as the dialog shows, the save must already hold the prize and the income
        // together.
        Assert.Equal(prize + 742, game.Tap("OnGetClick").Until(PanelType.RewardPanel).Kill().Profile.Energy);
        game.Restart().Wait(3);
        Assert.Equal([PanelType.HomePanel], game.Look().Panels);

        // Before the lottery is due again.
        game.Restart(after: TimeSpan.FromMinutes(30)).Until(PanelType.OfflinePanel);
        // Only the new half hour counts, because taking the income started the next absence.
        Assert.True(game.Look().Shows("0小时30分"));
    }

    [Fact]
    public void The_offline_income_waits_for_other_dialogs_and_survives_a_save_meanwhile()
    {
        var arrangement = new Arrangement().TutorialDone().InCity(1).Profile(profile => profile.ScoreRecord = SilverScore);
        // The background and foreground calls save while the income is still waiting behind the
        // lottery.
        using var game = new Playthrough(arrangement).MoveClock(TimeSpan.FromHours(1)).UntilLoaded().Wait(1).Background().Foreground();
        Assert.True(LotteryPanel.Instance.IsOnTop);

        UIManager.Instance.HidePanel(PanelType.LotteryPanel);
        // The offer appears once the lottery is out of the way.
        game.Until(PanelType.OfflinePanel).Tap("OnGetClick");
        // The full hour is paid, so the save in between did not shorten the absence.
        Assert.Equal(100 + 371, PlayerData.Instance.Energy);
    }
}
