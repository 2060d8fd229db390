namespace Korvanta.Tests;

public sealed class MonkeyTests
{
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

        Assert.Throws<PlaytestException>(() => game.Wait(32));
        Assert.Contains(complaint, watchdog.Complaint);
    }

    [Theory]
    [InlineData(PropType.Jewel, false, true, "Jewel 0 < 5")]
    [InlineData(PropType.Plane_Clip_2_1, false, true, "fragments 0 < 1")]
    [InlineData(PropType.Jewel, true, true, null)]
    [InlineData(PropType.Jewel, false, false, null)]
    public void A_kill_under_a_reward_dialog_must_leave_on_disk_what_the_profile_held(
        PropType kind, bool isSaved, bool isShown, string? shortfall)
    {
        using var game = Playthrough.AfterTutorial(given => given.Host.AdParams = "{}");
        var watchdog = new Watchdog(game);
        game.Do(() =>
        {
            PlayerData.Instance.AddPropNum(kind, 5);
            if (isSaved)
            {
                PlayerData.Instance.SaveData();
                PlayerEquipData.Instance.SaveData();
            }
            if (isShown)
            {
                RewardPanel.Instance.Present(kind, 5);
            }
        }).Wait(1).Kill();

        var failure = Record.Exception(() => game.Restart().Wait(1));
        Assert.Equal(shortfall is null, failure is null);
        Assert.Contains(shortfall ?? "", watchdog.Complaint ?? "");
    }

    [Fact]
    public void The_printed_commands_repeat_a_failure_in_the_same_frame()
    {
        // A stand-in for a bug that takes some finding.
        static void Booby(Playthrough game) => game.Stepped += () =>
        {
            if (PlayerData.Instance.GameCount > 31)
            {
                throw new InvalidOperationException($"Frame {Time.Frame}, energy {PlayerData.Instance.Energy}, luck {Rng.Range(0, 1000)}");
            }
        };
        using var monkey = new Monkey(seed: 4, WheelSwitch.Both);
        Booby(monkey.Game);
        var failure = monkey.Play(minutes: 60);

        // Replayed as with --watch, so that a check that fails before it is repeated too.
        using var again = new Playthrough(monkey.Arrange());
        Booby(again);
        _ = new Watchdog(again);
        var driver = new Driver(again);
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
