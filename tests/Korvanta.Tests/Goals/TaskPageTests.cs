/*
 * Plays the task page in a simulated game: claiming main-line tasks, being led to where a task is
 * done, and claiming achievements. AtTask and WithCounters prepare a save that is past the
 * tutorial, and the tests then tap controls by name. They check the page on screen, the calls the
 * host recorded and the profile left after quitting. The singletons belong to the running game, so
 * a test may also change its progress midway through them.
 */
namespace Korvanta.Tests;

public class TaskPageTests
{
    /// <summary>
    /// The task's id and progress are arranged first and the caller's arrangement comes after them,
    /// so it can build on them or replace them.
    /// </summary>
    static Playthrough AtTask(int id, int count, Action<Arrangement>? arrange = null, AdOutcome ads = AdOutcome.Finish) =>
        Playthrough.AfterTutorial(given =>
        {
            given.Profile(_ => (PlayerTaskData.Instance.TaskId, PlayerTaskData.Instance.TaskCount) = (id, count));
            arrange?.Invoke(given);
        }, ads);

    /// <summary>
    /// The main line stays at task 1 without progress, which leaves the achievements as the part
    /// with something to claim.
    /// </summary>
    static Playthrough WithCounters(int experience, params (AchievementType Kind, int Count)[] counters) =>
        AtTask(1, 0, given => given.Profile(_ =>
    {
        PlayerAchievementData.Instance.Experience = experience;
        Array.ForEach(counters, counter => PlayerAchievementData.Instance.SetCount(counter.Kind.ToString(), counter.Count));
    }));

    /// <summary>The achievements on show, from the top down, after checking that they stand in line without gaps.</summary>
    static List<int> ListedAchievements()
    {
        // The tree's order need not be the order on screen, so the rows are sorted by height. The
        // third row, for example, must then lie exactly two row pitches below the first.
        var rows = AchievementPage.Instance.Node.FindAll<AchievementItem>().OrderByDescending(row => row.Node.LocalPosition.Y).ToList();
        Assert.All(rows, (row, place) =>
        {
            Assert.Equal(0, row.Node.LocalPosition.X, 0.1f);
            Assert.Equal(rows[0].Node.LocalPosition.Y - place * AchievementPage.RowPitch, row.Node.LocalPosition.Y, 0.1f);
        });
        return rows.ConvertAll(row => row.Index);
    }

    [Theory]
    [InlineData(AdOutcome.Finish)]
    [InlineData(AdOutcome.Fail)]
    public void A_claim_pays_once_and_brings_the_next_task_and_only_a_watched_ad_multiplies_it(AdOutcome ads)
    {
        using var game = AtTask(1, count: 2, ads: ads);
        game.Tap("TaskPageOnClick").Tap("GetOnClick");
        // Calls the handler directly, as the second half of a double tap would. The claimed task's
        // text must still be there five steps later, since its card has yet to leave.
        MainLinePage.Instance.GetOnClick();
        Assert.True(game.Step(5).Look().Shows("完成2次跑酷"));

        game.Until(PanelType.RewardPanel).Tap("ExtraRewardBtnClick").Wait(1.5f);
        Assert.Equal(["tiaozhan_db_18"], game.Host.RewardedAds);
        Assert.Contains(["MainQuest_GetReward", "ID-1"], game.Host.CallsOf("SendEvent"));
        Assert.True(game.Look().Shows("升级大都会的建筑3次"));
        // The player starts with 100 energy and the task pays 150, so this is the multiplier: 250
        // gives 1 after a failed ad, and 400 gives 2. A second payment would turn the 1 into a 2
        // and fail that case.
        Assert.Contains((game.Quit().Profile.Energy - 100) / 150f, ads == AdOutcome.Fail ? [1] : (float[])[2, 3, 4, 5]);
    }

    [Fact]
    public void Quitting_while_the_claimed_card_flies_off_does_not_pay_twice()
    {
        using var game = AtTask(1, count: 2);
        // The restart follows the claim without a wait, so the payment and the next task's id must
        // be saved before the animation is over. One payment makes 100 + 150 = 250.
        game.Tap("TaskPageOnClick").Tap("GetOnClick").Restart().Tap("TaskPageOnClick").Wait(1);
        Assert.False(game.Look().Offers("GetOnClick"));
        Assert.Equal((2, 250), (PlayerTaskData.Instance.TaskId, PlayerData.Instance.Energy));
    }

    [Fact]
    public void The_tenth_claim_opens_a_new_strip_and_the_last_ends_the_chain()
    {
        using var game = AtTask(10, count: 0, given => given.InCity(1));
        game.Tap("TaskPageOnClick").Wait(1);
        var page = MainLinePage.Instance;
        // Nine tasks lie before the tenth, so nine rewards carry the mark, and the strip's last
        // reward is still scaled to nothing. After the claim the marks are back to 0, because task
        // 11 starts a strip of its own.
        Assert.Equal(
            (9, 0f), (page.itemContainer.FindAll<TaskRewardItem>().Count(node => node.getGO.IsActive), page.lastRewardGo.LocalScale.X));

        game.Tap("GetOnClick").Until(PanelType.RewardPanel).Tap("CloseOnClick").Wait(1.5f);
        Assert.Equal(
            (0, 1f), (page.itemContainer.FindAll<TaskRewardItem>().Count(node => node.getGO.IsActive), page.lastRewardGo.LocalScale.X));
        Assert.Equal("bg-zi-nlt", page.progressImage.Sprite?.Name);

        (PlayerTaskData.Instance.TaskId, PlayerTaskData.Instance.TaskCount) = (TaskData.Instance.GetDataRow(), 99);
        // The task is now the table's last, with ample progress, so this claim has no next task to
        // bring in.
        game.Tap("GetOnClick").Until(PanelType.RewardPanel).Tap("CloseOnClick").Wait(1.5f);
        Assert.True(game.Look().Shows("主线任务全部完成"));
        Assert.False(game.Look().Offers("GoOnClick"));
        // Two claims were made, but the ad spot for the finished chain may be called just once.
        Assert.Single(game.Host.CallsOf("showAd"), ad => ad[1] == nameof(ADSpot.SceneFinishMainTask));
    }

    [Theory]
    [InlineData("RunCount", "", HomePageType.MainPage, "TrailBtnClick")]
    [InlineData("OpenTreasure", "", HomePageType.MainPage, "TrailBtnClick")]
    [InlineData("FinishAllDailyTask", "", HomePageType.MainPage, "TaskOnClick")]
    [InlineData("SceneColletScore", "1", HomePageType.MainPage, "LeftOnClick")]
    [InlineData("SceneColletScore", "3", HomePageType.MainPage, "TrailBtnClick")]
    [InlineData("SceneColletScore", "", HomePageType.TaskPage, "GoOnClick")]
    [InlineData("CityUpgrade", "2", HomePageType.CityPage, "")]
    [InlineData("RoleUpgrade", "", HomePageType.RolePage, "")]
    public void Go_leads_to_where_the_task_is_done_and_points_there(string kind, string logicId, HomePageType page, string control)
    {
        // A table of one row replaces the real one, so each kind of task can be tried as task 1.
        // Progress 0 of 9 keeps the Go button on offer, and the ample energy and crystal keep a
        // lack of means from changing where it leads.
        using var game = AtTask(1, count: 0, given => given.InCity(2).Profile(profile => profile.Energy = profile.Crystal = 99999).Asset(
            "Data/CSV/TaskData.csv",
            $"Id,TaskType,TargetCount,LogicId,Desc,TaskIcon,RewardType,RewardCount\n1,{kind},9,{logicId},任务,,1,1"));
        game.Tap("TaskPageOnClick").Tap("GoOnClick").Wait(2);
        Assert.Equal(page, HomePanel.Instance.GetCurHomePageType());
        var hand = HandPanel.Instance.handTran;
        // A hand left active on another page would not do; it must lie inside the page that was
        // opened.
        Assert.True(hand.IsActiveInScene && hand.IsWithin(HomePanel.Instance.pageList[(int)page]!));
        // The hand is hung under the control it points at, so its parent's name tells the target.
        Assert.EndsWith(control, hand.Parent!.Name);
    }

    [Theory]
    [InlineData(PropType.Plane_Clip_2_1, EquipPageType.Plane)]
    [InlineData(PropType.Wing_Clip_2_1, EquipPageType.Wing)]
    public void Go_for_a_pair_of_gear_points_at_the_piece_that_can_be_combined(PropType firstFragment, EquipPageType ready)
    {
        // The three consecutive enum values are the fragments of one piece. One of each makes that
        // piece ready to combine while its partner is not, so the hand has a single right target.
        using var game =
            AtTask(GoalContentTests.FirstTaskOf(TaskType.CollectPlaneAndWing), count: 0, given => given.InCity(3).Profile(profile =>
            Array.ForEach([firstFragment, firstFragment + 1, firstFragment + 2], fragment => profile.AddPropNum(fragment, 1))));
        game.Tap("TaskPageOnClick").Tap("GoOnClick").Wait(2);
        var hand = HandPanel.Instance.handTran;
        Assert.True(hand.IsActiveInScene);
        Assert.Same(EquipPage.Instance.GetHandBtn(isCombie: true, ready), hand.Parent);
    }

    [Fact]
    public void The_page_opens_on_what_can_be_claimed_and_dots_only_what_is_out_of_sight()
    {
        // Both counts reach a tier, so two achievements can be claimed from the start.
        using var game = WithCounters(0, (AchievementType.HistoryScore, 10000), (AchievementType.SlideCount, 20));
        Assert.True(BottomPage.Instance.taskRedDot.IsActive);

        game.Tap("TaskPageOnClick").Wait(2);
        // The two that can be claimed, 4 and 2, come first, and the others follow by index.
        Assert.Equal([4, 2, 1, 3, 5], ListedAchievements()[..5]);
        Assert.False(BottomPage.Instance.taskRedDot.IsActive);

        game.Tap("MainLineOnClick");
        // The achievements are out of sight now, so the dot comes back on their tab.
        Assert.True(TaskPage.Instance.achievementTab.redDot.IsActive);

        // Task 1 asks for two runs, so this makes it claimable. Leaving the page refreshes the
        // dots, and the next visit opens on the main line, where the dot is no longer needed.
        PlayerTaskData.Instance.TaskCount = 2;
        game.Tap("MainPageOnClick");
        Assert.True(TaskPage.Instance.mainLineTab.redDot.IsActive);
        game.Tap("TaskPageOnClick");
        Assert.Equal((TaskPageType.MainLine, false), (TaskPage.Instance.CurPageType, TaskPage.Instance.mainLineTab.redDot.IsActive));
    }

    [Fact]
    public void A_claimed_achievement_stays_while_its_next_tier_is_reached_and_then_goes_to_the_bottom()
    {
        using var game = WithCounters(0, (AchievementType.RunCount, 20));
        // Twenty runs are enough for two tiers, so the row keeps the top place after the first
        // claim.
        game.Tap("TaskPageOnClick").Wait(1).Tap("GetOnClick").Tap("CloseOnClick").Wait(2);
        Assert.Equal(1, ListedAchievements()[0]);

        game.Tap("GetOnClick").Tap("CloseOnClick").Wait(2);
        // There are 16 achievements: 2 to 16 move up and the claimed one goes last.
        Assert.Equal([.. Enumerable.Range(2, 15), 1], ListedAchievements());
        // The 100 at the start, then 100 for the first tier and 300 for the second.
        Assert.Equal(100 + 100 + 300, game.Quit().Profile.Energy);
    }

    [Fact]
    public void A_last_tier_closes_its_gap_and_a_level_passed_is_shown_after_it()
    {
        using var game = WithCounters(experience: 30, (AchievementType.RoleBoxCount, 15));
        // Two tiers count as claimed already, which leaves the last one for the claim below.
        PlayerAchievementData.Instance.AddLevel(nameof(AchievementType.RoleBoxCount), 2);
        game.Tap("TaskPageOnClick").Wait(1).Tap("GetOnClick").Until(PanelType.RewardPanel);
        Assert.Equal("30", RewardPanel.Instance.rewardList[0].countText!.Text);
        game.Tap("CloseOnClick");
        // Closing the first reward shows the one for the level that was passed, in the same panel.
        // The two add up to the 35 jewels checked at the end.
        Assert.Equal("5", RewardPanel.Instance.rewardList[0].countText!.Text);

        game.Tap("CloseOnClick").Wait(2);
        Assert.True(game.Look().Shows("成就等级：2"));
        // Achievement 14 has no tier left and is gone; the rows below it must have closed up,
        // which ListedAchievements checks.
        Assert.Equal(Enumerable.Range(1, 16).Except([14]), ListedAchievements());
        Assert.Equal(35, game.Quit().Profile.Jewel);
    }
}
