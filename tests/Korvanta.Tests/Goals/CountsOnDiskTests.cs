/*
 * Gives the player something in each of several ways, kills the game while it shows, and checks
 * that what is owned and what was counted match the save files. Arrange() and Grant() choose their
 * steps by the grant's name, and the three box grants share the last branch of each. Arrange()
 * also makes a fitting goal active where needed, since a grant that moves no goal would prove
 * nothing. Holdings turns both sides into text for the comparison.
 */
namespace Korvanta.Tests;

/// <summary>What a grant counts toward the goals and the day's limits is on disk with the grant, by the time the grant shows.</summary>
public class CountsOnDiskTests
{
    /// <summary>
    /// The names of the three boxes also reach BoxOf(), where an unknown name gives a common box.
    /// </summary>
    public static TheoryData<string> Grants =>
    [
        "common box", "equipment box", "hero box", "box bought for jewels", "box from the sky city", "task chain claim",
        "city finished for energy",
    ];

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_kill_under_a_grant_leaves_its_counts_on_disk_with_it(string grant)
    {
        using var game = Arrange(grant);
        var before = HeldNow();
        Grant(game, grant);
        var shown = HeldNow();
        // The goals must move, or a count left unsaved could not be noticed.
        Assert.NotEqual(before.Goals, shown.Goals);

        var saves = game.Kill();
        // Each record is read from its own file, so a grant that saves only some of them fails
        // here.
        Assert.Equal(shown, Held(saves.Profile, saves.Record<PlayerTreasureData>(), saves.Record<PlayerAchievementData>(),
            saves.Record<PlayerDailyTaskData>(), saves.Record<PlayerTaskData>()));
    }

    /// <summary>
    /// Where a branch calls Chain(), the chain is at a task of the right kind with a count of 0, so
    /// the grant has something to add to.
    /// </summary>
    static Playthrough Arrange(string grant) => grant switch
    {
        // Starting the box's countdown saves the bar.
        "box bought for jewels" => Playthrough.AfterTutorial(given => given.Setting("BuildSetting", new { adGetTreasureLimit = 0 })
            .Profile(profile =>
            {
                profile.Jewel = 100;
                Chain(TaskType.ColletTreasure);
            })),

        // The month card starts the box's countdown, which saves the bar.
        "box from the sky city" => Playthrough.AfterTutorial(given => given.Profile(_ =>
        {
            // An end date of tomorrow makes the month card valid at launch.
            PlayerShopData.Instance.playerShopDataParam.monthCardDate.endDate = Time.Now.AddDays(1);
            PlayerShopData.Instance.SaveData();
            Chain(TaskType.ColletTreasure);
        })),
        "task chain claim" => Playthrough.AfterTutorial(given =>
            given.Profile(_ => (PlayerTaskData.Instance.TaskId, PlayerTaskData.Instance.TaskCount) = (1, 2))),

        // The level that finishes a city is saved at once.
        "city finished for energy" => Playthrough.AfterTutorial(given => given.Rebuilding(city: 0, levels: ^1, wealth: 100_000)),

        // A box ready in the first slot.
        _ => Playthrough.AfterTutorial(given => given.Profile(_ =>
        {
            var (box, slot) = (BoxOf(grant), PlayerTreasureData.Instance.treasureDataParam.treasureDataParams[0]);
            (slot.itemId, slot.state) = ((int)box, TreasureState.Get);
            // A common box counts toward another daily task than the other boxes do, so the task
            // drawn has to match the box.
            Today(FirstDaily(box == TreasureType.CommonBox ? DailyTaskType.OpenTreasure1 : DailyTaskType.OpenTreasure2));
            Chain(TaskType.OpenTreasure);
        })),
    };

    static void Grant(Playthrough game, string grant)
    {
        switch (grant)
        {
            case "box bought for jewels":
                // Buys the box and then, after a pause, unlocks it from its slot.
                game.Tap("OnTreasureClick").Tap("OnBuyClick").Wait(1).Tap("OnTreasureClick").Tap("OnUnlockClick").Wait(1);
                break;
            case "box from the sky city":
                // The autopilot plays until a box has been collected, for at most 120 seconds.
                game.Autopilot().StartRun().Wait(1).Warp(SceneType.SkyCity)
                    .Until(() => GameData.Instance.ColletTreasure > 0, seconds: 120);
                break;
            case "task chain claim":
                game.Tap("TaskPageOnClick").Wait(1).Tap("MainLinePage/GetOnClick").Until(PanelType.RewardPanel);
                break;
            case "city finished for energy":
                game.OpenCity().Tap("PropOnClick").Wait(3);
                break;
            default:
                // The box's first reward shows.
                game.Tap("TreasureBox/OnGetClick").Until(PanelType.OpenTreasurePanel).Wait(4);
                break;
        }
    }

    static TreasureType BoxOf(string grant) => grant switch
    {
        "equipment box" => TreasureType.EquipBox,
        "hero box" => TreasureType.RoleEffectBox,
        _ => TreasureType.CommonBox,
    };

    /// <summary>Today's tasks, drawn already, with that one first.</summary>
    static void Today(int first)
    {
        var daily = PlayerDailyTaskData.Instance;
        // The old list has to go first, so that the chosen task lands at index 0, where TaskIndex
        // is set to point.
        daily.ClearTaskList();
        // Puts two other ids after the chosen one. With first = 5 the range is 1 to 7 and the list
        // 5, 1, 2; with first = 1 it is 1 to 3 and the list 1, 2, 3. The extra two in the range's
        // length make sure that two are left.
        foreach (var id in (int[])[first, .. Enumerable.Range(1, first + 2).Where(id => id != first).Take(2)])
        {
            // With a target of 2, a single box counts without finishing the task.
            daily.AddTaskInfo(new() { taskId = id, targetCount = 2 });
        }
        (daily.CreateTime, daily.TaskIndex) = (Time.Now, 0);
    }

    /// <summary>Makes the first task of that kind the active one of the chain.</summary>
    static void Chain(TaskType kind) => (PlayerTaskData.Instance.TaskId, PlayerTaskData.Instance.TaskCount) = (FirstTask(kind), 0);

    /// <summary>
    /// First() throws when no row has that kind, so a changed table fails here and not later with a
    /// confusing result.
    /// </summary>
    static int FirstDaily(DailyTaskType kind) =>
        DailyTaskSetting.Instance.DailyTaskSettingDatas.First(row => row.DailyTaskType == kind).id;

    /// <summary>
    /// Task ids are taken to run from 1 to the number of rows, and the kind is compared by its enum
    /// name, as the table holds it as text.
    /// </summary>
    static int FirstTask(TaskType kind) =>
        Enumerable.Range(1, TaskData.Instance.GetDataRow()).First(id => TaskData.Instance.GetTaskType(id) == $"{kind}");

    static Holdings HeldNow() => Held(PlayerData.Instance, PlayerTreasureData.Instance, PlayerAchievementData.Instance,
        PlayerDailyTaskData.Instance, PlayerTaskData.Instance);

    /// <summary>
    /// Objects and lists would be compared by reference, so everything is written out as text. A
    /// new member of one of the JSON-written parts then joins the comparison by itself. Box slots
    /// are reduced to item and state.
    /// </summary>
    static Holdings Held(PlayerData profile, PlayerTreasureData boxes, PlayerAchievementData achievements, PlayerDailyTaskData daily,
        PlayerTaskData chain) => new(
        SaveJson.Write(profile.playerData.propInfo) + SaveJson.Write(profile.playerData.adInfo)
            + string.Join(" ", boxes.treasureDataParam.treasureDataParams.Select(slot => $"{slot.itemId}:{slot.state}"))
            + $" {boxes.treasureDataParam.accruingTime}",
        SaveJson.Write(achievements.achievementData) + SaveJson.Write(daily.dailyTaskData) + SaveJson.Write(chain.taskData));

    /// <summary>What the player owns and what the goals and the day's limits have counted, as the saves write them.</summary>
    readonly record struct Holdings(string Owned, string Goals);
}
