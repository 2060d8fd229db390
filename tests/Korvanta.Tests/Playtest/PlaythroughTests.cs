/*
 * Tests the harness that the other playtests stand on: Playthrough, its Arrangement and the Driver
 * that runs text commands against it. Some tests step a game directly and check that errors
 * surface, that arranged data reaches the game and that equal input gives equal games. Others feed
 * the Driver commands and read its answers as JSON. The last one also starts Playtest.dll as a
 * process of its own, to see that the command line's asset folder and wheel options reach the
 * game.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvanta.Tests;

/// <summary>The harness itself: a test is only as good as the harness's way of failing.</summary>
public sealed class PlaythroughTests
{
    [Fact]
    public void An_exception_in_the_game_and_a_wait_in_vain_both_fail()
    {
        using var game = Playthrough.AfterTutorial();
        // The posted action runs inside the next step, which wraps whatever it throws in a
        // PlaytestException and keeps the cause as the inner exception.
        game.World.Post(() => throw new InvalidOperationException("Boom"));
        Assert.Equal("Boom", Assert.Throws<PlaytestException>(() => game.Step()).InnerException?.Message);
        Assert.Throws<PlaytestException>(() => game.Until(PanelType.SettingPanel, seconds: 1));
        Assert.Throws<PlaytestException>(() => game.Tap("NoSuchControl", patience: 0.1f));
    }

    [Fact]
    public void Arranged_saves_settings_and_time_reach_the_game_and_outlast_a_restart()
    {
        using var game = Playthrough.AfterTutorial(given => given
            .Profile(profile => profile.Jewel = 77)
            .InCity(2)
            .Setting("BuildSetting", new { magnetTime = 3 }));
        // The 5 jewels exist only in memory when the game is killed, so the relaunch has to find
        // the arranged 77 again.
        game.Do(() => PlayerData.Instance.Jewel = 5).Kill();
        game.Restart(after: TimeSpan.FromDays(-2));

        Assert.Equal(
            (77, 2, false), (PlayerData.Instance.Jewel, PlayerData.Instance.CurCityIndex, PlayerGuideData.Instance.IsFirstEnterGame));
        Assert.Equal(3, BuildSetting.Instance.magnetTime);
        // Only magnetTime was arranged. A list that is still filled shows that the arranged object
        // is laid over the shipped settings and does not replace them.
        Assert.NotEmpty(BuildSetting.Instance.adGetJewelCounts);
        // The tolerance leaves room for the game time that the two launches take.
        Assert.Equal(Arrangement.DefaultClock.AddDays(-2), Time.Now, precision: TimeSpan.FromSeconds(10));
    }

    [Fact]
    public void A_script_may_begin_before_the_game_has_loaded()
    {
        // The game is built without waiting for the home screen, so the first command meets it
        // while it is still loading.
        using var game = new Playthrough(new Arrangement().TutorialDone());
        var driver = new Driver(game);
        Array.ForEach(
            ["send PlatformSetting IsShowLogo true", "show SettingPanel", "until SettingPanel"], command => driver.Execute(command));
        Assert.Equal([PanelType.HomePanel, PanelType.SettingPanel], game.Look().Panels);
    }

    [Fact]
    public void The_same_seed_clock_and_input_give_the_same_game_whether_or_not_it_is_drawn()
    {
        var unseen = Record(seed: 5, camera: null);
        using var camera = new Korvanta.Platform.Offscreen(108, 192);
        Assert.Equal(unseen, Record(seed: 5, camera));
        // Another seed has to change the record, or the equality above would also hold for a
        // record that notices nothing.
        Assert.NotEqual(unseen, Record(seed: 6, camera: null));

        static List<string> Record(int seed, Korvanta.Platform.Offscreen? camera)
        {
            using var game = Playthrough.FirstLaunch(given => (given.Seed, given.Drawn) = (seed, camera is not null));
            List<string> record = [];
            game.Stepped += () =>
            {
                // Takes a look every four seconds of game time, counted in frames so that both
                // games are sampled at the same moments. Drawing happens here too, where it could
                // disturb the state if it had side effects.
                if (Time.Frame % (4 * World.FrameRate) == 0)
                {
                    camera?.Draw(game.World);
                    record.Add(JsonSerializer.Serialize(game.Look()));
                }
            };
            new Pupil(game).PlayTo(GuideStep.EnterTaskPage);
            return [.. record, JsonSerializer.Serialize(game.Host.Calls), $"{game.Quit().Json("PlayerData")}"];
        }
    }

    [Fact]
    public void The_driver_answers_every_line_with_one_and_goes_on_after_an_error()
    {
        using var game = Playthrough.AfterTutorial();
        string[] commands =
        [
            "show SettingPanel", "tap SettingPanel/CloseOnClick 7", "wait soon", "show 3", "dance", "until SettingPanel",
            "host", "key Escape", "host", "look", "tap SettingPanel/CloseOnClick", "wait 1", "look", "kill", "look",
        ];
        var output = new StringWriter();
        new Driver(game).Run(new StringReader(string.Join('\n', commands)), output);

        var replies = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!).ToList();
        // The kill ends the session, so the look after it gets no answer: 15 commands give 14
        // replies. Up to there a reply has the index of its command, which the numbers below rely
        // on.
        Assert.Equal(commands.Length - 1, replies.Count);
        // These are the tap with a stray argument, the wait without a number, the panel given as a
        // number and the unknown command.
        Assert.Equal([1, 2, 3, 4], replies.Index().Where(reply => reply.Item["error"] is not null).Select(reply => reply.Index));
        // The first host command took the calls made so far, so the second reports only what the
        // Escape key caused.
        Assert.Equal("""{"calls":[["OnExitGame"]]}""", replies[8].ToJsonString());
        Assert.Contains("设置", replies[9]["texts"]!.AsArray().GetValues<string>());
        Assert.Contains("SettingPanel", replies[9]["panels"]!.AsArray().GetValues<string>());
        Assert.DoesNotContain("SettingPanel", replies[12]["panels"]!.AsArray().GetValues<string>());
    }

    [Fact]
    public void A_shadowed_build_setting_holds_and_the_wheels_change_it_only_where_asked()
    {
        var shadow = Directory.CreateTempSubdirectory("korvanta-");
        var shipped = File.ReadAllText(AssetFolders.Shipped.Locate("Config/BuildSetting.json")!);
        // The shipped settings contain comments, which the parser rejects unless told to skip
        // them.
        var setting = JsonNode.Parse(shipped, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        (setting["isOpenFreeToy"], setting["magnetTime"]) = (true, 3);
        File.WriteAllText(Path.Combine(shadow.CreateSubdirectory("Config").FullName, "BuildSetting.json"), setting.ToJsonString());

        Assert.Equal(["OnFreeToyClick"], WheelsOnTheMainPage("--assets", shadow.FullName));
        // The option decides both wheels: it turns the cash wheel on and also turns off the free
        // toy that the shadowed file had turned on.
        Assert.Equal(["OnCashTurnTableClick"], WheelsOnTheMainPage("--assets", shadow.FullName, "--wheels", "cash"));
        using (Playthrough.AfterTutorial(given =>
        {
            given.AssetFolder = shadow.FullName;
            given.With(WheelSwitch.Cash);
        }))
        {
            var build = BuildSetting.Instance;
            // The wheels come from With, while magnetTime still comes from the shadowed file.
            Assert.Equal((false, true, 3f), (build.isOpenFreeToy, build.isOpenCashTurnTable, build.magnetTime));
        }
        shadow.Delete(recursive: true);

        static IEnumerable<string> WheelsOnTheMainPage(params string[] options)
        {
            var program = Path.Combine(AppContext.BaseDirectory, "Playtest.dll");
            using var drive = Process.Start(new ProcessStartInfo("dotnet", [program, "drive", "--after-tutorial", .. options])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            // Errors are drained in the background. If that pipe filled up, the child would block
            // on it and the ReadToEnd below would never return.
            _ = drive.StandardError.ReadToEndAsync();
            drive.StandardInput.Write("loaded\nlook\nquit\n");
            drive.StandardInput.Close();
            // The output ends only when the child exits, so all input has to be written before
            // this. The lines are parsed lazily, up to the first reply that has controls.
            var replies = drive.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!);
            var look = replies.First(reply => reply["controls"] is not null);
            drive.WaitForExit();
            // The last part of a control's path is its name, and a name found under several
            // parents counts once.
            return look["controls"]!.AsArray()
                .Select(control => control!["path"]!.GetValue<string>().Split('/')[^1])
                .Where(name => name is "OnFreeToyClick" or "OnCashTurnTableClick")
                .Distinct();
        }
    }
}
