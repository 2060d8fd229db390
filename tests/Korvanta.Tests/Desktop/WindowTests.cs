/*
 * Launches the game as a separate process on a virtual display and judges it from outside, by its
 * window, log, analytics, exit code and error text. xUnit builds the display and the temporary
 * data folder anew for each test, so no test meets another's save or lock. Tests of a running game
 * wait for its window or a log line, act, and then check how it exits. Tests of a refusal hand a
 * GameProcess to AssertRefuses, which waits for its end.
 */
namespace Korvanta.Tests;

/// <summary>Starts the real executable in a real window.</summary>
public sealed class WindowTests : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly string folder = Directory.CreateTempSubdirectory("korvanta-").FullName;

    public void Dispose()
    {
        display.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [LinuxFact]
    public void The_window_draws_takes_clicks_and_keys_pauses_and_closes()
    {
        var settings = HomeControl("SettingOnClick");
        // Run and disposed at once just to leave a save with the tutorial done, so that the
        // process started next on this folder opens on HomePanel.
        new Playthrough(new Arrangement { DataFolder = folder, Clock = DateTime.Now, Zone = TimeZoneInfo.Local }.TutorialDone()).Dispose();
        using var game = new GameProcess(folder, display.Name);
        var window = AwaitWindow(game);
        Assert.Contains("360x640", display.Do($"getwindowgeometry {window}"));
        game.Await(() => display.ColorCount > 200, "a picture");
        game.AwaitAnalytics("pageStart HomePanel");

        // A wider window shows the same picture, a third of the canvas's size, between bars of 200 pixels.
        display.Do($"windowsize --sync {window} 760 640 windowfocus --sync {window}");
        // The picture stays 360 pixels wide, so the left bar is (760 - 360) / 2 = 200 and shifts X
        // alone.
        display.Do($"mousemove --window {window} {200 + settings.X / 3} {settings.Y / 3} click 1");
        game.AwaitAnalytics("pageStart SettingPanel");
        display.Do("key Left");
        game.AwaitLog("Touch Ended at 60, 960");

        display.Do($"windowunmap {window}");
        game.AwaitLog("Paused");
        display.Do($"windowmap --sync {window} windowfocus {window}");
        game.AwaitLog("Resumed");

        display.Close(window);
        AssertQuitsCleanly(game);
    }

    [LinuxFact]
    public void A_second_copy_is_refused_and_a_signal_ends_the_first_in_good_order()
    {
        using var game = new GameProcess(folder, display.Name);
        // Without this wait the second copy could win the race for the folder, and the first would
        // be the one refused.
        AwaitWindow(game);

        AssertRefuses("already running", new(folder, display.Name));
        game.Signal("TERM");
        AssertQuitsCleanly(game);
    }

    [LinuxFact]
    public void On_a_full_disk_the_game_says_so_and_ends_in_good_order()
    {
        // On Linux /dev/full opens normally but fails writes for lack of space. The links must be
        // in place before the process starts.
        Directory.CreateDirectory(Path.Combine(folder, "logs"));
        File.CreateSymbolicLink(Path.Combine(folder, "logs", "analytics.log"), "/dev/full");
        File.CreateSymbolicLink(Path.Combine(folder, "PlayerData.tmp"), "/dev/full");
        using var game = new GameProcess(folder, display.Name);
        game.AwaitLog("Cannot write PlayerData");

        game.Signal("TERM");

        var (code, errors) = game.AwaitExit();
        Assert.Equal(0, code);
        Assert.Contains("The analytics log is incomplete", errors);
    }

    [LinuxFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void What_keeps_the_game_from_starting_is_said_in_one_line()
    {
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        // A link to itself: there, yet impossible to open even for the administrator, as on a read-only disk.
        var unlockable = Directory.CreateDirectory(Path.Combine(folder, "unlockable")).FullName;
        File.CreateSymbolicLink(Path.Combine(unlockable, "game.lock"), "game.lock");

        AssertRefuses("--help", new(folder, display.Name, ["--bogus"]));
        AssertRefuses("--data", new(Path.Combine(file, "folder"), display.Name));
        AssertRefuses("cannot be written to", new(unlockable, display.Name));
        AssertRefuses("No display", new(folder, display: ""));
        AssertRefuses("OpenGL 3.3", new(folder, display.Name, environment: ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [ReadOnlyFolderFact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void A_folder_made_read_only_after_a_game_is_refused_though_its_lock_still_opens()
    {
        // Opening an existing file needs no write permission on its folder, while creating one
        // does, so the lock alone cannot reveal that the folder is read-only.
        File.WriteAllText(Path.Combine(folder, "game.lock"), "");
        using (new ReadOnlyFolder(folder))
        {
            AssertRefuses("cannot be written to", new(folder, display.Name));
        }
    }

    /// <summary>
    /// Finds the control in a rehearsal inside the test process, so the click follows the layout.
    /// Single fails if the name is missing or doubled.
    /// </summary>
    static ControlReport HomeControl(string name)
    {
        using var rehearsal = Playthrough.AfterTutorial();
        return rehearsal.Look().Named(name).Single();
    }

    /// <summary>
    /// Takes ownership of the game and disposes it. A second line of error text, such as a stack
    /// trace, fails Assert.Single, and exit code 0 is out of range.
    /// </summary>
    static void AssertRefuses(string advice, GameProcess game)
    {
        using (game)
        {
            var (code, errors) = game.AwaitExit();
            Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
            Assert.InRange(code, 1, 2);
        }
    }

    void AssertQuitsCleanly(GameProcess game)
    {
        // The exit is awaited first, since the log and the save can still change until then.
        Assert.Equal(0, game.AwaitExit().Code);
        Assert.DoesNotContain("[Exception]", game.Log);
        Assert.Contains("Quitting", game.Log);
        Assert.NotEmpty(Directory.GetFiles(folder, "PlayerData*", SearchOption.AllDirectories));
    }

    string AwaitWindow(GameProcess game)
    {
        var window = "";
        // The search gives an empty string until the window is visible; the lambda keeps the last
        // answer for the return.
        game.Await(() => (window = display.Do("search --onlyvisible --name Korvanta")) != "", "the window");
        return window;
    }
}
