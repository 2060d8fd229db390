/*
 * Tests the tools that look for failures in the game. A Watchdog is attached to a Playthrough,
 * makes its waits or restarts throw when a rule is broken, and keeps the text in Complaint. Two
 * theories damage a running game through the tables Sabotage and Unsaved, a third kills it under
 * the offline income, and they expect a given complaint or none. A Monkey plays from a seed and
 * returns the failure as text, or null. Its script, run by a Driver on the same arrangement, has
 * to fail in the same way.
 */
namespace Korvanta.Tests;

public sealed class MonkeyTests
{
    const int SilverScore = 8000;

    /// <summary>
    /// Each key serves as the test case's name and as the words expected in the complaint, so a new
    /// entry becomes a test through Complaints, and rewording a complaint means changing its key.
    /// </summary>
    static readonly Dictionary<string, Action<Playthrough>> Sabotage = new()
    {
        ["Input is off"] = _ => UIManager.Instance.HoldInput(),
        ["balance is negative"] = _ => PlayerData.Instance.ReducePropNum(PropType.Capsule, 1),
        ["does not parse"] = game => File.WriteAllText(Path.Combine(game.DataFolder, nameof(PlayerShopData)), "{"),
        ["stands still"] = game => game.StartRun().Do(GameController.Instance.Pause),
        ["under a dialog"] = game => game.StartRun().Open(PanelType.SettingPanel),
        ["Neither the home screen"] = _ => HomePanel.Instance.OnCloseClick(),
        ["is not shown"] = _ => HomePanel.Instance.Node.SetActive(false),
        ["nothing to touch"] = _ => HomePanel.Instance.Node.GetOrAdd<CanvasGroup>().BlocksInput = false,
        ["logged an error"] = _ => Log.Error("Missing sprite"),
    };

    public static TheoryData<string> Complaints => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_watchdog_notices(string complaint)
    {
        using var game = Playthrough.AfterTutorial(given => given.Host.AdParams = "{}");
        var watchdog = new Watchdog(game);
        game.Wait(1).Do(() => Sabotage[complaint](game));

        // The damage is done after one quiet second, and the complaint has to come within the next
        // 32.
        Assert.Throws<PlaytestException>(() => game.Wait(32));
        Assert.Contains(complaint, watchdog.Complaint);
    }

    /// <summary>What the game holds in memory and not yet on disk. A balance spent is more on disk, but the spending is less.</summary>
    static readonly Dictionary<string, Action> Unsaved = new()
    {
        ["jewels"] = () => PlayerData.Instance.AddPropNum(PropType.Jewel, 5),
        ["a fragment"] = () => PlayerData.Instance.AddPropNum(PropType.Plane_Clip_2_1, 1),
        ["a box opened"] = () => PlayerAchievementData.Instance.AddCount(nameof(AchievementType.OpenCommonCount), 1),
        ["a task's progress"] = () => PlayerTaskData.Instance.TaskCount++,
        ["a building's level"] = () => PlayerData.Instance.UpgradeBuilding(0, 0),
        ["a wheel's box claimed"] = () => PlayerCashTurnTableData.Instance.IsOpenBox1 = true,
        ["jewels spent"] = () =>
        {
            // Disk keeps 5 jewels while memory holds 3, so comparing balances finds nothing lost.
            // Only the use count gives the loss away, with 0 on disk against 2 in memory.
            PlayerData.Instance.AddPropNum(PropType.Jewel, 5);
            PlayerData.Instance.SaveData();
            PlayerData.Instance.ReducePropNum(PropType.Jewel, 2);
        },
        ["another hero chosen"] = () => PlayerData.Instance.CurRoleId = 2,
        ["nothing"] = () => { },
    };

    /// <summary>
    /// A shortfall names the path of the value, then what the disk has against what memory had.
    /// Null means that the kill must pass without complaint: the same unsaved jewels are tolerated
    /// under SettingPanel, and so is another hero chosen.
    /// </summary>
    [Theory]
    [InlineData("jewels", PanelType.RewardPanel, "PlayerData.propInfo.Jewel 0 < 5")]
    [InlineData("a fragment", PanelType.RewardPanel, "PlayerEquipData.planeList[1].clipList{1} nothing < 1")]
    [InlineData("a box opened", PanelType.RoleUpgradePanel, "PlayerAchievementData.countDict.OpenCommonCount nothing < 1")]
    [InlineData("a task's progress", PanelType.EquipUpgradePanel, "PlayerTaskData.taskCount 0 < 1")]
    [InlineData("a building's level", PanelType.RoleUpgradePanel, "PlayerData.cityInfo.CityList[0].totalLevel 0 < 1")]
    [InlineData("a wheel's box claimed", PanelType.RewardPanel, "PlayerCashTurnTableData.isOpenBox1 false instead of true")]
    [InlineData("jewels", PanelType.SettingPanel, null)]
    [InlineData("jewels spent", PanelType.RewardPanel, "PlayerData.propInfo.JewelUseCount 0 < 2")]
    [InlineData("another hero chosen", PanelType.RoleUpgradePanel, null)]
    [InlineData("nothing", PanelType.RewardPanel, null)]
    public void A_kill_under_a_reward_dialog_or_a_reveal_must_leave_on_disk_what_the_profile_held(
        string change, PanelType shown, string? shortfall)
    {
        using var game = Playthrough.AfterTutorial(given => given.Host.AdParams = "{}");
        var watchdog = new Watchdog(game);
        game.Do(Unsaved[change]).Do(() =>
        {
            if (shown == PanelType.RewardPanel)
            {
                RewardPanel.Instance.Present(PropType.Jewel, 5);
            }
            else
            {
                UIManager.Instance.ShowPanel(shown);
            }
        }).Wait(1).Kill();

        // Disk and memory are compared when the game comes back, so the restart is what throws and
        // not the kill before it.
        var failure = Record.Exception(() => game.Restart().Wait(1));
        Assert.Equal(shortfall is null, failure is null);
        Assert.Contains(shortfall ?? "", watchdog.Complaint ?? "");
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(-3, "which offered 371 energy for the time away, and the next launch offers 0")]
    public void A_kill_under_the_offline_income_must_leave_it_to_the_next_launch(int hoursOnTheClock, string? complaint)
    {
        using var game = Playthrough.AfterTutorial(given =>
                given.InCity(1).Profile(profile => profile.ScoreRecord = SilverScore).Host.AdParams = "{}")
            .Do(() => PlayerData.Instance.LotteryTime = Time.Now.AddHours(1))
            .Restart(after: TimeSpan.FromHours(1)).Until(PanelType.OfflinePanel);
        // The watchdog joins only once the offline income is on screen, so it judges the kill and
        // the launch after it, not the restart that set up the hour away.
        var watchdog = new Watchdog(game);
        game.Kill();

        // A clock set back is a stand-in for a launch that has lost the time away.
        var failure = Record.Exception(() => game.Restart(after: TimeSpan.FromHours(hoursOnTheClock)).Wait(1));
        Assert.Equal(complaint is null, failure is null);
        Assert.Contains(complaint ?? "", watchdog.Complaint ?? "");
    }

    [Fact]
    public void The_printed_commands_repeat_a_failure_in_the_same_frame()
    {
        // A stand-in for a bug that takes some finding.
        static void Booby(Playthrough game) => game.Stepped += () =>
        {
            // The message carries the frame, the energy and a random number, so two equal messages
            // prove that both games failed in the same frame, with the same state and the same
            // position in the random sequence.
            if (PlayerData.Instance.GameCount > 31)
            {
                throw new InvalidOperationException($"Frame {Time.Frame}, energy {PlayerData.Instance.Energy}, luck {Rng.Range(0, 1000)}");
            }
        };
        using var monkey = new Monkey(seed: 4, WheelSwitch.Both);
        Booby(monkey.Game);
        // Play returns the failure instead of throwing it. The text begins with the exception's
        // message and may go on after it, hence the StartsWith below.
        var failure = monkey.Play(minutes: 60);

        // Replayed as with --watch, so that a check that fails before it is repeated too.
        using var again = new Playthrough(monkey.Arrange());
        Booby(again);
        _ = new Watchdog(again);
        var driver = new Driver(again);
        // The script holds one driver command a line, and Array.ForEach stops at the first that
        // throws, which is the failure to compare.
        var repeated = Record.Exception(() => Array.ForEach(monkey.Script.Split('\n'), line => driver.Execute(line)));
        Assert.NotNull(repeated);
        Assert.StartsWith(repeated.Message, failure);
    }

    [Theory]
    [InlineData(1, WheelSwitch.Off)]
    [InlineData(2, WheelSwitch.Cash)]
    [InlineData(3, WheelSwitch.Both)]
    [InlineData(4, WheelSwitch.Off)]
    [InlineData(5, WheelSwitch.Toy)]
    public void The_game_survives_the_monkey(int seed, WheelSwitch wheels)
    {
        using var monkey = new Monkey(seed, wheels);
        Assert.Null(monkey.Play(minutes: 5));
    }
}
