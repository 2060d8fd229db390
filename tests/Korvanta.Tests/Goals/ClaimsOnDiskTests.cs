/*
 * Makes each kind of free claim in a running game, kills the game as soon as the reward dialog
 * shows, and compares the save files with what the player held at that moment. The claim's name
 * selects the matching branch in Arrange(), Offered() and Claim(). After a restart the claim must
 * be gone and the holdings unchanged.
 */
namespace Korvanta.Tests;

/// <summary>A reward that the player claims for nothing is on disk, with its claim, by the time its dialog shows.</summary>
public class ClaimsOnDiskTests
{
    /// <summary>
    /// Enough to be paid offline income; a point less earns none.
    /// </summary>
    const int SilverScore = 8000;

    static readonly PropType[] Currencies = [PropType.Energy, PropType.Crystal, PropType.Jewel, PropType.Capsule];

    /// <summary>
    /// A new name needs a branch in all three switches, or it falls through to the last one.
    /// </summary>
    public static TheoryData<string> Claims => ["achievement", "daily task", "task chain", "offline income", "bonus wheel", "checkpoint"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void What_the_dialog_shows_is_on_disk_after_a_kill_and_the_claim_does_not_come_back(string claim)
    {
        using var game = Arrange(claim);
        // Kept as a delegate because it is asked again after the restart and must then read the
        // new state.
        var isOffered = Offered(claim);
        Assert.True(isOffered());
        var before = HeldNow();
        // Stops at the first sight of the dialog, so a save made only when it closes would come
        // too late.
        Claim(game, claim).Until(PanelType.RewardPanel);
        var shown = HeldNow();
        // Guards against a claim that pays nothing, for which the later comparisons would prove
        // little.
        Assert.NotEqual(before, shown);

        // Kill() hands back the records as they are on disk.
        var saves = game.Kill();
        Assert.Equal(shown, Held(saves.Profile, saves.Record<PlayerEquipData>()));
        game.Restart();
        Assert.False(isOffered());
        Assert.Equal(shown, HeldNow());
    }

    /// <summary>
    /// Brings the game to the point where the claim is on offer, with the counts it needs already
    /// reached. The last branch serves both the bonus wheel and the checkpoint, which belong to a
    /// run.
    /// </summary>
    static Playthrough Arrange(string claim) => claim switch
    {
        "achievement" => Playthrough.AfterTutorial(given =>
            given.Profile(_ => PlayerAchievementData.Instance.SetCount(nameof(AchievementType.RunCount), 5))),
        "daily task" => Playthrough.AfterTutorial(given => given.InCity(2).Profile(profile => profile.ScoreRecord = 500)),
        "task chain" => Playthrough.AfterTutorial(given =>
            given.Profile(_ => (PlayerTaskData.Instance.TaskId, PlayerTaskData.Instance.TaskCount) = (1, 2))),

        // The lottery is kept from opening first.
        "offline income" => Playthrough.AfterTutorial(given => given.InCity(1).Profile(profile => profile.ScoreRecord = SilverScore))
            .Do(() => PlayerData.Instance.LotteryTime = Time.Now.AddHours(1))
            .Restart(after: TimeSpan.FromHours(1)).Until(PanelType.OfflinePanel),
        _ => Playthrough.AfterTutorial().StartRun().Wait(1).DismissOffers().Settle(),
    };

    /// <summary>Whether the claim is there to be made; the run's offers are made once, and a kill ends the run.</summary>
    static Func<bool> Offered(string claim) => claim switch
    {
        "achievement" => () => AchievementCheckManager.Instance.CanClaim(1),
        "daily task" => () => PlayerDailyTaskData.Instance.TaskIndex == 0,
        "task chain" => () => PlayerTaskData.Instance.TaskId == 1,
        "offline income" => () => OfflineIncome.Current.IsWorthShowing,
        _ => () => GameData.Instance.IsRunning,
    };

    static Playthrough Claim(Playthrough game, string claim)
    {
        switch (claim)
        {
            case "achievement":
                return game.Tap("TaskPageOnClick").Wait(1).Tap("AchievementItem/GetOnClick");
            case "daily task":
                var task = PlayerDailyTaskData.Instance.Current!;
                // The large count finishes the task whatever today's draw is, so that its reward
                // can be claimed.
                DailyTaskCheckManager.Instance.Check(DailyTaskSetting.Instance.GetTaskType(task.taskId), 99999);
                return game.Tap("TaskOnClick").Until(PanelType.DailyTaskPanel).Tap("DailyTaskPanel/GetOnClick");
            case "task chain":
                return game.Tap("TaskPageOnClick").Wait(1).Tap("MainLinePage/GetOnClick");
            case "offline income":
                return game.Tap("OnGetClick");
            case "bonus wheel":
                // The prizes are changed before InitData() sets up the wheel. Energy is one of the
                // currencies Held() counts, so winning it shows in the comparison.
                foreach (var prize in TurnTableSetting.Instance.Require(TurnTableSetting.NormalWheel).turnTableAwardCities[0].turnTableAwards)
                {
                    prize.pb = prize.propType == PropType.Energy ? 1 : 0;
                }
                return game.Do(() => TurnTablePanel.Instance.InitData(TurnTableType.TurnTable)).Open(PanelType.TurnTablePanel)
                    .Tap("OnTurnClick");
            default:
                // The currency, taken for nothing.
                return game.Open(PanelType.ADReward3Panel).Tap("OnReward2Click");
        }
    }

    static int[] HeldNow() => Held(PlayerData.Instance, PlayerEquipData.Instance);

    /// <summary>
    /// Takes the records as arguments so that live and saved ones are measured alike. The result is
    /// the four currencies in the order of Currencies, then one sum of all plane and wing clips.
    /// </summary>
    static int[] Held(PlayerData profile, PlayerEquipData gear) =>
    [
        .. Currencies.Select(profile.GetPropNum),
        gear.equipData.planeList.Concat(gear.equipData.wingList).Sum(piece => piece.clipList.Count),
    ];
}
